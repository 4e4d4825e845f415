/*
 * Builds a small scene in code: a canvas with a backdrop, and on it a dialog that holds the
 * widgets.
 */
namespace Desktop;

/// <summary>A figure, a label and a button, to try the window with.</summary>
internal static class Showcase
{
    public static Template Template { get; } = new("Showcase", root =>
    {
        var screen = root.AddChild("Canvas");
        screen.Add(new Canvas());
        screen.Add("scene", new Image("screens/title"));
        var panel = screen.Add("panel", new Widget()).AddDialog("Oakenward", 520, 380);
        var figure = Figure.Load("figures/finwe");
        // Plays the figure's first clip, whatever its name; First throws if there is none.
        panel.Add("hero", new FigureView { Zoom = 2 }).At(Anchor.Top, -120, 80).Sized(120).Play(figure, figure.Clips.First().Name);
        var label = panel.Add("count", new Label("No clicks yet, but a long line of text that wraps", Lettering.Outlined(20, Colour.White)) { Wraps = true })
            .At(Anchor.Top, 80, 80).Sized(220, 120);
        panel.Add("fill", new Image("ui/icons#coin") { RadialFill = 0.6f }).At(Anchor.BottomLeft, 40, -40).Sized(64);
        // The click handler captures this local, so each build of the scene counts from zero; the
        // first click shows and logs "Click 1".
        int clicks = 0;
        panel.AddButton("button", "Click", Tone.Green, 200).At(Anchor.Bottom, 0, -40).Clicked += () => Log.Info(label.Text = $"Click {++clicks}");
    });
}
