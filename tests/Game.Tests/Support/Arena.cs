namespace Game.Tests;

/// <summary>
/// A real battle with its waves held back and gold to spare, in which a test places the units that it is about:
/// <c>using var game = Arena.Open(); var tower = game.BuildTower(BuildingType.Mage, level: 5);</c>
/// </summary>
public static class Arena
{
    public const int Gold = 50_000;

    public static GameDriver Open(BattleSetup? setup = null, int seed = 0)
    {
        var game = GameDriver.InBattle(setup, seed);
        TimeManager.Instance.SetIngameTiming(false);
        game.Battle.Map.Reset();
        PlayerInGame.Instance.Setup(game.Battle.Lives, Gold);
        return game;
    }

    /// <summary>Builds and upgrades through the ring, and returns when the tower has finished rising.</summary>
    /// <param name="slot">Left out: the first empty one.</param>
    public static Entity BuildTower(
        this GameDriver game, BuildingType kind, int level = 1, MapBuildingSlot? slot = null)
    {
        slot ??= game.Battle.Map.BuildingSlots.First(candidate => candidate.Building is null);
        Assert.True(game.Battle.Build(slot, kind));
        game.Run(0.3f);
        for (int next = 2; next <= level; next++)
            Assert.True(game.Battle.Upgrade(slot));

        var tower = slot.Building!;
        game.RunUntil(() => !tower.IsUpgrading().Now());
        return tower;
    }

    /// <summary>An enemy that walks in at the first entrance.</summary>
    public static Entity SpawnEnemy(this GameDriver game, MobType kind, int level = 1) =>
        game.Host.Await(StatePlaying_SpawnMobHandler.SpawnMob(kind, level, game.Battle.Map.GetSpawnPoint(0)).AsTask());

    /// <summary>An enemy that stands still where it is put.</summary>
    /// <param name="health">Left out: its own.</param>
    public static Entity PlaceEnemy(
        this GameDriver game, MobType kind, Vector2 position, int level = 1, float? health = null)
    {
        var enemy = game.SpawnEnemy(kind, level);
        enemy.SetStat(EntityStatsKey.MoveSpeedBase, 0).Forget();
        enemy.Set(EntityAction.Update).Forget();
        if (health is { } points)
        {
            enemy.SetStat(EntityStatsKey.HealthBase, points / enemy.Read(EntityStatsKey.HealthModifier)).Forget();
            enemy.SetStat(EntityStatsKey.HealthCurrent, points).Forget();
        }

        enemy.Position = position;
        return enemy;
    }

    /// <summary>The point of the first entrance's first path that is nearest to a position.</summary>
    public static Vector2 RoadNear(this GameDriver game, Vector2 position) =>
        game.Battle.Map.GetSpawnPoint(0).Paths[0].GetSpline().Points.MinBy(point => Vector2.Distance(point, position));

    public static float Read(this Entity unit, EntityStatsKey key) => unit.Stat(key).Now();

    public static float Health(this Entity unit) => unit.Read(EntityStatsKey.HealthCurrent);

    public static void Kill(this Entity unit) => unit.SetStat(EntityStatsKey.HealthCurrent, 0).Forget();
}
