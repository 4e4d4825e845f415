namespace Engine;

/// <summary>What a place on a <see cref="NavMesh"/> is for. Agents cross every area alike.</summary>
public enum NavArea
{
    Walkable,

    /// <summary>Ground to pass through, but not to be sent to.</summary>
    Passage,
}
