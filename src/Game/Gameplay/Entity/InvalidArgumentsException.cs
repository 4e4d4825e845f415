namespace Game;

/// <summary>
/// An argument list that its reader can't use: a missing position, or a value of another type. It is the sender's
/// fault, where any other exception in a handler is the handler's own.
/// </summary>
public sealed class InvalidArgumentsException(string message) : ArgumentException(message, "args");
