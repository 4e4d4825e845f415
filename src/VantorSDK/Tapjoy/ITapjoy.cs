namespace Vantor.SDK.Ads.Tabjoy;

/// <summary>What the SDK needs of the Tapjoy offer-wall network.</summary>
public interface ITapjoy
{
    /// <summary>The connect flag that names the player to whom offers are paid.</summary>
    const string UserIdFlag = "TJC_OPTION_USER_ID";

    event Action? ConnectSuccess;

    event Action<int, string>? ConnectWarning;

    event Action<int, string>? ConnectFailed;

    event Action<ITapjoyPlacement>? RequestSuccess;

    event Action<ITapjoyPlacement, string>? RequestFailure;

    event Action<ITapjoyPlacement>? ContentReady;

    event Action<ITapjoyPlacement>? ContentShow;

    event Action<ITapjoyPlacement>? ContentDismiss;

    bool IsConnected { get; }

    TapjoySegment UserSegment { get; set; }

    void Connect(string? key, IReadOnlyDictionary<string, string?> flags);

    ITapjoyPlacement CreatePlacement(string name);
}
