namespace Engine;

/// <summary>
/// What each copy of the preferences held at the start for a key, as it reads but not as its checksum says it was
/// written. Null for a copy that holds the key whole, or not at all.
/// </summary>
public readonly record struct DamagedValues(string? InFile, string? InGoodCopy);
