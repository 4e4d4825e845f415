namespace Game;

/// <summary>One page of the tutorial; its picture is made of props on a strip of road.</summary>
public sealed record TutorialPage(
    string Title, string Text, IReadOnlyList<Prop> Props, IReadOnlyList<TutorialPage.Price>? Prices = null)
{
    /// <summary>A tag with what one level of a tower costs, as on the build ring.</summary>
    public sealed record Price(BuildingType Tower, int Level, Vector2 At);
}
