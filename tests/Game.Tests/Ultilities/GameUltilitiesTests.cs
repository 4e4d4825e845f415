/*
 * Pins down how GameUltilities turns a direction into an animation side and a name into an enum
 * value.
 */
namespace Game.Tests;

public sealed class GameUltilitiesTests
{
    /// <summary>
    /// A vector as short as 1e-6 has no side. A unit goes by the longer axis, so (-1, 3) is Up,
    /// while the hero goes by the sign of x and gets Left; with x at 0 it gets Right.
    /// </summary>
    [Theory]
    [InlineData(0, 1e-6f, EntityAnimSide.None, EntityAnimSide.None)]
    [InlineData(1, 1, EntityAnimSide.Right, EntityAnimSide.Right)]
    [InlineData(-1, -1, EntityAnimSide.Left, EntityAnimSide.Left)]
    [InlineData(-1, 3, EntityAnimSide.Up, EntityAnimSide.Left)]
    [InlineData(0, -3, EntityAnimSide.Down, EntityAnimSide.Right)]
    public void Ties_between_sides_go_to_the_horizontal_one(float x, float y, EntityAnimSide unit, EntityAnimSide hero)
    {
        Assert.Equal(unit, GameUltilities.GetAnimSide(new Vector2(x, y)));
        Assert.Equal(hero, GameUltilities.GetAnimSideOfHero(new Vector2(x, y)));
    }

    /// <summary>
    /// Case counts and digits are refused, though Enum.TryParse would accept "2".
    /// </summary>
    [Theory]
    [InlineData("Cannon", BuildingType.Cannon)]
    [InlineData("cannon", BuildingType.None)]
    [InlineData("2", BuildingType.None)]
    public void Only_the_exact_name_gives_a_kind(string name, BuildingType kind) =>
        Assert.Equal(kind, GameUltilities.GetBuildingType(name));

    [Fact]
    public void Every_kind_is_read_back_from_its_own_name()
    {
        Assert.All(Enum.GetValues<BuildingType>(), kind => Assert.Equal(kind, GameUltilities.GetBuildingType($"{kind}")));
        Assert.All(Enum.GetValues<HeroType>(), kind => Assert.Equal(kind, GameUltilities.GetHeroType($"{kind}")));
        Assert.All(Enum.GetValues<MobType>(), kind => Assert.Equal(kind, GameUltilities.GetMobType($"{kind}")));
        Assert.All(Enum.GetValues<SoldierType>(), kind => Assert.Equal(kind, GameUltilities.GetSoldierType($"{kind}")));
        // A name from another enum counts as unknown.
        Assert.Equal(MobType.None, GameUltilities.GetMobType("Cannon"));
    }
}
