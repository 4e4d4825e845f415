namespace Vantor.SDK;

/// <summary>A named value of an analytics event: an int, a long, a double or a text.</summary>
public readonly record struct Parameter(string Name, object? Value);
