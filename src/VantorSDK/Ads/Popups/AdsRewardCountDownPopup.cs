namespace Vantor.SDK;

/// <summary>Announces a rewarded ad that plays, unless the player declines, when the countdown runs out.</summary>
public sealed class AdsRewardCountDownPopup : RewardPopup<AdsRewardCountDownPopup>
{
    private int shownSeconds = -1;

    /// <summary>The seconds to display. The popup doesn't count them down: whoever opened it does.</summary>
    public static float CountDownTime
    {
        get => World.Current.State<Count>().Seconds;
        set => World.Current.State<Count>().Seconds = Math.Max(0, value);
    }

    public required Button CancelButton { get; init; }

    public required Label CountDownText { get; init; }

    public static void Open() => Open(RewardPopupTemplates.CountDown);

    protected override void OnCreate()
    {
        base.OnCreate();
        CancelButton.Clicked += Close;
    }

    protected override void OnActivate() => ShowCount();

    protected override void OnFrame() => ShowCount();

    protected override void OnAfterMovement()
    {
        if (CountDownTime > 0)
            return;
        RaiseGetReward();
        Close();
    }

    private void ShowCount()
    {
        int seconds = (int)MathF.Round(CountDownTime, MidpointRounding.AwayFromZero);
        if (seconds != shownSeconds)
            (shownSeconds, CountDownText.Text) = (seconds, seconds.ToString());
    }

    private sealed class Count
    {
        public float Seconds { get; set; } = 6;
    }
}
