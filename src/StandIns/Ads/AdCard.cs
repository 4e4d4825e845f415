namespace StandIns;

/// <summary>A full-screen sample ad while it is open. It can be closed at any moment.</summary>
internal sealed class AdCard : Component
{
    public event Action? Clicked;

    /// <summary>The countdown of a rewarded ad has run out with the card still open.</summary>
    public event Action? Watched;

    public event Action? Closed;

    /// <summary>Null for an ad that pays nothing.</summary>
    public required float? RewardSeconds { get; init; }

    public required Button CloseButton { get; init; }

    /// <summary>Closes the card too, but only once there is nothing left to lose by it.</summary>
    public required Button FinishButton { get; init; }

    public required Button ActionButton { get; init; }

    public required Label Footnote { get; init; }

    public required Slider Progress { get; init; }

    public required Label ProgressText { get; init; }

    protected override void OnCreate()
    {
        CloseButton.Clicked += Close;
        FinishButton.Clicked += Close;
        ActionButton.Clicked += () =>
        {
            Footnote.Text = "This is only a sample: there is nothing to open.";
            Clicked?.Invoke();
        };
    }

    protected override void OnActivate()
    {
        Progress.Active = RewardSeconds != null;
        if (RewardSeconds is { } seconds)
            CountDownAsync(seconds).Forget();
    }

    private async Task CountDownAsync(float seconds)
    {
        FinishButton.Interactable = false;
        _ = Tween.Run(0, 1, seconds, share => Progress.Value = share, Ease.Linear, Clock.Unscaled);
        for (float left = seconds; left > 0; left--)
        {
            ProgressText.Text = $"Reward in {MathF.Ceiling(left)}";
            await Wait.Unscaled(Math.Min(1, left), WhileLive);
        }

        ProgressText.Text = "Reward earned!";
        FinishButton.Interactable = true;
        Watched?.Invoke();
    }

    private void Close()
    {
        Object.Active = false;
        Object.Destroy();
        Closed?.Invoke();
    }
}
