namespace Playtest;

/// <summary>Lets a scripted player loose on the running battle.</summary>
public static class Autoplay
{
    /// <summary>A player looks up about this often; nobody gives orders in every frame.</summary>
    private const float ReactionSeconds = 0.5f;

    private const float LongestBattle = 30 * 60;

    private static readonly BuildingType[] Mix =
    [
        BuildingType.Archer, BuildingType.Mage, BuildingType.Barrack, BuildingType.Cannon,
        BuildingType.Archer, BuildingType.Mage, BuildingType.Cannon,
    ];

    public static IPlayer CreatePlayer(this GameDriver game, PlayerKind kind) => kind switch
    {
        PlayerKind.Idle => new IdlePlayer(),
        PlayerKind.Good => new GoodPlayer(game.Battle, Mix),
        _ => new GoodPlayer(game.Battle, [Enum.Parse<BuildingType>(kind.ToString())]),
    };

    /// <summary>Plays until the condition holds or the battle is over.</summary>
    public static void PlayUntil(this GameDriver game, IPlayer player, Func<bool> condition)
    {
        for (double deadline = Time.Real + LongestBattle; !IsDone();)
        {
            if (Time.Real > deadline)
                throw new TimeoutException("The battle does not end.");

            player.Act();
            double nextLook = Time.Real + ReactionSeconds;
            game.RunUntil(() => IsDone() || Time.Real >= nextLook);
        }

        bool IsDone() => !game.Battle.IsRunning || condition();
    }

    /// <summary>Plays until the victory or the defeat screen is up.</summary>
    public static BattleResult PlayBattle(this GameDriver game, PlayerKind kind = PlayerKind.Good)
    {
        // Heard before the playing state, which clears these.
        (int Lives, int Gold, float Seconds) last = default;
        void Note(object?[] args) =>
            last = (game.Battle.Lives, game.Battle.Gold, TimeManager.Instance.IngameElapseTime);

        GameObserver.Register(GameEvent.StopGame, Note, priority: 1);
        game.PlayUntil(game.CreatePlayer(kind), () => false);
        GameObserver.Unregister(GameEvent.StopGame, Note);
        return new(game.Screen<UIWin>().Object.Active, last.Lives, last.Gold, (int)last.Seconds);
    }
}
