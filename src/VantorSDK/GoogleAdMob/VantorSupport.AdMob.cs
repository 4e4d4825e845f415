/*
 * Passes the static AdMob calls on to the live service; while there is none, the availability
 * check answers false and the requests do nothing, so callers need no check of their own.
 */
using Vantor.SDK.Ads.GoogleAdsMob;

namespace Vantor.SDK;

public static partial class VantorSupport
{
    public static bool IsAppOpenAdAvailable() => VantorAdModAd.Instance?.IsAppOpenAdAvailable == true;

    /// <summary>Fills the image with the icon of a native ad.</summary>
    public static void RequestNativeAd(Image image) => VantorAdModAd.Instance?.RequestNativeAd(image);

    public static void RequestTrackingAdTypeClick(string name) =>
        VantorAdModAd.Instance?.RequestTrackingAdTypeClick(name);

    public static void RequestTrackingAdTypeShow(string name) =>
        VantorAdModAd.Instance?.RequestTrackingAdShowSuccess(name);
}
