namespace Game;

/// <summary>Owns the one hero of a battle.</summary>
public sealed class HeroManager : Singleton<HeroManager>
{
    public const int MaxLevel = 10;

    /// <summary>Null outside a battle. It stays set while the hero lies dead.</summary>
    public Entity? Hero { get; private set; }

    /// <summary>The start-up step. All of this manager's state belongs to a battle, so it has nothing to do.</summary>
    public void Initialize()
    {
    }

    /// <summary>Spawns the hero. <see cref="Hero"/> answers it as soon as this returns.</summary>
    public void Setup(HeroType heroType, int heroLevel, Vector2 pos) => Spawn(heroType, heroLevel, pos).Forget();

    public void Reset()
    {
        Hero?.Set(EntityAction.Release).Forget();
        Hero = null;
    }

    public ValueTask<Entity> GetHero(HeroType type, int level) =>
        EntityManager.Instance.Spawn(GetHeroStats(type, level), Object);

    public EntityStats GetHeroStats(HeroType type, int level)
    {
        var stats = EntityManager.Instance.GetEntityStats(EntityType.Hero, type.ToString(), level);
        stats.HealthModifier = MapManager.Instance.Stage.AlliesHealthScale;
        return stats;
    }

    private async ValueTask Spawn(HeroType type, int level, Vector2 position)
    {
        Hero = await GetHero(type, level);
        Hero.Position = position;
        await Hero.SetInTurn(
            EntityAction.Init, EntityAction.Setup, EntityAction.Update, EntityAction.Active, EntityAction.Idle);
    }
}
