/*
 * Builds the offer wall on the screen and keeps the state that its networks share: Fault, IsOpen
 * and UserId. A subclass decides when to call Open and which events to raise; Open lays out a row
 * for each offer, and a row's Take button has the publisher pay and then shows the result.
 */
using Vantor.SDK;

namespace StandIns;

/// <summary>The wall that both offer networks show: a list of sample offers, which the local publisher pays.</summary>
public abstract class SampleOfferWall
{
    private const string Footnote = "Sample offers: each pays once, and nothing opens outside the game.";
    private const float RowHeight = 104;
    private const float RowGap = 8;

    private readonly OfferList list;
    private readonly LocalPublisher? publisher;

    private protected SampleOfferWall(OfferList list, LocalPublisher? publisher) =>
        (this.list, this.publisher) = (list, publisher);

    /// <summary>
    /// The networks read it at each step, so a change counts from the next step on. CannotConnect
    /// matters only while starting or connecting.
    /// </summary>
    public OfferWallFault Fault { get; set; }

    public bool IsOpen { get; private set; }

    /// <summary>The player's advertising id.</summary>
    public string? UserId { get; set; }

    protected void Open(Action onClosed)
    {
        var root = new SceneObject("SampleOfferWall");
        root.Add(new Canvas { Order = AdLayer.OfferWall });
        // The height grows with the list: three offers give 150 + 3 * (104 + 8) = 486.
        var panel = root.Add(new Widget()).AddDialog(list.Title, 820, 150 + list.Offers.Count * (RowHeight + RowGap))
            .At(Anchor.Top, 0, Kit.PageTop);
        panel.AddLabel(Footnote, Lettering.Body with { Size = 16 }).Sized(640, 24).At(Anchor.Bottom, 0, -36);

        var rows = panel.Add("offers", Stack.Column(RowGap)).Inset(0, 72, 0, 70);
        foreach (var offer in list.Offers)
            AddRow(rows, offer);

        panel.AddCloseButton("btnClose").Clicked += () =>
        {
            root.Active = false;
            root.Destroy();
            // Cleared before the callback, so that a handler finds the wall closed.
            IsOpen = false;
            onClosed();
        };
        IsOpen = true;
        Scene.Add(root);
    }

    private void AddRow(Widget rows, Offer offer)
    {
        var row = rows.Add(offer.Id, new Image(Frames.Parchment) { BorderScale = 0.5f }).Sized(736, RowHeight);
        row.AddIcon(offer.Icon, 80).At(Anchor.Left, 22, -2);
        row.AddLabel(offer.Title, Lettering.InkHeading, Anchor.Left).Sized(330, 32).At(Anchor.Left, 116, -16);
        row.AddLabel(offer.Text, Lettering.Ink with { Size = 16 }, Anchor.Left).Sized(330, 24).At(Anchor.Left, 116, 14);
        row.AddIcon("gem", 40).At(Anchor.Right, -242, -2);
        row.AddLabel($"+{offer.Gems}", Lettering.Heading, Anchor.Left).Sized(62, 34).At(Anchor.Right, -176, -3);

        var take = row.AddButton("btnTakeOffer", "Take", Tone.Gold, 150).At(Anchor.Right, -20);
        var paid = row.Add("paid", new Widget()).Sized(150, 48).At(Anchor.Right, -20, -2);
        paid.AddIcon("check", 36).At(Anchor.Left, 20);
        paid.AddLabel("Paid", Lettering.InkHeading, Anchor.Left).Inset(64, 0, 0, 0);

        // Another publisher's server knows nothing of sample offers.
        if (publisher == null || UserId is not { } adsId)
        {
            // Sets both to false: the Take button stays in view but can't be pressed, and the paid
            // mark is hidden.
            take.Interactable = paid.Active = false;
            return;
        }

        ShowState();
        // The handler keeps the id that was set when the wall opened; a later change of UserId
        // reaches only walls opened after it.
        take.Clicked += () =>
        {
            publisher.OfferTaken(adsId, offer.Id, offer.Gems);
            ShowState();
        };

        void ShowState()
        {
            // Asks the publisher instead of assuming that the payment went through, so an offer
            // not recorded as taken keeps its button.
            paid.Active = publisher.HasTakenOffer(adsId, offer.Id);
            take.Active = !paid.Active;
        }
    }
}
