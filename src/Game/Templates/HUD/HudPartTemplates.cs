/*
 * All pairs each kind of part with the method that furnishes a bare object for the pool. The two
 * health bars share one component type, so they are registered under names of their own, while the
 * other parts are registered by their method alone. Health bars, numbers, tap markers and the
 * rally circle are drawn in the world, but the wave marker is a button on the screen.
 */
namespace Game;

/// <summary>The HUD's pooled parts: health bars, floating numbers, markers and the rally circle.</summary>
internal static class HudPartTemplates
{
    /// <summary>The radius of the rally circle's picture, in world units.</summary>
    private const float RallyCircleRadius = 2;

    private static readonly TextStyle NumberStyle = new(Font.Heavy, 16, Colour.White) { Outline = 2.4f };

    /// <summary>
    /// One array shared by all floating numbers, so changing an entry in place would change every
    /// number.
    /// </summary>
    private static readonly (Colour, float)[] NumberStyles =
    [
        (Colour.Parse("#ff7a5c"), 1),
        (Colour.Parse("#6cc8ff"), 1),
        (Colour.Parse("#8cf060"), 1),
        (Colour.Parse("#fff8e6"), 1),
        (Colour.Parse("#ffd95c"), 1.1f),
        (Colour.Parse("#ff9d1c"), 1.4f),
    ];

    /// <summary>The counters, the pause button, the hero's buttons and the banner ad, with room for a marker.</summary>
    private static readonly Rect[] HudAreas =
        [new(0, 0, 420, 100), new(1166, 0, 114, 110), new(0, 556, 326, 164), new(448, 636, 384, 84)];

    public static IEnumerable<PoolTemplate> All() =>
    [
        PoolTemplate.Of(HUD.HealthBarAllies, obj => HealthBar(obj, "health-ally")),
        PoolTemplate.Of(HUD.HealthBarEnemy, obj => HealthBar(obj, "health-enemy")),
        PoolTemplate.Of(FloatingText),
        PoolTemplate.Of(TapMarker),
        PoolTemplate.Of(RallyCircle),
        PoolTemplate.Of(WaveMarker),
    ];

    private static Picture Part(string name) => Picture.Load($"hud/parts#{name}");

    private static SceneObject AddSprite(SceneObject parent, string part, int order, float? restScale = 1)
    {
        var obj = parent.AddChild(part);
        obj.Add(new Sprite { Picture = Part(part), Order = order, RestScale = restScale });
        return obj;
    }

    /// <summary>
    /// The initializer runs before the outer Add, so the gauge is already on the object when the
    /// bar joins it. The other parts are put together in the same order.
    /// </summary>
    private static HUD_HealthBar HealthBar(SceneObject obj, string fill) => obj.Add(new HUD_HealthBar
    {
        SliderHealth = obj.Add(new HealthGauge(Part("health-frame"), Part(fill)) { Order = DrawOrder.HealthBar }),
    });

    private static HUD_FloatingText FloatingText(SceneObject obj) => obj.Add(new HUD_FloatingText
    {
        Styles = NumberStyles,

        // Numbers are spawned at a unit's feet and read best over its health bar.
        TmpContent = obj.AddChild("Text", new(0, 0.8f))
            .Add(new WorldText { Style = NumberStyle, Order = DrawOrder.FloatingText }),
    });

    /// <summary>
    /// Both pictures lie in the same place and order; which one shows is left to the component.
    /// </summary>
    private static HUD_SetAnchorPoint TapMarker(SceneObject obj) => obj.Add(new HUD_SetAnchorPoint
    {
        RendererSuccess = AddSprite(obj, "tap-accepted", DrawOrder.TapMarker),
        RendererFail = AddSprite(obj, "tap-refused", DrawOrder.TapMarker),
    });

    private static HUD_SetAnchorRange RallyCircle(SceneObject obj)
    {
        // StatePlaying_BuildHandler finds taps on the circle by this tag; without it no rally
        // point could be set.
        obj.Tag = GameConstant.TagSetAnchorRange;
        // A child of its own, so that scaling the picture leaves the tagged object and its
        // collider unscaled.
        var range = obj.AddChild("Range");
        // Cancels the picture's own radius: at a Range scale of 1 the circle's radius is one
        // DistanceUnitScale, at 3 it is three.
        AddSprite(range, "rally-range", DrawOrder.RangeMarker, restScale: null).LocalScale =
            new(GameConstant.DistanceUnitScale / RallyCircleRadius);
        return obj.Add(new HUD_SetAnchorRange
        {
            ColliderRange = obj.Add(new CircleCollider { PressPriority = PressOrder.RallyCircle }),
            TransRange = range,
        });
    }

    private static HUD_TriggerPoint WaveMarker(SceneObject obj)
    {
        var button = obj.Add("Marker", new Button(Frames.Round(Tone.Red))).CentredAt(Anchor.TopLeft).Sized(60);
        button.AddIcon("skull", 32);
        button.Moving(new() { Breath = 0.06f, Period = 0.9f });
        // HudAreas holds fixed numbers for a 1280 by 720 screen, so it must follow any move in
        // HudTemplate. The counters' plaque ends at (386, 66) and its area at (420, 100), which
        // leaves 34 for a marker with a half-width of 30.
        return obj.Add(new HUD_TriggerPoint { BtnTrigger = button, Taken = HudAreas });
    }
}
