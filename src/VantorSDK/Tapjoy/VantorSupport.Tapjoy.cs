using Vantor.SDK.Ads.Tabjoy;

namespace Vantor.SDK;

public static partial class VantorSupport
{
    public static bool IsHasTapJoy => GetUser()?.TapJoy != null;

    /// <summary>Connects the offer wall once the player is logged in. Nothing else starts it.</summary>
    public static void InitTapJoy() => VantorSupportTapjoy.Instance.Init();

    public static Task<bool> ShowTapJoyAsync() => VantorSupportTapjoy.Instance.TapjoyShowOfferWallAsync();
}
