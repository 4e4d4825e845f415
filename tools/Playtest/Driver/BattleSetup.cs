namespace Playtest;

/// <summary>A battle, and the progress with which a player comes to it.</summary>
public sealed record BattleSetup
{
    public int Stage { get; init; } = 1;
    public int Level { get; init; } = 1;
    public HeroType Hero { get; init; } = HeroType.Finwe;
    public int HeroLevel { get; init; } = 1;

    /// <summary>The permanent upgrades of every kind of tower.</summary>
    public int Upgrades { get; init; }
}
