namespace Game;

/// <summary>The parts that towers, heroes, soldiers and enemies are all put together from.</summary>
internal static class UnitParts
{
    // World units. The burn overlay is drawn for a unit of this height, and the range ring with this radius.
    private const float OverlayHeight = 0.6f;
    private const float RangeArtRadius = 2.5f;

    /// <summary>Adds the handlers, the collider that others detect, and the unit itself.</summary>
    public static Entity Assemble(
        SceneObject root,
        EntityType type,
        EntityStatsHandler stats,
        EntityBattleHandler battle,
        EntityAnimHandler anim,
        EntityGeneralHandler general,
        float radius = 0.12f)
    {
        // Stats come first, so that the others see a new level, and the general handler last, because it is the one
        // that returns the unit to its pool.
        var unit = root.Add(new Entity { EntityType = type, Handlers = [stats, battle, anim, general] });
        foreach (var handler in unit.Handlers)
            root.Add(handler);

        root.Tag = type.ToString();
        root.Add(new CircleCollider { Radius = radius, Layer = TargetFilter.LayerOf(type) });
        return unit;
    }

    /// <summary>The burn and stun overlays, for a unit whose head ends at <paramref name="top"/>.</summary>
    public static Skeleton[] AddOverlays(SceneObject parent, Vector2 top)
    {
        var burn = parent.AddChild("Burn");
        burn.LocalScale = new Vector2(top.Y / OverlayHeight);
        return
        [
            burn.Add(Playing("effects/burn", "Burn", loop: true)),
            parent.AddChild("Stun", top).Add(Playing("effects/stun", "Stun", loop: true)),
        ];
    }

    /// <summary>A ring on the ground. Scale the answer by a range in stats units.</summary>
    public static SceneObject AddRangeMarker(SceneObject parent, string picture = "effects/range#attack")
    {
        var marker = parent.AddChild("Range");
        AddRangeArt(marker, RangeArtRadius)
            .Add(new Sprite { Picture = Picture.Load(picture), Order = DrawOrder.RangeMarker });
        return marker;
    }

    /// <summary>A child for art of a radius in world units, under a marker that is scaled in stats units.</summary>
    public static SceneObject AddRangeArt(SceneObject marker, float artRadius)
    {
        var art = marker.AddChild("Art");
        art.LocalScale = new Vector2(GameConstant.DistanceUnitScale / artRadius);
        return art;
    }

    /// <summary>The start points of a shooter's projectiles, indexed by <see cref="EntityAnimSide"/>.</summary>
    public static SceneObject[] AddMuzzles(SceneObject parent, Figure figure) =>
    [
        .. Enum.GetValues<EntityAnimSide>().Where(side => side != EntityAnimSide.None)
            .Select(side => parent.AddChild($"Muzzle{side}", figure.Point($"muzzle{side}"))),
    ];

    /// <summary>A new skeleton that has a clip set, which must exist.</summary>
    public static Skeleton Playing(string figure, string clip, bool loop = false, int order = 0)
    {
        var skeleton = new Skeleton(Figure.Load(figure)) { Order = order };
        skeleton.Play(clip, loop);
        return skeleton;
    }
}
