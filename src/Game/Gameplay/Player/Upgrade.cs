namespace Game;

/// <summary>What a purchase buys: a level of the hero or of the kind of tower with this name.</summary>
public sealed record Upgrade(string Name, int Level)
{
    public static Upgrade Of(Enum kind, int level) => new(kind.ToString(), level);
}
