namespace Engine;

/// <summary>
/// This frame's input. The primary pointer is the left mouse button or the first finger. A frame has one press at
/// most; further ones wait for the next frames, so none is lost.
/// </summary>
public static class Input
{
    /// <summary>Where the primary pointer is, in screen space. In the frame of a press, where it went down.</summary>
    public static Vector2 Pointer => State.Pointer;

    public static bool WasPressed => State.WasPressed;
    public static bool IsHeld => State.IsHeld;

    /// <summary>The primary pointer went down in this frame and not on the interface.</summary>
    public static bool WasPressedInWorld => State is { WasPressed: true, IsPointerOverUi: false };

    /// <summary>The fingers that did not come down on the interface. A drag is one, a turn of the wheel two.</summary>
    public static IReadOnlyList<Touch> Touches => State.Touches;

    private static InputState State => World.Current.State<InputState>();

    /// <summary>Called by the host; takes effect at the start of the next frame.</summary>
    public static void Report(PointerEvent pointerEvent)
    {
        // A press on the bars round the picture must not reach what lies unseen beyond its edge.
        if (pointerEvent.Action != PointerAction.Down || Screen.Area.Contains(pointerEvent.Position))
            State.Queue.Enqueue(pointerEvent);
    }
}
