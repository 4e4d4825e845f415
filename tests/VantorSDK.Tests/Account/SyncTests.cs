using System.Text.Json.Nodes;
using Paths = Vantor.SDK.VantorConstants.Http;

namespace Vantor.SDK.Tests;

public sealed class SyncTests : AccountTest
{
    [Fact]
    public void A_minute_of_changes_is_one_push_also_while_paused_and_no_change_is_none()
    {
        StartAndLogIn();
        Time.Scale = 0;
        User.Coin = 5;
        Host.Run(10);
        User.GameData = "Finwë";
        Host.Run(49);
        Assert.Empty(Wire.Pushes);

        Host.Run(2);
        Assert.Equal((5, "Finwë"), OnServer);
        User.Coin = 5;
        Host.Run(130);
        Assert.Single(Wire.Pushes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_load_keeps_and_pushes_changes_that_the_server_lacks(bool afterACrash)
    {
        StartWithPushed(10, "stage 1");
        Held = (90, "stage 2");

        if (afterACrash)
            StartAndLogIn();
        else
            Host.Await(VantorSupport.RefreshUserAsync());
        Host.Run(0.1f);

        Assert.Equal((90, "stage 2"), Held);
        Assert.Equal(Held, OnServer);
    }

    [Fact]
    public void Progress_made_offline_from_the_start_fills_a_new_account()
    {
        Wire.IsDown = true;
        StartAndLogIn();
        Held = (90, "stage 2");

        Wire.IsDown = false;
        StartAndLogIn();

        Assert.Equal((90, "stage 2"), OnServer);
    }

    [Theory]
    [InlineData("Coin", "abc", 5, "stage 3")]
    [InlineData("GameData", null, 0, "stage 1")]
    public void A_value_that_did_not_read_waits_for_the_servers_copy_across_restarts(
        string key, string? damaged, int coinOffline, string gameDataOffline)
    {
        StartWithPushed(70, "stage 3");
        DataSave.SetString(key, damaged);
        Wire.IsDown = true;
        StartAndLogIn();
        Held = (coinOffline, gameDataOffline);

        StartAndLogIn();
        Wire.IsDown = false;
        Assert.True(LogIn().IsSuccess);
        Host.Run(61);

        Assert.Equal((70, "stage 3"), Held);
        Assert.Equal((70, "stage 3"), OnServer);
    }

    [Fact]
    public void A_new_device_that_starts_offline_does_not_push_its_defaults_over_the_account()
    {
        StartWithPushed(500, "stage 9");
        DataSave.DeleteAll();
        Wire.IsDown = true;
        StartAndLogIn();
        Held = (0, "defaults");

        // Nobody logs in: it is the batched push that first finds the server back.
        Wire.IsDown = false;
        Host.Run(61);

        Assert.Equal((500, "stage 9"), OnServer);
        Assert.Equal(OnServer, Held);
        Assert.Equal("defaults", DataSave.GetString("GameDataBackup"));

        Wire.IsDown = true;
        StartAndLogIn();
        Assert.Equal((500, "stage 9"), Held);
    }

    [Fact]
    public void Progress_that_an_earlier_run_could_not_push_goes_out_once_the_server_is_back()
    {
        StartWithPushed(10, "stage 1");
        Wire.IsDown = true;
        Held = (90, "stage 2");
        Host.Dispose();

        Assert.False(StartAndLogIn().IsSuccess);
        Host.Run(10);
        Wire.IsDown = false;

        // On the batched push's schedule: a minute after the start, and not before.
        Host.Run(45);
        Assert.Empty(Wire.Requests);
        Host.Run(10);
        Assert.Equal((90, "stage 2"), OnServer);
        Assert.Single(Wire.Pushes);
    }

    [Fact]
    public void A_server_that_lost_the_account_gets_it_again()
    {
        StartWithPushed(500, "stage 9");
        Host.Kill();
        Directory.Delete(Path.Combine(DataDir, "publisher"), recursive: true);

        StartAndLogIn();

        Assert.Equal((500, "stage 9"), OnServer);
    }

    [Theory]
    [InlineData(500, "", 1)]
    [InlineData(401, "", 2)]
    [InlineData(200, "garbage", 1)]
    [InlineData(200, """{"isSuccess":false}""", 1)]
    public void A_failed_push_is_tried_again_a_minute_later(int status, string body, int attempts)
    {
        StartAndLogIn();
        Wire.Answer(Paths.User, status, body);
        Held = (90, "stage 2");
        Host.Run(100);
        Assert.Equal(attempts, Wire.Pushes.Count);

        Wire.Mend(Paths.User);
        Host.Run(25);
        Assert.Equal((90, "stage 2"), OnServer);
    }

    [Fact]
    public void A_change_made_during_a_push_is_pushed_too()
    {
        StartAndLogIn();
        var push = Wire.Hold(Paths.User);
        User.Coin = 1;
        RunPastHeldReply(61);
        RunPastHeldReply(until: () => push.Handled.Task.IsCompleted);

        User.Coin = 2;
        push.Release.SetResult();
        Host.Run(61);

        Assert.Equal(2, OnServer.Coin);
    }

    [Fact]
    public void A_late_reply_to_an_older_read_does_not_undo_a_push()
    {
        StartWithPushed(10, "stage 1");
        var read = Wire.Hold(Paths.Info);
        var refresh = VantorSupport.RefreshUserAsync();
        RunPastHeldReply(until: () => read.Handled.Task.IsCompleted);

        Held = (90, "stage 2");
        RunPastHeldReply(61);
        RunPastHeldReply(until: () => DataSave.GetInt("Unpushed") == 0);
        read.Release.SetResult();

        Assert.True(Host.Await(refresh).IsSuccess);
        Assert.Equal((90, "stage 2"), Held);
    }

    [Fact]
    public void Another_account_in_a_reply_older_than_a_push_is_still_seen_as_a_change_at_the_next_read()
    {
        StartWithPushed(10, "stage 1");
        var read = Wire.Hold(Paths.Info, AnotherAccount);
        var lateRefresh = VantorSupport.RefreshUserAsync();
        RunPastHeldReply(until: () => read.Handled.Task.IsCompleted);
        Held = (90, "stage 2");
        RunPastHeldReply(61);
        RunPastHeldReply(until: () => DataSave.GetInt("Unpushed") == 0);
        read.Release.SetResult();
        Host.Await(lateRefresh);

        Held = (95, "stage 3");
        Wire.Edit(Paths.Info, AnotherAccount);
        Assert.True(Host.Await(VantorSupport.RefreshUserAsync()).IsSuccess);

        Assert.Equal((500, "theirs"), Held);
        Assert.Equal(["95", "stage 3"], new[] { "CoinBackup", "GameDataBackup" }.Select(key => DataSave.GetString(key)));
        Assert.Contains(Host.Logged, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("another"));

        static void AnotherAccount(JsonObject record) =>
            (record["id"], record["coin"], record["gameData"]) = ("another", 500, Convert.ToBase64String("theirs"u8));
    }

    [Fact]
    public void Quitting_pushes_what_is_pending()
    {
        StartAndLogIn();
        Held = (90, "stage 2");

        Host.Dispose();

        Assert.Equal((90, "stage 2"), OnServer);
    }

    [Fact]
    public void Quitting_waits_two_seconds_at_most_and_the_next_run_pushes()
    {
        StartWithPushed(10, "stage 1");
        var push = Wire.Hold(Paths.User);
        User.Coin = 90;
        double start = Time.Real;

        Host.World.Quit(() => Host.World.Step(HeadlessHost.FrameTime));

        Assert.InRange(Time.Real - start, 1.9, 2.1);
        RunPastHeldReply(until: () => push.Handled.Task.IsCompleted);
        StartAndLogIn();
        Assert.Equal([90, 90], Wire.Pushes.Select(sent => (int)sent["coin"]!));
    }

    [Fact]
    public void Game_data_that_is_not_Base64_leaves_the_stored_text()
    {
        StartWithPushed(500, "stage 9");
        Wire.Edit(Paths.Login, record => record["gameData"] = "not Base64!");

        Assert.True(StartAndLogIn().IsSuccess);

        Assert.Equal((500, "stage 9"), Held);
        Assert.Contains(Errors, error => error.Contains("Base64"));
    }

    [Fact]
    public void A_reset_clears_gems_and_progress_for_good_but_keeps_the_best_record()
    {
        StartWithPushed(500, "stage 9");
        User.HighRecord = 7;

        Host.Await(User.ResetData());
        StartAndLogIn();

        Assert.Equal((0, ""), Held);
        Assert.Equal((0, 7), (User.Money, User.HighRecord));
    }

    [Theory]
    [InlineData(50, false, 100)]
    [InlineData(50, true, 100)]
    [InlineData(150, false, 150)]
    public void The_best_record_is_the_better_of_the_servers_and_one_set_on_the_device(int set, bool isPushed, int best)
    {
        Options = Options with { Publisher = Options.Publisher! with { StartingHighRecord = 100 } };
        StartAndLogIn();
        Assert.True(Host.Await(User.SetHighRecordAsync(set)).IsSuccess);
        if (isPushed)
        {
            Host.Run(61);
            Assert.Equal(set, (int)Wire.Pushes[^1]["highRecord"]!);
        }

        LogIn();
        Assert.Equal(best, User.HighRecord);
        StartAndLogIn();
        Assert.Equal(best, User.HighRecord);
    }

    [Fact]
    public void A_battle_report_tells_the_truth_about_its_fate()
    {
        StartAndLogIn();
        Assert.True(Host.Await(User.SetWinLoseAsync(true)).IsSuccess);
        Wire.IsDown = true;
        Assert.False(Host.Await(User.SetWinLoseAsync(false)).IsSuccess);

        Wire.IsDown = false;
        LogIn();
        Assert.Equal((1, 0), (User.Win, User.Lose));
    }
}
