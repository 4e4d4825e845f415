namespace Engine;

/// <summary>A named recipe for an object tree. The recipe gets an empty root of that name to fill.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>Builds a copy and brings it to life under the parent, or at the scene's root.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var root = new SceneObject(Name);
        build(root);
        return parent?.AddChild(root) ?? Scene.Add(root);
    }
}
