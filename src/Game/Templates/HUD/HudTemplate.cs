/*
 * Build makes the widgets and gives them to one HUD component, which it returns. What belongs to
 * the screen's border hangs under edges, which is fitted to the safe area; the wave markers and
 * the build ring hang directly under the screen, and health bars and floating numbers under the
 * overlays. The private helpers each make one repeated piece and return the part its owner must
 * keep. Texts that change during play start empty.
 */
namespace Game;

/// <summary>Lays out the battle's HUD round the edges of the screen.</summary>
internal static class HudTemplate
{
    /// <summary>
    /// The order counts: AddChoices returns the pictures in this order, and one is shown by its
    /// index.
    /// </summary>
    private static readonly string[] Heroes = ["finwe", "barahir", "durin", "istari"];
    /// <summary>
    /// The heroes take 0 to 3 and lightning 4, the IconIndex in StatePlaying_LightningSpellHandler.
    /// Another hero would push lightning to 5, and that constant would have to follow.
    /// </summary>
    private static readonly string[] SkillIcons = [.. Heroes, "lightning"];
    private static readonly string[] Towers = ["archer", "barrack", "cannon", "mage"];
    private static readonly Colour CooldownShade = Colour.Parse("#0c1420c0");

    /// <param name="overlays">Holds the health bars and floating numbers, which are drawn in the world.</param>
    public static HUD Build(SceneObject canvas, SceneObject overlays)
    {
        var screen = canvas.Add(nameof(HUD), new Widget());
        var edges = screen.Add("edges", new Widget());
        edges.Object.Add(new SafeAreaFit());

        // A change of place or size here, or to the pause button, hero's buttons or banner, also
        // concerns HudAreas in HudPartTemplates, which keeps wave markers off them.
        var counters = edges.AddImage(Frames.Plaque, "counters").At(Anchor.TopLeft, 14, 12).Sized(372, 54);
        var btnPause = edges.AddRoundButton("btnPause", "pause", 66).At(Anchor.TopRight, -14, 10);
        btnPause.Object.Add(new UIButtonPause { BtnPause = btnPause });

        var btnHero = edges.Add("btnHero", new Button(Frames.Round(Tone.Blue)) { GreysWhenDisabled = false })
            .CentredAt(Anchor.BottomLeft, 68, -72).Sized(112);
        var avatars = AddChoices(btnHero, "heroes/portraits", Heroes, 88);
        btnHero.AddImage(Frames.RoundRim, "rim");
        // At 134 against the button's 112, the halo stands out by 11 all round.
        var heroHalo = AddHalo(btnHero, 134);
        // Up and to the right of the middle, about 54 away, so the badge sits on the button's rim,
        // whose radius is 56.
        var levelBadge = btnHero.AddImage(Frames.Round(Tone.Red), "level").CentredAt(Anchor.Centre, 39, -37).Sized(36);
        // Covers 9 to 31 above the bottom edge, while the hero button begins at 16, so the bar
        // overlaps the button's foot.
        var heroHealth = edges.AddBar("heroHealth", 100).CentredAt(Anchor.BottomLeft, 68, -20).Sized(100, 22);
        (heroHealth.Padding, heroHealth.BorderScale) = (5, 0.6f);

        var title = edges.AddImage(Frames.RedRibbon, "title").CentredAt(Anchor.Top, 0, 170).Sized(460, 84);
        title.Object.Add(new PanelAnimator { Panel = title });

        // The initializer's calls create widgets as they run, so the order of these lines is also
        // the order in which the widgets are added to their parents.
        var hud = screen.Object.Add(new HUD
        {
            TmpHealth = AddFigure(counters, "heart", 16, 44, Lettering.Heading),
            TmpGold = AddFigure(counters, "coin", 110, 84, Lettering.Heading),
            TmpWave = AddFigure(counters, "skull", 238, 80, Lettering.Heading),
            BtnHero = btnHero,
            ImgHeroAvatar = avatars,
            TmpHeroLevel = levelBadge.AddLabel("", Lettering.Small).Inset(5),
            SliderHeroHealth = heroHealth,
            BtnHeroSkill = AddSkillButton(edges, "btnHeroSkill", 170, SceneTemplate.HeroReadyStates),

            // The player's own power: it strikes whatever the hero is doing.
            BtnLightningSkill = AddSkillButton(edges, "btnLightningSkill", 254, Enum.GetValues<EntityState>()),
            RectStageTitle = title.Object,
            TmpStageTitle = title.AddLabel("", Lettering.Title).Inset(56, 8, 56, 22),
            BuildingInfo = AddBuildingInfo(edges),
            RectTriggerPoint = screen.Add("waveMarkers", new Widget()).Object,
            BuildingPanel = BuildRingTemplate.Build(screen),
            RectHealthBar = overlays.AddChild("HealthBars"),
            TransFloatingText = overlays.AddChild("FloatingTexts"),
        });
        // Comes after the HUD because it needs the finished build ring. The three hints share one
        // place, so two shown together would cover each other.
        screen.Object.Add(new OrderPrompt
        {
            BuildingPanel = hud.BuildingPanel,
            HeroHalo = heroHalo,
            MoveHint = AddHint(edges, "hud.move"),
            AimHint = AddHint(edges, "hud.aim"),
            RallyHint = AddHint(edges, "hud.rally"),
        });
        return hud;
    }

    /// <summary>
    /// Returns the object rather than the widget, so that the owner can switch the whole halo.
    /// </summary>
    private static SceneObject AddHalo(Widget button, float size) =>
        button.AddIcon("hud/parts#halo", size, "halo").Moving(new() { Breath = 0.04f, Period = 0.8f }).Object;

    /// <summary>In the lower right corner, clear of the banner ad. Clicks go through it.</summary>
    private static SceneObject AddHint(Widget parent, string key)
    {
        // The key serves both as the widget's name and as the key of its text.
        var plaque = parent.AddImage(Frames.Plaque, key).At(Anchor.BottomRight, -14, -8).Sized(440, 50);
        plaque.AddIcon("pointer", 28).At(Anchor.Left, 20, -2);
        // The pointer ends at 20 + 28 = 48, so the text, starting at 52, stays clear of it.
        plaque.AddLabel(ScreenParts.Say(key), Lettering.Caption).Inset(52, 0, 20, 4);
        return plaque.Object;
    }

    /// <summary>Pictures of one sheet in one place, of which the HUD shows one.</summary>
    private static Image[] AddChoices(Widget parent, string sheet, string[] parts, float size)
    {
        var images = Array.ConvertAll(parts, part => parent.AddIcon($"{sheet}#{part}", size, part));
        // No picture has the index -1, so all stay hidden until the owner chooses one.
        images.ShowOnly(-1);
        return images;
    }

    /// <summary>An icon with a number after it, at a distance from the plaque's left end.</summary>
    private static Label AddFigure(Widget plaque, string icon, float x, float width, TextStyle style) =>
        AddFigure(plaque, [icon], x, width, style).Value;

    /// <param name="icons">Several for a figure of several kinds: they take turns in one place.</param>
    private static (Image[] Icons, Label Value) AddFigure(
        Widget plaque, string[] icons, float x, float width, TextStyle style)
    {
        // The icon grows with the text: a style of size 20 at x = 110 gives an icon of 28 and a
        // number that starts at 143.
        float iconSize = style.Size + 8;
        // Several icons land on the same spot and, unlike in AddChoices, none is hidden here, so
        // the owner must pick one.
        var pictures = Array.ConvertAll(icons, icon => plaque.AddIcon(icon, iconSize, icon).At(Anchor.Left, x, -2));
        var value = plaque.AddLabel("", style, Anchor.Left).At(Anchor.Left, x + iconSize + 5, -2).Sized(width, 36);
        return (pictures, value);
    }

    /// <summary>
    /// The buttons are 78 wide and centred at 170 and 254, which leaves 6 between them and 7
    /// between the first and the hero button.
    /// </summary>
    private static HUD_SkillButton AddSkillButton(
        Widget parent, string name, float x, IReadOnlyList<EntityState> availableState)
    {
        // The holder fixes the place for two buttons, one to start aiming and one to cancel it.
        var holder = parent.Add(name, new Widget()).CentredAt(Anchor.BottomLeft, x, -54).Sized(78);
        var select = holder.Add("btnSkillSelect", new Button(Frames.Round(Tone.Blue)) { GreysWhenDisabled = false });
        var icons = AddChoices(select, "heroes/skills", SkillIcons, 52);
        var countdown = select.Add("countdown", new Image(Frames.Disc) { Tint = CooldownShade }).Sized(59);

        // Greyed while the hero can't act: a first sight of that would be rasterised in the frame.
        Image[] greyed = [select, countdown, .. icons];
        // Every skill icon is announced, since which one will be shown isn't known yet. OfType
        // drops images that have no picture.
        UpcomingPictures.AnnounceGrey([.. greyed.Select(image => image.Picture).OfType<Picture>()]);

        // While aiming, the whole button cancels.
        var close = holder.Add("btnSkillClose", new Button());
        // A child of the cancel button, so the halo appears and vanishes with it.
        AddHalo(close, 96);
        var badge = close.AddImage(Frames.Round(Tone.Red), "cancel").CentredAt(Anchor.Centre, 27, -27).Sized(32);
        badge.AddIcon("close", 16);
        // The button starts out ready, not aiming; this object goes to the component as
        // RectSelecting.
        close.Active = false;

        return holder.Object.Add(new HUD_SkillButton
        {
            AvailableState = availableState,
            ImgSkills = icons,
            RectSelecting = close.Object,
            BtnSkillSelect = select,
            BtnSkillClose = close,
            ImgCountdown = countdown,
        });
    }

    private static HUD_BuildingInfo AddBuildingInfo(Widget parent)
    {
        // The pause button takes up the first 80 from the right, so an offset of 104 leaves a gap
        // of 24.
        var box = parent.AddImage(Frames.Plaque, "buildingInfo").At(Anchor.TopRight, -104, 12).Sized(620, 54);
        // Taller than its plaque, 70 against 54, so the medal juts out above and below.
        var medal = box.AddImage(Frames.Round(Tone.Blue), "medal").CentredAt(Anchor.Left, 16, 2).Sized(70);
        // Made ahead of the initializer because its icons and its label go to two different
        // members.
        var damage = AddFigure(box, ["sword", "magic"], 294, 98, Lettering.Caption);
        return box.Object.Add(new HUD_BuildingInfo
        {
            ImgBuildingIcon = AddChoices(medal, "towers/icons", Towers, 52),
            TmpBuildingName = box.AddLabel("", Lettering.Outlined(19, Palette.Gold), Anchor.Left)
                .At(Anchor.Left, 58, -2).Sized(226, 36),
            TmpBuildingAttackDamage = damage.Value,
            ImgBuildingDamageKinds = damage.Icons,
            TmpBuildingAttackRate = AddFigure(box, "hourglass", 432, 42, Lettering.Caption),
            TmpBuildingAttackRange = AddFigure(box, "range", 520, 50, Lettering.Caption),
        });
    }
}
