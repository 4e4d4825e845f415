namespace Game;

/// <summary>A place for one tower.</summary>
public sealed class MapBuildingSlot : Component
{
    public required int SlotIndex { get; init; }

    /// <summary>The picture of the empty slot.</summary>
    public required Sprite RendererSlot { get; init; }

    /// <summary>Where a barracks on this slot brings out its soldiers.</summary>
    public required SceneObject TransformBarrackSpawn { get; init; }

    /// <summary>Where they rally until the player says otherwise.</summary>
    public required SceneObject TransformBarrackAnchor { get; init; }

    /// <summary>A locked slot ignores taps.</summary>
    public bool IsLocked { get; private set; }

    public Entity? Building { get; private set; }

    public void Initialize()
    {
        IsLocked = false;
        TransformBarrackAnchor.Active = false;
    }

    public void SetLock(bool status) => IsLocked = status;

    public void SetBuilding(Entity? building) => Building = building;

    public void SetSlotBehaviour(bool status) => RendererSlot.Object.Active = status;

    public Vector2 GetBarrackSpawnPoint() => TransformBarrackSpawn.Position;

    public Vector2 GetBarrackAnchor() => TransformBarrackAnchor.Position;

    public Vector2 GetBuildPosition() => Position;
}
