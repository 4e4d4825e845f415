/*
 * Builds the shop page and hands its back button and four card buttons to a UIShop. AddCard lays
 * out what the cards share and returns the prize label empty. AddAdCard then adds a cooldown and
 * leaves the prize to Build, while AddWallCard writes a fixed prize text itself. Cards enter the
 * row in the order they are made, and the last two are made inside the UIShop initializer, so
 * swapping those lines swaps the cards.
 */
using Vantor.SDK;
using static Game.ScreenParts;

namespace Game;

/// <summary>The shop: a row of cards, each of which is a button as a whole.</summary>
internal static class ShopTemplate
{
    public static UIShop Build(Widget screen)
    {
        var (panel, back) = screen.AddPage(Say("shop.title"), leadsToShop: false);
        var row = panel.Add("offers", Stack.Row(18)).Inset(40, 60, 40, 36);

        var gems = AddAdCard(row, "btnAdsDiamond", "gems", AdRewardType.ShopGemRewardCD);
        // The gem amount is left to this component, which gets the label, the config name and the
        // format; the coin amount is formatted once, right here, from a constant.
        screen.Object.Add(new SetGemValue
        {
            ConfigName = GameConfigName.ShopDiamondScale,
            Text = gems.Prize,
            Format = Say("shop.amount"),
        });
        var coins = AddAdCard(row, "btnAdsGold", "coins", AdRewardType.ShopCoinRewardCD);
        coins.Prize.Text = string.Format(Say("shop.amount"), GameConstant.GoldRewardPerAds);
        return new UIShop
        {
            BtnBack = back,
            BtnAdsDiamond = gems.Card,
            BtnAdsGold = coins.Card,
            BtnTapjoy = AddWallCard(row, "btnTapjoy", "quests"),
            BtnFyber = AddWallCard(row, "btnFyber", "chest"),
        };
    }

    private static (Button Card, Label Prize) AddAdCard(Widget row, string name, string offer, string cooldown)
    {
        var (card, prize, face) = AddCard(row, name, offer, Tone.Green);
        face.AddCaption(Say("shop.watch"), "video");
        // Greys only the face, and only when the cooldown reports a change: isReady false gives
        // IsGrey true.
        card.AddCooldown(cooldown, Anchor.Bottom, 0, -92).OnChangeState += isReady => face.IsGrey = !isReady;
        return (card, prize);
    }

    private static Button AddWallCard(Widget row, string name, string offer)
    {
        var (card, prize, face) = AddCard(row, name, offer, Tone.Gold);
        face.AddCaption(Say("shop.browse"), "scroll");
        prize.Text = Say("shop.wallPrize");
        return card;
    }

    private static (Button Card, Label Prize, Image Face) AddCard(Widget row, string name, string offer, Tone tone)
    {
        var card = row.Add(name, new Button(Frames.Card)).Sized(252, 452);
        card.AddRays(232, Palette.Sky.Fade(0.4f)).At(Anchor.Top, 0, 44);
        card.AddLabel(Say($"shop.{offer}"), Lettering.Heading).Sized(220, 36).At(Anchor.Top, 0, 20);
        card.AddImage(Emblem(offer)).Sized(200, 175).At(Anchor.Top, 0, 70);
        card.AddParagraph(Say($"shop.{offer}.text"), Lettering.Body with { Size = 16 })
            .Sized(212, 46).At(Anchor.Top, 0, 296);
        // The offsets follow from the heights above: the emblem ends at 70 + 175 = 245, the prize
        // runs from 248 to 294 and the paragraph starts at 296. Change one and the others must
        // move.
        return (
            card,
            card.AddLabel("", Lettering.Outlined(34, Palette.Gold), name: "prize")
                .Sized(216, 46).At(Anchor.Top, 0, 248),
            card.AddImage(Frames.Button(tone), "face").Sized(204, 64).At(Anchor.Bottom, 0, -22));
    }
}
