/*
 * Offers gems or coins for an ad, and gems through the Tapjoy and Fyber offer walls. Each of these
 * four buttons goes through Start, which clicks and lets an async routine run without waiting for
 * it. The gem routines hand their source to FxUI.CelebrateGemsFrom, while the coin routine credits
 * the account itself and then shows the effect. Both ad buttons share WatchAdAsync.
 */
using Vantor.SDK;

namespace Game;

/// <summary>Gems and coins for watching an ad, and the two offer walls.</summary>
public sealed class UIShop : UIBase
{
    /// <summary>
    /// Scaled seconds after which the blocker goes by itself, should the credit fail or take
    /// longer.
    /// </summary>
    private const float PayoutBlockSeconds = 10;

    public required Button BtnBack { get; init; }
    public required Button BtnAdsDiamond { get; init; }
    public required Button BtnAdsGold { get; init; }
    public required Button BtnTapjoy { get; init; }
    public required Button BtnFyber { get; init; }

    private static AdsManager Ads => AdsManager.Instance;

    public override void Initialize()
    {
        base.Initialize();
        BtnBack.Clicked += OnPressBack;
        BtnAdsDiamond.Clicked += OnPressAdsDiamond;
        BtnAdsGold.Clicked += OnPressAdsGold;
        BtnTapjoy.Clicked += OnPressTapjoy;
        BtnFyber.Clicked += OnPressFyber;
    }

    protected override async Task ShowAsync(object?[] args)
    {
        await base.ShowAsync(args);
        // Checked again at each show, so a wall's button is there only if the SDK reports that
        // wall at that moment.
        BtnTapjoy.Object.Active = VantorSupport.IsHasTapJoy;
        BtnFyber.Object.Active = VantorSupport.FyberOfferWall.IsHas;
        VantorSupport.Analytics.LogEvent(TrackingEvent.OPEN_SHOP, TrackingEvent.OPEN_SHOP, 1);
    }

    private static void OnPressAdsDiamond() => Start(OnPressAdsDiamondAsync);

    private void OnPressAdsGold() => Start(OnPressAdsGoldAsync);

    private static void OnPressTapjoy() => Start(OnPressTapJoyAsync);

    private static void OnPressFyber() => Start(OnPressFyberAsync);

    private static void Start(Func<Task> routine)
    {
        Click();
        routine().Forget();
    }

    /// <summary>
    /// False when no ad is ready, after telling the player so, and also when the ad call itself
    /// returns false; the coin routine pays only on true.
    /// </summary>
    private static async Task<bool> WatchAdAsync(RewardAdsPosition position, string cooldown)
    {
        if (Ads.IsRewardedVideoAvailable())
            return await Ads.ShowVideoRewardAsync(position, cooldown);
        Open<UINoAds>();
        return false;
    }

    private static Task OnPressAdsDiamondAsync() =>
        FxUI.CelebrateGemsFrom(() => WatchAdAsync(RewardAdsPosition.Shop, AdRewardType.ShopGemRewardCD));

    private static Task OnPressTapJoyAsync() => FxUI.CelebrateGemsFrom(Ads.ShowTapJoy);

    private static Task OnPressFyberAsync() => FxUI.CelebrateGemsFrom(Ads.ShowFyber);

    private async Task OnPressAdsGoldAsync()
    {
        // With ads switched off the coins are credited straight away, with no ad, blocker or
        // effect.
        if (!GameConstant.AdsEnable)
        {
            await PlayerDataManager.Instance.AddCoinAsync(GameConstant.GoldRewardPerAds);
            await Wait.Seconds(1);
            BtnAdsGold.Interactable = true;
        }
        else if (await WatchAdAsync(RewardAdsPosition.Normal, AdRewardType.ShopCoinRewardCD))
        {
            var blocker = UIManager.Instance.GetUI<UIBlockRaycast>();
            // Goes up only once the ad has earned its reward, and holds off input while the credit
            // is under way.
            blocker.Show(PayoutBlockSeconds, true);
            await PlayerDataManager.Instance.AddCoinAsync(GameConstant.GoldRewardPerAds);
            blocker.Hide(0);
            UIManager.Instance.GetUI<FxUI>().Show(FxType.Gold);
        }
    }

    private void OnPressBack()
    {
        Click();
        Hide(0);
    }
}
