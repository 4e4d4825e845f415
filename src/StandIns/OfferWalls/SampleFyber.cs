/*
 * Answers each Show after a delay with an event picked by Fault and by whether Start succeeded.
 * Fault is read when the answer falls due, not when Show is called.
 */
using Vantor.SDK.Ads.Fyber;

namespace StandIns;

/// <summary>Stands in for the Fyber network.</summary>
public sealed class SampleFyber : SampleOfferWall, IFyber
{
    private bool isStarted;

    internal SampleFyber(OfferList list, LocalPublisher? publisher) : base(list, publisher) { }

    public event Action<string?>? Shown;

    public event Action<string?>? Closed;

    public event Action<string?, string>? FailedToShow;

    /// <summary>
    /// A refused start raises no event; it surfaces as FailedToShow at the next Show. Each call
    /// decides afresh, so a later one with an empty id undoes an earlier success.
    /// </summary>
    public void Start(string? appId) =>
        isStarted = !string.IsNullOrEmpty(appId) && Fault != OfferWallFault.CannotConnect;

    public void Show(FyberShowOptions options) => Latency.After(Answer);

    private void Answer()
    {
        if (Fault == OfferWallFault.NeverAnswers)
            return;

        if (!isStarted || Fault is OfferWallFault.RequestFails or OfferWallFault.NoContent)
        {
            FailedToShow?.Invoke(null, isStarted ? "No offers could be fetched." : "The network has not been started.");
        }
        else if (Fault == OfferWallFault.ClosesUnshown)
        {
            Closed?.Invoke(null);
        }
        else
        {
            // A second request takes over the wall that the first one opened.
            if (!IsOpen)
                Open(() => Closed?.Invoke(null));
            Shown?.Invoke(null);
        }
    }
}
