namespace Game;

/// <summary>Arms each entry of a stage's waves on its trigger point and spawns it when that fires.</summary>
public sealed class StatePlaying_SpawnMobHandler : StateHandler
{
    /// <summary>The entries not yet armed, wave by wave, in stage order within a wave.</summary>
    private readonly Queue<List<MapSpawnConfig>> waves = new();

    private Map? map;
    private CancellationTokenSource? tokenSource;
    private int unfinishedEntries;

    protected override (string, Action<object?[]>)[] Events => [(GameEvent.TriggerSpawn, OnTriggerSpawn)];

    public void Setup(Map map)
    {
        this.map = map;
        tokenSource = new CancellationTokenSource();
        unfinishedEntries = map.GetSpawnConfigs().Count;
        foreach (var wave in map.GetSpawnConfigs().GroupBy(entry => entry.Wave).OrderBy(wave => wave.Key))
            waves.Enqueue([.. wave]);

        HUD.Instance.SetPlayerMaxWave(map.GetMaxWave());
        HUD.Instance.SetPlayerCurrentWave(0);
    }

    public void Reset()
    {
        tokenSource?.Cancel();
        tokenSource?.Dispose();
        tokenSource = null;
        map = null;
        waves.Clear();
    }

    protected override void OnFrame()
    {
        if (map is null || Time.Scale == 0)
            return;

        CheckPrepareSpawn();
        CheckTriggerPoint();
    }

    private static void CheckTriggerPoint()
    {
        if (FieldTap.On(GameConstant.TagMapTriggerPoint) is { } tap)
            tap.Target.Get<MapTriggerPoint>().Trigger();
    }

    /// <summary>Arms at most one entry a frame, and none of a wave before the earlier waves are armed.</summary>
    private void CheckPrepareSpawn()
    {
        if (!waves.TryPeek(out var wave))
            return;

        if (wave.Count == 0)
        {
            NextWave();
            return;
        }

        for (int i = 0; i < wave.Count; i++)
        {
            if (wave[i].TimeMin > TimeManager.Instance.IngameElapseTime)
                continue;

            PrepareSpawn(wave[i]);
            wave.RemoveAt(i);
            return;
        }
    }

    private void NextWave() => waves.Dequeue();

    private void PrepareSpawn(MapSpawnConfig config) => map?.GetTriggerPoint(config.Position - 1).Setup(config);

    private void OnTriggerSpawn(object?[] args)
    {
        // A countdown can still run out behind the defeat screen.
        if (map is null || tokenSource is null)
            return;

        var (point, config) = GameEvent.ReadTriggerSpawn(args);
        int secondsEarly = (int)point.Remain;
        if (secondsEarly >= 1)
        {
            int bonus = (int)(secondsEarly * config.BountySoonEachSecond);
            PlayerInGame.Instance.ModifyGold(bonus);
            HUD.Instance.SpawnFloatingNumber(bonus, point.Position, HUD_FloatingTextColor.Coin);
        }

        Spawn(config, map.GetSpawnPoint(config.Position - 1), tokenSource.Token).Forget();
    }

    private async ValueTask Spawn(MapSpawnConfig config, MapSpawnPoint spawnPoint, CancellationToken token)
    {
        try
        {
            SoundManager.Instance.PlaySound(SoundName.SFX_MapTriggerPoint);
            HUD.Instance.SetPlayerCurrentWave(config.Wave);
            for (int left = Chance.Range(config.AmountMin, config.AmountMax); left > 0; left--)
            {
                var mob = await SpawnMob(config.MobType, config.MobLevel, spawnPoint);
                if (token.IsCancellationRequested && mob.IsOut)
                    await mob.Set(EntityAction.Release);
                await Wait.Seconds(Chance.Range(config.DelayMin, config.DelayMax), token);
            }
        }
        catch (OperationCanceledException) when (token.IsCancellationRequested)
        {
        }
        catch (Exception failure)
        {
            // A bug, but a battle that could never be won would cost the player more than the entry's enemies.
            Log.Failure(failure);
        }

        if (token.IsCancellationRequested)
            Log.Info("Spawn canceled");
        else if (--unfinishedEntries == 0)
            GameEvent.PostSpawnFinish();
    }

    /// <summary>Brings one enemy into play and sends it down one of the spawn point's paths.</summary>
    public static async ValueTask<Entity> SpawnMob(MobType type, int level, MapSpawnPoint spawnPoint)
    {
        var path = spawnPoint.GetRandomPath();
        var mob = await MobManager.Instance.GetMob(type, level);
        mob.Position = spawnPoint.Position;

        var moveTarget = PoolManager.Instance.Take<MobMoveTarget>(path.Object);
        moveTarget.SetContainer(path.GetSpline());
        moveTarget.ResetPosition();

        await mob.SetInTurn(EntityAction.Init, EntityAction.Setup);
        await mob.Set(EntityAction.SetMoveTarget, moveTarget);
        await mob.SetInTurn(EntityAction.Update, EntityAction.Active, EntityAction.Walk);
        return mob;
    }
}
