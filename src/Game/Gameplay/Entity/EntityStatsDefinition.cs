namespace Game;

/// <summary>
/// The loaded numbers of one unit kind at one level. Every battle shares them, so nothing can change them: a unit
/// fights with its own <see cref="EntityStats"/>, made by <see cref="NewStats"/>.
/// </summary>
public sealed class EntityStatsDefinition
{
    private readonly EntityStats numbers;

    public EntityStatsDefinition(EntityStats numbers) => this.numbers = numbers with { };

    public EntityType Type => numbers.Type;

    /// <summary>The member name of the unit's kind, such as "Archer".</summary>
    public string Name => numbers.Name;

    public int Level => numbers.Level;

    /// <summary>The value of a key as loaded, or null when the key names no float.</summary>
    public float? Read(EntityStatsKey key) => numbers.Read(key);

    /// <summary>A new copy, which belongs to the caller.</summary>
    public EntityStats NewStats() => numbers with { };
}
