namespace Engine;

// World space has y up and its origin in the middle of the stage. Angles are radians, anticlockwise.
public sealed partial class SceneObject
{
    private Matrix3x2 toWorld;
    private bool hasMoved = true;

    // Counts the working outs of toWorld; a child compares it with the count its own was worked out after.
    private int placing;
    private int placedAfter;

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

    /// <remarks>
    /// Worked out when asked, from the parent's as it is then: a move tells none of those below it, which in a crowd
    /// of figures would cost a walk through every part of each at every step.
    /// </remarks>
    public ref readonly Matrix3x2 ToWorld
    {
        get
        {
            if (Parent is not { } parent)
            {
                if (hasMoved)
                    Recompute(Matrix3x2.Identity, 0);
            }
            else
            {
                ref readonly var above = ref parent.ToWorld;
                if (hasMoved || parent.placing != placedAfter)
                    Recompute(above, parent.placing);
            }

            return ref toWorld;
        }
    }

    private void MarkMoved() => hasMoved = true;

    private void Recompute(in Matrix3x2 above, int abovePlacing)
    {
        var local = Maths.Transform(LocalPosition, LocalRotation, LocalScale);
        toWorld = Parent == null ? local : local * above;
        (hasMoved, placedAfter) = (false, abovePlacing);
        placing++;
    }
}
