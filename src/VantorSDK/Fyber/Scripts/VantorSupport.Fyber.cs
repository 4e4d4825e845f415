/*
 * Fetches the offer wall from the current world on each access.
 */
using Vantor.SDK.Ads.Fyber;

namespace Vantor.SDK;

public static partial class VantorSupport
{
    public static FyberOfferWall FyberOfferWall => World.Current.State<FyberOfferWall>();

    public static bool IsHasFyber => FyberOfferWall.IsHas;
}
