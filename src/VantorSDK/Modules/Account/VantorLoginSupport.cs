using System.Text.Json.Nodes;

namespace Vantor.SDK;

/// <summary>Logs the player in and holds the account for the whole run.</summary>
public static class VantorLoginSupport
{
    /// <summary>Null until the first login attempt has ended; a failed one leaves the offline account.</summary>
    public static VantorUser? User => State.User;

    /// <summary>True after a successful login or refresh, until a login fails in the transport.</summary>
    public static bool IsLoggeds => State.IsLoggedIn;

    public static AdMode AdMode
    {
        get => State.AdMode;
        set => State.AdMode = value;
    }

    private static Session State => World.Current.State<Session>();

    public static async Task<VantorResultRequest> LoginAsync()
    {
        var result = await LoginUser();
        VantorSupport.Analytics.LogEvent("Login", result.IsSuccess ? "Login Success" : "Login Fail", 1);
        return result;
    }

    /// <summary>The login without its analytics event. It never faults, and always leaves an account.</summary>
    public static async Task<VantorResultRequest> LoginUser()
    {
        VantorResultRequest result;
        try
        {
            result = await RequestLogin();
        }
        catch (Exception failure)
        {
            result = VantorResultRequest.LogAndFail($"The login failed: {failure.Message}");
        }

        State.User ??= new VantorUser();
        return result;
    }

    /// <summary>Reads the account again with the current token.</summary>
    public static async Task<VantorResultRequest> LoadUser()
    {
        if (string.IsNullOrEmpty(VantorHttpSupport.Token))
            return VantorResultRequest.CreateResultFail("No Token");
        if (VantorHttpSupport.DropTokenIfExpired())
            return VantorResultRequest.CreateResultFail("Token Expired");

        var askedAt = User?.Revision ?? default;
        var reply = await ApiReply.FromCall(VantorConstants.Http.Info, "GET");
        if (!reply.Result.IsSuccess)
            return reply.Result;
        if (AccountRecord.From(reply.Data) is not { } record)
            return VantorResultRequest.LogAndFail("The reply holds no readable account.");

        Adopt(record, askedAt);
        return reply.Result;
    }

    public static Task<string?> GetAdsID() =>
        (AdvertiseIdManager.Instance ?? throw new InvalidOperationException("There is no advertising id reader."))
        .GetAdvertisingIdForAndroid();

    private static async Task<VantorResultRequest> RequestLogin()
    {
        string? adsId = await GetAdsID();
        AdMode = AdMode.Admob;
        var askedAt = User?.Revision ?? default;
        var reply = await ApiReply.FromCall(VantorConstants.Http.Login, "POST", new JsonObject
        {
            ["adsId"] = adsId,
            ["gamePackageId"] = VantorConfig.Instance.PackageId,
            ["deviceId"] = VantorCore.Instance.Device.UniqueId,
            ["platform"] = (int)Platform.Android,
            ["version"] = VantorConfig.Instance.Version,
            ["adMode"] = AdMode == AdMode.Admob,
        });
        if (!reply.Result.IsSuccess)
        {
            // A refusal or a garbled reply takes nothing away: the earlier token may still be good.
            State.IsLoggedIn &= reply.IsAnswered;
            return reply.Result;
        }

        if (new ReplyReader(reply.Data, "login").Text("accessToken") is not { Length: > 0 } token
            || AccountRecord.From(reply.Data) is not { } record)
            throw new FormatException("The reply holds no readable account.");

        VantorHttpSupport.Token = token;
        Adopt(record, askedAt);
        Log.Guard(VantorSupport.Init);
        return reply.Result;
    }

    private static void Adopt(AccountRecord record, AccountRevision askedAt)
    {
        if (User is { } user)
            user.LoadUser(record, askedAt);
        else
            State.User = new VantorUser(record);
        State.IsLoggedIn = true;
    }

    private sealed class Session
    {
        public VantorUser? User { get; set; }
        public bool IsLoggedIn { get; set; }
        public AdMode AdMode { get; set; }
    }
}
