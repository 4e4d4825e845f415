namespace Engine;

/// <summary>Lettering in the world, centred on its object.</summary>
public sealed class WorldText : Drawable
{
    private readonly TextBlock block = new();

    public string Text { get; set; } = "";
    public required TextStyle Style { get; set; }

    protected internal override void Draw(in Pen pen) => block.Draw(pen, Text, Style, default, Anchor.Centre, false);
}
