namespace Game;

/// <summary>The circle within which a barracks' rally point may be set.</summary>
public sealed class HUD_SetAnchorRange : PoolObject
{
    public required CircleCollider ColliderRange { get; init; }

    /// <summary>The drawing, one stats unit in radius.</summary>
    public required SceneObject TransRange { get; init; }

    /// <param name="range">In stats units.</param>
    public void Show(Vector2 position, float range)
    {
        Position = position;
        ColliderRange.Radius = GameConstant.DistanceUnitScale * range;
        TransRange.LocalScale = new(range);
    }
}
