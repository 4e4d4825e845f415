namespace Playtest;

/// <summary>How a battle ended; lives and gold are those of its last frame.</summary>
public sealed record BattleResult(bool Won, int Lives, int Gold, int Seconds);
