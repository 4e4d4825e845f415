namespace Vantor.SDK.Ads.Analytics;

/// <summary>
/// Logs analytics events. One with at most one parameter waits until the service is ready; one with a list goes out
/// at once. Those logged before the SDK's start-up are dropped.
/// </summary>
public sealed class VantorAnalytics
{
    private const double MicrosPerUnit = 1_000_000;

    internal VantorAnalytics()
    {
    }

    public void LogEvent(string name) => Send(new(name, null, null, EventParamType.None));

    public void LogEvent(string name, string parameterName, string parameterValue) =>
        Send(new(name, parameterName, parameterValue, EventParamType.String));

    public void LogEvent(string name, string parameterName, double parameterValue) =>
        Send(new(name, parameterName, parameterValue, EventParamType.Double));

    public void LogEvent(string name, string parameterName, long parameterValue) =>
        Send(new(name, parameterName, parameterValue, EventParamType.Long));

    public void LogEvent(string name, string parameterName, int parameterValue) =>
        Send(new(name, parameterName, parameterValue, EventParamType.Int));

    public void LogEvent(string name, Parameter[] parameters) =>
        VantorFireBaseInit.Instance?.Service.LogEvent(name, parameters);

    /// <param name="revenue">In millionths of the currency, as ad networks report it.</param>
    public void LogEventAdRevenue(double revenue, string currency, string adType)
    {
        double value = revenue / MicrosPerUnit;
        LogEvent(
            "ad_revenue",
            [new("value", value), new("currency", currency), new("ad_platform", "AdMob"), new("ad_type", adType)]);
        Log.Info($"Logged ad revenue:{revenue} === {value} == {currency} of {adType}");
    }

    internal void Send(FirebaseEventData data)
    {
        if (VantorFireBaseInit.Instance is { IsFirebaseInitialized: false } starting)
            starting.AddNotProcessEvent(data);
        else
            LogEvent(data.Name, data.Parameters);
    }
}
