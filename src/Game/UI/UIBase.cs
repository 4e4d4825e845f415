namespace Game;

/// <summary>
/// A screen. All screens exist from the start and are shown and hidden by switching their object. Neither a show nor
/// a hide can be called off: a hide that is still waiting also ends a later show.
/// </summary>
public abstract class UIBase : Component
{
    /// <summary>Real seconds, as a pause holds scaled time.</summary>
    private const float SettleSeconds = 0.5f;

    /// <summary>True from one frame after a show until a hide completes.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>
    /// Opens over the battle or a page, where the player may still be clicking at what was there: for its first
    /// moment it takes no press, as one meant for what was there could start an ad or spend something.
    /// </summary>
    protected virtual bool OpensUnderBusyPointer => false;

    public virtual void Initialize()
    {
        Object.Active = false;
        if (OpensUnderBusyPointer)
            Object.Get<Widget>().SettleSeconds = SettleSeconds;
    }

    /// <summary>
    /// The arguments are read by position and exact type. A screen that takes any has a typed Show that lists them,
    /// and reads them in one place.
    /// </summary>
    public void Show(params object?[] args) => Logged(() => ShowAsync(args)).Forget();

    /// <summary>The delay is in scaled seconds. A delay of 0 ends at the next frame, also during a pause.</summary>
    public void Hide(float delay) => Logged(() => HideAsync(delay)).Forget();

    /// <summary>Shows a screen that takes no arguments; those that do have a Show of their own.</summary>
    protected static void Open<T>() where T : UIBase => UIManager.Instance.GetUI<T>().Show();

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

    /// <summary>A failing show or hide is logged and goes no further, also one that fails before it awaits.</summary>
    private static async Task Logged(Func<Task> run) => await run();
}
