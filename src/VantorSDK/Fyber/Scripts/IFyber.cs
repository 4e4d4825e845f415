namespace Vantor.SDK.Ads.Fyber;

/// <summary>What the SDK needs of the Fyber offer-wall network. The events carry the placement's id.</summary>
public interface IFyber
{
    event Action<string?>? Shown;

    event Action<string?>? Closed;

    event Action<string?, string>? FailedToShow;

    /// <summary>The player to whom offers are paid.</summary>
    string? UserId { get; set; }

    void Start(string? appId);

    /// <summary>Opens the wall of the default placement.</summary>
    void Show(FyberShowOptions options);
}
