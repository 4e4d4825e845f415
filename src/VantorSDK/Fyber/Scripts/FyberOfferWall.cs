namespace Vantor.SDK.Ads.Fyber;

/// <summary>Runs the shows of the Fyber offer wall and reports each wall that opens to the publisher.</summary>
public sealed class FyberOfferWall
{
    private OfferWallShow? latest;

    /// <summary>The account has this wall; without it, don't offer one.</summary>
    public bool IsHas => VantorSupport.GetUser()?.Fyber != null;

    /// <summary>True once the wall has been shown and closed. A show that is still waiting gives way.</summary>
    public Task<bool> ShowAsync()
    {
        latest?.Fail();
        var show = latest = new OfferWallShow();
        var fyber = VantorFyberInit.Instance;
        fyber.OnOfwShownEvent = () =>
        {
            VantorHttpSupport.SendRequest(VantorConstants.Http.FyberClick, "PUT", "").Forget();
            show.Opened();
        };
        fyber.OnOfwClosedEvent = show.Closed;
        fyber.OnOfwFailedToShowEvent = show.Fail;
        fyber.Show();
        return show.Result;
    }
}
