using Vantor.SDK;

namespace Game;

/// <summary>The loading bar. It fills and hides by itself, or else its caller moves it and hides it.</summary>
public sealed class UILoadingScreen : UIBase
{
    private bool allowUpdate;
    private float duration;
    private float cd;
    private Tween? tweener;

    public required Slider Slider { get; init; }

    /// <summary>Moves the bar on unscaled time, from wherever an earlier move has brought it.</summary>
    public void UpdateProcess(float progress, float seconds = 1) => MoveBar(progress, seconds);

    /// <summary>Ends when the bar arrives or a later move takes over.</summary>
    public async Task UpdateProcessAsync(float progress, float seconds = 1) => await MoveBar(progress, seconds);

    /// <param name="duration">Scaled seconds for the bar to fill by itself.</param>
    /// <param name="allowUpdate">Whether it fills and then hides by itself.</param>
    public void Show(float duration, bool allowUpdate = true) => base.Show(duration, allowUpdate);

    protected override async Task ShowAsync(object?[] args)
    {
        (cd, allowUpdate) = Read(args);
        duration = cd;
        Slider.Value = 0;
        await base.ShowAsync(args);
        if (AdsManager.Instance.IsLoaded)
            ShowBanner(AdBannerSize.Leaderboard);
    }

    protected override Task HideAsync(float delay)
    {
        ShowBanner(AdBannerSize.Default);
        return base.HideAsync(delay);
    }

    protected override void OnFrame()
    {
        if (!allowUpdate)
            return;
        if (!Countdown.RanOut(ref cd))
        {
            Slider.Value = Math.Clamp(1 - cd / duration, 0, 1);
        }
        else
        {
            allowUpdate = false;
            Hide(0);
        }
    }

    private static (float Duration, bool AllowUpdate) Read(object?[] args) => (args.At<float>(0), args.At(1, true));

    private static void ShowBanner(AdBannerSize size) =>
        AdsManager.Instance.SetBannerAds(true, VantorBannerPosition.BOTTOM, "Banner", size);

    private Tween MoveBar(float progress, float seconds)
    {
        tweener?.Stop();
        tweener = Tween.Run(Slider.Value, progress, seconds, value => Slider.Value = value, clock: Clock.Unscaled);
        return tweener;
    }
}
