using System.Collections.Frozen;

namespace Game;

/// <summary>Turns a unit's stats name into its kind, and a direction into the side that a unit faces.</summary>
public static class GameUltilities
{
    private const float ZeroLengthSquared = 1e-10f;

    public static BuildingType GetBuildingType(string buildingName) => Member(buildingName, BuildingType.None);

    public static HeroType GetHeroType(string heroName) => Member(heroName, HeroType.None);

    public static MobType GetMobType(string mobName) => Member(mobName, MobType.None);

    public static SoldierType GetSoldierType(string soldierName) => Member(soldierName, SoldierType.None);

    /// <summary>The nearest of the four sides; an exact diagonal counts as horizontal.</summary>
    public static EntityAnimSide GetAnimSide(Vector2 direction)
    {
        if (MathF.Abs(direction.X) >= MathF.Abs(direction.Y) || direction.LengthSquared() < ZeroLengthSquared)
            return GetAnimSideOfHero(direction);
        return direction.Y > 0 ? EntityAnimSide.Up : EntityAnimSide.Down;
    }

    public static EntityAnimSide GetAnimSide(SceneObject origin, SceneObject target) =>
        GetAnimSide(target.Position - origin.Position);

    /// <summary>Heroes face only left or right; straight up or down counts as right.</summary>
    public static EntityAnimSide GetAnimSideOfHero(Vector2 direction)
    {
        if (direction.LengthSquared() < ZeroLengthSquared)
            return EntityAnimSide.None;
        return direction.X >= 0 ? EntityAnimSide.Right : EntityAnimSide.Left;
    }

    public static EntityAnimSide GetAnimSideOfHero(SceneObject origin, SceneObject target) =>
        GetAnimSideOfHero(target.Position - origin.Position);

    // Enum.TryParse would also accept numbers, padding and comma lists.
    private static T Member<T>(string name, T none) where T : struct, Enum =>
        MembersByName[typeof(T)].GetValueOrDefault(name) is T member ? member : none;

    /// <summary>
    /// One table of boxed members for all kinds: a table typed for each kind would have its code compiled anew for
    /// each, inside the frame that first looks a member up.
    /// </summary>
    private static readonly FrozenDictionary<Type, FrozenDictionary<string, Enum>> MembersByName =
        new[] { typeof(BuildingType), typeof(HeroType), typeof(MobType), typeof(SoldierType) }.ToFrozenDictionary(
            kind => kind,
            kind => Enum.GetValues(kind).Cast<Enum>().ToFrozenDictionary(member => member.ToString()));
}
