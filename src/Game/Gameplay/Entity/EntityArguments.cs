namespace Game;

/// <summary>Reads the argument lists of commands, queries, casts and effects.</summary>
public static class EntityArguments
{
    /// <summary>The argument at a position. Throws when it is missing or of another type.</summary>
    public static T At<T>(this object?[] args, int index) =>
        index < args.Length && args[index] is T value
            ? value
            : throw new ArgumentException($"Argument {index} is not a {typeof(T).Name}.", nameof(args));
}
