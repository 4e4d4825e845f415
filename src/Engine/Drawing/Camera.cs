/*
 * Converts points between world units, y up, and screen space, y down, from a position and
 * half-height held per world.
 */
namespace Engine;

/// <summary>The orthographic view of the world.</summary>
public sealed class Camera
{
    public const float Aspect = Screen.Width / Screen.Height;

    public static Camera Main => World.Current.State<Camera>();

    public Vector2 Position { get; set; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthoSize { get; set; } = Screen.Height / Picture.PixelsPerUnit / 2;

    public float PixelsPerUnit => Screen.Height / 2 / OrthoSize;

    /// <summary>
    /// The world origin's screen point serves as the translation, so this matrix and WorldToScreen
    /// must keep agreeing.
    /// </summary>
    internal Matrix3x2 ToScreen => Maths.Transform(WorldToScreen(Vector2.Zero), 0, Zoom);

    private Vector2 Zoom => new(PixelsPerUnit, -PixelsPerUnit);

    public Vector2 WorldToScreen(Vector2 point) => (point - Position) * Zoom + Screen.Size / 2;

    public Vector2 ScreenToWorld(Vector2 point) => (point - Screen.Size / 2) / Zoom + Position;
}
