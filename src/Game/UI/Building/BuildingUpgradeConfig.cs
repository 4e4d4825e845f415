namespace Game;

/// <summary>One node of the tech tree. A cost of 0 means that it cannot be paid in that currency.</summary>
public sealed record BuildingUpgradeConfig(
    BuildingType BuildingType,
    int BuildingLevel,
    int GemCost,
    int GoldCost,
    string Icon,
    string Title,
    string Description);
