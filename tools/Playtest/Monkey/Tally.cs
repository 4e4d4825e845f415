/*
 * Follow hooks the end of each frame, and the handler it leaves there keeps the counts current.
 * The handler compares the battle's running state with the remembered one, so wins, losses and
 * starts are counted only when that state flips. Purchases and unseen screens are updated before
 * that check, in or out of battle.
 */
namespace Playtest;

/// <summary>Counts what a run came across, which shows whether it reached enough of the game.</summary>
public sealed class Tally
{
    private readonly HashSet<UIBase> unseen = [];
    private bool wasInBattle;

    public int Battles { get; private set; }
    public int Won { get; private set; }
    public int Lost { get; private set; }

    /// <summary>Hero levels and tower upgrades.</summary>
    public int Bought { get; private set; }

    public IEnumerable<string> UnseenScreens => unseen.Select(screen => screen.GetType().Name);

    public void Follow(GameDriver game)
    {
        unseen.UnionWith(UIManager.Instance.ListUI);
        // The baseline for Bought: with 4 levels owned here and 9 later, 5 were bought.
        int ownedAtFirst = CountOwned();
        game.Host.World.FrameEnded += () =>
        {
            unseen.RemoveWhere(screen => screen.IsShowing);
            if (game.Screen<UIPurchase>().IsShowing)
                Bought = CountOwned() - ownedAtFirst;
            if (wasInBattle == game.Battle.IsRunning)
                return;

            wasInBattle = !wasInBattle;
            Battles += wasInBattle ? 1 : 0;
            Won += game.Screen<UIWin>().Object.Active ? 1 : 0;
            Lost += game.Screen<UILose>().Object.Active ? 1 : 0;
        };
    }

    public static int CountOwned() =>
        Enum.GetValues<HeroType>().Sum(PlayerDataManager.Instance.GetHeroLevel)
        + Enum.GetValues<BuildingType>().Sum(PlayerDataManager.Instance.GetBuildingLevel);
}
