namespace Engine;

/// <summary>Lettering in a rectangle. A text too long for it is drawn smaller, never cut.</summary>
public sealed class Label(string text, TextStyle style) : Widget
{
    private readonly TextBlock block = new();

    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;

    /// <summary>An <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    public bool Wraps { get; set; }

    protected internal override void Draw(in Pen pen, Vector2 size) =>
        block.Draw(pen, Text, Style, new(Vector2.Zero, size), Align, Wraps);
}
