/*
 * Starts the game in two steps: OnCreate sets the frame rate and initialises the managers, and
 * OnFirstFrame switches the state machine to the lobby.
 */
namespace Game;

/// <summary>The root of the scene: initialises the other managers in a fixed order and opens the lobby.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    private const int TargetFrameRate = 60;

    protected override void OnCreate()
    {
        World.Current.TargetFrameRate = TargetFrameRate;

        // The calls run one after another, so an exception in one leaves the managers below it
        // uninitialised.
        UIManager.Instance.Initialize();
        AdsManager.Instance.Initialize();
        GameStateMachine.Instance.Initialize();
        SoundManager.Instance.Initialize();
        PoolManager.Instance.Initialize();
        MapManager.Instance.Initialize();
        EntityManager.Instance.Initialize();
        HeroManager.Instance.Initialize();
        MobManager.Instance.Initialize();
        BuildingManager.Instance.Initialize();
        SoldierManager.Instance.Initialize();
    }

    protected override void OnFirstFrame() => GameStateMachine.Instance.ChangeState<StateLobby>(isForceChange: true);
}
