namespace Game;

/// <summary>The automatic attack: a countdown by attack rate, then a volley at the first targets in range.</summary>
public abstract class EntityBattleSpell_NormalAttack : EntityBattleSpell
{
    private readonly List<Entity> volley = [];
    private Entity? priorityEntity;
    private Lease priorityLife;
    private bool isAttackAvailable;
    private bool isCountdownHeld;
    private float attackTargetAmount;
    private float attackDelay;
    private float attackCountdown;

    /// <summary>The owner's states in which the attack counts down and fires.</summary>
    public required EntityState[] AvailableState { get; init; }

    /// <summary>The valid targets inside the range circle.</summary>
    public required TargetList InrangeEntity { get; init; }

    /// <summary>A range marker, scaled to the range in stats units.</summary>
    public SceneObject? TransRange { get; init; }

    /// <summary>Seconds from the start of the attack clip to the blow or shot; also added to every countdown.</summary>
    public required float DelayAfterAnim { get; init; }

    public required SoundName SoundAttack { get; init; }

    protected TargetFilter Filter => InrangeEntity.Filter;

    private float Period => attackDelay + DelayAfterAnim;

    /// <summary>Makes a unit the first target whenever it is in range.</summary>
    public void SetPriority(Entity entity) => (priorityEntity, priorityLife) = (entity, entity.Lease);

    public override void Initialize(Entity entity)
    {
        base.Initialize(entity);
        InrangeEntity.Clear();
        priorityEntity = null;
    }

    public override ValueTask SetupSpell()
    {
        isAttackAvailable = false;
        attackCountdown = Period;
        return default;
    }

    public override async ValueTask UpdateSpell()
    {
        var stats = await Entity.Stats();
        attackTargetAmount = stats.AttackTargetAmount;

        // Stacked slows take the rate to zero or below, which no delay can express.
        isCountdownHeld = stats.AttackRateFinal <= 0;
        if (!isCountdownHeld)
            attackDelay = 1 / stats.AttackRateFinal;

        InrangeEntity.SetRange(stats.AttackRangeFinal);
        TransRange?.LocalScale = new Vector2(stats.AttackRangeFinal);
    }

    public override ValueTask DestroySpell()
    {
        isAttackAvailable = false;
        attackCountdown = 0;
        return default;
    }

    /// <summary>One attack on the unit at position 0.</summary>
    public override async ValueTask Cast(params object?[] args)
    {
        var target = args.At<Entity>(0);
        if (!Filter.Accepts(target))
            return;

        var (attackerLife, targetLife) = (Entity.Lease, target.Lease);
        var packet = await Entity.RollDamage(target);
        var side = Entity.EntityType == EntityType.Hero
            ? GameUltilities.GetAnimSideOfHero(Entity.Object, target.Object)
            : GameUltilities.GetAnimSide(Entity.Object, target.Object);
        await Entity.PlayAnim(EntityAnimType.Attack, side);
        await Wait.Seconds(DelayAfterAnim);
        if (!attackerLife.IsCurrent || !targetLife.IsCurrent)
            return;

        SoundManager.Instance.PlaySound(SoundAttack);
        await Deliver(target, side, packet);
    }

    /// <summary>Brings the rolled hit to its target once the wind-up is over.</summary>
    protected abstract ValueTask Deliver(Entity target, EntityAnimSide side, BattleSendDamageData packet);

    /// <summary>What a volley does with each unit that it has picked.</summary>
    protected virtual ValueTask Attack(Entity target) => Cast(target);

    protected override void OnEnabledFrame()
    {
        CheckInvalid();
        if (Array.IndexOf(AvailableState, Entity.EntityState) < 0)
            return;

        CheckAvailable();
        CheckAttack();
    }

    private void CheckInvalid() => InrangeEntity.Prune();

    private void CheckAvailable()
    {
        if (!isAttackAvailable && !isCountdownHeld)
            isAttackAvailable = Countdown.Tick(ref attackCountdown, Period);
    }

    private void CheckAttack()
    {
        if (!isAttackAvailable)
            return;

        PickTargets();
        if (volley.Count == 0)
            return;

        isAttackAvailable = false;
        attackCountdown = Period;
        foreach (var target in volley)
            Attack(target).Forget();
        volley.Clear();
    }

    private void PickTargets()
    {
        if (priorityEntity is { } first && priorityLife.IsCurrent && InrangeEntity.Contains(first))
            volley.Add(first);

        for (var i = 0; i < InrangeEntity.Count && volley.Count < attackTargetAmount; i++)
        {
            if (!volley.Contains(InrangeEntity[i]))
                volley.Add(InrangeEntity[i]);
        }
    }
}
