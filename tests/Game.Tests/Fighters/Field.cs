namespace Game.Tests;

/// <summary>Small aids for the tests of enemies, soldiers and heroes.</summary>
internal static class Field
{
    public const float Tough = 100_000;

    public static FighterContent Tuning => GameContent.Current.Fighters;

    public static IReadOnlyList<Entity> Soldiers => SoldierManager.Instance.Soldiers;

    /// <summary>A place on the first stage's road, far from the hero.</summary>
    public static Vector2 Midway(this GameDriver game) => game.RoadNear(new(-1.5f, -2.3f));

    /// <summary>A standing goblin that outlasts the test.</summary>
    public static Entity PlaceDummy(this GameDriver game, Vector2 position) =>
        game.PlaceEnemy(MobType.Goblin, position, health: Tough);

    /// <summary>Takes a unit's armour and regeneration, so that what it loses is what it was sent.</summary>
    public static Entity Stripped(this Entity unit)
    {
        unit.SetStat(EntityStatsKey.PhysicArmorBase, 0).Forget();
        unit.SetStat(EntityStatsKey.MagicArmorBase, 0).Forget();
        unit.SetStat(EntityStatsKey.RegenBase, 0).Forget();
        return unit;
    }

    public static float Lost(this Entity unit) => unit.Read(EntityStatsKey.HealthFinal) - unit.Health();

    /// <summary>Runs until the unit loses health, and answers how much.</summary>
    public static float NextHitOn(this GameDriver game, Entity unit)
    {
        var before = unit.Health();
        game.RunUntil(() => unit.Health() < before);
        return before - unit.Health();
    }

    public static Skeleton Look(this Entity unit) => unit.Object.Get<EntityAnimHandler>().SkeletonCharacter!;

    public static HUD_HealthBar? Bar(this Entity unit) =>
        Scene.FindAll<HUD_HealthBar>().SingleOrDefault(bar => bar.Target?.Parent == unit.Object);

    public static float DistanceTo(this Entity unit, Vector2 point) => Vector2.Distance(unit.Position, point);
}
