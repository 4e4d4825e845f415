/*
 * Builds each endpoint's path from the one root User, so changing the root moves them together.
 * VantorHttpSupport joins a path to the server's base address after trimming that address's
 * trailing slash, so every path must keep its leading one.
 */
namespace Vantor.SDK;

public static class VantorConstants
{
    /// <summary>The paths of the publisher's web API.</summary>
    public static class Http
    {
        public const string User = "/api/v1/user";
        /// <summary>
        /// The transport logs in again after a 401 on other paths; a 401 on exactly this one is
        /// handed back.
        /// </summary>
        public const string Login = User + "/login";
        public const string Info = User + "/info";
        public const string Money = User + "/money";
        public const string WinLose = User + "/win-lose";
        public const string TypeAds = User + "/type-ads";
        public const string Reward = User + "/reward";
        public const string Received = User + "/reward/received";
        public const string AdTrackingClick = User + "/ads/cl-tr";
        public const string AdTrackingShow = User + "/ads/cl-tr-show-ads";
        public const string TapjoyClick = User + "/tapjoy-click";
        public const string FyberClick = User + "/fyber-click";

        // Only the fake server answers these.
        public const string SaveData = User + "/sync";
        public const string Coin = User + "/coin";
        public const string Exp = User + "/exp";
        public const string LevelMapCurrent = User + "/level-map-current";
    }
}
