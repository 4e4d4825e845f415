namespace Game;

/// <summary>While the cannon has a flame stack left, each shell spends one and sets the ground on fire.</summary>
public sealed class EntityBattleSpell_CannonSpell : EntityBattleSpell_TowerSpell<EntityBattleSpell_CannonSpellConfig>
{
    private const int FlameStackMax = 8;

    // Seconds to regain one stack.
    private const float FlameStackDuration = 20;

    private int flameStackAmount;
    private float flameStackCountdown;

    public override ValueTask SetupSpell()
    {
        flameStackAmount = FlameStackMax;
        flameStackCountdown = FlameStackDuration;
        return default;
    }

    public override ValueTask DestroySpell()
    {
        flameStackAmount = 0;
        return default;
    }

    public override bool IsAvailable() => base.IsAvailable() && flameStackAmount > 0;

    /// <summary>Lights a fire at the Vector2 at position 0.</summary>
    public override async ValueTask Cast(params object?[] args)
    {
        if (SpellConfig is not { } config)
            return;

        flameStackAmount--;
        var area = PoolManager.Instance.Take<EntityBattleSpell_CannonSpellObject>(
            objectName: EntityBattleSpell_CannonSpellObject.PoolName);
        area.Setup(config);
        area.Trigger(args.At<Vector2>(0));
        await Wait.Frame();
    }

    protected override void OnEnabledFrame()
    {
        if (flameStackAmount < FlameStackMax && Countdown.Tick(ref flameStackCountdown, FlameStackDuration))
            flameStackAmount++;
    }
}
