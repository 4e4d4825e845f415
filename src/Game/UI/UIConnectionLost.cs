namespace Game;

/// <summary>Says that a connection is needed, until the player closes it.</summary>
public sealed class UIConnectionLost : UIBase
{
    public required Button BackButton { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        BackButton.Clicked += OnPressBack;
    }

    private void OnPressBack()
    {
        Click();
        Hide(0);
    }
}
