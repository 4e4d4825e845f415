/*
 * Runs the single showing of a full-screen creative. Show asks FindObstacle first and ends in
 * Failed if there is a reason; otherwise it covers the screen and passes the card's events on as a
 * click, a reward and a close.
 */
using Vantor.SDK.Ads.GoogleAdsMob;

namespace StandIns;

/// <summary>A sample ad of a full-screen format. It can be shown once.</summary>
internal sealed class SampleFullScreenAd(SampleAdNetwork network, Creative creative, AdFormat format)
    : SampleAd(network), IFullScreenAd
{
    private bool isUsed;

    public event Action? Opened;

    public event Action<AdReward>? Rewarded;

    public event Action? Closed;

    public event Action<string>? Failed;

    public override string ResponseInfo => creative.Headline;

    public bool CanShow => !isUsed && !IsDestroyed;

    public ServerSideVerification? Verification { get; set; }

    public void Show()
    {
        string? obstacle = FindObstacle();
        // Set after the check, which reads it through CanShow, and before the outcome, so a failed
        // attempt uses up the ad too.
        isUsed = true;
        if (obstacle != null)
        {
            // A real ad has paused the game by the time it finds that it can't open.
            Time.Scale = 0;
            Failed?.Invoke(obstacle);
            return;
        }

        bool isRewarded = format is AdFormat.Rewarded or AdFormat.RewardedInterstitial;
        // Only the two rewarded formats pass a watching time; the others pass null.
        var card = Network.Cover(creative, isRewarded ? Network.RewardSeconds : null);
        card.Clicked += Click;
        card.Watched += GiveReward;
        card.Closed += () => Closed?.Invoke();
        Opened?.Invoke();
        RecordImpression();
    }

    private string? FindObstacle()
    {
        if (!CanShow)
            return "The ad has been used.";
        if (Network.IsCoveringScreen)
            return "Another ad is on the screen.";
        return Network.FailingShows.Contains(SampleAdNetwork.NameOf(format)) ? "The ad can't be displayed." : null;
    }

    private void GiveReward()
    {
        // Verification is read only now, so it may be set until the watching ends.
        Network.ReportWatched(Verification);
        Rewarded?.Invoke(new AdReward("reward", 1));
    }
}
