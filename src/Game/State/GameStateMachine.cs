/*
 * Initialize registers the allowed changes before it initializes the states. ChangeState then
 * checks a request against the current state's transitions, and SwitchState awaits the old state's
 * exit before it begins the new one.
 */
namespace Game;

/// <summary>Holds the three top-level states and performs the changes between them.</summary>
public sealed class GameStateMachine : Singleton<GameStateMachine>
{
    public required StateLobby LobbyState { get; init; }
    public required StatePlaying PlayingState { get; init; }
    public required StateEnd EndState { get; init; }

    public BaseState? CurrentState { get; private set; }

    public void Initialize()
    {
        LobbyState.CreateTransition(PlayingState);
        PlayingState.CreateTransition(LobbyState);
        PlayingState.CreateTransition(EndState);
        EndState.CreateTransition(LobbyState);

        LobbyState.Initialize();
        PlayingState.Initialize();
        EndState.Initialize();
    }

    /// <summary>Starts the change and returns; a change without a transition is refused unless it is forced.</summary>
    public void ChangeState<T>(bool isForceChange = false, params object?[] param) where T : BaseState
    {
        // T must fit exactly one of the three states; BaseState itself would fit them all and make
        // Single throw.
        var target = new BaseState[] { LobbyState, PlayingState, EndState }.OfType<T>().Single();
        // With no current state there is no transition to find, so the first change must be
        // forced.
        if (isForceChange || CurrentState?.IsHaveTransition(target) == true)
            SwitchState(target, param).Forget();
        else
            Log.Info($"[{CurrentState}] dont have transition to [{target}]");
    }

    private async ValueTask SwitchState(BaseState target, object?[] param)
    {
        Log.Info($"[{CurrentState}] change to [{target}]");
        if (CurrentState is not null)
            await CurrentState.OnExitState();
        // Set before the begin step, so code run from there already sees the new state as current.
        CurrentState = target;
        await target.OnBeginState(param);
    }
}
