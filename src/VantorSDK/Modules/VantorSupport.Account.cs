namespace Vantor.SDK;

/// <summary>The one class through which a game reaches the SDK.</summary>
public static partial class VantorSupport
{
    public static bool IsLoggeds => VantorLoginSupport.IsLoggeds;

    public static bool IsInternetConnected => VantorHttpSupport.Instance.IsInternetConnected;

    public static Action? OnInternetConnected
    {
        get => VantorHttpSupport.Instance.OnInternetConnected;
        set => VantorHttpSupport.Instance.OnInternetConnected = value;
    }

    public static Action? OnInternetDisconnected
    {
        get => VantorHttpSupport.Instance.OnInternetDisconnected;
        set => VantorHttpSupport.Instance.OnInternetDisconnected = value;
    }

    /// <summary>Null until the first login attempt has ended, well or badly.</summary>
    public static VantorUser? GetUser() => VantorLoginSupport.User;

    public static Task<VantorResultRequest> LoginAsync() => VantorLoginSupport.LoginAsync();

    public static Task<VantorResultRequest> RefreshUserAsync() => VantorLoginSupport.LoadUser();
}
