namespace Engine;

/// <summary>
/// A node of the scene that carries components. A new object is outside the scene and gets no callbacks, so a
/// template can finish a whole tree before <see cref="Scene.Add"/> or a parent in the scene brings it to life.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActive();
        }
    } = true;

    /// <summary>In the scene, with its own switch and all those above it on.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsInScene { get; private set; }

    private List<SceneObject>? Siblings => Parent?.children ?? (IsInScene ? World.Current.Scene.Roots : null);

    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    public SceneObject AddChild(string name, Vector2 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition });

    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPosition: false);
        return child;
    }

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>This object and all below it, parents before their children.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Makes this the parent's last child, or a root. Its local rotation and scale stay as they are.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = true)
    {
        var position = Position;
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        MarkMoved();
        if (keepWorldPosition)
            Position = position;

        if (!IsInScene && parent is { IsInScene: true })
            EnterScene();
        else
            RefreshActive();
    }

    /// <summary>Destroys the object and all below it at the end of a frame, after a delay in scaled seconds.</summary>
    public void Destroy(float delay = 0) => World.Current.Scene.DestroyAt(this, Time.Now + delay);

    public override string ToString() => Name;

    internal void EnterScene()
    {
        var tree = Tree().ToList();
        foreach (var member in tree)
            member.IsInScene = true;
        UpdateActiveFlags();
        foreach (var component in tree.SelectMany(member => member.components).ToList())
            component.Create();
        RefreshComponents();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        Siblings?.Remove(this);
        var tree = Tree().ToList();
        foreach (var member in tree)
            (member.IsDestroyed, member.IsInScene) = (true, false);
        foreach (var component in tree.SelectMany(member => member.components))
            component.Call(Callback.Destroy);
    }

    private void RefreshActive()
    {
        // All flags change before any callback runs, so that a callback sees the whole tree as it will be.
        if (UpdateActiveFlags())
            RefreshComponents();
    }

    private bool UpdateActiveFlags()
    {
        bool active = IsInScene && Active && (Parent?.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
            return false;
        IsActiveInScene = active;
        foreach (var child in children)
            child.UpdateActiveFlags();
        return true;
    }

    private void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Refresh();
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshComponents();
            // A callback moved a child away, which shifted the rest: go over them again.
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }
}
