/*
 * Drives the camera through the host's wheel and drag input in a running battle, then checks it by
 * turning screen points into world points and back. One test covers dragging and the bounds of the
 * view, the other the HUD marker that calls a wave whose trigger point has left the view.
 */
namespace Game.Tests;

public sealed class CameraTests
{
    [Fact]
    public void The_ground_follows_the_pointer_and_the_view_stays_on_the_stage()
    {
        using var game = Arena.Open();
        var camera = Camera.Main;
        var middle = Screen.Size / 2;

        game.Host.Wheel(middle, 4);
        var grabbed = camera.ScreenToWorld(middle);
        game.Host.Drag(middle, middle + new Vector2(100, 50));
        Assert.True(Vector2.Distance(middle + new Vector2(100, 50), camera.WorldToScreen(grabbed)) < 1);

        game.Battle.CloseRing();
        for (int i = 0; i < 5; i++)
            game.Host.Wheel(new(300, 200), -5);
        game.Host.Drag(middle, middle - new Vector2(400, 200));
        var limit = game.Battle.Map.GetMapLimitCollider();
        // Screen y runs downward and world y upward, so the lower left corner of the screen meets
        // the limit's minimum.
        Assert.True(Vector2.Distance(limit.Min, camera.ScreenToWorld(new(0, Screen.Height))) < 0.01f);
        Assert.True(Vector2.Distance(limit.Max, camera.ScreenToWorld(new(Screen.Width, 0))) < 0.01f);
    }

    [Fact]
    public void A_wave_out_of_view_is_called_by_its_marker_at_the_edge()
    {
        using var game = GameDriver.InBattle();
        var point = game.Battle.Map.GetTriggerPoint(0);
        game.RunUntil(() => point.IsLive);
        game.Step();
        var marker = Scene.Find<HUD_TriggerPoint>()!.BtnTrigger;
        Assert.False(marker.Active);

        for (int i = 0; i < 3; i++)
            game.Host.Wheel(Screen.Size / 2, 5);
        game.Press(marker, withinSeconds: 1);

        Assert.NotEmpty(game.Battle.Enemies);
    }
}
