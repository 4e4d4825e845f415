namespace Game;

/// <summary>The soldiers of one owner, a barracks or Barahir, at their anchors round its guard circle.</summary>
public sealed class SoldierSquad(
    SoldierType type, EntityBattleSpell_GuardRange guardRange, IReadOnlyList<SceneObject> anchors)
{
    public const int Size = 3;

    private readonly List<Entity> soldiers = [];

    /// <summary>In the order of joining.</summary>
    public IReadOnlyList<Entity> Soldiers => soldiers;

    public bool IsFull => soldiers.Count >= Size;

    /// <summary>The walkable ground nearest to an anchor.</summary>
    public static Vector2 GroundAt(SceneObject anchor) =>
        NavSurface.Current?.Nearest(anchor.Position) ?? anchor.Position;

    /// <summary>Adds a soldier, who gets the anchor after that of the last one listed.</summary>
    /// <param name="at">Where it appears, to walk to its anchor. Left out: at the anchor itself.</param>
    public async ValueTask Spawn(int level, Vector2? at = null)
    {
        if (IsFull)
            return;

        var anchor = anchors[soldiers.Count];
        var soldier = await SoldierManager.Instance.GetSoldier(type, level);
        soldier.Position = at ?? GroundAt(anchor);
        await soldier.SetInTurn(EntityAction.Init, EntityAction.Setup);
        await soldier.Set(EntityAction.SetAnchor, anchor);
        await soldier.SetInTurn(
            EntityAction.Update, EntityAction.Active, at is null ? EntityAction.Idle : EntityAction.ReturnAnchor);
        (await DuelOf(soldier)).SetGuardRange(guardRange);
        soldiers.Add(soldier);
    }

    /// <summary>Forgets the fallen, who go back to their pools by themselves.</summary>
    public void DropDead() => soldiers.RemoveAll(static soldier => soldier.EntityState == EntityState.Death);

    /// <summary>Hands the next enemy of the circle to the nearest soldier who is not in a duel.</summary>
    public async ValueTask CheckDefend()
    {
        if (soldiers.Exists(static soldier => IsFree(soldier)) && guardRange.GetUnduelEntity() is { } enemy)
            (await DuelOf(GetNearestSoldier(enemy))).SetDuelTarget(enemy);
    }

    /// <summary>Hands the anchors out anew by list position, and calls everyone to them.</summary>
    public async ValueTask Rally()
    {
        DropDead();
        for (var i = 0; i < soldiers.Count; i++)
        {
            await soldiers[i].Set(EntityAction.SetAnchor, anchors[i]);
            await soldiers[i].Set(EntityAction.ReturnAnchor);
        }
    }

    /// <summary>Sends a command to every living soldier.</summary>
    public async ValueTask SendAll(EntityAction command, params object?[] args)
    {
        DropDead();
        for (var i = 0; i < soldiers.Count; i++)
            await soldiers[i].Set(command, args);
    }

    public async ValueTask ReleaseAll()
    {
        await SendAll(EntityAction.Release);
        soldiers.Clear();
    }

    private static bool IsFree(Entity soldier) => soldier.EntityState is not (EntityState.Duel or EntityState.Death);

    private static ValueTask<EntityBattleSpell_SoldierDuel> DuelOf(Entity soldier) =>
        soldier.Spell<EntityBattleSpell_SoldierDuel>(EntityBattleSpell_SoldierDuel.Name);

    private Entity GetNearestSoldier(Entity enemy) =>
        soldiers.Where(IsFree).OrderBy(soldier => Vector2.DistanceSquared(soldier.Position, enemy.Position)).First();
}
