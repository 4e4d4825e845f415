namespace Game;

/// <summary>Damage over time, which the battle handler's tick sums up and deals.</summary>
public sealed class EntityBattleEffect_DPS : EntityBattleEffect
{
    /// <summary>Per second.</summary>
    public float TrueDamage { get; private set; }

    protected override float ReadArguments(object?[] args)
    {
        TrueDamage = args.At<float>(1);
        return base.ReadArguments(args);
    }
}
