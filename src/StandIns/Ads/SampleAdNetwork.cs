using Vantor.SDK;
using Vantor.SDK.Ads.GoogleAdsMob;

namespace StandIns;

/// <summary>An ad network that lives in the game: it serves sample ads and opens nothing outside the window.</summary>
public sealed class SampleAdNetwork : IAdNetwork
{
    private readonly SampleCatalogue catalogue;
    private readonly LocalPublisher? publisher;
    private int served;

    internal SampleAdNetwork(World world, SampleCatalogue catalogue, LocalPublisher? publisher)
    {
        (this.catalogue, this.publisher) = (catalogue, publisher);
        world.BackgroundChanged += isAway =>
            AppStateChanged?.Invoke(isAway ? AppState.Background : AppState.Foreground);
    }

    public event Action<AppState>? AppStateChanged;

    /// <summary>The formats, by <see cref="AdName"/>, for which the network has no ad.</summary>
    public HashSet<string> FailingLoads { get; } = [];

    /// <summary>The full-screen formats, by <see cref="AdName"/>, whose loads bring an ad and an error.</summary>
    public HashSet<string> ErringLoads { get; } = [];

    /// <summary>The full-screen formats, by <see cref="AdName"/>, whose ads load but don't open.</summary>
    public HashSet<string> FailingShows { get; } = [];

    /// <summary>How many loaded ads have not been destroyed yet.</summary>
    public int LiveAds { get; internal set; }

    /// <summary>Only one ad can cover the game at a time.</summary>
    public bool IsCoveringScreen { get; private set; }

    internal float RewardSeconds => catalogue.RewardSeconds;

    public void Initialize(Action onComplete) => Latency.After(onComplete);

    public void Load(AdFormat format, AdRequest request, Action<IFullScreenAd?, string?> onLoaded)
    {
        string name = NameOf(format);
        Serve(name, request, (creative, error) => onLoaded(
            creative == null ? null : new SampleFullScreenAd(this, creative, format),
            error ?? (ErringLoads.Contains(name) ? "Mediation timed out." : null)));
    }

    public void LoadNative(AdRequest request, Action<INativeAd?, string?> onLoaded) =>
        Serve(AdName.NativeAds, request, (creative, error) =>
            onLoaded(creative == null ? null : new SampleNativeAd(this, creative), error));

    public IBannerView CreateBanner(AdSize size, VantorBannerPosition position) =>
        new SampleBanner(this, size, position);

    internal static string NameOf(AdFormat format) => format switch
    {
        AdFormat.Interstitial => AdName.InterstitialAd,
        AdFormat.Rewarded => AdName.VideoRewardAds,
        AdFormat.RewardedInterstitial => AdName.InterstitialRewardAd,
        _ => AdName.OpenAds,
    };

    /// <summary>Ads come in turn, not by chance, which would shift the random numbers of a seeded battle.</summary>
    internal void Serve(string adName, AdRequest request, Action<Creative?, string?> answer) => Latency.After(() =>
    {
        if (string.IsNullOrEmpty(request.UnitId))
            answer(null, "The request names no ad unit.");
        else if (FailingLoads.Contains(adName))
            answer(null, "No fill.");
        else
            answer(catalogue.Ads[served++ % catalogue.Ads.Count], null);
    });

    /// <summary>Covers the game with an ad and stops its time, which whoever asked has to start again.</summary>
    internal AdCard Cover(Creative creative, float? rewardSeconds = null)
    {
        IsCoveringScreen = true;
        Time.Scale = 0;
        var card = AdCardTemplate.Open(creative, rewardSeconds);
        card.Closed += () => IsCoveringScreen = false;
        return card;
    }

    internal void ReportWatched(ServerSideVerification? verification)
    {
        if (verification?.UserId is { } adsId)
            publisher?.AdWatched(adsId);
    }
}
