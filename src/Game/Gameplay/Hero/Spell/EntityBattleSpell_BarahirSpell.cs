namespace Game;

/// <summary>Barahir's skill: calls guards until three stand round him, and heals them all.</summary>
public sealed class EntityBattleSpell_BarahirSpell : HeroSkill
{
    public const float CooldownSeconds = 60;

    /// <summary>The same at every level: it is the guards who grow with Barahir.</summary>
    private static readonly EntityBattleSpell_BarahirSpellConfig Config = new(CooldownSeconds, SoldierSquad.Size);

    public required EntityBattleSpell_GuardRange GuardRange { get; init; }

    public required SoldierSquad Squad { get; init; }

    /// <summary>One for each guard.</summary>
    public required IReadOnlyList<EffectVisual> Calls { get; init; }

    protected override float Cooldown => Config.Countdown;

    protected override HUD_SkillButtonType ButtonType => HUD_SkillButtonType.Direct;

    public static int GuardLevel(int heroLevel) => (heroLevel + 1) / 2;

    public override ValueTask SetupSpell()
    {
        GuardRange.Setup(GameConstant.HeroGuardRange);
        return base.SetupSpell();
    }

    public override ValueTask DestroySpell() => Squad.ReleaseAll();

    public override async ValueTask Cast(params object?[] args)
    {
        await PlaySkillClip();
        Squad.DropDead();
        var level = GuardLevel(await Entity.Level());
        for (var guards = Squad.Soldiers.Count; guards < Config.SpawnAmount; guards++)
            await Squad.Spawn(level);
        await HealAll(SoldierManager.Instance.GetSoldierStats(SoldierType.HeroGuard, level).HealthFinal);
    }

    /// <summary>Calls the guards back to their anchors, which move with Barahir.</summary>
    public void Reanchor() => Squad.SendAll(EntityAction.ReturnAnchor).Forget();

    protected override void OnEnabledFrame()
    {
        Squad.DropDead();
        Squad.CheckDefend().Forget();
    }

    /// <summary>
    /// To the health of a guard's plain stats, within its own maximum. Barahir's passive lifts a guard above that,
    /// and a heal must not take the lift away again.
    /// </summary>
    private async ValueTask HealAll(float plainHealth)
    {
        foreach (var (guard, call) in Squad.Soldiers.Zip(Calls))
        {
            var health = await guard.Stat(EntityStatsKey.HealthCurrent);
            await guard.SetStat(EntityStatsKey.HealthCurrent, MathF.Max(health, plainHealth));
            call.Position = guard.Position;
            call.PlayOnce();
        }
    }
}
