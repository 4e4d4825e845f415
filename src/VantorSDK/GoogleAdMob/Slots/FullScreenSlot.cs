namespace Vantor.SDK.Ads.GoogleAdsMob;

/// <summary>Holds the one ad of a full-screen format through its cycle: missing, loaded, open, finished.</summary>
/// <param name="label">What the log calls the format.</param>
/// <param name="adName">What the publisher's tracking calls it.</param>
internal abstract class FullScreenSlot(VantorAdModAd service, AdFormat format, string label, string adName)
{
    private IFullScreenAd? ad;

    // Kept by each slot: an ad refused while another is open must not overwrite what that one has to put back.
    private float cachedTimeScale = 1;

    public bool CanShow => ad?.CanShow == true;

    public bool NeedsAd => ad == null || IsSpent;

    public bool IsOpen { get; private set; }

    protected VantorAdModAd Service => service;

    /// <summary>The ad has closed or has failed to show.</summary>
    protected bool IsFinished { get; private set; }

    protected bool HasRewarded { get; private set; }

    protected virtual bool IsSpent => IsFinished;

    /// <summary>Names the player for the rewarded formats, so that the network can tell the publisher.</summary>
    protected static ServerSideVerification Verification =>
        new(VantorSupport.GetUser()?.AdsId, VantorConfig.Instance.PackageId);

    public void Show()
    {
        if (ad is not { CanShow: true })
        {
            OnNotReady();
            return;
        }

        cachedTimeScale = Time.Scale;
        HasRewarded = false;
        IsOpen = true;
        OnShowing();
        ad.Show();
    }

    /// <summary>
    /// Ends an open ad as the player's close would, so that a reward it has given is still paid before the game ends,
    /// and one it has not given is lost at once instead of holding the quit up.
    /// </summary>
    public void CloseForQuit()
    {
        if (!IsOpen)
            return;
        Log.Info($"{label} closed by the quit.");
        Finish();
        OnClosed();
    }

    /// <param name="request">Null for a format that is switched off, which only loses its ad.</param>
    protected void ReplaceAd(AdRequest? request)
    {
        ad?.Destroy();
        ad = null;
        if (request != null)
            service.Network.Load(format, request, Receive);
    }

    protected abstract void OnLoaded(IFullScreenAd loaded);

    protected abstract void OnLoadFailed(string? error);

    protected abstract void OnNotReady();

    protected virtual void OnShowing() => service.Idle.Reset();

    protected virtual void OnPaid(AdValue value) => Log.Info($"{label} paid {value.Micros} {value.CurrencyCode}.");

    protected abstract void OnClosed();

    protected virtual void OnFailed() { }

    private void Receive(IFullScreenAd? loaded, string? error)
    {
        if (loaded == null || error != null)
        {
            // An ad that came with an error is not kept, so nothing else would ever destroy it.
            loaded?.Destroy();
            OnLoadFailed(error);
            return;
        }

        // A slow load was asked for twice, and both have come.
        if (ad != null)
        {
            loaded.Destroy();
            return;
        }

        ad = loaded;
        IsFinished = false;
        IsOpen = false;
        RegisterEventHandlers(loaded);
        OnLoaded(loaded);
    }

    private void RegisterEventHandlers(IFullScreenAd loaded)
    {
        loaded.Paid += OnPaid;
        loaded.Rewarded += _ => HasRewarded = true;
        loaded.ImpressionRecorded += () => Log.Info($"{label} recorded an impression.");
        loaded.Clicked += () =>
        {
            Log.Info($"{label} was clicked.");
            service.RequestTrackingAdTypeClick(adName);
        };
        loaded.Opened += () =>
        {
            Log.Info($"{label} full screen content opened.");
            service.RequestTrackingAdShowSuccess(adName);
        };
        loaded.Closed += () =>
        {
            // The quit may have closed it already.
            if (!IsOpen)
                return;
            Log.Info($"{label} full screen content closed.");
            Finish();
            OnClosed();
        };
        loaded.Failed += error =>
        {
            Log.Error($"{label} failed to open full screen content with error : {error}");
            Finish();
            OnFailed();
        };
    }

    private void Finish()
    {
        Time.Scale = cachedTimeScale;
        IsFinished = true;
        IsOpen = false;
    }
}
