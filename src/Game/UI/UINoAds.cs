namespace Game;

/// <summary>Says for a second that no ad is ready.</summary>
public sealed class UINoAds : UIBase
{
    private const float Seconds = 1;

    protected override async Task ShowAsync(object?[] args)
    {
        await base.ShowAsync(args);
        await Wait.Seconds(Seconds);
        Hide(0);
    }
}
