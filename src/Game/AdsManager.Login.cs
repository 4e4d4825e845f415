/*
 * Takes the player through start-up and logs in again later if that is still needed. Initialize
 * runs InitializeAsync, which shows the loading screen, logs in, holds the bar for an ad and then
 * sets IsLoaded, whether or not the login worked. Meanwhile OnFrame watches for the ad and cuts
 * the hold short through fakeLoadingCut. When the network returns, OnConnected starts
 * ReconnectAsync unless a login is already under way, and needReConnect decides whether it has
 * anything to do.
 */
using Vantor.SDK;
using Vantor.SDK.Ads.Fyber;

namespace Game;

// The start-up behind the loading screen, and the logins that are tried when the network comes back.
public sealed partial class AdsManager
{
    private const float LoadingScreenSeconds = 10;
    private const float LoginBlockerSeconds = 20;
    private const int LoginTries = 5;

    /// <summary>
    /// Cancelled once and not renewed, so a wait that begins after the cut ends at once too.
    /// </summary>
    private readonly CancellationTokenSource fakeLoadingCut = new();
    private bool needReConnect = true;
    private bool isLogging;
    private bool isReconnecting;
    private bool fakeLoading;

    /// <summary>The start-up is over: the account and the progress record are there.</summary>
    public bool IsLoaded { get; private set; }

    public void Initialize()
    {
        GameConstant.AdsEnable = true;
        InitializeAsync().Forget();
    }

    protected override void OnFirstFrame()
    {
        InternetChecker.OnConnected += OnConnected;
        InternetChecker.OnDisconnected += OnDisconnected;
    }

    protected override void OnFrame()
    {
        if (!fakeLoading || !VantorSupport.IsAppOpenAdAvailable())
            return;
        fakeLoading = false;
        fakeLoadingCut.Cancel();
    }

    protected override void OnDestroy()
    {
        InternetChecker.OnConnected -= OnConnected;
        InternetChecker.OnDisconnected -= OnDisconnected;
    }

    /// <summary>Never faults, and loads the progress record whatever became of the login.</summary>
    private static async Task<bool> LoginAsync()
    {
        bool isLoggedIn = false;
        try
        {
            isLoggedIn = (await VantorSupport.LoginAsync()).IsSuccess;
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
        }

        Log.Guard(PlayerDataManager.Instance.SyncData);
        if (isLoggedIn)
            Log.Guard(StartOfferWalls);
        return isLoggedIn;
    }

    private static void StartOfferWalls()
    {
        VantorSupport.InitTapJoy();
        VantorFyberInit.Instance.Init();
    }

    private async Task InitializeAsync()
    {
        if (isLogging)
            return;
        isLogging = true;
        var loadingScreen = UIManager.Instance.GetUI<UILoadingScreen>();
        loadingScreen.Show(LoadingScreenSeconds, false);
        try
        {
            await LogInBehindBarAsync(loadingScreen);
        }
        catch (Exception failure)
        {
            // A fault only skips the rest of the bar; the steps below still finish the start-up.
            Log.Failure(failure);
        }

        await loadingScreen.UpdateProcessAsync(1, 0.2f);
        await Wait.Unscaled(0.5f);
        // Settled before IsLoaded is set, and from here on OnConnected relies on it to tell
        // whether a login is still owed.
        needReConnect = !VantorSupport.IsLoggeds;
        isLogging = false;
        IsLoaded = true;
        if (!BuyNoAds)
            Log.Guard(() => VantorSupport.ShowOpenAppAd(OnOpenAdsClose));
        loadingScreen.Hide(0);
    }

    private async Task LogInBehindBarAsync(UILoadingScreen loadingScreen)
    {
        await Wait.Unscaled(1);
        await LoginAsync();
        // Unregistering first keeps a second start-up from leaving the same handlers registered
        // twice.
        VantorSupport.UnRegisterORewardInterstitialAdEvent(ShowingAd, ReceiveAdRewardStatus);
        VantorSupport.RegisterORewardInterstitialAdEvent(ShowingAd, ReceiveAdRewardStatus);

        // The bar measures nothing: it gives the app-open ad time to load, and hurries once it has.
        int delay = Math.Max(1, VantorSupport.GetUser()?.GetConfig<int>(GameConfigName.DelayLoading) ?? 0);
        loadingScreen.UpdateProcess(0.3f);
        fakeLoading = true;
        await Wait.Unscaled(2, fakeLoadingCut.Token).Completes();
        await UnlessCut(loadingScreen.UpdateProcessAsync(0.5f, 5));
        // Without a user, or with a setting below 1, delay is 1.
        await UnlessCut(loadingScreen.UpdateProcessAsync(0.8f, delay));
        await Wait.Unscaled(1);
    }

    /// <summary>
    /// Waits for the step or the cut, whichever comes first. The cut does not stop the step itself,
    /// and a step that faults counts as completed, so its exception does not surface here.
    /// </summary>
    private Wait.Outcome UnlessCut(Task step) => Wait.Until(() => step.IsCompleted, fakeLoadingCut.Token).Completes();

    /// <summary>
    /// Can set the flag but not clear it, so a login that is owed stays owed until one succeeds.
    /// </summary>
    private void OnDisconnected() => needReConnect |= !VantorSupport.IsLoggeds;

    private void OnConnected()
    {
        if (!isLogging && !isReconnecting)
            ReconnectAsync().Forget();
    }

    private async Task ReconnectAsync()
    {
        if (!needReConnect)
            return;

        // Set before the first await, so a further OnConnected during the tries starts no second
        // run.
        isReconnecting = true;
        try
        {
            // The tries follow one another without a pause, and the first success ends them; after
            // five failures the flag stays set for the next connection.
            for (int tries = 0; tries < LoginTries && needReConnect; tries++)
            {
                Block(LoginBlockerSeconds);
                needReConnect = !await LoginAsync();
            }

            if (!needReConnect)
                await VantorSupport.RefreshUserAsync();
        }
        finally
        {
            isReconnecting = false;
            Unblock();
        }
    }
}
