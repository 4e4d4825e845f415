namespace Game;

/// <summary>What sets one kind of enemy apart beyond its numbers and abilities. Most kinds have nothing.</summary>
public class MobKind
{
    protected MobKind()
    {
    }

    public static MobKind Plain { get; } = new();

    /// <summary>The kind that its template gives to its handlers, and by which its clips are named.</summary>
    public static MobKind Of(MobType type) => type == MobType.Orc ? OrcKind.Instance : Plain;

    /// <summary>The part of its clip names between side and action, such as "Goblin".</summary>
    public virtual string LookName(EntityStats stats) => stats.Name;

    /// <summary>Played as it appears, and again when it is first down to half health.</summary>
    public virtual SoundName AwakeSound => SoundName.None;

    /// <summary>Its hit; null where the common roll serves.</summary>
    public virtual BattleSendDamageData? GetSendDamage(Entity mob, EntityStats stats) => null;
}
