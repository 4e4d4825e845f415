namespace Vantor.SDK;

/// <summary>The button of the analytics test scene.</summary>
public sealed class AnalyticsTest : Component
{
    public async Task SendEvent()
    {
        var result = await VantorSupport.LoginAsync();
        VantorSupport.Analytics.LogEvent("Login", result.IsSuccess ? "Login Success" : "Login Fail", 1);
    }
}
