namespace Engine;

/// <summary>Lays a mesh under the world's agents while it is live. Of several, the latest holds.</summary>
public sealed class NavSurface(NavMesh mesh) : Component
{
    public static NavMesh? Current => World.Current.State<Live>() is [.., var latest] ? latest.Mesh : null;

    public NavMesh Mesh { get; } = mesh;

    protected override void OnActivate() => World.Current.State<Live>().Add(this);

    protected override void OnDeactivate() => World.Current.State<Live>().Remove(this);

    private sealed class Live : List<NavSurface>;
}
