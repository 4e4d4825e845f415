/*
 * Creates the ring with two groups of buttons on it, one for an empty slot and one for a tower,
 * and hands them all to a HUD_BuildingPanel. The close button hangs on the ring itself and so
 * belongs to neither group. AddButton turns an angle into a place on the circle and returns the
 * component that the panel keeps for that button.
 */
namespace Game;

/// <summary>Lays out the ring of buttons that opens over a slot.</summary>
internal static class BuildRingTemplate
{
    private const float Radius = 82;
    /// <summary>
    /// Also the limit below which AddButton leaves an icon unraised.
    /// </summary>
    private const float ButtonSize = 72;

    /// <summary>How far the buttons and their tags stand out from the ring's middle.</summary>
    private const float Extent = Radius + ButtonSize / 2 + 4;

    /// <summary>The counters lie along the top edge and the banner ad along the bottom one.</summary>
    private const float TopBar = 50;
    /// <summary>
    /// Extent comes to 82 + 36 + 4 = 122, so Reach runs from 172 below the screen's top to 176
    /// above its bottom, and keeps 122 from either side.
    /// </summary>
    private const float BottomBar = 54;

    public static HUD_BuildingPanel Build(Widget parent)
    {
        // The picture is about 181 across, a little more than the circle of 164 on which the
        // buttons' centres lie.
        var ring = parent.AddImage("hud/parts#ring", "buildingPanel").CentredAt(Anchor.TopLeft).Sized(Radius * 2.21f);
        ring.Object.Add(new PanelAnimator { Panel = ring });
        var build = ring.Add("build", new Widget());
        var option = ring.Add("option", new Widget());
        return ring.Object.Add(new HUD_BuildingPanel
        {
            Ring = ring,
            Reach = Rect.Between(new(Extent, Extent + TopBar), Screen.Size - new Vector2(Extent, Extent + BottomBar)),
            CloseOffset = new(-Radius, 0),
            RectBuild = build.Object,
            RectOption = option.Object,
            BtnArcher = AddButton(build, "btnArcher", "towers/icons#archer", -45, 60),
            BtnBarrack = AddButton(build, "btnBarrack", "towers/icons#barrack", 45, 60),
            BtnRock = AddButton(build, "btnRock", "towers/icons#cannon", -135, 60),
            BtnMage = AddButton(build, "btnMage", "towers/icons#mage", 135, 60),
            BtnUpgrade = AddButton(option, "btnUpgrade", "upgrade", 0, 40),
            BtnSell = AddButton(option, "btnSell", "sell", 180, 40),
            BtnSetAnchor = AddButton(option, "btnSetAnchor", "flag", 90, 40, tone: Tone.Gold),
            BtnClose = AddButton(ring, "btnClose", "close", -90, 18, size: 36, Tone.Red),
        });
    }

    /// <param name="degrees">Its place on the ring, clockwise from the top.</param>
    private static HUD_BuildingPanelButton AddButton(
        Widget parent, string name, string icon, float degrees, float iconSize, float size = ButtonSize,
        Tone tone = Tone.Blue)
    {
        // Offsets grow downwards, hence the minus on the cosine: 45 degrees gives about (58, -58),
        // upper right, and 180 gives (0, 82), the bottom.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var socket = parent.Add("socket", new Image(Frames.Disc) { Tint = Palette.Outline })
            .CentredAt(Anchor.Centre, sin * Radius, -cos * Radius).Sized(size * 0.9f);
        var button = socket.Add(name, new Button(Frames.Round(tone)) { GreysWhenDisabled = false }).Sized(size);
        var picture = button.AddIcon(icon, iconSize);
        // Icons on full-sized buttons sit 3 higher; the close button, at 36, keeps its icon in the
        // middle.
        picture.Offset = new(0, size < ButtonSize ? 0 : -3);
        // The tag starts without text; its label goes out as TmpValue to be filled in later.
        var (tag, price) = button.AddTag("", 54);
        tag.CentredAt(Anchor.Bottom, 0, -6).Sized(54, 24);
        return socket.Object.Add(new HUD_BuildingPanelButton
        {
            Socket = socket,
            Button = button,
            Icon = picture,
            RectValue = tag,
            TmpValue = price,
        });
    }
}
