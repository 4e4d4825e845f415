namespace Game;

/// <summary>
/// A screen. All screens exist from the start and are shown and hidden by switching their object. Neither a show nor
/// a hide can be called off: a hide that is still waiting also ends a later show.
/// </summary>
public abstract class UIBase : Component
{
    /// <summary>True from one frame after a show until a hide completes.</summary>
    public bool IsShowing { get; private set; }

    public virtual void Initialize() => Object.Active = false;

    /// <summary>The arguments are read by position and exact type; each screen says which it takes.</summary>
    public void Show(params object?[] args) => ShowAsync(args).Forget();

    /// <summary>The delay is in scaled seconds. A delay of 0 ends at the next frame, also during a pause.</summary>
    public void Hide(float delay) => HideAsync(delay).Forget();

    protected static void Open<T>(params object?[] args) where T : UIBase => UIManager.Instance.GetUI<T>().Show(args);

    protected static void Click(SoundName sound = SoundName.SFX_UI_GeneralButton) =>
        SoundManager.Instance.PlaySound(sound);

    /// <summary>Answers a press and swallows half a second of input, so that a double click counts once.</summary>
    protected static void BlockAndClick(SoundName sound = SoundName.SFX_UI_GeneralButton)
    {
        Open<UIBlockRaycast>();
        Click(sound);
    }

    protected virtual async Task ShowAsync(object?[] args)
    {
        Object.Active = true;
        await Wait.Frame();
        IsShowing = true;
    }

    protected virtual async Task HideAsync(float delay)
    {
        await Wait.Seconds(delay);
        Object.Active = false;
        IsShowing = false;
    }
}
