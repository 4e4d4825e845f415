namespace Vantor.SDK.Ads.GoogleAdsMob;

/// <summary>
/// Keeps native ads from taking the presses meant for an overlay. Of the active overlays, the one activated last
/// decides which views stay clickable.
/// </summary>
public sealed class LockAllNativeAdsOnEnable : Component
{
    /// <summary>The views that belong to this overlay.</summary>
    public List<VantorAdmobNativeAd> Excludes { get; init; } = [];

    private static List<LockAllNativeAdsOnEnable> Overlays => World.Current.State<List<LockAllNativeAdsOnEnable>>();

    public void LockClickOther()
    {
        NativeAdsUtils.SetLock(Excludes, false);
        NativeAdsUtils.LockClickOther(Excludes);
    }

    public void AddRuntimeNativeAds(params IEnumerable<VantorAdmobNativeAd> views)
    {
        Excludes.AddRange([.. views.Except(Excludes)]);
        NativeAdsUtils.SetLock(Excludes, isLock: Overlays is [.., var top] && top != this);
    }

    protected override void OnActivate()
    {
        Overlays.Add(this);
        LockClickOther();
    }

    protected override void OnDeactivate()
    {
        Overlays.Remove(this);
        if (Overlays is [.., var top])
        {
            Log.Info(top.Object.Name);
            top.LockClickOther();
        }
        else
        {
            NativeAdsUtils.UnLockClickAllAds();
        }
    }
}
