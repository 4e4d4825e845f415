/*
 * Gives the SDK one shared analytics object, created once and never replaced.
 */
using Vantor.SDK.Ads.Analytics;

namespace Vantor.SDK;

public static partial class VantorSupport
{
    public static VantorAnalytics Analytics { get; } = new();
}
