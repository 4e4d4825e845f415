namespace Game.Tests;

/// <summary>A shooting range in the arena: towers and targets well away from the hero, who would join in.</summary>
public static class ShootingRange
{
    public const float DummyHealth = 100_000;

    public static MapBuildingSlot LoneSlot(this GameDriver game) =>
        game.Battle.Map.BuildingSlots
            .Where(slot => !slot.IsLocked && game.CanTap(slot.GetBuildPosition()))
            .MaxBy(slot => Vector2.Distance(slot.GetBuildPosition(), game.Battle.Hero.Position))!;

    public static Entity BuildLoneTower(this GameDriver game, BuildingType kind, int level = 1) =>
        game.BuildTower(kind, level, game.LoneSlot());

    /// <summary>A goblin that stands at an offset from the lone slot and outlasts any test.</summary>
    public static Entity PlaceDummy(this GameDriver game, float x = 1, float y = 0) =>
        game.PlaceEnemy(MobType.Goblin, game.LoneSlot().GetBuildPosition() + new Vector2(x, y), health: DummyHealth);

    public static float Damage(this Entity dummy) => dummy.Read(EntityStatsKey.HealthFinal) - dummy.Health();

    public static List<EntityBattleEffect> Running(this Entity unit, string effect) => unit.Effects(effect).Now();

    /// <summary>Runs until the unit loses health, and answers how much.</summary>
    public static float NextHit(this GameDriver game, Entity unit)
    {
        var before = unit.Health();
        game.RunUntil(() => unit.Health() < before, withinSeconds: 20);
        return before - unit.Health();
    }

    public static List<T> InPlay<T>() where T : PoolObject => [.. Scene.FindAll<T>()];
}
