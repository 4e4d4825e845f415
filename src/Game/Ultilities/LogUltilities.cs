namespace Game;

/// <summary>The warning that a unit's handler gives for a command it cannot serve.</summary>
public static class LogUltilities
{
    public const string InvalidArgsPrefix = "Invalid [";

    public static void LogInvalidArgs(string type, object?[] args) =>
        Log.Warning($"{InvalidArgsPrefix}{type}|{string.Concat(args.Select(arg => $"{arg ?? "null"}|"))}]");
}
