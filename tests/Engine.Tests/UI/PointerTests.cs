/*
 * Sends pointer events to a headless host and checks whether the interface or the world gets them.
 * Each test starts with a canvas holding a panel and one button, whose clicks are counted. The
 * panel covers the world point too but lets presses through, since it does not block the pointer.
 */
namespace Engine.Tests;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// The first point must stay within the button's 100 units at the bottom right, 20 in from the
    /// edge, and the second clear of it.
    /// </summary>
    private static readonly Vector2 OnButton = new(1200, 660), InWorld = new(300, 300);

    private readonly HeadlessHost host = new();
    /// <summary>
    /// Fields are set in this order, so the host is there before the scene is used.
    /// </summary>
    private readonly SceneObject canvas = Scene.Add(new("canvas"));
    private readonly Button button;
    private int clicks;

    public PointerTests()
    {
        canvas.Add(new Canvas());
        var panel = canvas.Add("panel", new Widget()).Inset(20);
        button = panel.Add("button", new Button()).At(Anchor.BottomRight).Sized(100);
        button.Clicked += () => clicks++;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_click_counts_however_many_come_in_one_frame()
    {
        for (int i = 0; i < 20; i++)
        {
            Input.Report(new(PointerAction.Down, OnButton));
            Input.Report(new(PointerAction.Up, OnButton));
        }

        // The pointer ends the frame away from the button, so clicks have to count where they
        // happened.
        Input.Report(new(PointerAction.Move, InWorld));
        host.Run(1);

        Assert.Equal(20, clicks);
    }

    [Fact]
    public void A_disabled_or_covered_button_takes_no_click_and_lets_none_through()
    {
        button.Interactable = false;
        host.Press(OnButton);
        Assert.False(Input.WasPressedInWorld);

        button.Interactable = true;
        // Added after the panel, so it lies over the button.
        canvas.Add("blocker", new Widget { BlocksPointer = true });
        host.Press(OnButton);

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_drag_either_pans_or_belongs_to_the_interface_and_never_clicks()
    {
        var panned = Vector2.Zero;
        // Adds up the movement of the first touch; a frame without touches adds zero.
        host.World.FrameEnded += () => panned += Input.Touches.FirstOrDefault().Delta;

        host.Drag(OnButton, InWorld);
        Assert.Equal(Vector2.Zero, panned);
        host.Drag(InWorld, OnButton);

        // The whole way of (900, 360) pans, though the drag ends on the button.
        Assert.Equal(OnButton - InWorld, panned);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_press_on_the_bars_round_the_picture_reaches_nothing()
    {
        // A negative x lies left of the picture.
        host.Press(new(-10, 300));
        Assert.False(Input.WasPressed);

        host.Press(InWorld);
        Assert.True(Input.WasPressedInWorld);
    }

    [Fact]
    public void The_wheel_is_two_fingers_that_spread()
    {
        host.Wheel(InWorld, 1);

        // One turn gives two touches that move apart, without counting as a press.
        var (left, right) = (Input.Touches[0], Input.Touches[1]);
        Assert.True(left.Position.X < right.Position.X && left.Delta.X < 0 && right.Delta.X > 0);
        Assert.False(Input.WasPressed);
    }
}
