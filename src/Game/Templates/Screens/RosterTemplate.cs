/*
 * Lays out the roster. What differs in art from hero to hero, namely the figure with its portrait
 * and the two skill icons, is built up front for all heroes, stacked in one place and handed to
 * `UIHero` as lists. Those lists run in the order of `Heroes`, so one index means the same hero in
 * all of them. Names, levels, stats and descriptions are single labels that start empty for
 * `UIHero` to fill.
 */
using static Game.ScreenParts;

namespace Game;

/// <summary>The roster: the hero on a pedestal on the left; stats, skills and what can be done on the right.</summary>
internal static class RosterTemplate
{
    private const float DetailsWidth = 670;

    /// <summary>
    /// The lower-case enum names are also the art's names, so renaming a member of `HeroType` calls
    /// for renaming its figure, portrait and skill icons. `GetValues` sorts by value, which sets
    /// the order of the lists.
    /// </summary>
    private static readonly string[] Heroes =
        [.. Enum.GetValues<HeroType>().Except([HeroType.None]).Select(hero => $"{hero}".ToLowerInvariant())];

    public static UIHero Build(Widget screen)
    {
        var (panel, back) = screen.AddPage(Say("roster.title"));
        var card = panel.AddImage(Frames.Card, "card").Sized(384, 478).At(Anchor.TopLeft, 40, 60);
        card.AddRays(350, Palette.Sky.Fade(0.3f)).At(Anchor.Centre, 0, 10);
        card.AddImage(Emblem("pedestal")).Sized(286, 110).At(Anchor.Bottom, 0, -26);

        var details = panel.Add("details", new Widget()).Sized(DetailsWidth, 478).At(Anchor.TopRight, -40, 60);
        // Four wells of 160 with three gaps of 8 take 664 of the 670 units.
        var stats = details.Add("stats", Stack.Row(8)).Sized(DetailsWidth, 76).At(Anchor.Top, 0, 2);
        var health = AddStat(stats, "roster.health", "heart");
        var armour = AddStat(stats, "roster.armour", "shield");
        // Two icons, in this order, reach `UIHero` as `ImgHeroDamageKinds`.
        var damage = AddStat(stats, "roster.damage", "sword", "magic");
        var rate = AddStat(stats, "roster.rate", "hourglass");
        // The sheets are 152 high, so this one ends at 240 and the passive one runs from 246 to
        // 398. The buttons begin at 410, counted up from the bottom of the 478.
        var active = AddSkill(details, 88, "roster.active", "");
        var passive = AddSkill(details, 246, "roster.passive", "-passive");
        var actions = details.Add("actions", Stack.Row(28)).Sized(DetailsWidth, 64).At(Anchor.Bottom, 0, -4);
        return new UIHero
        {
            ImgHeroAvatars = [.. Heroes.Select(hero => AddAvatar(card, hero))],
            TmpHeroName = card.AddLabel("", Lettering.Title, name: "tmpHeroName").Sized(200, 46).At(Anchor.Top, 0, 14),
            TmpHeroLevel = card.AddLabel("", Lettering.Outlined(21, Palette.Gold), name: "tmpHeroLevel")
                .Sized(200, 28).At(Anchor.Top, 0, 58),
            LevelMarks = AddLevelMarks(card),
            ChosenMark = AddChosenMark(card),
            TmpHeroHealth = health.Value,
            TmpHeroArmor = armour.Value,
            TmpHeroAttackDamage = damage.Value,
            ImgHeroDamageKinds = damage.Icons,
            TmpHeroAttackRate = rate.Value,
            ImgHeroActiveSkill = active.Icons,
            TmpActiveSkillName = active.Name,
            TmpActiveSkillDescription = active.Description,
            ImgHeroPassiveSkill = passive.Icons,
            TmpPassiveSkillName = passive.Name,
            TmpPassiveSkillDescription = passive.Description,
            BtnBack = back,
            BtnLeft = card.AddRoundButton("btnLeft", "left", 72, Tone.Gold).CentredAt(Anchor.Left, 12, 124),
            BtnRight = card.AddRoundButton("btnRight", "right", 72, Tone.Gold).CentredAt(Anchor.Right, -12, 124),
            BtnSelect = actions.AddButton("btnSelect", Say("roster.select"), Tone.Blue, 240, "flag"),
            BtnBuy = actions.AddButton("btnBuy", Say("roster.buy"), Tone.Gold, 240, "helmet"),
            BtnUpgrade = actions.AddButton("btnUpgrade", Say("roster.upgrade"), Tone.Green, 240, "star"),
            HeroUpgradeConfigs = GameContent.Current.Lobby.HeroUpgrades,
        };
    }

    /// <summary>
    /// Figure and portrait hang on one widget, whose object is returned, so that a hero's two
    /// pictures can be shown or hidden together.
    /// </summary>
    private static SceneObject AddAvatar(Widget card, string hero)
    {
        var avatar = card.Add(hero, new Widget());
        // The offset of -98 lifts the figure from the card's lower edge to stand on the pedestal.
        avatar.Add("figure", new FigureView { Zoom = 3.9f }.Play(Figure.Load($"figures/{hero}"), "Idle"))
            .At(Anchor.Bottom, -8, -98);
        var medal = avatar.AddImage(Frames.Round(Tone.Blue), "portrait").Sized(80).At(Anchor.TopLeft, 12, 12);
        // The inset leaves 9 units of the medal round the portrait, and the rim comes last so that
        // it covers the edge.
        medal.AddImage($"heroes/portraits#{hero}").Inset(9);
        medal.AddImage(Frames.RoundRim, "rim");
        return avatar.Object;
    }

    /// <summary>
    /// Returns the bright stars, not the dark sockets under them: hiding a mark leaves its socket
    /// in view as a level not yet reached.
    /// </summary>
    private static List<SceneObject> AddLevelMarks(Widget card)
    {
        var row = card.Add("levels", Stack.Row(1)).Sized(260, 24).At(Anchor.Top, 0, 92);
        var marks = new List<SceneObject>();
        // The row is 260 wide, which is enough for ten stars of 24 with gaps of 1 (249). A higher
        // `MaxLevel` needs a wider row or smaller stars.
        for (int i = 0; i < HeroManager.MaxLevel; i++)
        {
            var socket = row.AddIcon("star", 24);
            socket.Tint = Colour.Black.Fade(0.4f);
            marks.Add(socket.AddIcon("star", 24).Object);
        }

        return marks;
    }

    private static SceneObject AddChosenMark(Widget card)
    {
        var plaque = card.AddImage(Frames.Plaque, "chosen").Sized(230, 44).CentredAt(Anchor.Bottom, 0, -8);
        plaque.AddIcon("check", 30).At(Anchor.Left, 14, -2);
        plaque.AddLabel(Say("roster.chosen"), Lettering.Caption).Inset(44, 2, 16, 6);
        return plaque.Object;
    }

    /// <param name="icons">Several for a stat of several kinds: they take turns in one place.</param>
    private static (Image[] Icons, Label Value) AddStat(Widget row, string captionKey, params string[] icons)
    {
        var well = row.AddImage(Frames.Well, "stat").Sized(160, 76);
        // The icons share one position and keep the order of the arguments. Each also takes its
        // icon's name as its own.
        var pictures = Array.ConvertAll(icons, icon => well.AddIcon(icon, 46, icon).At(Anchor.Left, 8));
        well.AddLabel(Say(captionKey), Lettering.Outlined(14, Palette.Gold), Anchor.TopLeft).Inset(60, 11, 6, 44);
        return (pictures, well.AddLabel("", Lettering.Heading, Anchor.Left, "value").Inset(60, 30, 6, 8));
    }

    private static (List<SceneObject> Icons, Label Name, Label Description) AddSkill(
        Widget details, float top, string kindKey, string iconSuffix)
    {
        var sheet = details.AddImage(Frames.Parchment, "skill").Sized(DetailsWidth, 152).At(Anchor.Top, 0, top);
        var holder = sheet.Add("icons", new Widget()).Sized(104).At(Anchor.Left, 20, -8);
        // One medal for each hero, all in the same holder. The suffix follows the hero's name in
        // the picture's key, which is how the passive skills get their own art.
        List<SceneObject> icons =
            [.. Heroes.Select(hero => holder.AddMedal($"heroes/skills#{hero}{iconSuffix}", 104, hero).Object)];
        // Added after the medals so that the tag stays in front of whichever one is shown.
        holder.AddTag(Say(kindKey), 86).Plate.CentredAt(Anchor.Bottom, 0, -2);
        return (
            icons,
            sheet.AddLabel("", Lettering.InkHeading, Anchor.TopLeft, "name").Inset(138, 18, 24, 100),
            sheet.AddParagraph("", Lettering.Ink, Anchor.TopLeft).Inset(138, 52, 24, 20));
    }
}
