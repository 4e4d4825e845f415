namespace Game;

/// <summary>The circle that a squad defends. It hands out each enemy inside once.</summary>
public sealed class EntityBattleSpell_GuardRange : Component
{
    private readonly List<Entity> duelingEntity = [];

    /// <summary>The enemies inside, in the order of their entry.</summary>
    public required TargetList InrangeEntity { get; init; }

    /// <summary>Those of them that have been handed out, in that order.</summary>
    public IReadOnlyList<Entity> DuelingEntity => duelingEntity;

    /// <summary>The circle's marker, scaled to its radius in stats units. It shows with the owner's range.</summary>
    public required SceneObject TransRange { get; init; }

    /// <summary>Sizes the circle, in stats units.</summary>
    public void Setup(float range)
    {
        range *= TechTable.Owned(BuildingType.Barrack).GuardRangeFactor;
        InrangeEntity.SetRange(range);
        TransRange.LocalScale = new Vector2(range);
    }

    /// <summary>The first enemy that has not been handed out yet, which from now on has.</summary>
    public Entity? GetUnduelEntity()
    {
        foreach (var enemy in InrangeEntity)
        {
            if (duelingEntity.Contains(enemy))
                continue;
            duelingEntity.Add(enemy);
            return enemy;
        }

        return null;
    }

    protected override void OnDeactivate() => duelingEntity.Clear();

    protected override void OnFrame()
    {
        InrangeEntity.Prune();
        for (var i = duelingEntity.Count - 1; i >= 0; i--)
        {
            if (!InrangeEntity.Contains(duelingEntity[i]))
                duelingEntity.RemoveAt(i);
        }
    }
}
