namespace Game;

/// <summary>A status effect running on one unit. Each kind says what its start and its end do to the unit.</summary>
public abstract class EntityBattleEffect : PoolObject
{
    private EntityBattleEffectData? data;
    private Action<EntityBattleEffect>? onChangeState;
    private float duration;

    public EntityBattleEffectData Data => data ?? throw new InvalidOperationException("The effect is not in use.");

    public EntityBattleEffectState State { get; private set; }

    /// <summary>Scaled seconds left, or <see cref="EntityBattleEffectData.Endless"/>.</summary>
    public float Duration => duration;

    public void Initialize(EntityBattleEffectData data, Action<EntityBattleEffect> onChangeState)
    {
        this.data = data;
        this.onChangeState = onChangeState;
        duration = ReadArguments(data.Args);
    }

    public void Trigger() => Change(EntityBattleEffectState.Triggered);

    public void Expire()
    {
        if (State == EntityBattleEffectState.Triggered)
            Change(EntityBattleEffectState.Expired);
    }

    /// <summary>Returns to the pool without telling the owner.</summary>
    public void Discard()
    {
        State = EntityBattleEffectState.Expired;
        onChangeState = null;
        ReleaseToPool();
    }

    public virtual ValueTask Begin(Entity unit) => default;

    /// <summary>Takes back what <see cref="Begin"/> did, as far as the unit's other effects allow.</summary>
    public virtual ValueTask End(Entity unit, RunningEffects others) => default;

    /// <summary>Keeps the kind's own arguments and answers the duration.</summary>
    protected virtual float ReadArguments(object?[] args) => args.At<float>(0);

    protected override void OnFrame()
    {
        if (duration != EntityBattleEffectData.Endless && Countdown.RanOut(ref duration))
            Expire();
    }

    private void Change(EntityBattleEffectState state)
    {
        State = state;
        onChangeState?.Invoke(this);
    }
}
