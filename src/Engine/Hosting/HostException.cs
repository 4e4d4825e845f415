namespace Engine;

/// <summary>The machine can't run the game; the message is one line for the player.</summary>
public sealed class HostException(string message) : Exception(message);
