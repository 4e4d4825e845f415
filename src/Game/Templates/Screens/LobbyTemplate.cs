/*
 * Lays out the stage select and wires its widgets to the components that drive them. `Build` makes
 * the wooden panel first, since the preview, the arrows and the start button are its children,
 * while the tiles at both sides belong to the screen. `AddPreview` and `AddTrail` leave labels
 * empty and stops locked, and hand them to `StagePreview` to fill. Both columns of tiles share the
 * constants below and `AddTileFace`.
 */
using Vantor.SDK;
using static Game.ScreenParts;

namespace Game;

/// <summary>The stage select: the chosen stage between the ways to the other screens and the gifts.</summary>
internal static class LobbyTemplate
{
    private const float TileSize = 136;
    private const float TileMargin = 56;
    private const float FirstTileTop = 122;
    /// <summary>
    /// Counted from top edge to top edge: a tile of 136 and a gap of 20.
    /// </summary>
    private const float TileStep = 156;

    public static UILobby Build(Widget screen)
    {
        screen.AddBackdrop(Nightfall);
        screen.AddFireflies();
        var panel = screen.AddImage(Frames.Wood, "panel").Sized(760, 540).At(Anchor.Top, 0, 84);
        screen.Object.Add(new PanelAnimator { Panel = panel });
        var (preview, stageNumber) = AddPreview(panel);
        screen.AddWallet(leadsToShop: true);
        AddGifts(screen);

        var start = panel.AddButton("btnStart", Say("lobby.start"), width: 230, icon: "swords");
        // `CentredAt` puts the button's middle near the panel's lower edge, so that it hangs half
        // outside.
        start.CentredAt(Anchor.Bottom, 0, -4).Scale = 1.15f;
        return new UILobby
        {
            Preview = preview,
            TmpStage = stageNumber,
            BtnStart = start,
            BtnBack = screen.AddBackButton(),
            BtnLeft = panel.AddRoundButton("btnLeft", "left", 80, Tone.Gold).CentredAt(Anchor.TopLeft, 14, 236),
            BtnRight = panel.AddRoundButton("btnRight", "right", 80, Tone.Gold).CentredAt(Anchor.TopRight, -14, 236),
            BtnHero = AddLeftTile(screen, "btnHero", 0, "helmet", "lobby.heroes"),
            BtnUpgrade = AddLeftTile(screen, "btnUpgrade", 1, "anvil", "lobby.towers"),
            BtnShop = AddLeftTile(screen, "btnShop", 2, "shop", "lobby.shop"),
        };
    }

    /// <summary>
    /// The preview component sits on the panel; the number's label is returned apart from it
    /// because `UILobby` takes that one itself.
    /// </summary>
    private static (StagePreview Preview, Label StageNumber) AddPreview(Widget panel)
    {
        var picture = panel.Add("stagePicture", new Image()).Sized(640, 360).At(Anchor.Top, 0, 56);
        // A negative inset makes the frame reach 9 units beyond the picture on all sides.
        picture.AddImage(Frames.PictureFrame, "frame").Inset(-9);

        var shield = picture.AddImage(Frames.Round(Tone.Red), "stageNumber")
            .Sized(104).CentredAt(Anchor.Bottom, 0, -20);
        var waves = picture.AddCounter("waves", "skull", 178);
        waves.Plaque.CentredAt(Anchor.Bottom, -176, -8);
        var reward = picture.AddCounter("reward", "coin", 178);
        reward.Plaque.CentredAt(Anchor.Bottom, 182, -8);
        waves.Value.Style = reward.Value.Style = Lettering.Outlined(21);

        var preview = panel.Object.Add(new StagePreview
        {
            Picture = picture,
            StageName = panel.AddRibbon("", 520),
            Waves = waves.Value,
            WavesFormat = Say("lobby.waves"),
            Reward = reward.Value,
            RewardFormat = Say("lobby.reward"),
            Trail = AddTrail(panel),
        });
        return (preview, shield.AddLabel("", Lettering.Title, name: "tmpStage").Inset(16));
    }

    /// <summary>One stop for each battle, gathered by stage.</summary>
    private static List<TrailStop> AddTrail(Widget panel)
    {
        var trail = panel.Add("trail", Stack.Row(10)).Sized(660, 42).At(Anchor.Top, 0, 450);
        var stops = new List<TrailStop>();
        // `GroupBy` keeps the stages in order of first appearance and the battles in their order
        // within a stage. The stops therefore follow the order of the data as long as the battles
        // of a stage stand together there.
        foreach (var stage in GameContent.Current.Stages.Battles.GroupBy(battle => battle.Stage))
        {
            // A stop is 36 wide with a gap of 2, hence 38 for each battle, and 8 more for the
            // margin. Five battles give a well of 198, of which the stops and their gaps fill 188.
            var row = trail.AddImage(Frames.Well, "stage").Sized(stage.Count() * 38 + 8, 42).Add("stops", Stack.Row(2));
            foreach (var battle in stage)
            {
                var stop = row.Add("stop", new Widget()).Sized(36);
                // Added before the icon so that it lies behind it; at 78 it spills well over the
                // stop's 36.
                var glow = stop.Add("glow", new Image(Frames.Glow) { Tint = Palette.Gold }).Sized(78);
                stops.Add(new(battle, stop.AddIcon("lock", 28), glow));
            }
        }

        return stops;
    }

    /// <summary>
    /// These tiles mirror the left column: the same margin, negated because it is measured from the
    /// right edge, and the same first two rows.
    /// </summary>
    private static void AddGifts(Widget screen)
    {
        var gift = screen.Add("btnGift", new Button()).Sized(TileSize).At(Anchor.TopRight, -TileMargin, FirstTileTop);
        // `AddTileFace` returns the icon, so the rocking moves that and leaves the card still.
        AddTileFace(gift, "gift", "lobby.gift").Moving(new() { RockDegrees = 5 });
        gift.AddCooldown(AdRewardType.AdRewardPopUpCD, Anchor.Top, 0, 4);
        gift.Object.Add(new GiftButton { Button = gift });

        var first = screen.Add("btnFirstGift", new Button()).Sized(TileSize);
        first.At(Anchor.TopRight, -TileMargin, FirstTileTop + TileStep);
        // The face goes on a child, which gives `FirstGiftBtn` an object separate from the button
        // that carries the component.
        var offer = first.Add("firstGift", new Widget());
        AddTileFace(offer, "chest", "lobby.firstGift").Moving(new() { Breath = 0.05f, Period = 1.4f });
        first.Object.Add(new FirstGiftBtn { Button = first, FirstGift = offer.Object });
    }

    /// <summary>
    /// Rows count from zero: row 2 starts at 122 + 2 * 156 = 434. The caption key is looked up in
    /// the content's texts.
    /// </summary>
    private static Button AddLeftTile(Widget screen, string name, int row, string icon, string captionKey)
    {
        var tile = screen.Add(name, new Button()).Sized(TileSize);
        AddTileFace(tile, icon, captionKey);
        return tile.At(Anchor.TopLeft, TileMargin, FirstTileTop + row * TileStep);
    }

    /// <summary>Returns the icon.</summary>
    private static Image AddTileFace(Widget tile, string icon, string captionKey)
    {
        var card = tile.AddImage(Frames.Card, "card");
        card.Add("glow", new Image(Frames.Glow) { Tint = Palette.Sky.Fade(0.5f) }).Sized(116).At(Anchor.Centre, 0, -12);
        card.AddLabel(Say(captionKey), Lettering.Outlined(20)).Sized(TileSize - 22, 28).At(Anchor.Bottom, 0, -14);
        return card.AddIcon(icon, 80).At(Anchor.Centre, 0, -15);
    }
}
