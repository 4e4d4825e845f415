/*
 * Tests projectiles in flight and in the wind-up before it, against dummies in an arena. One test
 * launches a shell by hand and samples its arc, the other lets a mage tower cast.
 */
namespace Game.Tests;

public sealed class ProjectileTests
{
    /// <summary>
    /// A peak of null stands for the shell's own ProjectileHeight; heights of 0 and 2 are taken as
    /// given, 0 being a straight line.
    /// </summary>
    [Theory]
    [InlineData(BattleProjectile.OwnHeight, null)]
    [InlineData(0, 0f)]
    [InlineData(2, 2f)]
    public void An_arc_peaks_half_way_and_reaches_a_target_that_moves_in_the_time_fixed_at_launch(
        float height, float? peak)
    {
        using var game = Arena.Open();
        var dummy = game.PlaceDummy();
        var target = dummy.HitPoint().Now();
        var shell = BattleProjectile.Take("CannonShell", target.Position);

        // One second away.
        shell.Position -= new Vector2(shell.ProjectileSpeed, 0);
        var (start, launchedAt) = (shell.Position, Time.Now);
        var flight = shell.Move(target, dummy.Lease, EntityAnimSide.Right, height);

        game.Run(0.5f);
        var expected = (start + target.Position) / 2 + new Vector2(0, peak ?? shell.ProjectileHeight);
        Assert.InRange(Vector2.Distance(expected, shell.Position), 0, 0.01f);

        // Moved half way through the flight: the shell must still arrive one second after launch,
        // but at the new place.
        dummy.Position += new Vector2(2, 1);
        game.RunUntil(() => flight.IsCompleted);
        Assert.Equal(1, Time.Now - launchedAt, 0.03);
        Assert.InRange(Vector2.Distance(target.Position, shell.Position), 0, 0.05f);
        Assert.False(shell.IsOut);
    }

    [Fact]
    public void A_shot_is_called_off_when_its_target_is_reused_during_the_wind_up()
    {
        using var game = Arena.Open();
        var attack = game.BuildLoneTower(BuildingType.Mage).Object.Get<EntityBattleSpell_NormalAttack>();
        var dummy = game.PlaceDummy(0, 9);
        attack.Cast(dummy).Forget();

        // No game time is run between the cast and the release, so the shot is still winding up.
        dummy.Set(EntityAction.Release).Forget();
        Assert.Same(dummy, game.PlaceDummy(0, 9));
        game.Run(5);

        Assert.Equal(0, dummy.Damage());
    }
}
