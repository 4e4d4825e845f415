using Vantor.SDK;

namespace Game;

/// <summary>Shows the time left on the cooldown of a rewarded ad, and nothing while the ad is ready.</summary>
public sealed class RewardCoutDownUI : Component
{
    private int shownSeconds;

    /// <summary>Raised with "ready" whenever the cooldown starts or ends.</summary>
    public event Action<bool>? OnChangeState;

    /// <summary>The cooldown's key.</summary>
    public required string RewardType { get; init; }

    public required Label Text { get; init; }
    public required SceneObject Content { get; init; }
    public string Format { get; init; } = @"mm\:ss";
    public string Prefix { get; init; } = "";
    public string Suffix { get; init; } = "";

    protected override void OnFrame()
    {
        int seconds = VantorSupport.GetAdCountDownInfo(RewardType);
        bool isReady = seconds <= 0;
        if (Content.Active == isReady)
        {
            Content.Active = !isReady;
            OnChangeState?.Invoke(isReady);
        }

        if (isReady || seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        Text.Text = Prefix + TimeSpan.FromSeconds(seconds).ToString(Format) + Suffix;
    }
}
