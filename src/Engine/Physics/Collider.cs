namespace Engine;

/// <summary>
/// A trigger shape that moves with its object. Its size is in world units, whatever the object's scale and angle.
/// </summary>
public abstract class Collider : Component
{
    // A crowd comes and goes through a wide circle: a contact that ends leaves a gap rather than a shift.
    private readonly SlotList<Collider> contacts = new();
    private readonly SlotList<Collider> watchers = new();

    /// <summary>Raised in the physics step in which a detected collider begins to overlap this one.</summary>
    public event Action<Collider>? Entered;

    /// <summary>Raised for each contact in every physics step, the step of its entry included.</summary>
    public event Action<Collider>? Stayed;

    /// <summary>Raised in the step in which a contact ends, or at once when either side is switched off.</summary>
    public event Action<Collider>? Exited;

    /// <summary>One bit that says what this collider is; 0 for one that nothing detects.</summary>
    public int Layer { get; init; }

    /// <summary>The layers whose colliders this one reports; 0 for one that only gets detected.</summary>
    public int Detects { get; init; }

    /// <summary>Makes the collider take presses. Of several under the pointer, the highest wins.</summary>
    public int? PressPriority { get; init; }

    public Vector2 Offset { get; set; }

    public Vector2 Centre => Position + Offset;

    /// <summary>The detected colliders that overlap this one, in the order in which they entered.</summary>
    public IReadOnlyList<Collider> Contacts => contacts;

    /// <summary>The contacts by slot, gaps included, for the physics step.</summary>
    internal SlotList<Collider> ContactSlots => contacts;

    internal abstract Shape Shape { get; }

    /// <summary>Rises with every switching on of any collider; 0 while this one is off.</summary>
    internal long Serial { get; set; }

    /// <summary>Scratch value of the physics step.</summary>
    internal long Mark { get; set; }

    internal bool ReportsStays => Stayed != null;

    public bool Contains(Vector2 point) => Shape.Overlaps(Shape.Circle(point, 0));

    protected override void OnActivate() => World.Current.State<PhysicsSpace>().Add(this);

    protected override void OnDeactivate()
    {
        World.Current.State<PhysicsSpace>().Remove(this);
        while (watchers.Count > 0)
            watchers[^1].Exit(this);
        while (contacts.Count > 0)
            Exit(contacts[0]);
    }

    internal void Enter(Collider other)
    {
        contacts.Add(other);
        other.watchers.Add(this);
        Raise(Entered, other);
    }

    internal void Stay(Collider other) => Raise(Stayed, other);

    /// <param name="slot">Where the contact may still be among <see cref="ContactSlots"/>.</param>
    internal void Exit(Collider other, int slot = -1)
    {
        contacts.Remove(other, slot);
        other.watchers.Remove(this);
        Raise(Exited, other);
    }

    private static void Raise(Action<Collider>? listeners, Collider other)
    {
        try
        {
            listeners?.Invoke(other);
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
        }
    }
}
