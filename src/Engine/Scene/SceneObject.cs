using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// A node of the scene that carries components. A new object is outside the scene and gets no callbacks, so a
/// template can finish a whole tree before <see cref="Scene.Add"/> or a parent in the scene brings it to life.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private readonly SlotList<SceneObject> children = NewSiblings();
    private readonly List<Component> components = [];

    // Where the object stands among its siblings, so that leaving a long list of them costs no search.
    private int siblingSlot = -1;

    // The last answer of Find, which holds for good: components are never taken off.
    private Type? foundType;
    private object? found;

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

    private SlotList<SceneObject>? Siblings => Parent?.children ?? (IsInScene ? World.Current.Scene.Roots : null);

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
        if (foundType == typeof(T))
            return Unsafe.As<T>(found);
        foreach (var component in components)
        {
            if (component is T hit)
            {
                (foundType, found) = (typeof(T), hit);
                return hit;
            }
        }

        return null;
    }

    /// <summary>This object and all below it, parents before their children.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Makes this the parent's last child, or a root. Its local rotation and scale stay as they are.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = true)
    {
        var position = Position;
        LeaveSiblings();
        Parent = parent;
        JoinSiblings(Siblings);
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

    /// <summary>A list of children or roots that keeps each member's slot up to date.</summary>
    internal static SlotList<SceneObject> NewSiblings() => new(static (member, slot) => member.siblingSlot = slot);

    internal void JoinSiblings(SlotList<SceneObject>? siblings)
    {
        if (siblings != null)
            siblingSlot = siblings.Append(this);
    }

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
        LeaveSiblings();
        var tree = Tree().ToList();
        foreach (var member in tree)
            (member.IsDestroyed, member.IsInScene) = (true, false);
        foreach (var component in tree.SelectMany(member => member.components))
            component.Call(Callback.Destroy);
    }

    private void LeaveSiblings()
    {
        Siblings?.Remove(this, siblingSlot);
        siblingSlot = -1;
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
        for (int slot = 0; slot < children.End; slot++)
        {
            if (children.AtSlot(slot) is not { } child)
                continue;
            int closings = children.Closings;
            child.RefreshComponents();
            // A callback closed the gaps, which moved the rest to other slots: go over them again.
            if (children.Closings != closings)
                slot = -1;
        }
    }
}
