namespace Game;

/// <summary>Reads the argument lists of commands, queries, casts, effects, events and screens.</summary>
public static class EntityArguments
{
    /// <summary>The argument at a position. Throws when it is missing or of another type.</summary>
    /// <exception cref="InvalidArgumentsException">It is missing, null or of another type.</exception>
    public static T At<T>(this object?[] args, int index) =>
        index < args.Length && args[index] is T value ? value : throw Refuse<T>(index);

    /// <summary>The argument at a position, which may be null.</summary>
    /// <exception cref="InvalidArgumentsException">It is missing or of another type.</exception>
    public static T? AtOrNull<T>(this object?[] args, int index) where T : class =>
        index < args.Length && args[index] is null or T ? (T?)args[index] : throw Refuse<T>(index);

    /// <summary>The argument at a position, or the fallback where the list ends before it.</summary>
    /// <exception cref="InvalidArgumentsException">It is null or of another type.</exception>
    public static T At<T>(this object?[] args, int index, T fallback) =>
        index < args.Length ? args.At<T>(index) : fallback;

    private static InvalidArgumentsException Refuse<T>(int index) =>
        new($"Argument {index} is not a {typeof(T).Name}.");
}
