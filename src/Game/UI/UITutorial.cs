namespace Game;

/// <summary>The pages shown before the first battle.</summary>
public sealed class UITutorial : UIBase
{
    private int currentIndex;

    public required IReadOnlyList<SceneObject> Tutorials { get; init; }
    public required Button BtnNext { get; init; }
    public required Button BtnGotIt { get; init; }

    /// <summary>Tags on the pages with what a level of a tower costs.</summary>
    public required IReadOnlyList<(Label Tag, TutorialPage.Price Price)> Prices { get; init; }

    protected override void OnFirstFrame()
    {
        BtnNext.Clicked += () => ShowPage(currentIndex + 1);
        BtnGotIt.Clicked += OnPressGotIt;
    }

    protected override Task ShowAsync(object?[] args)
    {
        // What the build ring will ask, which the permanent upgrades can lower.
        foreach (var (tag, price) in Prices)
            tag.Text = $"{BuildingManager.Instance.GetCost(price.Tower, price.Level)}";
        ShowPage(0);
        return base.ShowAsync(args);
    }

    private void OnPressGotIt() => Hide(0);

    private void ShowPage(int index)
    {
        currentIndex = index;
        for (int i = 0; i < Tutorials.Count; i++)
            Tutorials[i].Active = i == index;
        bool isLast = index + 1 == Tutorials.Count;
        BtnNext.Object.Active = !isLast;
        BtnGotIt.Object.Active = isLast;
    }
}
