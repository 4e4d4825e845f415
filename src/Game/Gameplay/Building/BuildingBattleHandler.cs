namespace Game;

/// <summary>Rolls a tower's shots by its kind's rule, with what the player's permanent upgrades unlock.</summary>
public sealed class BuildingBattleHandler : EntityBattleHandler
{
    private BuildingType buildingType;
    private int buildingBuffLevel;

    /// <summary>Null for a tower that fights with something other than its shots.</summary>
    public required TowerDamageRule? DamageRule { get; init; }

    protected override async ValueTask React(EntityAction type, object?[] args)
    {
        await base.React(type, args);
        if (type != EntityAction.Setup)
            return;

        buildingType = GameUltilities.GetBuildingType(await Entity.StatsName());
        buildingBuffLevel = PlayerDataManager.Instance.GetBuildingLevel(buildingType);
    }

    protected override async ValueTask<BattleSendDamageData?> GetSendDamage(Entity? target) => DamageRule is null
        ? null
        : await DamageRule(await Entity.Stats(), target, TechTable.Of(buildingType, buildingBuffLevel));
}
