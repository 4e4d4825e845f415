using static Game.EntityStatsKey;

namespace Game;

/// <summary>
/// The numbers that a tech node's description can name: what the nodes up to its level give together, shares in
/// percent without their sign (the text says whether it is more or less), times in seconds.
/// </summary>
internal static class TechNumbers
{
    private const float Percent = 100;

    /// <summary>A number that the level lacks cannot be named.</summary>
    public static Dictionary<string, float> Of(TechLevel tech)
    {
        var tower = tech.TowerBonuses;
        var soldier = tech.SoldierBonuses;
        Dictionary<string, float> shares = new()
        {
            ["damage"] = TechLevel.Total(tower, PhysicDamageModifier) + TechLevel.Total(tower, MagicDamageModifier),
            ["range"] = TechLevel.Total(tower, AttackRangeModifier),
            ["area"] = TechLevel.Total(tower, AttackAOEModifier),
            ["cost"] = TechLevel.Total(tower, CostModifier),
            ["armour"] = TechLevel.Total(soldier, PhysicArmorModifier),
            ["health"] = TechLevel.Total(soldier, HealthModifier),
            ["mastery"] = tech.Mastery,
            ["guardRange"] = tech.GuardRangeFactor - 1,
            ["magic"] = tech.MagicShare,
            ["chance"] = tech.Critical?.Chance ?? 0,
            ["factor"] = tech.Critical?.Factor ?? 0,
            ["penetration"] = tech.Penetration ?? 0,
            ["slow"] = tech.SlowSeconds is null ? 0 : EntityBattleEffect_Slow.Share,
            ["weakening"] = tech.Weakening?.Share ?? 0,
        };
        Dictionary<string, float> seconds = new()
        {
            ["slowTime"] = tech.SlowSeconds ?? 0,
            ["weakeningTime"] = tech.Weakening?.Seconds ?? 0,
        };
        return shares.Select(share => KeyValuePair.Create(share.Key, MathF.Abs(share.Value) * Percent))
            .Concat(seconds)
            .Where(pair => pair.Value != 0)
            .ToDictionary();
    }
}
