namespace Game.Tests;

public sealed class GameUltilitiesTests
{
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

    [Theory]
    [InlineData("Cannon", BuildingType.Cannon)]
    [InlineData("cannon", BuildingType.None)]
    [InlineData("2", BuildingType.None)]
    public void Only_the_exact_name_gives_a_kind(string name, BuildingType kind) =>
        Assert.Equal(kind, GameUltilities.GetBuildingType(name));
}
