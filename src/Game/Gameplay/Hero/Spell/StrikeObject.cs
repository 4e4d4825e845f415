namespace Game;

/// <summary>A blow from above that deals true damage once to every enemy in a circle, and then goes.</summary>
public abstract class StrikeObject : PoolObject
{
    private BattleSendDamageData sendDamageData = new();
    private float range;

    public required EffectVisual Visual { get; init; }

    /// <summary>Seconds that the effect stays after the hit.</summary>
    protected abstract float Linger { get; }

    public async ValueTask Trigger(Vector2 position)
    {
        Position = position;
        SetAnimEffect(true);
        await Wait.Seconds(Visual.CueSeconds);
        OnHit();
        foreach (var target in TargetFilter.Enemies.Within(position, range * GameConstant.DistanceUnitScale))
            target.ReceiveDamage(sendDamageData).Forget();
        await Wait.Seconds(Linger);
        SetAnimEffect(false);
        ReleaseToPool();
    }

    /// <param name="damage">True damage to each enemy.</param>
    /// <param name="range">The radius in stats units.</param>
    protected void Arm(float damage, float range)
    {
        sendDamageData = new BattleSendDamageData { TrueDamage = damage };
        this.range = range;
        Visual.SetRange(range);
    }

    protected virtual void OnHit()
    {
    }

    private void SetAnimEffect(bool status)
    {
        if (status)
            Visual.PlayOnce();
        else
            Visual.Hide();
    }
}
