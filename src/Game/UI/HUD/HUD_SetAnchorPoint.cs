/*
 * Puts a success or fail mark at the tapped point, pops it up to full size and returns it to the
 * pool after half a second; the pop takes a third of that, so it ends before the release.
 */
namespace Game;

/// <summary>Shows for a moment whether a move or rally tap was taken.</summary>
public sealed class HUD_SetAnchorPoint : PoolObject
{
    private const float Seconds = 0.5f;

    public required SceneObject RendererSuccess { get; init; }
    public required SceneObject RendererFail { get; init; }

    public async ValueTask Show(Vector2 position, bool isSuccess)
    {
        Position = position;
        RendererSuccess.Active = isSuccess;
        RendererFail.Active = !isSuccess;
        _ = Tween.Run(0.4f, 1, Seconds / 3, scale => Object.LocalScale = new(scale), Ease.Overshoot);
        await Wait.Seconds(Seconds);
        ReleaseToPool();
    }
}
