/*
 * Lays out the pay dialog with one card for coins and one for gems. `AddPrice` returns the card
 * and its empty price label, which `UIPurchase` receives in pairs.
 */
using static Game.ScreenParts;

namespace Game;

/// <summary>The pay dialog: a card for each currency, with the wallet in view above the scrim.</summary>
internal static class PurchaseTemplate
{
    public static UIPurchase Build(Widget screen)
    {
        var panel = screen.AddDialog(Say("purchase.title"), 600, 400).At(Anchor.Top, 0, Kit.PageTop);
        // Added after the dialog, as later widgets lie on top. `false` hides the plus button that
        // leads to the shop.
        screen.AddWallet(leadsToShop: false);
        panel.AddLabel(Say("purchase.text"), Lettering.Body).Sized(520, 28).At(Anchor.Top, 0, 60);
        var row = panel.Add("prices", Stack.Row(28)).Inset(40, 96, 40, 36);
        var coins = AddPrice(row, "btnGold", "coins", "coin", Tone.Green);
        var gems = AddPrice(row, "btnGem", "gems", "gem", Tone.Gold);
        return new UIPurchase
        {
            BtnBack = panel.AddCloseButton(),
            BtnGold = coins.Card,
            TmpGold = coins.Price,
            BtnGem = gems.Card,
            TmpGem = gems.Price,
        };
    }

    /// <summary>
    /// The whole card is the button; the coloured face at its foot is just a picture that carries
    /// the price.
    /// </summary>
    private static (Button Card, Label Price) AddPrice(Widget row, string name, string emblem, string icon, Tone tone)
    {
        var card = row.Add(name, new Button(Frames.Card)).Sized(224, 260);
        card.AddImage(Emblem(emblem)).Sized(168, 147).At(Anchor.Top, 0, 20);
        var face = card.AddImage(Frames.Button(tone), "face").Sized(176, 64).At(Anchor.Bottom, 0, -20);
        return (card, face.AddCaption("", icon));
    }
}
