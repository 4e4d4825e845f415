namespace Game;

/// <summary>An enemy's ability that sends a projectile at a defender and then has to recharge.</summary>
public abstract class MobMissileAbility<TConfig> : MobAbility<TConfig> where TConfig : class
{
    private bool isSpellAvailable;
    private float countdown;

    public override ValueTask SetupSpell()
    {
        (isSpellAvailable, countdown) = (false, 0);
        return default;
    }

    public override bool IsAvailable() => SpellConfig is not null && isSpellAvailable;

    /// <summary>One cast on the unit at position 0. A unit that is no fit target does not spend the ability.</summary>
    public sealed override ValueTask Cast(params object?[] args)
    {
        var target = args.At<Entity>(0);
        if (SpellConfig is not { } config || !TargetFilter.Defenders.Accepts(target))
            return default;

        (isSpellAvailable, countdown) = (false, CountdownOf(config));
        return Launch(target, GameUltilities.GetAnimSide(Object, target.Object), config);
    }

    protected abstract float CountdownOf(TConfig config);

    protected abstract ValueTask Launch(Entity target, EntityAnimSide side, TConfig config);

    protected override void OnEnabledFrame() => isSpellAvailable = isSpellAvailable || Countdown.RanOut(ref countdown);

    /// <summary>Flies a projectile to a point on the target. Answers whether it found the same life there.</summary>
    protected async ValueTask<bool> Hits(Entity target, SceneObject aim, string projectileName, EntityAnimSide side)
    {
        var life = target.Lease;
        await BattleProjectile.Take(projectileName, Position).Move(aim, life, side);
        return life.IsCurrent;
    }
}
