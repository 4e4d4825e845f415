/*
 * Checks the countdown of ad cooldowns and the reading of a claimed reward. The cooldown tests
 * need only a started host, while the claim logs in first and gets a canned reply through Wire.
 */
using System.Text.Json;
using Paths = Vantor.SDK.VantorConstants.Http;

namespace Vantor.SDK.Tests;

public sealed class CooldownTests : AccountTest
{
    [Fact]
    public void Cooldowns_run_out_once_a_second_through_a_pause_and_a_new_table()
    {
        Start();
        Time.Scale = 0;
        var helper = new AdCooldownHelper();
        helper.AssignData(new() { ["short"] = 2, ["long"] = 9, ["negative"] = -5 });
        Host.Run(1.5f);
        Assert.Throws<JsonException>(() => helper.AssignData(new() { ["long"] = 20, ["bad"] = "soon" }));
        Host.Run(2);

        // The second table sets "long" to 20 before "bad" makes it throw, and the running
        // countdown takes it to 18 in two seconds. "short" stops at 0, a negative value stays as
        // it is, and an unknown name gives -1.
        Assert.Equal([0, 18, -5, -1], new[] { "short", "long", "negative", "bad" }.Select(helper.GetCooldown));
    }

    [Fact]
    public void A_table_with_a_bad_value_keeps_what_came_before_it_and_starts_no_countdown()
    {
        Start();
        var helper = new AdCooldownHelper();
        Assert.Throws<JsonException>(() => helper.AssignData(new() { ["first"] = 3, ["bad"] = 1.5, ["after"] = 4 }));
        Host.Run(2);

        // After two seconds "first" is still 3, and "after" was never reached.
        Assert.Equal([3, -1, -1], new[] { "first", "bad", "after" }.Select(helper.GetCooldown));
    }

    /// <summary>
    /// Coins win over experience when both are sent; -1 stands for nothing to tell, also for
    /// negative amounts and failed claims.
    /// </summary>
    [Theory]
    [InlineData("""{"isSuccess":true,"data":{"coin":3,"exp":4}}""", true, 3, -1)]
    [InlineData("""{"isSuccess":true,"data":{"exp":4}}""", true, -1, 4)]
    [InlineData("""{"isSuccess":false,"data":{"coin":3}}""", false, -1, -1)]
    [InlineData("""{"isSuccess":true,"data":{"coin":-500,"exp":-4}}""", true, -1, -1)]
    public void A_claim_tells_of_coins_or_else_experience(string reply, bool isReceived, int coin, int exp)
    {
        StartAndLogIn();
        Wire.Answer(Paths.Received, 200, reply);
        var reward = new VantorReward(new() { ["id"] = "r1" });

        var result = Host.Await(reward.ReceivedAsync());

        Assert.Equal("""{"rewardId":"r1"}""", Wire.Requests[^1].Body);
        Assert.Equal((isReceived, coin, exp), (reward.IsReceived, result.Coin, result.Exp));
    }
}
