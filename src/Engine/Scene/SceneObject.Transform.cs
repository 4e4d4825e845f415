namespace Engine;

// World space has y up and its origin in the middle of the stage. Angles are radians, anticlockwise.
public sealed partial class SceneObject
{
    private Matrix3x2 toWorld;
    private bool hasMoved = true;

    public Vector2 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector2.One;

    public Vector2 Position
    {
        get => ToWorld.Translation;
        set
        {
            if (Parent == null)
                LocalPosition = value;
            else if (Matrix3x2.Invert(Parent.ToWorld, out var toLocal))
                LocalPosition = Vector2.Transform(value, toLocal);
        }
    }

    public ref readonly Matrix3x2 ToWorld
    {
        get
        {
            if (hasMoved)
            {
                var local = Maths.Transform(LocalPosition, LocalRotation, LocalScale);
                toWorld = Parent == null ? local : local * Parent.ToWorld;
                hasMoved = false;
            }

            return ref toWorld;
        }
    }

    private void MarkMoved()
    {
        if (hasMoved)
            return;
        hasMoved = true;
        foreach (var child in children)
            child.MarkMoved();
    }
}
