namespace Game;

/// <summary>
/// One side of a unit's behaviour. A command or query that it cannot serve never fails its sender: the handler
/// writes a warning a frame later instead. A failure that was not the arguments' fault is a bug of the handler's,
/// and is logged as one as well, with its trace.
/// </summary>
public abstract class EntityHandler : Component
{
    private Entity? entity;

    protected Entity Entity => entity ?? throw new InvalidOperationException("The unit has not been initialised.");

    public virtual void Initialize(Entity entity) => this.entity = entity;

    public async ValueTask Set(EntityAction type, object?[] args)
    {
        try
        {
            await React(type, args);
        }
        catch (Exception failure)
        {
            await Refuse(type, args, failure);
        }
    }

    public async ValueTask<object?> Get(EntityFunction type, object?[] args)
    {
        try
        {
            return await Answer(type, args);
        }
        catch (Exception failure)
        {
            await Refuse(type, args, failure);
            return null;
        }
    }

    /// <summary>Reacts to the commands it knows. An override awaits its base first.</summary>
    protected abstract ValueTask React(EntityAction type, object?[] args);

    /// <summary>Answers the queries it knows, and null to the others.</summary>
    protected virtual ValueTask<object?> Answer(EntityFunction type, object?[] args) => default;

    private static async ValueTask Refuse(Enum type, object?[] args, Exception failure)
    {
        if (failure is not InvalidArgumentsException)
            Log.Failure(failure);
        await Wait.Frame();
        LogUltilities.LogInvalidArgs(type.ToString(), args);
    }
}
