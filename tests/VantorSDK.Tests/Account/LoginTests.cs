/*
 * Tests logging in, refreshing the account and reading its settings, against good replies, odd
 * ones and none. Wire.Answer replaces a whole reply, while Wire.Edit changes members of the record
 * that the server would send. Tests that need earlier progress call StartWithPushed first, since
 * it depends on a login that works, and then harm the replies for the next start. The later tests
 * switch to the built-in fake server, where Wire must see no request at all.
 */
using System.Text;
using System.Text.Json.Nodes;
using StandIns;
using Paths = Vantor.SDK.VantorConstants.Http;

namespace Vantor.SDK.Tests;

public sealed class LoginTests : AccountTest
{
    [Fact]
    public void The_first_login_makes_an_account_that_the_device_gets_again()
    {
        Assert.Equal("LOGIN_SUCCESS", StartAndLogIn().Code);

        var login = Assert.Single(Wire.Requests);
        // There is no token before the first login, so the header holds the bare scheme.
        Assert.Equal("Bearer", login.Authorization.Trim());
        // Compares sequences, so the order of the members counts as well as their names.
        Assert.Equal(
            ["adsId", "gamePackageId", "deviceId", "platform", "version", "adMode"],
            JsonNode.Parse(login.Body)!.AsObject().Select(member => member.Key));
        Assert.True(VantorSupport.IsLoggeds);
        Assert.False(User.IsLocalData);
        Assert.Equal(30, User.Money);
        Assert.Equal(Options.Publisher!.TapJoy, User.TapJoy);
        Assert.Equal(Options.Publisher.ShopAdGems, User.GetConfig<int>(GameConfigName.ShopDiamondScale));
        Assert.Empty(Errors);

        // The second start must find the same account again and not make a new one.
        var ids = (User.Id, User.AdsId);
        StartAndLogIn();
        Assert.Equal(ids, (User.Id, User.AdsId));
    }

    /// <summary>
    /// The cases run from failed statuses, through bodies that aren't an object and a refusal, to
    /// successes that lack a usable token or id. An empty text, a null and a number for the id
    /// count as unusable too.
    /// </summary>
    [Theory]
    [InlineData(500, "")]
    [InlineData(401, "")]
    [InlineData(200, "<html>")]
    [InlineData(200, "[]")]
    [InlineData(200, """{"isSuccess":false,"success":{"code":"LOCKED"}}""")]
    [InlineData(200, """{"isSuccess":true}""")]
    [InlineData(200, """{"isSuccess":true,"data":{"accessToken":"a.b.c"}}""")]
    [InlineData(200, """{"isSuccess":true,"data":{"accessToken":"a.b.c","id":""}}""")]
    [InlineData(200, """{"isSuccess":true,"data":{"accessToken":"a.b.c","id":7}}""")]
    [InlineData(200, """{"isSuccess":true,"data":{"accessToken":"","id":"1"}}""")]
    [InlineData(200, """{"isSuccess":true,"data":{"accessToken":null,"id":"1"}}""")]
    public void A_failed_login_leaves_the_offline_account(int status, string body)
    {
        StartWithPushed(70, "stage 3");
        Wire.Answer(Paths.Login, status, body);

        var result = StartAndLogIn();

        Assert.False(result.IsSuccess);
        Assert.NotNull(result.Code);
        // A single request shows that a failed login isn't tried again on its own.
        Assert.Single(Wire.Requests);
        Assert.False(VantorSupport.IsLoggeds);
        Assert.True(User.IsLocalData);
        Assert.Equal((70, "stage 3"), Held);
        Assert.Equal(30, User.Money);
    }

    /// <summary>
    /// Each case gives one member a form that doesn't read. 1e3 is a valid JSON number but not an
    /// accepted count, and 2147483648 is one above the int limit.
    /// </summary>
    [Theory]
    [InlineData("coin", "null")]
    [InlineData("highRecord", "1e3")]
    [InlineData("platform", "\"Android\"")]
    [InlineData("gameConfig", "\"text\"")]
    [InlineData("coin", "-1")]
    [InlineData("money", "-50")]
    [InlineData("levelMapCurrent", "2147483648")]
    [InlineData("gameData", "7")]
    [InlineData("money", "[]")]
    [InlineData("buyNoAds", "\"no\"")]
    [InlineData("gameId", "{}")]
    [InlineData("deviceId", "false")]
    [InlineData("firstIAP", "[\"starter\", 2]")]
    [InlineData("tapJoy", "{\"key\": 5}")]
    [InlineData("adsCountdown", "{\"shopGemRewardCD_x\": \"soon\"}")]
    public void An_odd_member_of_the_account_costs_only_itself(string member, string json)
    {
        StartWithPushed(70, "stage 3");
        // Both replies get the same harm, so the login and the refresh each meet it once; that is
        // why two errors are expected below.
        Wire.Edit(Paths.Login, record => record[member] = JsonNode.Parse(json));
        Wire.Edit(Paths.Info, record => record[member] = JsonNode.Parse(json));

        Assert.True(StartAndLogIn().IsSuccess);
        // Drops the requests seen so far, so that the pushes counted below come after the login.
        Wire.Forget();
        Assert.True(Host.Await(VantorSupport.RefreshUserAsync()).IsSuccess);
        Host.Run(0.1f);

        // The server gets back the progress that it holds in a form that doesn't read, and nothing else.
        int[] pushedCoins = member is "coin" or "highRecord" or "levelMapCurrent" or "gameData" ? [70] : [];
        // Only progress is sent back: a harmed coin leads to one push with 70, while a harmed
        // money leads to none.
        Assert.Equal(pushedCoins, Wire.Pushes.Select(push => (int)push["coin"]!));
        Assert.True(VantorSupport.IsLoggeds);
        Assert.NotNull(User.Id);
        Assert.Equal((70, "stage 3"), Held);
        Assert.Equal(30, User.Money);
        Assert.Equal(2, Errors.Count(error => error.Contains($".{member}")));
        // The log names the member but must not repeat the value that the server sent.
        Assert.DoesNotContain(Errors, error => error.Contains(json));

        Held = (90, "stage 4");
        Host.Run(61);
        Assert.Equal((90, "stage 4"), OnServer);
    }

    [Fact]
    public void Counts_written_as_decimal_text_read_as_their_numbers()
    {
        StartWithPushed(70, "stage 3");
        Wire.Edit(Paths.Info, record => (record["coin"], record["money"], record["win"]) = ("90", "45", "2"));

        Assert.True(Host.Await(VantorSupport.RefreshUserAsync()).IsSuccess);
        Host.Run(0.1f);

        Assert.Equal((90, 45, 2), (User.Coin, User.Money, User.Win));
        // The texts read as numbers, so there is nothing to mend on the server and no push
        // follows.
        Assert.Empty(Wire.Pushes);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The second case has the same game data as the device, so the change of account has to be
    /// noticed by its id and not by a difference in game data.
    /// </summary>
    [Theory]
    [InlineData("stage 9")]
    [InlineData("stage 3")]
    public void Progress_that_another_account_replaces_is_kept_and_the_change_is_told(string theirGameData)
    {
        StartWithPushed(70, "stage 3");
        (User.Exp, User.LevelMapCurrent) = (12, 3);
        // Gives Exp and the level time to be pushed, so the old account's progress is settled
        // before another one takes its place.
        Host.Run(61);
        string before = User.Id!;
        Wire.Edit(Paths.Login, record =>
        {
            (record["id"], record["coin"], record["exp"], record["levelMapCurrent"]) = ("another", 500, 1, 9);
            // Game data travels as Base64 of its UTF-8 bytes, so the edit must encode it the same
            // way.
            record["gameData"] = Convert.ToBase64String(Encoding.UTF8.GetBytes(theirGameData));
        });

        Assert.True(StartAndLogIn().IsSuccess);

        Assert.Equal((500, theirGameData), Held);
        // The one warning must name both ids, the old and the new.
        Assert.Single(Host.Logged, entry => entry.Level == LogLevel.Warning
            && entry.Text.Contains(before) && entry.Text.Contains("another"));
        // The old progress stays under separate backup keys as text, whatever the new account
        // brings.
        Assert.Equal(
            ["stage 3", "70", "12", "3"],
            new[] { "GameDataBackup", "CoinBackup", "ExpBackup", "LevelMapCurrentBackup" }
                .Select(key => DataSave.GetString(key)));
    }

    /// <summary>
    /// With true, asking for the id throws; with false, the answer is null. Both must end in a
    /// failed login and an offline account.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void So_does_a_device_without_an_advertising_id(bool readFails)
    {
        Options = Options with { Device = new DeviceWithoutAdvertisingId(readFails) };

        Assert.False(StartAndLogIn().IsSuccess);
        Assert.True(User.IsLocalData);
    }

    /// <summary>
    /// A reply with status 200 that can't be used leaves the earlier login in force, whereas status
    /// 500 ends it.
    /// </summary>
    [Theory]
    [InlineData(200, """{"isSuccess":false}""", true)]
    [InlineData(200, """{"isSuccess":true}""", true)]
    [InlineData(200, "<html>", true)]
    [InlineData(500, "", false)]
    public void Only_a_failed_transport_ends_an_earlier_login(int status, string body, bool staysLoggedIn)
    {
        StartAndLogIn();
        Wire.Answer(Paths.Login, status, body);

        Assert.False(LogIn().IsSuccess);
        Assert.Equal(staysLoggedIn, VantorSupport.IsLoggeds);
    }

    [Fact]
    public void Faults_in_settings_cost_neither_the_login_nor_the_other_settings()
    {
        // Three separate faults: a setting of the wrong type, a number in place of the tapJoy
        // object, and a missing adsCountdown. The untouched Fyber settings show that a fault
        // doesn't spread.
        Wire.Edit(Paths.Login, record =>
        {
            record["gameConfig"] = JsonNode.Parse("""{"word":"abc","list":[1,2]}""");
            record["tapJoy"] = 5;
            record.Remove("adsCountdown");
        });

        Assert.True(StartAndLogIn().IsSuccess);
        Assert.Null(User.TapJoy);
        Assert.NotNull(User.Fyber);
        Assert.Contains("adsCountdown not found", Errors);

        // Clears what the login logged, so that the counts below belong to GetConfig alone.
        Host.Logged.Clear();
        Assert.Equal([1, 2], User.GetConfig<List<int>>("list"));
        // A missing name gives the default without an error; a value that is there but doesn't
        // convert, such as "abc" to int, gives the default with one.
        Assert.Equal(0, User.GetConfig<int>("missing"));
        Assert.Empty(Errors);
        Assert.Equal(0, User.GetConfig<int>("word"));
        Assert.Single(Errors);
    }

    [Fact]
    public void A_login_that_the_publisher_cannot_store_says_only_that()
    {
        // A file that has the folder's name keeps the folder from being made, so the account can't
        // be stored.
        File.WriteAllText(Path.Combine(DataDir, "publisher"), "a file where its folder goes");

        Assert.False(StartAndLogIn().IsSuccess);
        // Reading a setting without an account gives 0, and must not add a complaint about
        // settings to the real cause.
        Assert.Equal(0, User.GetConfig<int>(GameConfigName.DelayLoading));
        Assert.Contains(Errors, error => error.StartsWith("The local publisher can't use its folder"));
        Assert.DoesNotContain(Errors, error => error.Contains("settings"));

        // Once an account is read, settings that it lacks are the publisher's fault.
        File.Delete(Path.Combine(DataDir, "publisher"));
        Wire.Edit(Paths.Login, record => record.Remove("gameConfig"));
        Assert.True(LogIn().IsSuccess);
        Assert.Equal(0, User.GetConfig<int>(GameConfigName.DelayLoading));
        Assert.Contains(Errors, error => error.Contains("no game settings"));
    }

    [Fact]
    public void A_refresh_needs_a_live_token_and_never_logs_in_for_one()
    {
        Start();
        Assert.Equal("No Token", Host.Await(VantorSupport.RefreshUserAsync()).Code);

        LogIn();
        Wire.Forget();
        // A day is longer than the token lives. The refresh must report that by itself and send
        // neither its own request nor a login.
        Host.Calendar.Advance(TimeSpan.FromDays(1));
        Assert.Equal("Token Expired", Host.Await(VantorSupport.RefreshUserAsync()).Code);
        Assert.Empty(Wire.Requests);
    }

    [Fact]
    public void The_access_token_reaches_no_log_and_no_file_even_in_debug_mode()
    {
        Options = Options with { Config = VantorConfig.Load() with { IsDebugMode = true } };
        StartWithPushed(1, "x");
        // The third dot-separated part is searched for, because it would betray the token even
        // where the log held only a piece of it.
        string signature = VantorHttpSupport.Token!.Split('.')[2];
        Host.Kill();

        // Proves that replies were being logged; without it, a missing signature would prove
        // nothing.
        Assert.Contains(Host.Logged, entry => entry.Text.Contains("LOGIN_SUCCESS"));
        Assert.DoesNotContain(Host.Logged, entry => entry.Text.Contains(signature));
        Assert.All(
            Directory.GetFiles(DataDir, "*", SearchOption.AllDirectories),
            file => Assert.DoesNotContain(signature, File.ReadAllText(file)));
    }

    [Fact]
    public void The_fake_server_keeps_the_account_without_a_request()
    {
        Options = new SdkOptions { FakeServer = true };
        StartWithPushed(40, "stage 2");
        Host.Await(User.SetWinLoseAsync(true));

        Assert.True(StartAndLogIn().IsSuccess);
        Assert.Equal((40, "stage 2"), Held);
        Assert.Equal(1, User.Win);
        Assert.Equal(1, User.GetConfig<int>(GameConfigName.DelayLoading));
        Assert.True(Host.Await(User.GetMoneyAsync()).IsSuccess);
        Assert.True(Host.Await(VantorHttpSupport.Instance.CheckInternetConnection()));
        // Even a path without account data and a body that isn't JSON are answered in process: the
        // first gives no text, the second a failure and no exception.
        Assert.Null(Host.Await(VantorHttpSupport.SendRequest(Paths.TypeAds, "PUT", "{}")).Text);
        Assert.False(Host.Await(VantorHttpSupport.SendRequest(Paths.User, "PUT", "not JSON")).IsSuccess);
        Assert.Empty(Wire.Requests);
    }

    [Fact]
    public void A_refresh_on_the_fake_server_pushes_nothing_unchanged()
    {
        // Debug mode logs every reply.
        Options = new SdkOptions { FakeServer = true, Config = VantorConfig.Load() with { IsDebugMode = true } };
        StartWithPushed(40, "stage 2");
        Host.Logged.Clear();

        Assert.True(Host.Await(VantorSupport.RefreshUserAsync()).IsSuccess);
        Host.Run(61);

        // The one logged reply is the refresh's own; a push during the 61 that follow would add a
        // second.
        Assert.Single(Host.Logged, entry => entry.Text.Contains("\"isSuccess\":true"));
    }

    /// <summary>
    /// The keys with two underscores are the fake server's own copies, kept in the same store as
    /// the device's values.
    /// </summary>
    [Theory]
    [InlineData("__coin", "abc")]
    [InlineData("__coin", "-5")]
    [InlineData("__gameData", null)]
    public void A_fake_counter_that_does_not_read_leaves_the_devices_value(string key, string? damaged)
    {
        Options = new SdkOptions { FakeServer = true };
        StartWithPushed(40, "stage 2");
        DataSave.SetString(key, damaged);

        Assert.True(StartAndLogIn().IsSuccess);
        Host.Run(61);

        Assert.Equal((40, "stage 2"), Held);
        // The device's 40 must also be back in the fake server's counter, not just on show.
        Assert.Equal(40, DataSave.GetInt("__coin"));
    }

    private sealed class DeviceWithoutAdvertisingId(bool readFails) : IDevice
    {
        public string UniqueId => "device";

        /// <summary>
        /// The exception is thrown by the call itself, before there is a task, so the caller has to
        /// cope with that as well.
        /// </summary>
        public Task<AdvertisingInfo?> GetAdvertisingInfoAsync() =>
            readFails ? throw new PlatformNotSupportedException() : Task.FromResult<AdvertisingInfo?>(null);
    }
}
