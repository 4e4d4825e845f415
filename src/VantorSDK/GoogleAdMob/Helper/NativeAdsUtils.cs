namespace Vantor.SDK.Ads.GoogleAdsMob;

/// <summary>Locks and unlocks the clicks of the native ad views in the scene, inactive ones included.</summary>
public static class NativeAdsUtils
{
    private static IEnumerable<VantorAdmobNativeAd> Views =>
        Scene.Objects.SelectMany(found => found.Components.OfType<VantorAdmobNativeAd>());

    public static void LockClickAllAds() => SetLock(Views, true);

    public static void UnLockClickAllAds() => SetLock(Views, false);

    /// <summary>Locks all views but the given ones, which stay as they are.</summary>
    public static void LockClickOther(params IEnumerable<VantorAdmobNativeAd> spared) =>
        SetLock(Views.Except(spared), true);

    internal static void SetLock(IEnumerable<VantorAdmobNativeAd> views, bool isLock)
    {
        foreach (var view in views.Where(view => !view.IsDestroyed))
            view.LockClick(isLock, isExternal: false);
    }

    /// <summary>The invisible button over an element through which it takes clicks for an ad.</summary>
    internal static Button ColliderOf(Widget element) =>
        element.Object.Children.Select(child => child.Find<Button>()).FirstOrDefault(button => button != null)
        ?? element.Add("collider", new Button());
}
