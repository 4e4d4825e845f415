/*
 * Tests that ShowHideAds leaves its object on until a login, then turns it off if the account has
 * no AdMob settings.
 */
using StandIns;

namespace Vantor.SDK.Tests;

public sealed class ShowHideAdsTests : AccountTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_object_stays_on_only_for_an_account_with_ads(bool hasAds)
    {
        var settings = PublisherSettings.Load();
        Options = new() { Publisher = hasAds ? settings : settings with { AdMob = null } };
        Start();
        var offer = Scene.Add(new SceneObject("offer"));
        offer.Add(new ShowHideAds());
        Host.Run(1);
        Assert.True(offer.Active);

        LogIn();
        Assert.Equal(hasAds, offer.Active);

        // Switching the object on by hand must not outlast one step without ads.
        offer.Active = true;
        Host.Step();
        Assert.Equal(hasAds, offer.Active);
    }
}
