/*
 * Lays out a backdrop with two panels under the given root, then fills the left one with a grid of
 * buttons as AddButton is called. The private overload takes the next free cell from buttonCount,
 * so the order of the calls decides where each button lands, and the public ones attach the click.
 */
using System.Text.RegularExpressions;

namespace Vantor.SDK;

/// <summary>The layout that all test scenes share: buttons on the left, the log on the right.</summary>
internal sealed partial class TestPage
{
    private const int Columns = 3;

    private static readonly Vector2 ButtonSize = new(152, 58);
    private static readonly Vector2 ButtonGap = new(4, 10);

    private int buttonCount;

    public TestPage(SceneObject root, string title)
    {
        Root = root;
        root.Add(new Canvas());
        var screen = root.Add("backdrop", Image.Plain(Colour.Parse("#16233f")));

        // The margins above and below leave room for a banner.
        Controls = screen.AddImage(Frames.Wood, "controls").Sized(520, 604).At(Anchor.Left, 12);
        Controls.AddRibbon(title);
        var log = screen.AddImage(Frames.Blue, "log").Sized(728, 604).At(Anchor.Right, -12);
        log.AddRibbon("Log", 260, Frames.BlueRibbon);
        log.Add("lines", new LogView(rowCount: 28, longestLine: 96)).Inset(40, 58, 36, 46);
    }

    public SceneObject Root { get; }

    public Widget Controls { get; }

    /// <summary>The button is named after the method.</summary>
    public void AddButton(Action operation) => AddButton(operation.Method.Name).Clicked += operation;

    /// <inheritdoc cref="AddButton(Action)"/>
    public void AddButton(Func<Task> operation) =>
        AddButton(operation.Method.Name).Clicked += () => operation().Forget();

    /// <summary>
    /// Finds the empty spot before each capital inside a word, so ShowOfferWall is labelled Show
    /// Offer Wall.
    /// </summary>
    [GeneratedRegex(@"\B(?=\p{Lu})")]
    private static partial Regex WordBreak();

    private Button AddButton(string name)
    {
        // The count before this button gives its cell: for the fifth, 4 divides by 3 into row 1,
        // column 1, and the corner is (28 + 156, 80 + 68) = (184, 148).
        var (row, column) = Math.DivRem(buttonCount++, Columns);
        var corner = new Vector2(28, 80) + new Vector2(column, row) * (ButtonSize + ButtonGap);
        var button = Controls.Add(name, new Button(Frames.Button(Tone.Blue)));
        button.Sized(ButtonSize.X, ButtonSize.Y).At(Anchor.TopLeft, corner.X, corner.Y);
        button.AddLabel(WordBreak().Replace(name, " "), Lettering.Outlined(15)).Inset(12, 4, 12, 11);
        return button;
    }
}
