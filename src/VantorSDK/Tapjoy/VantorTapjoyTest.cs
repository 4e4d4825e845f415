namespace Vantor.SDK.Ads.Tabjoy;

/// <summary>The buttons of the Tapjoy test scene.</summary>
public sealed class VantorTapjoyTest : Component
{
    public async Task Login()
    {
        bool succeeded = (await VantorSupport.LoginAsync()).IsSuccess;
        Log.Info(succeeded ? "Login success" : "Login failed");

        // Connecting is left to the game, and this scene has none.
        if (succeeded)
            VantorSupport.InitTapJoy();
    }

    public async Task ShowOfferWall() =>
        Log.Info(await VantorSupport.ShowTapJoyAsync() ? "ShowOfferWall success" : "ShowOfferWall failed");
}
