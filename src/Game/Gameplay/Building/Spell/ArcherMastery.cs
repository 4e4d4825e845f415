namespace Game;

/// <summary>The archers' fourth permanent upgrade, which strengthens both their passive and their spell.</summary>
public static class ArcherMastery
{
    public static float Bonus => PlayerDataManager.Instance.GetBuildingLevel(BuildingType.Archer) >= 4 ? 0.1f : 0;
}
