/*
 * Counts itself in the network's LiveAds from construction until the first Destroy, and gives
 * derived ads RecordImpression and Click to raise the shared events.
 */
using Vantor.SDK.Ads.GoogleAdsMob;

namespace StandIns;

/// <summary>What all sample ads share: one impression, which earns a token amount, and clicks.</summary>
internal abstract class SampleAd : IAd
{
    /// <summary>
    /// In millionths, so 0.0025 USD.
    /// </summary>
    private static readonly AdValue Earnings = new(Micros: 2500, "USD");

    private bool hasBeenSeen;

    protected SampleAd(SampleAdNetwork network)
    {
        Network = network;
        network.LiveAds++;
    }

    public event Action<AdValue>? Paid;

    public event Action? ImpressionRecorded;

    public event Action? Clicked;

    public abstract string? ResponseInfo { get; }

    protected SampleAdNetwork Network { get; }

    protected bool IsDestroyed { get; private set; }

    public virtual void Destroy()
    {
        if (!IsDestroyed)
            Network.LiveAds--;
        IsDestroyed = true;
    }

    protected void RecordImpression()
    {
        // A repeated call or a destroyed ad must not earn again.
        if (hasBeenSeen || IsDestroyed)
            return;
        // Set before the events, so a listener that calls back in can't count a second impression.
        hasBeenSeen = true;
        ImpressionRecorded?.Invoke();
        Paid?.Invoke(Earnings);
    }

    protected void Click() => Clicked?.Invoke();
}
