namespace Game;

/// <summary>One lane from a spawn point to the end point.</summary>
public sealed class MapPath : Component
{
    public required Spline SplineContainer { get; init; }

    public Spline GetSpline() => SplineContainer;
}
