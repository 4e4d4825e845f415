/*
 * The constructor builds a list of rules and hooks Look to the end of each frame. Every tenth
 * frame, Look asks each remaining rule whether its condition has held for as long as its patience
 * allows. A rule that has is removed and written to the driver's errors, along with the screens
 * then up. The conditions read live game state, so a look judges only the frame it falls on.
 */
namespace Playtest;

/// <summary>
/// Notices a game that is stuck or has left something behind. Each of these states is normal for a moment, so each
/// rule has its patience. A breach is told once.
/// </summary>
public sealed class Watchdog
{
    private const int FramesBetweenLooks = 10;

    /// <summary>In seconds: a reward's confirmation with every one of its requests about to time out.</summary>
    private const float LongestWaitForServer = 180;

    private readonly GameDriver game;
    private readonly List<Rule> rules;
    /// <summary>
    /// The high-water mark for the rule about lost purchases, which raises it while checking. After
    /// 7 levels, a count of 5 leaves the mark at 7, and 5 &lt; 7 is a breach; a growing count only
    /// lifts the mark.
    /// </summary>
    private int mostOwned;

    public Watchdog(GameDriver game)
    {
        this.game = game;
        rules =
        [
            new("There is nothing to press.", LongestWaitForServer, () => !Buttons.AnyLeadsOn()),
            new("The blocker is left behind.", 60, () => IsUp<UIBlockRaycast>() && !IsCoveredByAd),
            new("The loading screen stays.", 60, () => IsUp<UILoadingScreen>() && !IsCoveredByAd),
            new("Time stands still for no reason.", 1, () => Time.Scale == 0 && !IsPaused && !IsCoveredByAd),
            new("Time runs behind a pause or an ad.", 1, () => Time.Scale != 0 && (IsPaused || IsCoveredByAd)),
            new("No screen is up.", 1, () => MainScreens == 0 && !IsUp<UILoadingScreen>() && !IsCoveredByAd),
            new("Two screens are up at once.", 3, () => MainScreens > 1 && Time.Scale != 0),
            new("A battle runs without its HUD.", 1, () => game.Battle.IsRunning && !IsUp<HUD>()),
            new("A battle's dialog has outlived it.", 1, () =>
                !game.Battle.IsRunning && !IsUp<UILoadingScreen>() && (IsUp<UIPause>() || IsUp<UITutorial>())),
            new("A dialog of the menus is up in a battle.", 1, () => game.Battle.IsRunning
                && (IsUp<UIShop>() || IsUp<UIHero>() || IsUp<UIBuilding>() || IsUp<UIPurchase>() || IsUp<UISetting>())),
            new("The battle's clock does not start.", 3, () => game.Battle.IsRunning && Time.Scale != 0
                && !IsUp<UITutorial>() && TimeManager.Instance.IngameElapseTime == 0),
            new("The battle does not end.", 20 * 60, () => game.Battle.IsRunning && Time.Scale != 0),
            new("Something that was bought is gone.", 0, () =>
                Tally.CountOwned() < (mostOwned = Math.Max(mostOwned, Tally.CountOwned()))),
            new("There is more than one battle.", 0, () => MapManager.Instance.Object.Children.Count > 1
                || HeroManager.Instance.Object.Children.Count(child => child.Find<Entity>() is not null) > 1),
            new("Something of the last battle is left over.", 6, () =>
                MapManager.Instance.CurrentMap is null && Time.Scale != 0 && Leftovers.Any()),
        ];
        game.Host.World.FrameEnded += Look;
    }

    private static IEnumerable<SceneObject> Leftovers =>
        Scene.Objects.Where(found => found.Find<PoolObject>() is { IsOut: true } || found.Find<Map>() is not null);

    private bool IsCoveredByAd => game.Sdk.AdNetwork.IsCoveringScreen;

    private bool IsPaused => IsUp<UIPause>() || IsUp<UISetting>();

    /// <summary>
    /// Zero and more than one are both breaches, under separate rules, so a new main screen must be
    /// added here or it counts as none.
    /// </summary>
    private int MainScreens =>
        new[] { IsUp<UIHome>(), IsUp<UILobby>(), IsUp<HUD>(), IsUp<UIWin>(), IsUp<UILose>() }.Count(isUp => isUp);

    private bool IsUp<T>() where T : UIBase => game.Screen<T>().Object.Active;

    private void Look()
    {
        if (Time.Frame % FramesBetweenLooks != 0)
            return;

        // ToList finishes the checks before the loop starts, because the loop removes from the
        // list being searched.
        foreach (var rule in rules.Where(rule => rule.IsBroken()).ToList())
        {
            rules.Remove(rule);
            var screens = UIManager.Instance.ListUI.Select(screen => screen.Object).Where(screen => screen.Active);
            game.Errors.Add($"{rule.Breach} At {Time.Real:0.0} s, with these up: {string.Join(", ", screens)}.");
        }
    }

    /// <param name="patience">Unscaled seconds, which don't pass while the window is minimised.</param>
    private sealed class Rule(string breach, float patience, Func<bool> isAmiss)
    {
        private double? amissSince;

        public string Breach => breach;

        /// <summary>
        /// The first bad look stores the time and later ones keep it, while a single good look
        /// clears it. With a patience of 3, trouble first seen at 10.0 is a breach from 13.0 on;
        /// with 0, it is one at once. While nothing is amiss the subtraction gives null, and
        /// comparing null with the patience is false.
        /// </summary>
        public bool IsBroken()
        {
            amissSince = isAmiss() ? amissSince ?? Time.Unscaled : null;
            return Time.Unscaled - amissSince >= patience;
        }
    }
}
