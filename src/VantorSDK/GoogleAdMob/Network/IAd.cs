namespace Vantor.SDK.Ads.GoogleAdsMob;

/// <summary>What the ads of every format have in common.</summary>
public interface IAd
{
    event Action<AdValue>? Paid;

    event Action? ImpressionRecorded;

    event Action? Clicked;

    string? ResponseInfo { get; }

    void Destroy();
}
