/*
 * Plays the connect, request and show steps of the offer network, each ending in events that Fault
 * helps to pick. Connect and RequestContent answer after a delay, ShowContent at once. A Placement
 * holds a name and whether content is ready, and hands its calls back to the network, which raises
 * the events for it.
 */
using Vantor.SDK.Ads.Tabjoy;

namespace StandIns;

/// <summary>Stands in for the Tapjoy network.</summary>
public sealed class SampleTapjoy : SampleOfferWall, ITapjoy
{
    internal SampleTapjoy(OfferList list, LocalPublisher? publisher) : base(list, publisher) { }

    public event Action? ConnectSuccess;

    public event Action<int, string>? ConnectWarning;

    public event Action<int, string>? ConnectFailed;

    public event Action<ITapjoyPlacement>? RequestSuccess;

    public event Action<ITapjoyPlacement, string>? RequestFailure;

    public event Action<ITapjoyPlacement>? ContentReady;

    public event Action<ITapjoyPlacement>? ContentShow;

    public event Action<ITapjoyPlacement>? ContentDismiss;

    public bool IsConnected { get; private set; }

    public TapjoySegment UserSegment { get; set; } = TapjoySegment.Unknown;

    public void Connect(string? key, IReadOnlyDictionary<string, string?> flags) => Latency.After(() =>
    {
        // Taken over even if the connection is then refused. Without the flag it is null, which
        // leaves the wall's Take buttons disabled.
        UserId = flags.GetValueOrDefault(ITapjoy.UserIdFlag);
        IsConnected = !string.IsNullOrEmpty(key) && Fault != OfferWallFault.CannotConnect;
        if (!IsConnected)
        {
            ConnectFailed?.Invoke(1, "The offer network refused the connection.");
            return;
        }

        // A missing user id is no failure: the warning is followed by ConnectSuccess.
        if (UserId == null)
            ConnectWarning?.Invoke(2, "Without a user id, no offer can be paid.");
        ConnectSuccess?.Invoke();
    });

    public ITapjoyPlacement CreatePlacement(string name) => new Placement(this, name);

    private void Answer(Placement placement)
    {
        if (Fault == OfferWallFault.NeverAnswers)
            return;
        // A wall still on the screen fails the request as well, with the same message.
        if (Fault == OfferWallFault.RequestFails || IsOpen)
        {
            RequestFailure?.Invoke(placement, "No offers could be fetched.");
            return;
        }

        // Set before the events, so that their handlers read this answer's value. With NoContent
        // the request still succeeds but ContentReady doesn't follow, so a caller must check the
        // property instead of only waiting.
        placement.IsContentAvailable = Fault != OfferWallFault.NoContent;
        RequestSuccess?.Invoke(placement);
        if (placement.IsContentAvailable)
            ContentReady?.Invoke(placement);
    }

    private void Show(Placement placement)
    {
        // ContentDismiss comes without a ContentShow before it, so a caller must be able to finish
        // on the dismissal alone.
        if (Fault == OfferWallFault.ClosesUnshown)
        {
            ContentDismiss?.Invoke(placement);
            return;
        }

        Open(() => ContentDismiss?.Invoke(placement));
        ContentShow?.Invoke(placement);
    }

    private sealed class Placement(SampleTapjoy network, string name) : ITapjoyPlacement
    {
        public string Name => name;

        public bool IsContentAvailable { get; set; }

        public void RequestContent() => Latency.After(() => network.Answer(this));

        public void ShowContent() => network.Show(this);
    }
}
