/*
 * Tests how the money balance is spent and read when requests fail, overlap or cross. An account
 * begins with 30, which the expected numbers are worked from. Wire.Hold lets the server handle a
 * request while its reply waits, and Cross uses that to make two replies arrive in the opposite
 * order of their handling.
 */
using Paths = Vantor.SDK.VantorConstants.Http;

namespace Vantor.SDK.Tests;

public sealed class GemTests : AccountTest
{
    /// <summary>
    /// 31 is one more than the 30 held.
    /// </summary>
    [Theory]
    [InlineData(31, "Không đủ money")]
    [InlineData(-1, "money không thể truyền số âm")]
    public void An_impossible_spend_is_refused_without_a_request(int amount, string reason)
    {
        StartWithPushed(0, "");

        Assert.Equal(new VantorResultRequest(), Host.Await(User.UseMoneyAsync(amount)));
        Assert.Equal([reason], Errors);
        Assert.Empty(Wire.Requests);
    }

    [Fact]
    public void The_server_decides_between_overlapping_spends()
    {
        StartAndLogIn();

        // Both spends begin while 30 is shown; the server takes one, leaving 10, which can't cover
        // the other 20.
        var results = Host.Await(Task.WhenAll(User.UseMoneyAsync(20), User.UseMoneyAsync(20)));

        Assert.Single(results, result => result.IsSuccess);
        Assert.Equal(10, User.Money);
    }

    [Fact]
    public void An_account_that_began_offline_shows_every_accepted_change()
    {
        Wire.IsDown = true;
        StartAndLogIn();
        Wire.IsDown = false;
        LogIn();

        Host.Await(User.UseMoneyAsync(12));
        Assert.Equal(18, User.Money);

        Wire.IsDown = true;
        StartAndLogIn();
        // With the network down, 18 can only come from what the device stored.
        Assert.Equal(18, User.Money);
    }

    [Theory]
    [InlineData("""{"isSuccess":true,"data":7}""", 7)]
    [InlineData("""{"isSuccess":true,"data":{"money":7}}""", 7)]
    [InlineData("""{"isSuccess":true,"data":"7"}""", 7)]
    [InlineData("""{"isSuccess":true,"data":-50}""", 30)]
    [InlineData("""{"isSuccess":false,"data":7}""", 30)]
    [InlineData("""{"isSuccess":true}""", 30)]
    [InlineData("garbage", 30)]
    public void The_read_at_focus_takes_only_a_successful_reply_with_a_balance(string reply, int expected)
    {
        StartAndLogIn();
        Wire.Answer(Paths.Money, 200, reply);

        // Gaining focus starts the read; the test itself doesn't ask for one.
        Host.World.SetFocus(true);
        Host.Run(0.1f);

        Assert.Equal(expected, User.Money);
    }

    [Fact]
    public void A_read_that_crosses_a_spend_neither_undoes_it_nor_counts_it_twice()
    {
        StartAndLogIn();
        Cross(User.GetMoneyAsync, () => User.UseMoneyAsync(10));
        // The late read reply still says 30 and must not replace 20. In the second crossing the
        // read already brings 10, and the late spend reply must not take off 10 more.
        Assert.Equal(20, User.Money);

        Cross(() => User.UseMoneyAsync(10), User.GetMoneyAsync);
        Assert.Equal(10, User.Money);
    }

    [Fact]
    public void Quitting_waits_for_a_spend_so_that_the_gems_are_not_lost_without_the_item()
    {
        StartWithPushed(0, "nothing");
        var spend = Wire.Hold(Paths.Money);
        Buy().Forget();
        RunPastHeldReply(until: () => spend.Handled.Task.IsCompleted);

        // Nothing runs between the release and the quit, so Dispose itself must let Buy store the
        // hero.
        spend.Release.SetResult();
        Host.Dispose();
        StartAndLogIn();

        Assert.Equal((10, "a hero"), (User.Money, OnServer.GameData));

        static async Task Buy()
        {
            if ((await User.UseMoneyAsync(20)).IsSuccess)
                User.GameData = "a hero";
        }
    }

    /// <summary>The server handles the first call first, but its reply arrives last.</summary>
    private void Cross(Func<Task> first, Func<Task> second)
    {
        // The hold is placed before the first call so that it catches that one; the second then
        // completes unheld.
        var held = Wire.Hold(Paths.Money);
        var slow = first();
        RunPastHeldReply(until: () => held.Handled.Task.IsCompleted);
        var fast = second();
        RunPastHeldReply(until: () => fast.IsCompleted);
        held.Release.SetResult();
        Host.Await(slow);
    }
}
