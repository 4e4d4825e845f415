using System.Buffers.Text;
using System.Text;
using System.Text.Json.Nodes;
using StandIns;
using Paths = Vantor.SDK.VantorConstants.Http;

namespace Vantor.SDK.Tests;

/// <summary>The publisher as any HTTP client sees it.</summary>
public sealed class LocalPublisherTests : IDisposable
{
    private static readonly PublisherSettings Settings = PublisherSettings.Load();

    private readonly string folder = Directory.CreateTempSubdirectory("oakenward-").FullName;
    private readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = false });
    private readonly ManualCalendar calendar = new();
    private readonly List<string> faults = [];
    private LocalPublisher publisher;
    private string? token;

    public LocalPublisherTests() => publisher = new(folder, Settings, calendar, faults.Add);

    public void Dispose()
    {
        client.Dispose();
        publisher.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task A_missing_forged_or_expired_token_is_turned_away()
    {
        await LogIn("bob");
        string fromEarlierRun = token!;
        Restart();
        string bobsId = (string)(await LogIn("bob"))["id"]!;
        string annsId = (string)(await LogIn("ann"))["id"]!;
        string anns = token!;
        string[] parts = anns.Split('.');
        string asBob = Encode(JwtUtility.Base64UrlDecode(parts[1]).Replace(annsId, bobsId));
        string unsigned = $"{Encode("""{"alg":"none"}""")}.{parts[1]}.";

        foreach (string? bad in new[] { null, "", "a.b.c", $"{parts[0]}.{asBob}.{parts[2]}", unsigned, fromEarlierRun })
        {
            token = bad;
            Assert.Equal(401, (await Call("GET", Paths.Info)).Status);
        }

        token = anns;
        calendar.Advance(TimeSpan.FromSeconds(Settings.TokenLifetimeSeconds));
        Assert.Equal(annsId, (string?)(await Call("GET", Paths.Info)).Data!["id"]);
        calendar.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(401, (await Call("GET", Paths.Info)).Status);

        static string Encode(string json) => Base64Url.EncodeToString(Encoding.UTF8.GetBytes(json));
    }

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

    [Fact]
    public async Task A_reward_is_confirmed_once_and_only_on_the_networks_word()
    {
        await LogIn("ann");
        publisher.AdWatched("ads-ann");
        await Call("PUT", Paths.TypeAds, """{"typeAds":1,"typeAdsCountdown":"shopGemRewardCD_game"}""");
        Assert.False((await Call("GET", Paths.Reward)).IsSuccess);

        publisher.AdWatched("ads-ann");
        var reward = (await Call("GET", Paths.Reward)).Data!;
        Assert.False((await Call("GET", Paths.Reward)).IsSuccess);

        string claim = $$"""{"rewardId":"{{reward["id"]}}"}""";
        Assert.True((await Call("POST", Paths.Received, claim)).IsSuccess);
        Assert.False((await Call("POST", Paths.Received, claim)).IsSuccess);

        int cooldown = Settings.CooldownSeconds[AdRewardType.ShopGemRewardCD];
        Assert.Equal(cooldown, (int)reward["adsCountdown"]!["shopGemRewardCD_game"]!);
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
        await LogIn("bob");
        await LogIn("ann");
        Assert.True(publisher.OfferTaken("ads-ann", "quiz", 15));
        Restart();
        await LogIn("ann");

        Assert.False(publisher.OfferTaken("ads-ann", "quiz", 15));
        Assert.False((await Call("PUT", Paths.Money, """{"money":-16}""")).IsSuccess);
        Assert.Equal(15, (int)(await Call("GET", Paths.Money)).Data!);
        Assert.Equal(0, (int)(await LogIn("bob"))["money"]!);
    }

    [Fact]
    public async Task A_change_that_cannot_be_stored_is_not_accepted()
    {
        var record = await LogIn("ann");
        Directory.CreateDirectory(Path.Combine(folder, $"{record["id"]}.json.tmp"));

        Assert.Equal(500, (await Call("PUT", Paths.Money, """{"money":5}""")).Status);
        Assert.Equal(0, (int)(await Call("GET", Paths.Money)).Data!);
        Assert.Single(faults);
    }

    private void Restart()
    {
        publisher.Dispose();
        publisher = new(folder, Settings, calendar, faults.Add);
    }

    private async Task<JsonNode> LogIn(string device)
    {
        string body = $$"""{"adsId":"ads-{{device}}","gamePackageId":"game","deviceId":"{{device}}","platform":0}""";
        var record = (await Call("POST", Paths.Login, body)).Data!;
        token = (string?)record["accessToken"];
        return record;
    }

    private async Task<(int Status, bool IsSuccess, JsonNode? Data)> Call(string method, string path, string body = "")
    {
        using var request = new HttpRequestMessage(new(method), new Uri(await publisher.Address, path));
        request.Content = new StringContent(body);
        request.Headers.Authorization = token == null ? null : new("Bearer", token);
        using var response = await client.SendAsync(request);
        var envelope = JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
        return ((int)response.StatusCode, (bool)envelope["isSuccess"]!, envelope["data"]);
    }
}
