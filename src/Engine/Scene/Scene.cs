namespace Engine;

/// <summary>The objects of the running world. One scene lasts the whole run, so all that is added stays.</summary>
public static class Scene
{
    public static IReadOnlyList<SceneObject> Roots => World.Current.Scene.Roots;

    /// <summary>Every object, active or not, parents before their children.</summary>
    public static IEnumerable<SceneObject> Objects => Roots.SelectMany(root => root.Tree());

    /// <summary>Brings a finished object tree to life at the scene's root.</summary>
    public static SceneObject Add(SceneObject root)
    {
        root.JoinSiblings(World.Current.Scene.Roots);
        root.EnterScene();
        return root;
    }

    /// <summary>The first component of the type on an active object. A search: not for every frame.</summary>
    public static T? Find<T>() where T : Component => FindAll<T>().FirstOrDefault();

    /// <summary>The components of the type on active objects.</summary>
    public static IEnumerable<T> FindAll<T>() where T : Component =>
        Objects.Where(found => found.IsActiveInScene).SelectMany(found => found.Components.OfType<T>());
}
