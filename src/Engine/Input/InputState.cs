/*
 * Drains the queued pointer events once a frame into a pointer position, at most one press and one
 * release, and a list of touches. BeginFrame takes events until one has to wait, and passes each
 * to Follow, which tracks the fingers that are down. Canvas.Route then gets the press and release,
 * and ListTouches turns the fingers, or the wheel, into touches. What is left in Queue stays there
 * for the next frame.
 */
namespace Engine;

/// <summary>Turns the host's queue of events into one frame's input and hands presses to the interface.</summary>
internal sealed class InputState
{
    /// <summary>Screen pixels that a pointer may wobble and still be a tap, not a drag.</summary>
    private const float Slop = 6;
    private const float PinchPerNotch = 20;
    private const float PinchRadius = 400;

    private readonly List<Finger> fingers = [];
    /// <summary>
    /// Set only by a press while no finger is down, so a second finger does not take over when the
    /// first one lifts.
    /// </summary>
    private long? primary;

    public Queue<PointerEvent> Queue { get; } = new();
    public List<Touch> Touches { get; } = [];
    public Vector2 Pointer { get; private set; } = -Vector2.One;
    public bool WasPressed { get; private set; }
    public bool IsHeld => primary != null;
    public bool IsPointerOverUi { get; private set; }

    public void BeginFrame()
    {
        WasPressed = false;
        bool wasReleased = false;
        float notches = 0;
        while (Queue.TryPeek(out var next))
        {
            bool isPress = next.Action == PointerAction.Down && fingers.Count == 0;
            // After a press or release, an event elsewhere waits, so that Pointer still shows the
            // place of it when Canvas.Route is called. Down and Up at one point share a frame;
            // Down, then Move and Up elsewhere, take two.
            bool waitsForNextFrame = isPress
                ? WasPressed || wasReleased
                : (WasPressed || wasReleased) && next.Position != Pointer;
            if (waitsForNextFrame)
                break;

            Queue.Dequeue();
            if (isPress)
                (primary, WasPressed) = (next.Finger, true);
            if (fingers.Count == 0 || next.Finger == primary)
                Pointer = next.Position;
            if (next.Action == PointerAction.Up && next.Finger == primary)
                (primary, wasReleased) = (null, true);
            notches += next.Notches;
            // Comes last because the tests above need the fingers as they were before this event.
            Follow(next);
        }

        IsPointerOverUi = Canvas.Route(Pointer, WasPressed, wasReleased);
        ListTouches(IsPointerOverUi ? 0 : notches);
    }

    private void Follow(PointerEvent pointerEvent)
    {
        int index = fingers.Count - 1;
        while (index >= 0 && fingers[index].Id != pointerEvent.Finger)
            index--;

        if (index < 0)
        {
            // Whether a finger began on the interface is settled here and holds until it lifts,
            // wherever it moves.
            if (pointerEvent.Action == PointerAction.Down)
                fingers.Add(new(pointerEvent.Finger, pointerEvent.Position, Canvas.Covers(pointerEvent.Position)));
        }
        else if (pointerEvent.Action == PointerAction.Up)
        {
            fingers.RemoveAt(index);
        }
        else
        {
            fingers[index].Position = pointerEvent.Position;
        }
    }

    private void ListTouches(float notches)
    {
        Touches.Clear();
        if (notches != 0)
        {
            // One notch moves each made-up finger 20 pixels, from 380 to 400 off the pointer. The
            // clamp, reached at 10 notches, keeps their earlier places at least 200 off it, so
            // they never meet or cross.
            var spread = new Vector2(Math.Clamp(notches * PinchPerNotch, -PinchRadius / 2, PinchRadius / 2), 0);
            var radius = new Vector2(PinchRadius, 0);
            Touches.Add(new(Pointer - radius, -spread));
            Touches.Add(new(Pointer + radius, spread));
            // Real fingers are not asked in a wheel frame, so their movement adds up until a later
            // one.
            return;
        }

        foreach (var finger in fingers)
        {
            if (!finger.BeganOverUi)
                Touches.Add(finger.NextTouch());
        }
    }

    private sealed class Finger(long id, Vector2 start, bool beganOverUi)
    {
        private Vector2 reported = start;
        private bool isDragging;

        public long Id { get; } = id;
        public bool BeganOverUi { get; } = beganOverUi;
        public Vector2 Position { get; set; } = start;

        public Touch NextTouch()
        {
            var delta = Position - reported;
            isDragging |= delta.Length() > Slop;
            if (!isDragging)
                return new(Position, Vector2.Zero);
            // Moves on only once dragging, so the wobble is not lost: 4 and then 8 pixels from the
            // start report zero and then all 8.
            reported = Position;
            return new(Position, delta);
        }
    }
}
