using Vantor.SDK;

namespace Game;

/// <summary>
/// The loading bar. Show arguments: the seconds it takes (float) and, optionally, whether it fills and then hides by
/// itself (bool, true by default). Otherwise the caller moves the bar and hides the screen.
/// </summary>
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

    protected override async Task ShowAsync(object?[] args)
    {
        cd = duration = (float)args[0]!;
        allowUpdate = args.Length < 2 || (bool)args[1]!;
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
        if (cd > 0)
        {
            cd -= Time.Delta;
            Slider.Value = Math.Clamp(1 - cd / duration, 0, 1);
        }
        else
        {
            allowUpdate = false;
            Hide(0);
        }
    }

    private static void ShowBanner(AdBannerSize size) =>
        AdsManager.Instance.SetBannerAds(true, VantorBannerPosition.BOTTOM, "Banner", size);

    private Tween MoveBar(float progress, float seconds)
    {
        tweener?.Stop();
        tweener = Tween.Run(Slider.Value, progress, seconds, value => Slider.Value = value, clock: Clock.Unscaled);
        return tweener;
    }
}
