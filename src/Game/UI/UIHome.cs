/*
 * Leads to the stage select, for which it hides, or to the settings, for which it stays.
 */
namespace Game;

/// <summary>The title screen.</summary>
public sealed class UIHome : UIBase
{
    public required Button BtnStart { get; init; }
    public required Button BtnSetting { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        BtnStart.Clicked += OnPressStart;
        BtnSetting.Clicked += OnPressSetting;
    }

    private static void OnPressSetting()
    {
        Click();
        Open<UISetting>();
    }

    private void OnPressStart()
    {
        BlockAndClick();
        Open<UILobby>();
        // Until this hide completes, the lobby ignores its Back and Start buttons.
        Hide(0.5f);
    }
}
