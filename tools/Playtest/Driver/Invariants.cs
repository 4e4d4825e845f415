/*
 * Compares the game's progress and its lists of units with rules that hold between frames, and
 * adds a sentence to the caller's list for a breach. One instance must serve the whole run, since
 * it remembers the stage seen at the last check.
 */
namespace Playtest;

/// <summary>What must be true at the end of every frame, whatever the player does. Each breach is told once.</summary>
public sealed class Invariants
{
    private readonly HashSet<string> told = [];
    private (int Stage, int Level) furthestReached;

    public void Check(List<string> errors)
    {
        var progress = PlayerDataManager.Instance;
        Require(progress.Coin >= 0 && progress.Money >= 0, "Coins or gems are below 0.");
        Require(progress.GetReachStage().CompareTo(furthestReached) >= 0, "The reached stage went back.");
        // Stored after the comparison, which would otherwise set the stage against itself.
        furthestReached = progress.GetReachStage();

        var mobs = MobManager.Instance.Mobs;
        var towers = BuildingManager.Instance.Buildings;
        Require(AreInPlay(mobs) && AreInPlay(towers), "A listed unit is back in its pool or has no position.");
        Require(
            GameStateMachine.Instance.PlayingState.IsBattleRunning
                || (mobs.Count == 0 && towers.Count == 0 && HeroManager.Instance.Hero is null),
            "Units are in play outside a battle.");

        void Require(bool holds, string breach)
        {
            // Add is false for a sentence already in the set, which keeps a lasting breach from
            // filling the list.
            if (!holds && told.Add(breach))
                errors.Add(breach);
        }
    }

    private static bool AreInPlay(IReadOnlyList<Entity> units)
    {
        for (int i = 0; i < units.Count; i++)
        {
            // The squared length is not finite if either coordinate is NaN or infinite, so one
            // test covers both.
            if (!units[i].IsOut || !float.IsFinite(units[i].Position.LengthSquared()))
                return false;
        }

        return true;
    }
}
