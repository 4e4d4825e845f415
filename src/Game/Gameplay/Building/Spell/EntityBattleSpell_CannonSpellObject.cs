namespace Game;

/// <summary>Burning ground. It sets a unit alight on entry, for the time it has left, and again on leaving.</summary>
public sealed class EntityBattleSpell_CannonSpellObject : PoolObject
{
    public const string PoolName = "CannonSpellObject";

    // Seconds.
    private const float ExitBurnDuration = 5;
    private const float FadeTime = 0.4f;

    private float damagePerSecond;
    private float duration;
    private bool isBurning;

    public required TargetList InrangeEntity { get; init; }

    /// <summary>Holds the fire, and is scaled to the range in stats units.</summary>
    public required SceneObject TransRange { get; init; }

    public required Skeleton SkeletonEffect { get; init; }

    public void Setup(EntityBattleSpell_CannonSpellConfig config)
    {
        damagePerSecond = config.DPS;
        duration = config.Duration;
        InrangeEntity.Clear();
        InrangeEntity.SetRange(config.Range);
        TransRange.LocalScale = new Vector2(config.Range);
        SetAnimEffect(false);
    }

    public void Trigger(Vector2 position)
    {
        Position = position;
        SetAnimEffect(true);
        isBurning = true;
        SoundManager.Instance.PlaySound(SoundName.SFX_CannonSpellSound);
    }

    protected override void OnCreate()
    {
        InrangeEntity.Added += unit => Ignite(unit, duration);
        InrangeEntity.Left += unit => Ignite(unit, ExitBurnDuration);
    }

    protected override void OnFrame()
    {
        if (!isBurning)
            return;

        SkeletonEffect.Tint = Colour.White.Fade(Math.Clamp(duration / FadeTime, 0, 1));
        if (!Countdown.RanOut(ref duration))
            return;

        isBurning = false;
        SetAnimEffect(false);
        ReleaseToPool();
    }

    private void SetAnimEffect(bool status)
    {
        SkeletonEffect.Visible = status;
        SkeletonEffect.Tint = Colour.White;
    }

    // A fire that goes out has not been left, so it gives no parting burn.
    private void Ignite(Entity unit, float seconds)
    {
        if (isBurning && InrangeEntity.Filter.AcceptsState(unit))
            unit.AddEffect(EntityBattleEffectData.Burn(MathF.Max(0, seconds), damagePerSecond)).Forget();
    }
}
