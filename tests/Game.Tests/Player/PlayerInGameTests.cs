/*
 * Pushes lives and gold past both ends of their ranges in a running battle: they stop at 99 and
 * 99,999 above and at 0 below.
 */
namespace Game.Tests;

public sealed class PlayerInGameTests
{
    [Fact]
    public void Lives_and_gold_stay_within_their_limits()
    {
        using var game = Arena.Open();
        var player = PlayerInGame.Instance;

        player.ModifyHealth(100);
        player.ModifyGold(100_000);
        Assert.Equal((99, 99_999), (game.Battle.Lives, game.Battle.Gold));

        player.ModifyHealth(-100);
        player.ModifyGold(-100_000);
        Assert.Equal((0, 0), (game.Battle.Lives, game.Battle.Gold));
    }
}
