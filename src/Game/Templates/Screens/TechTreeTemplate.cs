/*
 * Builds the tech tree page: rows of node buttons on the left, a details sheet on the right, and a
 * UIBuilding that holds both. Build groups the configured nodes by building type, and AddRow turns
 * each group into a row of links and nodes. Each node's component receives its config, its state
 * layers and the link that leads to it. The sheet's texts and icon start empty and are reached
 * through the returned screen.
 */
using static Game.ScreenParts;

namespace Game;

/// <summary>The tech tree: a row of nodes for each kind of tower, and the selected node on parchment.</summary>
internal static class TechTreeTemplate
{
    /// <summary>
    /// Four rows and the column's gaps of 7 take 4 * 113 + 3 * 7 = 473 of the 476 available, so a
    /// taller or a fifth row would not fit.
    /// </summary>
    private const float RowHeight = 113;
    private const float NodeSize = 86;
    /// <summary>
    /// From centre to centre, and also the length of a link. With nodes 86 wide, 30 of each link
    /// stays in sight.
    /// </summary>
    private const float NodeStep = 116;
    private const float FirstNodeX = 178;

    private static readonly Colour NotOwned = new(0.72f, 0.72f, 0.78f);

    public static UIBuilding Build(Widget screen)
    {
        var (panel, back) = screen.AddPage(Say("tech.title"));
        var rows = panel.Add("rows", Stack.Column(7)).Sized(708, 476).At(Anchor.TopLeft, 42, 60);
        // GroupBy keeps the order in which types first appear, so the config's order sets the
        // order of the rows. ToList builds the rows here and once; a lazy query would add widgets
        // again each time it was enumerated.
        var nodes = GameContent.Current.Lobby.TechTree.GroupBy(node => node.BuildingType)
            .SelectMany(kind => AddRow(rows, kind))
            .ToList();

        var sheet = panel.AddImage(Frames.Parchment, "details").Sized(360, 482).At(Anchor.TopRight, -38, 58);
        var card = sheet.AddImage(Frames.Card, "card").Sized(112).At(Anchor.Top, 0, 58);
        sheet.AddImage(Frames.Divider).Sized(240, 19).At(Anchor.Top, 0, 206);
        var upgrade = sheet.AddButton("btnUpgrade", Say("tech.buy"), Tone.Green, 240, "anvil")
            .At(Anchor.Bottom, 0, -22);
        return new UIBuilding
        {
            BtnBack = back,
            BtnUpgrade = upgrade,
            BtnBuildingUpgrades = nodes,
            ImgBuildingIcon = card.Add("icon", new Image()).Inset(14, 12, 14, 16),
            TmpBuildingName = sheet.AddLabel("", Lettering.InkHeading with { Colour = Palette.Ink }, name: "name")
                .Sized(310, 34).At(Anchor.Top, 0, 18),
            TmpBuildingTitle = sheet.AddLabel("", Lettering.InkHeading, name: "title")
                .Sized(310, 32).At(Anchor.Top, 0, 172),

            // Clear of the note under it, which is clear of the button.
            TmpBuildingDescription = sheet.AddParagraph("", Lettering.Ink with { Size = 22 }).Inset(26, 234, 26, 130),
            OwnedNote = AddNote(sheet, "tech.owned", 110),
            LockedNote = AddNote(sheet, "tech.locked", 220),
        };
    }

    private static List<UIButtonBuildingUpgrade> AddRow(
        Widget rows, IGrouping<BuildingType, BuildingUpgradeConfig> kind)
    {
        var row = rows.AddImage(Frames.Well, $"{kind.Key}").Sized(708, RowHeight);
        // The whole picture name is lowered, so Archer loads towers/icons#archer, while the text
        // key below keeps its case as tech.Archer.
        row.AddImage($"towers/icons#{kind.Key}".ToLowerInvariant()).Sized(80).CentredAt(Anchor.Left, 62, -11);
        row.AddLabel(Say($"tech.{kind.Key}"), Lettering.Outlined(16)).Sized(108, 22).CentredAt(Anchor.Left, 62, 39);

        // All links come first, so that the nodes cover their ends.
        var links = kind.Select(config => AddLink(row, config.BuildingLevel)).ToList();
        // The links are already a list, so Zip cannot mix the making of links and nodes. There is
        // one link per config, so no node is dropped.
        return [.. kind.Zip(links, (config, link) => AddNode(row, config, link))];
    }

    /// <summary>
    /// Levels count from 1: level 1 is centred at 178, level 2 at 294 and level 5 at 642, whose
    /// right edge of 685 still lies within the row's 708.
    /// </summary>
    private static float XOf(int level) => FirstNodeX + (level - 1) * NodeStep;

    /// <summary>The groove that leads to a node; returns the gold that fills it.</summary>
    private static SceneObject AddLink(Widget row, int level)
    {
        var groove = row.Add("link", new Image(Frames.Pill) { Tint = Colour.Black.Fade(0.5f) }).Sized(NodeStep, 14);
        // Centred half a step back, so the groove of level 2 spans 178 to 294, from one node's
        // centre to the next. Level 1 has nothing before it: its groove is made but switched off,
        // which keeps one link per node.
        groove.CentredAt(Anchor.Left, XOf(level) - NodeStep / 2, -5).Active = level > 1;
        return groove.AddImage(Frames.GoldBar).Inset(2).Object;
    }

    private static UIButtonBuildingUpgrade AddNode(Widget row, BuildingUpgradeConfig config, SceneObject link)
    {
        string name = $"btn{config.BuildingType}{config.BuildingLevel}";
        var button = row.Add(name, new Button { GreysWhenDisabled = false });
        button.Sized(NodeSize).CentredAt(Anchor.Left, XOf(config.BuildingLevel), -3);
        var highlight = button.AddImage(Frames.Highlight, "highlight").Inset(-11, -11, -11, -8);
        var dull = button.Add("notOwned", new Widget());
        dull.AddImage(Frames.Card).IsGrey = true;
        var owned = button.AddImage(Frames.Card, "owned");
        var icon = button.AddImage(config.Icon, "icon").Inset(12, 8, 12, 16);
        // The price hangs on the dull layer and the tick on the owned one, so each shows and hides
        // with its layer.
        AddPrice(dull, config);
        owned.AddIcon("check", 30).CentredAt(Anchor.BottomRight, -6, -8);
        return button.Object.Add(new UIButtonBuildingUpgrade
        {
            Btn = button,
            ImgIcon = icon,
            ImgNotYetUpgraded = dull.Object,
            ImgUpgraded = owned.Object,
            ImgConnect = link,
            ImgHightlight = highlight.Object,
            ColorWhite = Colour.White,
            ColorGray = NotOwned,
            BuildingUpgradeConfig = config,
        });
    }

    /// <summary>The price in coins, or in gems for a node that coins cannot buy.</summary>
    private static void AddPrice(Widget node, BuildingUpgradeConfig config)
    {
        // Gold wins when both costs are set: 300 gold and 5 gems shows 300 coins, while 0 gold and
        // 5 gems shows 5 gems.
        var (currency, price) = config.GoldCost > 0 ? ("coin", config.GoldCost) : ("gem", config.GemCost);
        var (plate, value) = node.AddTag($"{price}", 68);
        plate.CentredAt(Anchor.Bottom).AddIcon(currency, 26).At(Anchor.Left, -3);
        value.Inset(22, 0, 7, 1);
    }

    /// <summary>
    /// Both notes get the same spot above the button, so they would overlap if shown together.
    /// </summary>
    private static SceneObject AddNote(Widget sheet, string key, float width) =>
        sheet.AddTag(Say(key), width).Plate.At(Anchor.Bottom, 0, -94).Object;
}
