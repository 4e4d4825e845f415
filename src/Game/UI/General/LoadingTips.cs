namespace Game;

/// <summary>Shows the next tip each time the loading screen opens.</summary>
public sealed class LoadingTips : Component
{
    private int shownCount;

    public required Label Label { get; init; }
    public required IReadOnlyList<string> Tips { get; init; }

    protected override void OnActivate() => Label.Text = Tips[shownCount++ % Tips.Count];
}
