using System.Diagnostics;
using System.Text.Json.Nodes;
using StandIns;

namespace Game.Tests;

/// <summary>
/// What one run writes, the next reads in a process of its own, as after a restart: a process draws its own seed for
/// the order of a dictionary, so a file that one process can read back is not yet one that the next can.
/// </summary>
public sealed class RestartTests : IDisposable
{
    private const int Restarts = 8;

    private readonly DirectoryInfo dataDir = Directory.CreateTempSubdirectory("oakenward-");

    public void Dispose() => dataDir.Delete(recursive: true);

    /// <summary>
    /// Four kinds of ad, so four cooldowns in the account: each process lists them in one of 24 orders, and eight
    /// restarts leave a build that reads only its own order no chance to pass.
    /// </summary>
    [Fact]
    public void An_account_that_has_watched_four_kinds_of_ad_keeps_its_gems_across_restarts()
    {
        int gems;
        using (var game = new GameDriver(dataDir: dataDir.FullName))
        {
            game.Menus.OpenLobby();
            var (lobby, shop) = (game.Screen<UILobby>(), game.Screen<UIShop>());
            game.WatchAd(lobby.ButtonNamed("btnGift"));
            game.Press(lobby.BtnShop);
            game.WatchAd(shop.BtnAdsDiamond);
            game.WatchAd(shop.BtnAdsGold);
            game.DismissesPopups = true;
            game.Press(shop.BtnBack);
            game.Menus.StartStage(1, 1);
            Assert.True(game.PlayBattle().Won);
            game.WatchAd(game.Screen<UIWin>().BtnX2);
            game.RunUntil(() => AdsManager.Instance.IsRewardedVideoAvailable());
            gems = PlayerDataManager.Instance.Money;
        }

        Assert.True(gems > 0);
        for (int restart = 1; restart <= Restarts; restart++)
        {
            var line = Playtest("battle", "1-1", "--data-dir", dataDir.FullName, "--seed", $"{restart}");
            Assert.Equal((restart, gems, 0), (restart, (int)line["gems"]!, (int)line["errors"]!));
        }

        Assert.Empty(Directory.GetFiles(Path.Combine(dataDir.FullName, "publisher"), "*.damaged-*"));
    }

    [Fact]
    public void An_account_started_anew_over_damaged_copies_is_an_error_of_the_run()
    {
        Assert.Equal(0, (int)Playtest("battle", "1-1", "--data-dir", dataDir.FullName, "--gems", "500")["errors"]!);
        foreach (string copy in Directory.GetFiles(Path.Combine(dataDir.FullName, "publisher")))
            File.WriteAllText(copy, "");

        var line = Playtest("battle", "1-2", "--data-dir", dataDir.FullName);

        Assert.Equal((0, 1), ((int)line["gems"]!, (int)line["errors"]!));
    }

    /// <summary>The Playtest beside this test, in a process of its own; its last line.</summary>
    private static JsonNode Playtest(params string[] arguments)
    {
        // Under the test host, this process is the runtime's own launcher.
        string launcher = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet"
            ? Environment.ProcessPath!
            : "dotnet";
        var start = new ProcessStartInfo(launcher, ["exec", Path.Combine(AppContext.BaseDirectory, "Playtest.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var run = Process.Start(start)!;
        var errors = run.StandardError.ReadToEndAsync();
        string output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        string last = output.TrimEnd().Split('\n')[^1];
        return last.StartsWith('{') ? JsonNode.Parse(last)! : throw new InvalidOperationException(errors.Result);
    }
}
