namespace StandIns;

/// <summary>The made-up ads and offers that the stand-in networks show.</summary>
/// <param name="RewardSeconds">How long a rewarded ad has to be watched.</param>
internal sealed record SampleCatalogue(
    float RewardSeconds, IReadOnlyList<Creative> Ads, OfferList Tapjoy, OfferList Fyber)
{
    private const string FileName = "data/sample-ads.json";

    public static SampleCatalogue Load()
    {
        var catalogue = Content.Read<SampleCatalogue>(FileName);
        Require(catalogue.RewardSeconds > 0, "rewardSeconds", "must be above 0");
        Require(catalogue.Ads.Count > 0, "ads", "needs an entry");

        // The publisher pays each id once to an account, whichever wall lists it.
        var offers = catalogue.Tapjoy.Offers.Concat(catalogue.Fyber.Offers).ToList();
        Require(offers.DistinctBy(offer => offer.Id).Count() == offers.Count, "offers.id", "must differ");
        Require(offers.All(offer => offer.Gems > 0), "offers.gems", "must be above 0");

        // A missing picture is to stop the start, not the ad that comes to need it.
        var pictures = catalogue.Ads.SelectMany(ad => new[] { ad.Icon, ad.Image });
        foreach (string name in pictures.Concat(offers.Select(offer => offer.Icon)))
            Picture.Load(name);
        return catalogue;
    }

    private static void Require(bool holds, string field, string problem)
    {
        if (!holds)
            throw new ContentException(FileName, field, problem);
    }
}
