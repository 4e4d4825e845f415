/*
 * Makes one template per stage, named after the stage's number. Its callback builds the scenery
 * and the walkable surface, then a Map whose members point at the objects created for slots, spawn
 * points, triggers, end point, hero and tap areas. The helpers each add a tagged or named child to
 * the root and return its component. Positions come from the stage's layout, walking paths from
 * the stage itself.
 */
namespace Game;

/// <summary>Puts together the field of a stage from its layout.</summary>
internal static class MapTemplate
{
    private const float TriggerRadius = 0.42f;

    // A slot takes presses on the lower part of its tower as well.
    private static readonly Vector2 SlotPressSize = new(1.05f, 1.05f);
    /// <summary>
    /// Raises the press box, which then spans from 0.305 below the slot's centre to 0.745 above it.
    /// </summary>
    private static readonly Vector2 SlotPressOffset = new(0, 0.22f);
    private static readonly Vector2 BarrackDoor = new(0, -0.2f);

    /// <summary>Builds a trigger point once, so that a fault in its art stops the start and not a battle.</summary>
    public static IReadOnlyList<Template> All()
    {
        // This object is attached to nothing and its result is dropped; the call matters because
        // it loads the three marker pictures.
        AddTrigger(new SceneObject("Trial"), Vector2.Zero);
        return [.. GameContent.Current.Stages.All.Select(Of)];
    }

    private static Template Of(Stage stage) => new($"{stage.Number}", root =>
    {
        var layout = stage.Layout;
        SceneryTemplate.Build(root.AddChild("Scenery"), stage);
        root.Add(new NavSurface(stage.Ground));
        root.Add(new Map
        {
            Ground = stage.Ground,
            BuildingSlots = [.. layout.Slots.Select((slot, index) => AddSlot(root, stage, slot, index))],
            SpawnPoints = [.. layout.Entrances.Zip(stage.Paths, (entrance, paths) => AddSpawn(root, entrance, paths))],
            TriggerPoints = [.. layout.Entrances.Select(entrance => AddTrigger(root, entrance.Trigger))],
            EndPoint = root.AddChild("EndPoint", layout.End)
                .Add(new MapEndPoint { TargetType = [EntityType.Mob], Radius = Stage.WardRadius }),
            HeroSpawnPoint = root.AddChild("HeroSpawnPoint", layout.Hero),
            MapLimit = root.AddChild("MapLimit").Add(new BoxCollider { Size = StageLayout.Field.Size }),
            MapHeroMoveInteraction = AddTapArea(root, GameConstant.TagMapHeroMoveInteraction),
            MapHeroSkillInteraction = AddTapArea(root, GameConstant.TagMapHeroSkillInteraction),
        });
    });

    private static MapBuildingSlot AddSlot(SceneObject root, Stage stage, StageLayout.Slot slot, int index)
    {
        // The place in the layout's list becomes both the object's name and its SlotIndex, so
        // reordering the layout renumbers the slots.
        var obj = root.AddChild($"Slot{index}", slot.At);
        obj.Tag = GameConstant.TagBuildingSlot;
        obj.Add(new BoxCollider { Size = SlotPressSize, Offset = SlotPressOffset, PressPriority = PressOrder.Slot });
        // Children are placed relative to the slot, but the layout gives the rally point in field
        // coordinates, hence the subtraction: a slot at (2, 1) with its rally at (3, 0.5) puts the
        // anchor at (1, -0.5).
        return obj.Add(new MapBuildingSlot
        {
            SlotIndex = index,
            RendererSlot = obj.AddChild("Picture")
                .Add(new Sprite { Picture = stage.Sheet.Part(StageArt.SlotPart), Order = DrawOrder.Slot }),
            TransformBarrackSpawn = obj.AddChild("BarrackSpawn", BarrackDoor),
            TransformBarrackAnchor = obj.AddChild("BarrackAnchor", slot.Rally - slot.At),
        });
    }

    /// <summary>
    /// Entrances and path sets are paired by position, and Zip stops at the shorter list, so both
    /// must have the same length and order for spawn points to line up with trigger points.
    /// </summary>
    private static MapSpawnPoint AddSpawn(SceneObject root, StageLayout.Entrance entrance, IEnumerable<Spline> paths)
    {
        // Needs at least one route with one point; the first point of the first route places the
        // object for all paths of this entrance.
        var obj = root.AddChild("SpawnPoint", entrance.Routes[0][0]);
        return obj.Add(new MapSpawnPoint
        {
            Paths = [.. paths.Select(path => obj.AddChild("Path").Add(new MapPath { SplineContainer = path }))],
        });
    }

    private static MapTriggerPoint AddTrigger(SceneObject root, Vector2 position)
    {
        var obj = root.AddChild("TriggerPoint", position);
        obj.Tag = GameConstant.TagMapTriggerPoint;
        obj.Add(new CircleCollider { Radius = TriggerRadius, PressPriority = PressOrder.TriggerPoint });
        obj.Add(new SceneryAnimator(AddLayer("wave-glow"), SceneryMotion.Glow));
        AddLayer("wave");
        // Only the fill goes to the trigger's component. The glow is run by its own animator, and
        // the plain wave stays as it is.
        return obj.Add(new MapTriggerPoint { RendererFill = AddLayer("wave-fill") });

        Sprite AddLayer(string part) =>
            obj.Add(new Sprite { Picture = Picture.Load($"terrain/markers#{part}"), Order = DrawOrder.TriggerPoint });
    }

    /// <summary>
    /// Covers the whole field and starts inactive, so it takes no presses until it is switched on.
    /// The tag doubles as the object's name.
    /// </summary>
    private static BoxCollider AddTapArea(SceneObject root, string tag)
    {
        var obj = root.AddChild(new SceneObject(tag) { Tag = tag, Active = false });
        return obj.Add(new BoxCollider { Size = StageLayout.Field.Size, PressPriority = PressOrder.TapArea });
    }
}
