namespace Vantor.SDK.Ads.GoogleAdsMob;

/// <summary>
/// A place in a screen for one native ad. It waits for the ad network and the account, and stays hidden for a player
/// who bought the no-ads option.
/// </summary>
public sealed class VantorAdmobNativeAd : Component
{
    private readonly CancellationTokenSource lifetime = new();
    private readonly List<Button> colliders = [];
    private Task initialization = Task.CompletedTask;
    private string? nativeId;
    private INativeAd? nativeAd;
    private Action? onAdLoadedCallback;
    private Action? adPaidCallback;
    private bool requestingAd;
    private bool nativeAdLoaded;
    private bool externalLock;
    private bool selfLock;
    private double lastAutoRefreshTime;

    /// <summary>Hides every view when it is invoked.</summary>
    public static Action? OnBuyNoAds
    {
        get => World.Current.State<Shared>().OnBuyNoAds;
        set => World.Current.State<Shared>().OnBuyNoAds = value;
    }

    /// <summary>Names this place in analytics.</summary>
    public string Placement { get; init; } = "";

    /// <summary>The ad's container, on an object below the view's; inactive until there is an ad.</summary>
    public required Widget NativeAdHolder { get; init; }

    public required NativeAdElements Elements { get; init; }

    public bool RequestOnAwake { get; init; }

    public bool AutoRefresh { get; init; }

    /// <summary>Real seconds from one request to the next.</summary>
    public float AutoRequestInterval { get; init; }

    /// <summary>The window of a scrolling list. The ad takes clicks only while it lies wholly inside.</summary>
    public Widget? ViewPort { get; private set; }

    private static bool BoughtNoAds => VantorLoginSupport.User?.BuyNoAds == true;

    /// <summary>Edges that touch count as inside.</summary>
    public static bool IsVisible(Rect viewport, Rect area) =>
        viewport.Contains(area.Min) && viewport.Contains(area.Max);

    public static bool IsApartVisible(Rect viewport, Rect area) =>
        !IsVisible(viewport, area) && !viewport.Intersect(area).IsEmpty;

    public void SetViewPort(Widget? viewPort) => ViewPort = viewPort;

    /// <summary>Finds the account's ad unit. After a failure, the next call reads the account again.</summary>
    public Task Initialize()
    {
        if (initialization.IsCompleted && string.IsNullOrEmpty(nativeId))
            initialization = ReadNativeIdAsync();
        return initialization;
    }

    /// <summary>While a request is pending, a second one only replaces its callbacks.</summary>
    public void RequestNativeAd(Action? onAdLoaded = null, Action? onAdPaid = null)
    {
        (onAdLoadedCallback, adPaidCallback) = (onAdLoaded, onAdPaid);
        RequestAsync().Forget();
    }

    public void Hide()
    {
        NativeAdHolder.Active = false;
        nativeAd?.Destroy();
        nativeAd = null;
    }

    public void Destroy()
    {
        Hide();
        Object.Destroy();
    }

    /// <summary>The ad takes no clicks while either lock holds: the viewport's (external) or an overlay's.</summary>
    public void LockClick(bool isLock, bool isExternal)
    {
        if (isExternal)
            externalLock = isLock;
        else
            selfLock = isLock;
        ApplyLocks(isLock);
    }

    protected override void OnCreate()
    {
        OnBuyNoAds += Hide;
        if (RequestOnAwake)
            RequestNativeAd();
        else
            Initialize().Forget();
    }

    protected override void OnFrame()
    {
        if (nativeAd != null)
        {
            if (nativeAdLoaded)
                UpdateAdInfo(nativeAd);
            Elements.ShowNextImage(nativeAd.Assets);
        }

        bool isOutside = ViewPort != null && !IsVisible(ViewPort.ScreenRect, NativeAdHolder.ScreenRect);
        if (isOutside != externalLock)
            LockClick(isOutside, isExternal: true);

        if (IsRefreshDue())
        {
            lastAutoRefreshTime = Time.Real;
            RequestAsync().Forget();
        }
    }

    protected override void OnDestroy()
    {
        OnBuyNoAds -= Hide;
        lifetime.Cancel();
        nativeAd?.Destroy();
    }

    private bool IsRefreshDue() =>
        AutoRefresh && AutoRequestInterval > 0 && !requestingAd
        && Time.Real - lastAutoRefreshTime >= AutoRequestInterval;

    private async Task ReadNativeIdAsync()
    {
        NativeAdHolder.Active = false;
        await Wait.Until(() => VantorAdModAd.IsInstall, lifetime.Token);
        await Wait.Until(() => VantorLoginSupport.User != null, lifetime.Token);
        if (BoughtNoAds)
            Hide();
        else if (VantorLoginSupport.User?.AdMob is { } settings)
            nativeId = settings.NativeId;
        else
            Log.Error("Native ad not find admob config");
    }

    private async Task RequestAsync()
    {
        await Initialize();
        if (BoughtNoAds)
        {
            Hide();
        }
        else if (string.IsNullOrEmpty(nativeId))
        {
            Log.Error("Native ad request with empty appID");
        }
        else if (!requestingAd)
        {
            requestingAd = true;
            lastAutoRefreshTime = Time.Real;
            VantorAdModAd.Instance?.Network.LoadNative(new AdRequest(nativeId), Receive);
        }
    }

    private void Receive(INativeAd? ad, string? error)
    {
        requestingAd = false;
        if (ad == null)
        {
            Log.Error("Native ad failed to load an ad  with error: " + error);
        }
        else if (IsDestroyed || BoughtNoAds)
        {
            ad.Destroy();
            Hide();
        }
        else
        {
            onAdLoadedCallback?.Invoke();
            Log.Info("Native ad loaded with response : " + ad.ResponseInfo);
            Show(ad);
        }
    }

    private void Show(INativeAd ad)
    {
        nativeAd?.Destroy();
        nativeAd = ad;
        ad.Paid += ReportRevenue;
        ad.Clicked += ReportClick;
        nativeAdLoaded = true;
        VantorSupport.RequestTrackingAdTypeShow(AdName.NativeAds);
        NativeAdHolder.Active = true;
    }

    private void UpdateAdInfo(INativeAd ad)
    {
        nativeAdLoaded = false;
        colliders.Clear();
        colliders.AddRange(Elements.Fill(ad.Assets).Select(NativeAdsUtils.ColliderOf).Where(ad.Register));
        ApplyLocks(externalLock || selfLock);
    }

    private void ApplyLocks(bool isLock)
    {
        foreach (var collider in colliders)
        {
            collider.Enabled = !externalLock && !selfLock;
            Log.Info($"Collider {collider.Object.Parent?.Name} is lock: {isLock}");
        }
    }

    private void ReportClick()
    {
        requestingAd = false;
        VantorSupport.RequestTrackingAdTypeClick(AdName.NativeAds);
    }

    private void ReportRevenue(AdValue value)
    {
        adPaidCallback?.Invoke();
        VantorSupport.Analytics.LogEvent("native_ad", Placement, 1);
        VantorSupport.Analytics.LogEventAdRevenue(value.Micros, value.CurrencyCode, "native_ad");
    }

    private sealed class Shared
    {
        public Action? OnBuyNoAds { get; set; }
    }
}
