namespace Engine;

/// <summary>The mixer's groups, each with a volume of its own.</summary>
public enum AudioGroup
{
    Music,
    Effects,
}
