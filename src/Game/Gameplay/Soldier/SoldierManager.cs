namespace Game;

/// <summary>Hands out soldiers and keeps the list of those on the field. Their owners release them.</summary>
public sealed class SoldierManager : Singleton<SoldierManager>
{
    private const float ResetDelay = 0.2f;

    private readonly List<Entity> soldiers = [];
    private int id;

    public IReadOnlyList<Entity> Soldiers => soldiers;

    /// <summary>The start-up step. All of this manager's state belongs to a battle, so it has nothing to do.</summary>
    public void Initialize()
    {
    }

    public void Setup()
    {
        id = 0;
        soldiers.Clear();
        GameObserver.Register(GameEvent.SoldierDestroy, OnSoldierDestroy);
    }

    public async ValueTask ResetAsync()
    {
        await Wait.Seconds(ResetDelay);
        id = 0;
        soldiers.Clear();
        GameObserver.Unregister(GameEvent.SoldierDestroy, OnSoldierDestroy);
    }

    /// <summary>A soldier with its stats, for its owner to place and to start.</summary>
    public async ValueTask<Entity> GetSoldier(SoldierType type, int level)
    {
        var soldier = await EntityManager.Instance.Spawn(GetSoldierStats(type, level), Object);
        soldier.Object.Name = $"{type}{level}_{id++}";
        soldiers.Add(soldier);
        return soldier;
    }

    public EntityStats GetSoldierStats(SoldierType type, int level)
    {
        var stats = EntityManager.Instance.GetEntityStats(EntityType.Soldier, type.ToString(), level);
        stats.HealthModifier = MapManager.Instance.Stage.AlliesHealthScale + BarrackUpgrade.HealthBonus;
        stats.PhysicArmorModifier += BarrackUpgrade.ArmorBonus;
        stats.MagicArmorModifier += BarrackUpgrade.ArmorBonus;
        return stats;
    }

    private void OnSoldierDestroy(object?[] args) => soldiers.Remove(args.At<Entity>(0));
}
