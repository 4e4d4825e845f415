namespace Game;

/// <summary>The pages shown before the first battle.</summary>
public sealed class UITutorial : UIBase
{
    private int currentIndex;

    public required IReadOnlyList<SceneObject> Tutorials { get; init; }
    public required Button BtnNext { get; init; }
    public required Button BtnGotIt { get; init; }

    protected override void OnFirstFrame()
    {
        BtnNext.Clicked += () => ShowPage(currentIndex + 1);
        BtnGotIt.Clicked += OnPressGotIt;
    }

    protected override Task ShowAsync(object?[] args)
    {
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
