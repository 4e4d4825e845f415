/*
 * Moves the safe area under a widget that carries SafeAreaFit and checks its screen rectangle one
 * frame later: x and width follow in both cases, y and height only with FitY, otherwise they stay
 * 0 and 720.
 */
namespace Game.Tests;

public sealed class SafeAreaFitTests
{
    [Theory]
    [InlineData(true, 45, 675)]
    [InlineData(false, 0, 720)]
    public void A_panel_follows_the_safe_area_on_the_axes_it_is_told_to(bool fitY, float top, float height)
    {
        using var host = new HeadlessHost();
        host.World.Start(new("Screen", root =>
        {
            root.Add(new Canvas());
            root.Add(new Widget()).Add("panel", new Widget()).Object.Add(new SafeAreaFit { FitY = fitY });
        }));
        var panel = Scene.Find<SafeAreaFit>()!.Object.Get<Widget>();
        Assert.Equal(Screen.Area, panel.ScreenRect);

        Screen.SafeArea = new(80, 45, 1160, 675);
        host.Step();
        Assert.Equal(new Rect(80, top, 1160, height), panel.ScreenRect);
    }
}
