namespace Engine;

/// <summary>What a host tells a world about its surroundings.</summary>
public sealed record WorldOptions
{
    /// <summary>The folder for everything that the player's copy writes.</summary>
    public required string DataDir { get; init; }

    public string ContentDir { get; init; } = Content.ShippedDir;
    public int Seed { get; init; }

    /// <summary>The calendar behind <see cref="Time.UtcNow"/>.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;
}
