namespace Game;

/// <summary>The price of reaching one level of a hero (level 1 buys the hero) and the skills at that level.</summary>
public sealed record HeroUpgradeConfig(
    HeroType HeroType,
    int HeroLevel,
    int GemCost,
    int GoldCost,
    string ActiveName,
    string ActiveDescription,
    string PassiveName,
    string PassiveDescription);
