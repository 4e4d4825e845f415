/*
 * Opens the home screen with looped lobby music on entry, while its exit only waits for a frame.
 */
namespace Game;

/// <summary>The screens before the first battle.</summary>
public sealed class StateLobby : BaseState
{
    public override async ValueTask OnBeginState(object?[] param)
    {
        SoundManager.Instance.PlaySound(SoundName.BGM_Lobby, isLoop: true);
        UIManager.Instance.GetUI<UIHome>().Show();
        await Wait.Frame();
    }

    public override async ValueTask OnExitState() => await Wait.Frame();
}
