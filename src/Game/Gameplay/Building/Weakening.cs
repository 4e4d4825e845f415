namespace Game;

/// <summary>Takes a share off the damage that the unit hit deals, for a while in seconds.</summary>
public sealed record Weakening(float Share, float Seconds);
