namespace Game;

/// <summary>Opens the pause screen.</summary>
public sealed class UIButtonPause : Component
{
    public required Button BtnPause { get; init; }

    protected override void OnFirstFrame() => BtnPause.Clicked += OnPressPause;

    private static void OnPressPause()
    {
        // The HUD outlasts its battle by a frame.
        if (!GameStateMachine.Instance.PlayingState.IsBattleRunning)
            return;

        SoundManager.Instance.PlaySound(SoundName.SFX_UI_GeneralButton);
        UIManager.Instance.GetUI<UIPause>().Show();
    }
}
