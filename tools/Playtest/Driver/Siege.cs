namespace Playtest;

/// <summary>A battle with a tower on every slot and a crowd of mixed enemies that is kept at strength.</summary>
public sealed class Siege
{
    private const int Lives = 99;
    private const int Gold = 99_999;

    /// <summary>The crowd comes in over this many frames, so that it spreads along the roads.</summary>
    private const int GatheringFrames = 1500;

    private static readonly MobType[] Mix =
        [MobType.Goblin, MobType.Uruk, MobType.Snaga, MobType.Goblin, MobType.Morannon, MobType.Uruk, MobType.Orc];

    private readonly GameDriver game;
    private int spawned;

    public Siege(GameDriver game, BattleSetup setup, int strength, Func<int, int> levelOfSlot)
    {
        this.game = game;
        game.Menus.StartBattle(setup);
        TimeManager.Instance.SetIngameTiming(false);
        game.Battle.Map.Reset();
        PlayerInGame.Instance.Setup(Lives, Gold);
        BuildTowers(levelOfSlot);

        for (int frame = 1; frame <= GatheringFrames; frame++)
        {
            Strength = strength * frame / GatheringFrames;
            Reinforce();
            game.Step();
        }
    }

    public int Strength { get; }

    /// <summary>The stage with the most slots, and everything on it at its highest level.</summary>
    public static Siege Heaviest(GameDriver game, int strength)
    {
        int stage = GameContent.Current.Stages.All.MaxBy(candidate => candidate.Layout.Slots.Count)!.Number;
        var setup = new BattleSetup { Stage = stage, HeroLevel = HeroManager.MaxLevel, Upgrades = 5 };
        return new(game, setup, strength, _ => GameConstant.MaxBuildingLevel);
    }

    /// <summary>Replaces the enemies that died or got through, and the lives that they took.</summary>
    public void Reinforce()
    {
        if (game.Battle.Lives < Lives)
            PlayerInGame.Instance.ModifyHealth(Lives);
        var entrances = game.Battle.Map.SpawnPoints;
        for (int missing = Strength - game.Battle.Enemies.Count; missing > 0; missing--, spawned++)
        {
            var entrance = entrances[spawned % entrances.Count];
            StatePlaying_SpawnMobHandler.SpawnMob(Mix[spawned % Mix.Length], 1 + spawned % 4, entrance).Forget();
        }
    }

    private void BuildTowers(Func<int, int> levelOfSlot)
    {
        foreach (var (index, slot) in game.Battle.Map.BuildingSlots.Index())
        {
            bool isBuilt = game.Battle.Build(slot, (BuildingType)(index % 4));
            game.Run(0.3f);
            for (int level = 2; level <= levelOfSlot(index); level++)
                isBuilt &= game.Battle.Upgrade(slot);
            if (!isBuilt)
                throw new InvalidOperationException($"Could not raise a tower on slot {index}.");
        }
    }
}
