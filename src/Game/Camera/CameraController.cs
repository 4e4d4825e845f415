namespace Game;

/// <summary>Lets the player drag and zoom the view, which stays inside the stage's limit box.</summary>
public sealed class CameraController : Component
{
    /// <summary>The view's half height changes by a tenth of this for each pixel of pinch.</summary>
    public float ZoomSpeed { get; init; } = 0.08f;

    public float MinOrthoSize { get; init; } = 2.6f;
    public float MaxOrthoSize { get; init; } = 4.5f;

    public BoxCollider? PanLimitCollider { get; set; }
    public bool AllowPanAndZoom { get; private set; }

    /// <summary>World units per screen pixel: the ground stays under the finger at every zoom.</summary>
    private static float PanSpeed => 1 / Camera.Main.PixelsPerUnit;

    public void Setup() => AllowPanAndZoom = true;

    public void Reset() => AllowPanAndZoom = false;

    public Vector2 LimitCameraView(Vector2 newPos)
    {
        if (PanLimitCollider is not { } box)
            return newPos;

        var halfView = new Vector2(Camera.Aspect, 1) * Camera.Main.OrthoSize;
        Vector2 min = box.Min + halfView, max = box.Max - halfView;
        return new(Limit(newPos.X, min.X, max.X), Limit(newPos.Y, min.Y, max.Y));
    }

    protected override void OnFrame()
    {
        if (AllowPanAndZoom)
            HandleMobileInput();
    }

    /// <summary>A mouse arrives here too: a drag as one finger, a turn of the wheel as two.</summary>
    private void HandleMobileInput()
    {
        if (Input.Touches is [var finger] && finger.Delta != Vector2.Zero)
            Camera.Main.Position = LimitCameraView(Camera.Main.Position + finger.Delta * new Vector2(-1, 1) * PanSpeed);
        else if (Input.Touches is [var first, var second])
            Pinch(first, second);
    }

    // Math.Clamp would throw for a view that is larger than the box.
    private static float Limit(float value, float min, float max) => value < min ? min : Math.Min(value, max);

    private void Pinch(Touch first, Touch second)
    {
        var camera = Camera.Main;
        float before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        float now = Vector2.Distance(first.Position, second.Position);
        camera.OrthoSize = Math.Clamp(camera.OrthoSize + (before - now) * ZoomSpeed * 0.1f, MinOrthoSize, MaxOrthoSize);
        camera.Position = LimitCameraView(camera.Position);
    }
}
