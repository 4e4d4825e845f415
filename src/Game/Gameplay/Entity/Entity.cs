namespace Game;

/// <summary>
/// A tower, hero, soldier or enemy. It has no behaviour of its own: it hands every command to all of its handlers
/// and every query to one after the other.
/// </summary>
public sealed class Entity : PoolObject
{
    private readonly EntityHandler[] handlers = [];
    private EntityType entityType;

    public required EntityType EntityType { get => entityType; init => SetType(value); }

    /// <summary>In the order in which they hear a command: each sees what the earlier ones did with it.</summary>
    public required IReadOnlyList<EntityHandler> Handlers
    {
        get => handlers;
        init
        {
            handlers = [.. value];
            GeneralHandler = handlers.OfType<EntityGeneralHandler>().FirstOrDefault();
            StatsHandler = handlers.OfType<EntityStatsHandler>().FirstOrDefault();
            BattleHandler = handlers.OfType<EntityBattleHandler>().FirstOrDefault();
        }
    }

    public EntityState EntityState { get; private set; }

    // The typed helpers reach these directly on the per-frame paths, where a boxed answer would be garbage.
    internal EntityGeneralHandler? GeneralHandler { get; private init; }
    internal EntityStatsHandler? StatsHandler { get; private init; }
    internal EntityBattleHandler? BattleHandler { get; private init; }

    /// <summary>Begins a life. Called once for each take from the pool, before the first command.</summary>
    public void Initialize()
    {
        foreach (var handler in handlers)
            handler.Initialize(this);
    }

    public void SetType(EntityType type) => entityType = type;

    public void SetState(EntityState state) => EntityState = state;

    /// <summary>Starts every handler's reaction in list order and completes when all of them have.</summary>
    public ValueTask Set(EntityAction type, params object?[] args)
    {
        List<Task>? waiting = null;
        foreach (var handler in handlers)
        {
            var reaction = handler.Set(type, args);
            if (!reaction.IsCompletedSuccessfully)
                (waiting ??= []).Add(reaction.AsTask());
        }

        return waiting is null ? default : new ValueTask(Task.WhenAll(waiting));
    }

    /// <summary>The first answer that a handler gives, or null.</summary>
    public async ValueTask<object?> Get(EntityFunction type, params object?[] args)
    {
        foreach (var handler in handlers)
        {
            if (await handler.Get(type, args) is { } answer)
                return answer;
        }

        return null;
    }
}
