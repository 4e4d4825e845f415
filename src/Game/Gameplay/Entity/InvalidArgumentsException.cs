namespace Game;

/// <summary>
/// An argument list that its reader can't use: a missing position, a value of another type, or a unit sent a level
/// that it has nothing for. It is the sender's fault, where any other exception in a handler is the handler's own.
/// </summary>
public sealed class InvalidArgumentsException(string message) : ArgumentException(message, "args");
