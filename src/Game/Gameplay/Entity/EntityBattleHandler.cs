/*
 * Runs the fighting side of a unit: commands arrive in React, queries in Answer, and OnFrame
 * drives damage over time and regeneration while the unit is active. An outgoing hit is rolled by
 * GetSendDamage and scaled in SendDamage. An incoming one goes through ReceiveDamage, which sets
 * it against the unit's stats, takes the health, handles the attached effect and shows the
 * numbers. Health itself lives in the stats handler and changes only through ModifyStat.
 * Initialize must come before any command, because the spells and the effects both need the unit.
 */
namespace Game;

/// <summary>Owns a unit's spells and status effects, rolls the damage it sends and applies what it receives.</summary>
public class EntityBattleHandler : EntityHandler
{
    /// <summary>
    /// True from Active until Release or Destroy. While it is false OnFrame ticks neither timer, so
    /// both keep the value they had.
    /// </summary>
    private bool allowUpdate;
    private float dpsCd;
    private float regenCd;
    /// <summary>
    /// The last damage-over-time packet, used again while the damage per tick stays the same, so
    /// that a steady effect needs no new packet each time.
    /// </summary>
    private BattleSendDamageData dpsTick = new();

    /// <summary>The point at which projectiles hit the unit.</summary>
    public required SceneObject TransReceiveDamage { get; init; }

    /// <summary>
    /// Array order is the order in which spells are initialised and started. Where two share a
    /// name, FindSpell returns the earlier one.
    /// </summary>
    public required EntityBattleSpell[] Spells { get; init; }

    public RunningEffects Effects { get; } = new();

    public override void Initialize(Entity entity)
    {
        // The base stores the unit first, since the Entity property throws until then.
        base.Initialize(entity);
        Effects.Open(entity);
        foreach (var spell in Spells)
            spell.Initialize(entity);
    }

    /// <summary>
    /// Spell steps, effects and hits are started but not awaited, so a sender that awaits the
    /// command can't take its completion to mean that they have ended.
    /// </summary>
    protected override ValueTask React(EntityAction type, object?[] args)
    {
        switch (type)
        {
            case EntityAction.Setup:
                // A revived hero is set up again without a new Initialize.
                Effects.Open(Entity);
                StartOnEachSpell(static spell => spell.SetupSpell());
                break;
            case EntityAction.Upgrade:
                StartOnEachSpell(static spell => spell.UpgradeSpell());
                break;
            case EntityAction.Update:
                StartOnEachSpell(static spell => spell.UpdateSpell());
                break;
            case EntityAction.Active:
                SetRunning(true);
                break;
            case EntityAction.Release or EntityAction.Destroy:
                // Stops the frame timers and disables the spells before they are destroyed, and
                // closes the effects last.
                SetRunning(false);
                StartOnEachSpell(static spell => spell.DestroySpell());
                Effects.Close();
                break;
            case EntityAction.AddEffect:
                Effects.AddEffectAsync(args.At<EntityBattleEffectData>(0), Object);
                break;
            case EntityAction.RemoveEffect:
                Effects.RemoveEffectAsync(args.At<EntityBattleEffectData>(0));
                break;
            // A hit on a dead unit matches no case and is dropped without a warning.
            case EntityAction.ReceiveDamage when Entity.EntityState != EntityState.Death:
                // The packet is read from the arguments before the task is let go, so a wrong
                // argument still reaches the handling in EntityHandler.Set.
                ReceiveDamage(args.At<BattleSendDamageData>(0)).Forget();
                break;
        }

        return default;
    }

    protected override async ValueTask<object?> Answer(EntityFunction type, object?[] args) => type switch
    {
        EntityFunction.GetSpell => FindSpell(args.At<string>(0)),
        EntityFunction.GetEffect => Effects.Named(args.At<string>(0)),
        EntityFunction.GetSendDamage => await SendDamage(args.AtOrNull<Entity>(0)),
        EntityFunction.GetReceiveDamagePos => TransReceiveDamage,
        _ => null,
    };

    /// <summary>Rolls one hit. The unit's DamageSendModifier is applied to the result afterwards.</summary>
    protected virtual async ValueTask<BattleSendDamageData?> GetSendDamage(Entity? target)
    {
        // The target plays no part in this roll; an override may use it. Returning null means that
        // there is no hit to send.
        var stats = await Entity.Stats();
        return new BattleSendDamageData
        {
            PhysicDamage = RollPhysic(stats),
            PhysicDamagePenetration = stats.PhysicDamagePenetration,
            MagicDamage = RollMagic(stats),
            MagicDamagePenetration = stats.MagicDamagePenetration,
        };
    }

    /// <summary>
    /// Scales a roll between the two bounds: 14 from a range of 10 to 20, with a modifier of 1.5,
    /// gives 21.
    /// </summary>
    public static float RollPhysic(EntityStats stats) =>
        Chance.Range(stats.PhysicDamageBaseMin, stats.PhysicDamageBaseMax) * stats.PhysicDamageModifier;

    public static float RollMagic(EntityStats stats) =>
        Chance.Range(stats.MagicDamageBaseMin, stats.MagicDamageBaseMax) * stats.MagicDamageModifier;

    protected override void OnFrame()
    {
        // The flag is tested first, so an inactive unit does not use up its countdown.
        if (allowUpdate && Countdown.Tick(ref dpsCd, GameConstant.BattleDPSInterval))
            ReceiveDamagePerSecond();

        // Tested again because the tick above may have killed the unit.
        if (allowUpdate && Countdown.Tick(ref regenCd, GameConstant.BattleRegenInterval))
            Regen().Forget();
    }

    private void SetRunning(bool running)
    {
        allowUpdate = running;
        foreach (var spell in Spells)
            spell.SetState(running ? EntityBattleSpellState.Enable : EntityBattleSpellState.Disable);
    }

    /// <summary>
    /// Starts the step on each spell in array order without waiting, so a spell that suspends does
    /// not hold up the next.
    /// </summary>
    private void StartOnEachSpell(Func<EntityBattleSpell, ValueTask> step)
    {
        foreach (var spell in Spells)
            step(spell).Forget();
    }

    private EntityBattleSpell? FindSpell(string name) => Array.Find(Spells, spell => spell.SpellName == name);

    private async ValueTask<BattleSendDamageData?> SendDamage(Entity? target)
    {
        var packet = await GetSendDamage(target);
        // A modifier pushed below zero counts as zero, so a weakened unit deals nothing instead of
        // healing its target.
        var factor = MathF.Max(0, await Entity.Stat(EntityStatsKey.DamageSendModifier));
        // Works on a copy, leaving the rolled packet as it was. Only physical and magic damage are
        // scaled: with a factor of 0.5, 20 physical becomes 10, and the other fields carry over.
        return packet is null || factor == 1
            ? packet
            : packet with { PhysicDamage = packet.PhysicDamage * factor, MagicDamage = packet.MagicDamage * factor };
    }

    private async ValueTask ReceiveDamage(BattleSendDamageData packet)
    {
        // The three kinds stay apart after the defences are applied, because each gets its own
        // number on screen.
        var damage = packet.Against(await Entity.Stats());
        var total = damage.Physic + damage.Magic + damage.True;
        if (total == 0)
            SoundManager.Instance.PlaySound(SoundName.SFX_DurinSpellSound);

        await Entity.ModifyStat(EntityStatsKey.HealthCurrent, -total);

        // Life steal is used up here and never added to the target. Its first argument is a share
        // of the total: 50 damage at 0.2 heals the sender by 10. Any other effect is added to this
        // unit.
        if (packet.EffectData is { EffectType: EntityBattleEffectType.LifeSteal } lifeSteal)
            await HealSender(packet, total * lifeSteal.Args.At<float>(0));
        else if (packet.EffectData is { } effect)
            await Entity.AddEffect(effect);

        ShowDamage(damage.Physic, HUD_FloatingTextColor.Red, packet);
        ShowDamage(damage.Magic, HUD_FloatingTextColor.Blue, packet);
        ShowDamage(damage.True, HUD_FloatingTextColor.White, packet);
    }

    private void ShowDamage(float amount, HUD_FloatingTextColor color, BattleSendDamageData packet) =>
        ShowNumber(Entity, amount, packet.IsCritical ? HUD_FloatingTextColor.Critical : color);

    private void ReceiveDamagePerSecond()
    {
        // Turns a rate per second into the amount for one tick: 10 per second over an interval of
        // 0.5 would be 5.
        var damage = Effects.DamagePerSecond() * GameConstant.BattleDPSInterval;
        if (damage <= 0)
            return;

        if (dpsTick.TrueDamage != damage)
            dpsTick = new BattleSendDamageData { TrueDamage = damage };
        // Calls the method directly, not through a command, so the Death test in React is not
        // made; the running flag in OnFrame guards this path.
        ReceiveDamage(dpsTick).Forget();
    }

    private async ValueTask Regen()
    {
        // Regeneration is also a rate per second times its interval. A unit at full health is
        // skipped, so no green number appears for it.
        var stats = await Entity.Stats();
        if (stats.RegenFinal != 0 && await Entity.Stat(EntityStatsKey.HealthCurrent) < stats.HealthFinal)
            await Heal(Entity, stats.RegenFinal * GameConstant.BattleRegenInterval);
    }

    /// <summary>
    /// The sender may have died before its hit lands. Units come from a pool, so its state alone
    /// does not show that it is still in the life that sent the hit; SenderLife must be current
    /// too. Otherwise nothing is healed.
    /// </summary>
    private static ValueTask HealSender(BattleSendDamageData packet, float amount) =>
        packet is { Sender: { EntityState: not EntityState.Death } sender, SenderLife.IsCurrent: true }
            ? Heal(sender, amount)
            : default;

    private static async ValueTask Heal(Entity unit, float amount)
    {
        await unit.ModifyStat(EntityStatsKey.HealthCurrent, amount);
        ShowNumber(unit, amount, HUD_FloatingTextColor.Green);
    }

    private static void ShowNumber(Entity unit, float amount, HUD_FloatingTextColor color) =>
        HUD.Instance.SpawnFloatingNumber(amount, unit.Position, color);
}
