namespace Game;

/// <summary>The game's additions to the interface kit: pieces that several screens share.</summary>
internal static class ScreenParts
{
    public const string Nightfall = "screens/nightfall";

    private static readonly Colour FireflyLight = Colour.Parse("#ffe680");

    public static string Say(string key) => GameContent.Current.Lobby.Texts[key];

    public static string Emblem(string name) => $"screens/emblems#{name}";

    /// <summary>A painting over the whole screen, which takes the pointer from everything behind.</summary>
    public static void AddBackdrop(this Widget screen, string picture) =>
        screen.Add("backdrop", new Image(picture) { Stretches = true, BlocksPointer = true });

    public static void AddFireflies(this Widget screen)
    {
        var fireflies = new ParticleStyle(Picture.Load(Frames.Glow))
        {
            Rate = 5,
            Area = new(1400, 520),
            Life = (3, 5),
            Speed = (8, 24),
            Size = (0.07f, 0.15f),
            StartColour = FireflyLight,
            Fade = (0.3f, 0.4f),
            IsAdditive = true,
        };
        screen.Add("fireflies", new UiParticles(fireflies) { PlaysOnActivate = true }).Inset(0, 260, 0, 0);
    }

    public static Button AddBackButton(this Widget screen) =>
        screen.AddRoundButton("btnBack", "back").At(Anchor.TopLeft, 20, 12);

    /// <summary>The coin and gem counters in the top right corner.</summary>
    public static void AddWallet(this Widget screen, bool leadsToShop)
    {
        var coins = screen.AddCounter("coins", "coin", 150);
        coins.Plaque.At(Anchor.TopRight, -214, 20).Object.Add(new UIButtonGold { TmpGold = coins.Value });

        var gems = screen.AddCounter("gems", "gem", 168);
        var add = gems.Plaque.AddRoundButton("btnAdd", "plus", 46, Tone.Green).At(Anchor.Right, -1, -2);
        add.Active = leadsToShop;
        gems.Value.Inset(42, 2, leadsToShop ? 48 : 16, 6);
        gems.Plaque.At(Anchor.TopRight, -20, 20);
        gems.Plaque.Object.Add(new UIButtonDiamond { TmpDiamond = gems.Value, BtnAdd = add });
    }

    /// <summary>A screen over the stage select: one large panel under a back button and the wallet.</summary>
    public static (Image Panel, Button Back) AddPage(this Widget screen, string title, bool leadsToShop = true)
    {
        screen.AddBackdrop(Nightfall);
        var panel = screen.AddImage(Frames.Wood, "panel").Sized(1160, 576).At(Anchor.Top, 0, Kit.PageTop);
        panel.AddRibbon(title, 420);
        screen.Object.Add(new PanelAnimator { Panel = panel });
        screen.AddWallet(leadsToShop);
        return (panel, screen.AddBackButton());
    }

    /// <summary>A picture on a round blue medal.</summary>
    public static Image AddMedal(this Widget parent, string picture, float size, string name = "medal")
    {
        var medal = parent.AddImage(Frames.Round(Tone.Blue), name).Sized(size);
        medal.AddIcon(picture, size * 0.66f);
        return medal;
    }

    /// <summary>A clock on a corner of an ad button, there while the ad's cooldown runs.</summary>
    public static RewardCoutDownUI AddCooldown(this Widget button, string type, Vector2 anchor, float x, float y)
    {
        var (plate, time) = button.AddTag("", 88);
        plate.CentredAt(anchor, x, y).Active = false;
        plate.AddIcon("clock", 30).At(Anchor.Left, -6);
        time.Inset(24, 0, 7, 1);
        return button.Object.Add(
            new RewardCoutDownUI { RewardType = type, Text = time, Content = plate.Object });
    }

    /// <summary>Stands props, back to front, at their places from the parent's top left corner.</summary>
    public static void AddProps(this Widget parent, IEnumerable<Prop> props)
    {
        foreach (var prop in props)
        {
            var view = parent.Add("prop", ViewOf(prop)).CentredAt(Anchor.TopLeft, prop.At.X, prop.At.Y);
            if (prop.Text != null)
                view.AddLabel(prop.Text, Lettering.Small);
        }
    }

    private static Widget ViewOf(Prop prop) => prop.Clip == null
        ? new PropView(Picture.Load(prop.Art), prop.Scale)
        : new FigureView { Zoom = prop.Scale, IsMirrored = prop.Mirrored }
            .Play(Figure.Load(prop.Art), prop.Clip, prop.Loops);

    /// <summary>Draws a picture of the battlefield round its own origin, as such pictures have no box to fit.</summary>
    private sealed class PropView(Picture picture, float scale) : Widget
    {
        protected override void Draw(in Pen pen, Vector2 size) => pen.At(Vector2.Zero, scale).Draw(picture);
    }
}
