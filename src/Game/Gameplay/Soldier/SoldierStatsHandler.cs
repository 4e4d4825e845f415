namespace Game;

/// <summary>A soldier's stats, which rise by one level with each Upgrade. Its wounds stay.</summary>
public sealed class SoldierStatsHandler : FighterStatsHandler
{
    protected override async ValueTask React(EntityAction type, object?[] args)
    {
        await base.React(type, args);
        if (type == EntityAction.Upgrade && OwnStats.Level < GameConstant.MaxBuildingLevel)
            UpgradeStats();
    }

    private void UpgradeStats()
    {
        var kind = GameUltilities.GetSoldierType(OwnStats.Name);
        UpgradeTo(SoldierManager.Instance.GetSoldierStats(kind, OwnStats.Level + 1));
        ShowHealth();
    }
}
