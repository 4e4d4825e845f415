/*
 * Upgrade replaces the tower's stats with a new copy one level higher, permanent bonuses included,
 * once the base class has reacted; other actions get only the base reaction.
 */
namespace Game;

/// <summary>Moves a tower to the next level's stats on Upgrade.</summary>
public sealed class BuildingStatsHandler : EntityStatsHandler
{
    protected override async ValueTask React(EntityAction type, object?[] args)
    {
        await base.React(type, args);
        if (type == EntityAction.Upgrade)
            UpgradeStats();
    }

    private void UpgradeStats()
    {
        var type = GameUltilities.GetBuildingType(OwnStats.Name);
        // At the maximum level, or when the name maps to None, the stats stay as they are.
        if (type != BuildingType.None && OwnStats.Level < GameConstant.MaxBuildingLevel)
            UpgradeTo(BuildingManager.Instance.GetBuildingStats(type, OwnStats.Level + 1));
    }
}
