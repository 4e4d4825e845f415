namespace Game;

/// <summary>The garrison: three soldiers at a rally point, replaced as they fall and promoted with the tower.</summary>
public sealed class EntityBattleSpell_BarrackSpell : EntityBattleSpell
{
    public const string Name = "BarrackSpell";

    // Seconds between a promotion and the soldiers' reading of their new stats.
    private const float PromotionDelay = 0.1f;

    private EntityStats? soldierStats;
    private Vector2 spawnPoint;
    private float spawnCountdown;
    private bool isFirstSpawn;

    public required SoldierSquad Squad { get; init; }

    /// <summary>The guard circle. Its object is the rally point and carries the soldiers' anchors.</summary>
    public required EntityBattleSpell_GuardRange GuardRange { get; init; }

    /// <summary>Shows how far away the rally point may be; scaled to the range in stats units.</summary>
    public required SceneObject TransRange { get; init; }

    /// <summary>The stats with which a soldier leaves the barracks now.</summary>
    public EntityStats SoldierStats => soldierStats ?? throw new InvalidOperationException("No garrison yet.");

    public void SetSpawnPoint(Vector2 position) => spawnPoint = position;

    /// <summary>The rally order: every soldier turns back to its place around the new point.</summary>
    public ValueTask SetAnchor(Vector2 position)
    {
        GuardRange.Position = position;
        return Squad.Rally();
    }

    public override ValueTask SetupSpell()
    {
        soldierStats = null;
        isFirstSpawn = true;
        return default;
    }

    public override async ValueTask UpdateSpell()
    {
        var tower = await Entity.Stats();
        GuardRange.Setup(GameConstant.BarrackGuardRange);
        TransRange.LocalScale = new Vector2(tower.AttackRangeFinal);

        var isPromotion = tower.Level > soldierStats?.Level;
        soldierStats = SoldierManager.Instance.GetSoldierStats(SoldierType.BarrackGuard, tower.Level);
        if (isFirstSpawn)
        {
            await Muster();
            return;
        }

        if (isPromotion)
        {
            await Squad.SendAll(EntityAction.Upgrade);
            await Wait.Seconds(PromotionDelay);
        }

        if (tower.Level > 1)
            await Squad.SendAll(EntityAction.Update);
    }

    public override ValueTask DestroySpell() => Squad.ReleaseAll();

    /// <summary>Sends out one soldier, unless the garrison is full.</summary>
    public override ValueTask Cast(params object?[] args) =>
        Squad.IsFull ? default : Squad.Spawn(SoldierStats.Level, spawnPoint);

    protected override void OnEnabledFrame()
    {
        Squad.DropDead();
        if (!Squad.IsFull && Countdown.Tick(ref spawnCountdown, SoldierStats.RespawnTime))
            Cast().Forget();
        Squad.CheckDefend().Forget();
    }

    private async ValueTask Muster()
    {
        isFirstSpawn = false;
        while (!Squad.IsFull)
            await Cast();
        spawnCountdown = SoldierStats.RespawnTime;
    }
}
