/*
 * Shows and hides the banner and decides when a new view is needed. Show compares the wanted
 * layout with the current one: a match with a loaded ad only brings the view back, and anything
 * else destroys the view and loads a new one. The view's events keep the loaded and displayed
 * flags on the service, where the next Show reads the loaded one, and pass impressions and clicks
 * to the service's tracking.
 */
namespace Vantor.SDK.Ads.GoogleAdsMob;

/// <summary>Holds the one banner view, and reuses it for as long as its position and size stay the same.</summary>
internal sealed class BannerSlot(VantorAdModAd service)
{
    private IBannerView? bannerView;
    /// <summary>
    /// The layout for which the current view was created. Tuples compare by value, and the kind
    /// counts too: a custom 320 by 50 banner does not match the standard one of the same size.
    /// </summary>
    private (VantorBannerPosition Position, AdBannerSize Kind, AdSize Size) layout;

    /// <summary>The banner's full-screen content, which a click opens, is on the screen.</summary>
    public bool IsOpen { get; private set; }

    public void Show(VantorBannerPosition position, AdBannerSize bannerSize, (int Width, int Height) customSize)
    {
        // An undefined value, such as a number cast to the enum, is refused before the current
        // banner is touched.
        if (!Enum.IsDefined(position))
            throw new ArgumentOutOfRangeException(nameof(position), position, "No such banner position.");

        var wanted = (position, bannerSize, GetBannerSize(bannerSize, customSize));
        // A failed load clears IsLoadBanner, so the next call with the same layout builds a new
        // view and thereby tries again.
        if (bannerView != null && service.IsLoadBanner && wanted == layout)
        {
            bannerView.Show();
            service.IsBannerDisplay = true;
            return;
        }

        // The old view must go first: loading overwrites the field, and without that reference the
        // old banner could no longer be hidden or destroyed here.
        DestroyBannerAd();
        layout = wanted;
        LoadBannerAd();
    }

    public void Hide()
    {
        // The view is kept, so a later Show with the same layout can bring its loaded ad back
        // without a new request.
        bannerView?.Hide();
        service.IsBannerDisplay = false;
    }

    /// <summary>
    /// The custom size matters only for the Custom kind. A kind not listed here gets the standard
    /// 320 by 50.
    /// </summary>
    private static AdSize GetBannerSize(AdBannerSize kind, (int Width, int Height) custom) => kind switch
    {
        AdBannerSize.Leaderboard => AdSize.Leaderboard,
        AdBannerSize.MediumRectangle => AdSize.MediumRectangle,
        AdBannerSize.IABBanner => AdSize.IABBanner,
        AdBannerSize.Custom => new AdSize(custom.Width, custom.Height),
        AdBannerSize.AnchoredAdaptive => AdSize.AnchoredAdaptive,
        _ => AdSize.Banner,
    };

    private void LoadBannerAd()
    {
        bannerView = service.Network.CreateBanner(layout.Size, layout.Position);
        // The handlers are attached before the load begins, so that even an immediate result
        // reaches them.
        ListenToBannerEvents(bannerView);
        bannerView.Show();
        Log.Info("Loading banner Ad !!");
        bannerView.Load(new AdRequest(service.Settings.BannerId, AdRequest.SampleKeyword));
    }

    private void DestroyBannerAd()
    {
        if (bannerView == null)
            return;
        Log.Info("Destroying banner Ad");
        bannerView.Destroy();
        bannerView = null;
    }

    private void ListenToBannerEvents(IBannerView view)
    {
        view.Loaded += () =>
        {
            Log.Info("Banner view loaded an ad with response : " + view.ResponseInfo);
            service.IsLoadBanner = service.IsBannerDisplay = true;
        };
        view.LoadFailed += error =>
        {
            Log.Error("Banner view failed to load an ad with error : " + error);
            service.IsLoadBanner = service.IsBannerDisplay = false;
        };
        view.Paid += value => Log.Info($"Banner view paid {value.Micros} {value.CurrencyCode}.");
        view.ImpressionRecorded += () =>
        {
            Log.Info("Banner view recorded an impression.");
            service.RequestTrackingAdShowSuccess(AdName.Banner);
        };
        view.Clicked += () =>
        {
            Log.Info("Banner view was clicked.");
            service.RequestTrackingAdTypeClick(AdName.Banner);
        };
        view.FullScreenContentOpened += () =>
        {
            Log.Info("Banner view full screen content opened.");
            IsOpen = true;
        };
        view.FullScreenContentClosed += () =>
        {
            Log.Info("Banner view full screen content closed.");
            IsOpen = false;
        };
    }
}
