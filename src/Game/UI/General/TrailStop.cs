namespace Game;

/// <summary>One battle's mark on the stage select's trail; the glow is on for the chosen one.</summary>
public sealed record TrailStop(MapConfig Battle, Image Icon, Image Glow);
