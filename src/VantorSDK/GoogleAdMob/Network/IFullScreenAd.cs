namespace Vantor.SDK.Ads.GoogleAdsMob;

/// <summary>A loaded ad that covers the game. A show ends in <see cref="Closed"/> or <see cref="Failed"/>.</summary>
public interface IFullScreenAd : IAd
{
    event Action? Opened;

    /// <summary>Raised by the rewarded formats, before they close, when they were watched to the end.</summary>
    event Action<AdReward>? Rewarded;

    event Action? Closed;

    event Action<string>? Failed;

    bool CanShow { get; }

    /// <summary>What the network passes to the publisher's server when the reward is earned.</summary>
    ServerSideVerification? Verification { get; set; }

    void Show();
}
