namespace Vantor.SDK;

/// <summary>
/// A modal offer of a rewarded ad. Each kind has one object, made at its first opening, and tells what the player
/// does through class-wide events; it shows no ad itself.
/// </summary>
public abstract class RewardPopup<TSelf> : Component where TSelf : RewardPopup<TSelf>
{
    private const int DefaultPriority = 999;

    public static event Action? OnOpen
    {
        add => Shared.Opened += value;
        remove => Shared.Opened -= value;
    }

    public static event Action? OnClose
    {
        add => Shared.Closed += value;
        remove => Shared.Closed -= value;
    }

    public static event Action? OnGetReward
    {
        add => Shared.Accepted += value;
        remove => Shared.Accepted -= value;
    }

    public static bool IsShowing => Shared.IsShowing;

    public required Button CloseButton { get; init; }

    public required Button GetButton { get; init; }

    private static State Shared => World.Current.State<State>();

    /// <summary>Offers a look in place of the built-in one. The lowest priority wins; of equals, the first.</summary>
    public static void AddTemplate(Template template, int priority = DefaultPriority) =>
        Shared.Templates.Add((template, priority));

    public void Show()
    {
        Shared.IsShowing = true;
        Object.Active = true;
        Shared.Opened?.Invoke();
    }

    public void Close()
    {
        Shared.IsShowing = false;
        Object.Active = false;
        Shared.Closed?.Invoke();
    }

    public void GetButtonClicked()
    {
        Close();
        RaiseGetReward();
    }

    protected static void Open(Template builtIn)
    {
        if (IsShowing)
            return;
        if (Shared.Instance == null)
            Shared.Templates.Append((Template: builtIn, Priority: DefaultPriority)).MinBy(offer => offer.Priority)
                .Template.Instantiate();
        Shared.Instance?.Show();
    }

    protected static void RaiseGetReward() => Shared.Accepted?.Invoke();

    protected override void OnCreate()
    {
        if (Shared.Instance != null)
        {
            Object.Active = false;
            Object.Destroy();
            return;
        }

        Shared.Instance = this;
        CloseButton.Clicked += Close;
        GetButton.Clicked += GetButtonClicked;
    }

    private sealed class State
    {
        public List<(Template Template, int Priority)> Templates { get; } = [];
        public RewardPopup<TSelf>? Instance { get; set; }
        public bool IsShowing { get; set; }
        public Action? Opened { get; set; }
        public Action? Closed { get; set; }
        public Action? Accepted { get; set; }
    }
}
