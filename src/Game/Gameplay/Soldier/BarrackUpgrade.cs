namespace Game;

/// <summary>What the player's permanent barracks upgrade gives to the soldiers of both kinds.</summary>
public static class BarrackUpgrade
{
    public static float GuardRangeFactor => Level >= 2 ? 1.1f : 1;

    public static float ArmorBonus => Level >= 3 ? 0.1f : 0;

    /// <summary>The magic damage that a hit carries, as a share of its physical damage.</summary>
    public static float MagicShare => Level >= 4 ? 0.15f : 0;

    public static float HealthBonus => Level >= 5 ? 0.25f : 0;

    private static int Level => PlayerDataManager.Instance.GetBuildingLevel(BuildingType.Barrack);
}
