/*
 * Talks to a real LocalPublisher over HTTP and checks its tokens, input limits, payments and
 * account files. LogIn stores the token that Call then sends, so a test logs in before it calls
 * anything that needs an account, and again after Restart. Restart builds a new publisher over the
 * same folder, calendar and fault list, which makes the next login depend on what was stored.
 * AdWatched and OfferTaken play the ad network's part, with ids of the form "ads-" plus the device
 * that LogIn registers. File tests damage, lock or rewrite the stored copies around a restart.
 */
using System.Buffers.Text;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using StandIns;
using Paths = Vantor.SDK.VantorConstants.Http;

namespace Vantor.SDK.Tests;

/// <summary>The publisher as any HTTP client sees it.</summary>
public sealed class LocalPublisherTests : IDisposable
{
    /// <summary>
    /// A valid login for device "d", sent with a changed header or device to test one thing at a
    /// time.
    /// </summary>
    private const string Login = """{"adsId":"a","gamePackageId":"g","deviceId":"d","platform":0}""";
    /// <summary>
    /// Stops inside the gameData text on purpose: the caller adds the data, the closing quote and
    /// the brace, and so decides the size of the body.
    /// </summary>
    private const string Push = "{\"coin\":0,\"exp\":0,\"levelMapCurrent\":0,\"highRecord\":0,\"gameData\":\"";
    /// <summary>
    /// The largest accepted body, 65536 bytes. One byte more is answered with 413.
    /// </summary>
    private const int BodyLimit = 64 * 1024;

    private static readonly PublisherSettings Settings = PublisherSettings.Load();

    /// <summary>
    /// xUnit builds a new instance for each test case, so cases share no accounts. The folder
    /// outlives a restart within a case.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("oakenward-").FullName;
    /// <summary>
    /// A system proxy must not come between the client and a publisher on this machine.
    /// </summary>
    private readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = false });
    private readonly ManualCalendar calendar = new();
    /// <summary>
    /// Collects what the publisher reports as faults. Tests count them, so an unexpected report
    /// fails as surely as a missing one.
    /// </summary>
    private readonly List<string> faults = [];
    private LocalPublisher publisher;
    /// <summary>
    /// Set by LogIn and sent by Call; null sends no Authorization header at all.
    /// </summary>
    private string? token;

    public LocalPublisherTests() => publisher = new(folder, Settings, calendar, faults.Add);

    public void Dispose()
    {
        client.Dispose();
        // The publisher goes before its folder, so that it no longer works on files that are being
        // deleted.
        publisher.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task A_missing_forged_or_expired_token_is_turned_away()
    {
        await LogIn("bob");
        // Kept across the restart: a token of the earlier run must be refused although its account
        // still exists.
        string fromEarlierRun = token!;
        Restart();
        string bobsId = (string)(await LogIn("bob"))["id"]!;
        string annsId = (string)(await LogIn("ann"))["id"]!;
        string anns = token!;
        string[] parts = anns.Split('.');
        // Ann's payload with Bob's id put in, later joined to Ann's untouched signature. The
        // unsigned token instead claims that it needs no signature and leaves that part empty.
        string asBob = Encode(JwtUtility.Base64UrlDecode(parts[1]).Replace(annsId, bobsId));
        string unsigned = $"{Encode("""{"alg":"none"}""")}.{parts[1]}.";

        foreach (string? bad in new[] { null, "", "a.b.c", $"{parts[0]}.{asBob}.{parts[2]}", unsigned, fromEarlierRun })
        {
            token = bad;
            Assert.Equal(401, (await Call("GET", Paths.Info)).Status);
        }

        token = anns;
        // The lifetime is inclusive: at exactly TokenLifetimeSeconds the token still works, and
        // one second later it is refused.
        calendar.Advance(TimeSpan.FromSeconds(Settings.TokenLifetimeSeconds));
        Assert.Equal(annsId, (string?)(await Call("GET", Paths.Info)).Data!["id"]);
        calendar.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(401, (await Call("GET", Paths.Info)).Status);

        static string Encode(string json) => Base64Url.EncodeToString(Encoding.UTF8.GetBytes(json));
    }

    /// <summary>
    /// The cases are an empty device id, broken JSON, missing members, game data that is not
    /// Base64, an amount far beyond 32 bits, a null body and an ad position out of range.
    /// </summary>
    [Theory]
    [InlineData("POST", Paths.Login, """{"adsId":"a","gamePackageId":"g","deviceId":"","platform":0}""")]
    [InlineData("PUT", Paths.User, "{")]
    [InlineData("PUT", Paths.User, """{"coin":1}""")]
    [InlineData("PUT", Paths.User, """{"coin":1,"exp":0,"levelMapCurrent":0,"highRecord":0,"gameData":"?"}""")]
    [InlineData("PUT", Paths.Money, """{"money":1e12}""")]
    [InlineData("PUT", Paths.WinLose, "null")]
    [InlineData("PUT", Paths.TypeAds, """{"typeAds":9}""")]
    public async Task A_malformed_body_is_a_400(string method, string path, string body)
    {
        await LogIn("ann");

        Assert.Equal(400, (await Call(method, path, body)).Status);
    }

    /// <summary>
    /// Braced marks such as {port} and {257} are filled in by Expand. A header replaces the one
    /// that would be sent, and the last number is the expected status where it is not 400. Texts of
    /// 257 characters and bodies of 64 KB plus one byte lie just past the limits; the Host cases
    /// have a foreign name, a wrong port or no port.
    /// </summary>
    [Theory]
    [InlineData("PUT", Paths.User, """{"coin":-1000000,"exp":0,"levelMapCurrent":0,"highRecord":0,"gameData":""}""")]
    [InlineData("PUT", Paths.User, """{"coin":0,"exp":-5,"levelMapCurrent":0,"highRecord":0,"gameData":""}""")]
    [InlineData("PUT", Paths.User, """{"coin":0,"exp":0,"levelMapCurrent":-7,"highRecord":0,"gameData":""}""")]
    [InlineData("PUT", Paths.Money, """{"money":-1}""")]
    [InlineData("POST", Paths.Login, """{"adsId":"a","gamePackageId":"g","deviceId":"{257}","platform":0}""")]
    [InlineData("POST", Paths.Login, """{"adsId":"{257}","gamePackageId":"g","deviceId":"d","platform":0}""")]
    [InlineData("POST", Paths.Login, """{"adsId":"a","gamePackageId":"{257}","deviceId":"d","platform":0}""")]
    [InlineData("PUT", Paths.TypeAds, """{"typeAds":1,"typeAdsCountdown":"{257}"}""")]
    [InlineData("POST", Paths.Login, Login, "Content-Type: text/plain", 415)]
    [InlineData("POST", Paths.Login, Login, "Content-Type: application/jsonp", 415)]
    [InlineData("PUT", Paths.WinLose, """{"result":true}""", "Content-Type: text/plain", 415)]
    [InlineData("GET", Paths.Money, "", "Content-Type: text/plain", 415)]
    [InlineData("POST", Paths.Login, Login, "Host: oakenward.example:{port}")]
    [InlineData("POST", Paths.Login, Login, "Host: 127.0.0.1.oakenward.example:{port}")]
    [InlineData("POST", Paths.Login, Login, "Host: 127.0.0.1:80")]
    [InlineData("POST", Paths.Login, Login, "Host: 127.0.0.1")]
    [InlineData("PUT", Paths.User, Push + "{64 KB}", null, 413)]
    [InlineData("PUT", Paths.User, Push + "{64 KB}", "Transfer-Encoding: chunked", 413)]
    public async Task A_request_from_outside_the_game_or_a_count_below_zero_changes_nothing(
        string method, string path, string body, string? header = null, int status = 400)
    {
        await LogIn("ann");
        // Gives the account game data of its own ("1234" is valid Base64), so that a push which
        // wrongly got through would change the stored file.
        await Call("PUT", Paths.User, Push + "1234\"}");
        var before = Stored();

        var reply = await Call(method, path, await Expand(body), await Expand(header ?? ""));

        Assert.Equal((status, false), (reply.Status, reply.IsSuccess));
        Assert.Equal(before, Stored());
    }

    /// <summary>
    /// The accepted side of the same limits: 256 characters, a body of exactly 64 KB, loopback
    /// names in any case or as IPv6, and a content type with a charset.
    /// </summary>
    [Theory]
    [InlineData("POST", Paths.Login, """{"adsId":"{256}","gamePackageId":"{256}","deviceId":"{256}","platform":0}""")]
    [InlineData("POST", Paths.Login, Login, "Host: localhost:{port}")]
    [InlineData("POST", Paths.Login, Login, "Host: LocalHost:{port}")]
    [InlineData("POST", Paths.Login, Login, "Host: [::1]:{port}")]
    [InlineData("POST", Paths.Login, Login, "Content-Type: application/json; charset=utf-8")]
    [InlineData("PUT", Paths.User, Push + "{to 64 KB}")]
    public async Task The_games_own_requests_are_served_up_to_the_limits(
        string method, string path, string body, string header = "")
    {
        await LogIn("ann");

        var reply = await Call(method, path, await Expand(body), await Expand(header));

        Assert.Equal((200, true), (reply.Status, reply.IsSuccess));
    }

    [Fact]
    public async Task A_reward_is_confirmed_once_and_only_on_the_networks_word()
    {
        await LogIn("ann");
        // Watched before any ad was announced through TypeAds, so it must not count towards the
        // announcement that follows.
        publisher.AdWatched("ads-ann");
        await Call("PUT", Paths.TypeAds, """{"typeAds":1,"typeAdsCountdown":"shopGemRewardCD_game"}""");
        Assert.False((await Call("GET", Paths.Reward)).IsSuccess);

        // Now the order is right: announced, then watched. One fetch gives the reward, the next
        // gives nothing, and its id can be claimed once.
        publisher.AdWatched("ads-ann");
        var reward = (await Call("GET", Paths.Reward)).Data!;
        Assert.False((await Call("GET", Paths.Reward)).IsSuccess);

        string claim = $$"""{"rewardId":"{{reward["id"]}}"}""";
        Assert.True((await Call("POST", Paths.Received, claim)).IsSuccess);
        Assert.False((await Call("POST", Paths.Received, claim)).IsSuccess);

        int cooldown = Settings.CooldownSeconds[AdRewardType.ShopGemRewardCD];
        Assert.Equal(cooldown, (int)reward["adsCountdown"]!["shopGemRewardCD_game"]!);
        // Thirty seconds pass across a restart and the cooldown is 30 shorter, so the time left is
        // worked out from stored data and the calendar. The gems also appear just once.
        calendar.Advance(TimeSpan.FromSeconds(30));
        Restart();
        var record = await LogIn("ann");
        Assert.Equal(Settings.ShopAdGems, (int)record["money"]!);
        Assert.Equal(cooldown - 30, (int)record["adsCountdown"]!["shopGemRewardCD_game"]!);
    }

    [Fact]
    public async Task Gems_are_paid_by_position_and_the_first_reward_only_once()
    {
        await LogIn("ann");
        (int Position, int Gems)[] ads = [(0, 0), (2, Settings.IdleAdGems), (3, Settings.FirstAdGems), (3, 0)];
        // Each round announces a position, reports the ad as watched and fetches the reward.
        // Position 3 comes twice: it pays FirstAdGems the first time and 0 the second.
        foreach (var (position, gems) in ads)
        {
            await Call("PUT", Paths.TypeAds, $$"""{"typeAds":{{position}}}""");
            publisher.AdWatched("ads-ann");
            Assert.Equal(gems, (int)(await Call("GET", Paths.Reward)).Data!["amount"]!);
        }

        Assert.True((bool)(await LogIn("ann"))["firstRewardAd"]!);
    }

    [Fact]
    public async Task An_offer_pays_its_taker_once_and_no_more_can_be_spent()
    {
        // Bob is there to show that Ann's offer does not reach another account; his balance must
        // still be 0 at the end.
        await LogIn("bob");
        await LogIn("ann");
        Assert.True(publisher.OfferTaken("ads-ann", "quiz", 15));
        Restart();
        await LogIn("ann");

        // The same offer is refused even after a restart, so taken offers are stored with the
        // account.
        Assert.False(publisher.OfferTaken("ads-ann", "quiz", 15));
        // 15 gems less 16 would be -1. The whole change is refused and the balance stays at 15.
        Assert.False((await Call("PUT", Paths.Money, """{"money":-16}""")).IsSuccess);
        Assert.Equal(15, (int)(await Call("GET", Paths.Money)).Data!);
        Assert.Equal(0, (int)(await LogIn("bob"))["money"]!);
    }

    [Fact]
    public async Task A_change_that_cannot_be_stored_is_not_accepted()
    {
        var record = await LogIn("ann");
        // A folder under the name of the temporary file makes the write fail. The new balance must
        // then not be kept in memory either, so the next read gives 0.
        Directory.CreateDirectory(Path.Combine(folder, $"{record["id"]}.json.tmp"));

        Assert.Equal(500, (await Call("PUT", Paths.Money, """{"money":5}""")).Status);
        Assert.Equal(0, (int)(await Call("GET", Paths.Money)).Data!);
        Assert.Single(faults);
    }

    [Theory]
    [InlineData("a changed name")]
    [InlineData("a changed gem count")]
    [InlineData("another account's whole file")]
    [InlineData("a key twice inside a member")]
    [InlineData("a text that is not UTF-8")]
    public async Task A_changed_account_file_is_set_aside_and_its_good_copy_read(string harm)
    {
        // Bob's file is whole and valid in itself; copied over Ann's, it must be recognised as
        // belonging to another account.
        string others = await AccountFileWithGems("bob", 77);
        string file = await AccountFileWithGems("ann", 500);
        string text = File.ReadAllText(file);
        // Only the main file is harmed and its .bak stays good. For the text that is not UTF-8, a
        // question mark marks the spot and becomes the octet 0xFF, which valid UTF-8 never
        // contains.
        File.WriteAllBytes(file, harm switch
        {
            "a changed name" => Encoding.UTF8.GetBytes(text.Replace("\"money\"", "\"monez\"")),
            "a changed gem count" => Encoding.UTF8.GetBytes(text.Replace("\"money\": 500", "\"money\": 700")),
            "a key twice inside a member" => Encoding.UTF8.GetBytes(
                text.Replace("\"cooldownEnds\": {}", "\"cooldownEnds\": {\"a\": \"b\", \"a\": \"b\"}")),
            "a text that is not UTF-8" => [.. Encoding.UTF8.GetBytes(text.Replace("ads-ann", "ads-an?"))
                .Select(octet => octet == (byte)'?' ? (byte)0xFF : octet)],
            _ => File.ReadAllBytes(others),
        });
        // A new publisher has to read the account from disk, where it meets the harmed file.
        Restart();

        Assert.Equal(500, (int)(await LogIn("ann"))["money"]!);
        // The pattern would also match the main file itself. Its absence shows that it was renamed
        // to .damaged-1 and that a login alone does not write it again.
        string[] copies = [.. Directory.GetFiles(folder, Path.GetFileName(file) + "*").Order()];
        Assert.Equal([$"{file}.bak", $"{file}.damaged-1"], copies);
        Assert.Equal(text, File.ReadAllText($"{file}.bak"));
        Assert.Contains(Path.GetFileName($"{file}.damaged-1"), Assert.Single(faults));
    }

    /// <param name="lost">What the login no longer finds of the account.</param>
    [Theory]
    [InlineData("a count changed alike", "coin")]
    [InlineData("cut short after the gems", "exp, levelMapCurrent, highRecord, win, lose, gameData, firstRewardAd, "
        + "openRewardId, cooldownEnds, takenOffers")]
    [InlineData("emptied", "everything")]
    public async Task Damage_that_both_copies_share_costs_only_the_members_that_it_touched(string harm, string lost)
    {
        string file = await AccountFileWithGems("ann", 500);
        // Gives the account 250 coins and then a win, so that the test can tell which members
        // survive beside the 500 gems.
        await Call("PUT", Paths.User, Push.Replace("\"coin\":0", "\"coin\":250") + "\"}");
        await Call("PUT", Paths.WinLose, """{"result":true}""");
        // Both copies get the same damage, so there is no good one to fall back on and members
        // must be judged one by one.
        foreach (string copy in new[] { file, $"{file}.bak" })
        {
            string text = File.ReadAllText(copy);
            File.WriteAllText(copy, harm switch
            {
                "a count changed alike" => text.Replace("\"coin\": 250", "\"coin\": 950"),
                "cut short after the gems" => text[..(text.IndexOf("\"money\": 500,") + "\"money\": 500,".Length)],
                _ => "",
            });
        }

        Restart();
        // With the count changed alike, coin is lost (null) and the win is kept (1). With the file
        // cut after the gems, coin is still there (250), while the win lay in the missing part and
        // is back at 0.
        var record = await LogIn("ann");

        if (lost == "everything")
        {
            // Nothing could be read, so the account begins again with StartingGems and both copies
            // are set aside under .damaged-1 names.
            Assert.Equal(Settings.StartingGems, (int)record["money"]!);
            Assert.Contains(faults, fault => fault.Contains("this login starts it anew")
                && fault.Contains(Path.GetFileName($"{file}.damaged-1")) && fault.Contains(".bak.damaged-1"));
            return;
        }

        Assert.Equal(500, (int)record["money"]!);
        // Lost progress is left out of the record, for the device to fill in with its own.
        Assert.Equal(harm == "a count changed alike" ? (null, 1) : (250, 0), ((int?)record["coin"], (int)record["win"]!));
        Assert.Contains(faults, fault => fault.Contains($"{lost} started anew"));

        // What was kept is written whole at once, so the next start reads it without a word.
        faults.Clear();
        Restart();
        Assert.Equal(500, (int)(await LogIn("ann"))["money"]!);
        Assert.Empty(faults);
    }

    [Fact]
    public async Task An_account_file_that_an_editor_saved_again_reads_as_it_was_written()
    {
        string file = await AccountFileWithGems("ann", 500);
        foreach (string copy in new[] { file, $"{file}.bak" })
        {
            // Its members in another order, CRLF line ends and a byte-order mark.
            var members = JsonNode.Parse(File.ReadAllText(copy))!.AsObject();
            // Each value is cloned because a JsonNode that already has a parent cannot be added to
            // another object.
            var reordered = new JsonObject(members.Reverse().Select(member =>
                KeyValuePair.Create(member.Key, member.Value?.DeepClone())));
            string text = reordered.ToJsonString(new() { WriteIndented = true }).ReplaceLineEndings("\r\n");
            File.WriteAllText(copy, text, new UTF8Encoding(true));
        }

        Restart();

        Assert.Equal(500, (int)(await LogIn("ann"))["money"]!);
        Assert.Empty(faults);
    }

    /// <summary>
    /// Written by an earlier build with one checksum over all members, which lists its four cooldowns in the order of
    /// that process's dictionary; the file without it stands for one from before the checksums.
    /// </summary>
    [Theory]
    [InlineData("one checksum")]
    [InlineData("no checksum")]
    public async Task An_account_file_of_an_earlier_build_loads_and_gains_its_checksums_at_its_next_write(string kind)
    {
        // The name of the stored file and the id that a login of "ann" must give, so an id has to
        // come out the same in every run.
        const string Ann = "49915e0d7d4b402e3017d010";
        string text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Publisher", "Files", $"{Ann}.json"));
        // The comma before the member goes with it, or the remaining text would not be valid JSON.
        if (kind == "no checksum")
            text = Regex.Replace(text, @",\s*""checksum"": ""\w+""", "");
        string file = Path.Combine(folder, $"{Ann}.json");
        foreach (string copy in new[] { file, $"{file}.bak" })
            File.WriteAllText(copy, text);

        Restart();
        Assert.Equal(Ann, (string)(await LogIn("ann"))["id"]!);
        // The first write since loading. It adds one gem to the 35 in the old file, which gives
        // the 36 below, and must bring the new checksums with it.
        await Call("PUT", Paths.Money, """{"money":1}""");
        Restart();

        Assert.Equal(36, (int)(await LogIn("ann"))["money"]!);
        Assert.False(publisher.OfferTaken("ads-ann", "quiz", 15));
        Assert.NotNull(JsonNode.Parse(File.ReadAllText(file))!["checksums"]);
        Assert.Empty(faults);
    }

    /// <summary>Held by another program: that stops even root, which reads past any permissions.</summary>
    [Theory]
    [InlineData(".json")]
    [InlineData(".json.bak")]
    [InlineData(".json .json.bak")]
    public async Task An_account_file_that_cannot_be_read_is_left_as_it_is_and_turns_the_login_down(string copies)
    {
        string file = await AccountFileWithGems("ann", 500);
        // Makes the publisher let go of the account, so that the next login has to open the files.
        Restart();
        var before = Stored();
        // Opens the chosen copies with no sharing. The slice cuts ".json" off the path, so
        // "x.json" with ".json.bak" gives "x.json.bak"; the third case holds both.
        var held = copies.Split(' ')
            .Select(copy => File.Open(file[..^".json".Length] + copy, FileMode.Open, FileAccess.Read, FileShare.None))
            .ToList();
        try
        {
            // Sent through Call because LogIn expects a record in the reply and would throw on a
            // refusal.
            Assert.Equal(500, (await Call("POST", Paths.Login, Login.Replace("\"d\"", "\"ann\""))).Status);
        }
        finally
        {
            // Released before Stored reads the folder, which could not open held files either.
            held.ForEach(stream => stream.Dispose());
        }

        Assert.Equal(before, Stored());
        Assert.Single(faults);
        // The refusal was temporary: once the files can be read, the same account logs in with its
        // gems.
        Assert.Equal(500, (int)(await LogIn("ann"))["money"]!);
    }

    /// <summary>Fills in the port, texts of a given length, and game data that takes a push to a given size.</summary>
    private async Task<string> Expand(string text)
    {
        text = text
            .Replace("{port}", (await publisher.Address).Port.ToString())
            .Replace("{256}", new string('i', 256))
            .Replace("{257}", new string('i', 257));
        // Counts the bytes around the filler after the other marks have been replaced, so that
        // their real lengths are included.
        int fixedBytes = Encoding.UTF8.GetByteCount(text.Replace("{64 KB}", "").Replace("{to 64 KB}", ""));
        return text.Replace("{64 KB}", Filled(BodyLimit + 1)).Replace("{to 64 KB}", Filled(BodyLimit));

        // Base64 comes in fours; spaces make up the rest.
        string Filled(int bytes)
        {
            // The 2 are the closing quote and brace. Push has 65 bytes, so for 65536 there are
            // 65469 free: 65468 letters, a multiple of four, and 1 space.
            int free = bytes - fixedBytes - 2;
            return $"{new string('A', free / 4 * 4)}\"{new string(' ', free % 4)}}}";
        }
    }

    /// <summary>Every account file, byte for byte.</summary>
    private List<(string Name, string Text)> Stored() =>
        [.. Directory.GetFiles(folder).Order().Select(file => (Path.GetFileName(file), File.ReadAllText(file)))];

    /// <summary>Logs the device in and pays it the gems; gives the path of its account file.</summary>
    private async Task<string> AccountFileWithGems(string device, int gems)
    {
        // The id in the login's record is also the name of the account file. Paying the gems makes
        // the publisher store the account, so the file exists when the path is returned.
        string id = (string)(await LogIn(device))["id"]!;
        Assert.True(publisher.OfferTaken($"ads-{device}", "quiz", gems));
        return Path.Combine(folder, $"{id}.json");
    }

    /// <summary>
    /// Keeps the folder, calendar and faults but not the validity of the token, so tests log in
    /// again before further calls.
    /// </summary>
    private void Restart()
    {
        publisher.Dispose();
        publisher = new(folder, Settings, calendar, faults.Add);
    }

    private async Task<JsonNode> LogIn(string device)
    {
        string body = $$"""{"adsId":"ads-{{device}}","gamePackageId":"game","deviceId":"{{device}}","platform":0}""";
        // Fails on a reply without data, so it suits only logins that are expected to succeed.
        var record = (await Call("POST", Paths.Login, body)).Data!;
        token = (string?)record["accessToken"];
        return record;
    }

    /// <param name="header">"Name: value", in place of what the game would send.</param>
    private async Task<(int Status, bool IsSuccess, JsonNode? Data)> Call(
        string method, string path, string body = "", string header = "")
    {
        // The address is asked for on each call, because a restart puts a new publisher in place.
        using var request = new HttpRequestMessage(new(method), new Uri(await publisher.Address, path));
        request.Content = new StringContent(body, new MediaTypeHeaderValue("application/json"));
        request.Headers.Authorization = token == null ? null : new("Bearer", token);
        // An empty header does not split into two parts and changes nothing. Host and
        // Transfer-Encoding are accepted as request headers; Content-Type is not, so it replaces
        // the one on the content. Adding without validation lets odd values through to the
        // publisher.
        if (header.Split(": ") is [var name, var value] && !request.Headers.TryAddWithoutValidation(name, value))
        {
            request.Content.Headers.Remove(name);
            request.Content.Headers.TryAddWithoutValidation(name, value);
        }

        using var response = await client.SendAsync(request);
        // Refusals are read the same way as successes, so a reply of any status must be a JSON
        // object with isSuccess, or the test fails here.
        var envelope = JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
        return ((int)response.StatusCode, (bool)envelope["isSuccess"]!, envelope["data"]);
    }
}
