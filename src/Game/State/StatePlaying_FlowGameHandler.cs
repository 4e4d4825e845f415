/*
 * Victory goes through OnFrame: SpawnFinish sets isLastWave, an empty field turns that into
 * isEnding, and cd then runs down to FinishMap. Defeat is decided within the MobReachEnd event,
 * when an enemy takes the last life. Setup must run before each battle, since it restores the
 * countdown and lets OnFrame work.
 */
namespace Game;

/// <summary>Decides the battle: lost with the last life, won shortly after the last enemy has gone.</summary>
public sealed class StatePlaying_FlowGameHandler : StateHandler
{
    private const float VictoryDelay = 3;

    private bool allowUpdate;
    private bool isLastWave;
    private bool isEnding;
    private float cd;

    protected override (string, Action<object?[]>)[] Events =>
        [(GameEvent.MobReachEnd, OnMobReachEnd), (GameEvent.SpawnFinish, OnSpawnFinish)];

    public void Setup()
    {
        Reset();
        allowUpdate = true;
        cd = VictoryDelay;
    }

    public void Reset()
    {
        allowUpdate = isLastWave = isEnding = false;
        cd = 0;
    }

    protected override void OnFrame()
    {
        if (!allowUpdate || Time.Scale == 0)
            return;

        // Swapping the flags makes this a single step: the countdown, once begun, no longer looks
        // at the field.
        if (isLastWave && MobManager.Instance.Mobs.Count == 0)
            (isLastWave, isEnding) = (false, true);
        // cd is touched only while ending, so it keeps its full 3 seconds until the field is
        // empty.
        if (!isEnding || !Countdown.RanOut(ref cd))
            return;

        (isEnding, cd) = (false, 0);
        FinishMap();
    }

    private void OnSpawnFinish(object?[] args) => isLastWave = true;

    private static void FinishMap()
    {
        var progress = PlayerDataManager.Instance;
        var config = MapManager.Instance.Stage;
        var next = MapManager.Instance.GetNextMap(config);
        // Stage is compared before level, so progress only moves forward: reached (1, 5) gives way
        // to (2, 1), but replaying an early map changes nothing.
        if (next is not null && progress.GetReachStage().CompareTo((next.Stage, next.Level)) < 0)
            progress.ChangeReachStage(next.Stage, next.Level);

        GameEvent.PostStopGame();
        UIManager.Instance.GetUI<UIWin>().Show(next is null, config.Reward);
        progress.SetWinLoseAsync(true).Forget();
        SoundManager.Instance.PlaySound(SoundName.SFX_Win);
    }

    private static void OnMobReachEnd(object?[] args)
    {
        // A dying enemy finishes its death instead, and pays its bounty.
        var mob = GameEvent.ReadMobReachEnd(args);
        if (!mob.IsOut || mob.EntityState == EntityState.Death)
            return;

        mob.Set(EntityAction.Release).Forget();

        var player = PlayerInGame.Instance;
        // Defeat has already been declared. With one life left and two enemies arriving, the first
        // ends the battle and the second is merely released.
        if (player.Health == 0)
            return;

        player.ModifyHealth(-1);
        if (player.Health > 0)
            return;

        GameEvent.PostStopGame();
        UIManager.Instance.GetUI<UILose>().Show();
        SoundManager.Instance.PlaySound(SoundName.SFX_Lose);
        PlayerDataManager.Instance.SetWinLoseAsync(false).Forget();
    }
}
