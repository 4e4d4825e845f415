namespace Game;

/// <summary>
/// An invisible surface that swallows input. Show arguments, both optional: the seconds it stays (float) and whether
/// it shows a spinner (bool). Every show runs its own timer, and the first to end hides it.
/// </summary>
public sealed class UIBlockRaycast : UIBase
{
    private const float ButtonSeconds = 0.5f;

    public required SceneObject Loading { get; init; }

    protected override async Task ShowAsync(object?[] args)
    {
        await base.ShowAsync(args);
        float hideAfter = args.Length > 0 ? (float)args[0]! : ButtonSeconds;
        Loading.Active = args.Length > 1 && (bool)args[1]!;
        await Wait.Seconds(hideAfter);
        Hide(0);
    }
}
