namespace Game;

/// <summary>
/// An invisible surface that swallows input. Shown with no arguments, it stays for half a second, the time of a press.
/// Every show runs its own timer, and the first to end hides it.
/// </summary>
public sealed class UIBlockRaycast : UIBase
{
    private const float ButtonSeconds = 0.5f;

    public required SceneObject Loading { get; init; }

    /// <param name="seconds">In scaled time.</param>
    /// <param name="hasSpinner">Tells that something is under way.</param>
    public void Show(float seconds, bool hasSpinner = false) => base.Show(seconds, hasSpinner);

    protected override async Task ShowAsync(object?[] args)
    {
        await base.ShowAsync(args);
        var (hideAfter, hasSpinner) = Read(args);
        Loading.Active = hasSpinner;
        await Wait.Seconds(hideAfter);
        Hide(0);
    }

    private static (float Seconds, bool HasSpinner) Read(object?[] args) =>
        (args.At(0, ButtonSeconds), args.At(1, false));
}
