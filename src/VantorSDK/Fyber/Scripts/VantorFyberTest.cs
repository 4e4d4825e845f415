namespace Vantor.SDK.Ads;

/// <summary>The button of the Fyber test scene, which logs in by itself.</summary>
public sealed class VantorFyberTest : Component
{
    public async Task Show() => Log.Info($"Show result: {await VantorSupport.FyberOfferWall.ShowAsync()}");

    protected override void OnFirstFrame() => VantorSupport.LoginAsync().Forget();
}
