namespace Game;

/// <summary>A ranged attack: the hit is sent when a projectile has reached the target.</summary>
public class EntityBattleSpell_AttackWithProjectile : EntityBattleSpell_NormalAttack
{
    /// <summary>As an arc height: the projectile's own, scaled by how far out in the range the target is.</summary>
    public const float ByDistance = -1;

    /// <summary>The name of the projectile's pool.</summary>
    public required string ProjectileName { get; init; }

    /// <summary>Indexed by <see cref="EntityAnimSide"/>.</summary>
    public required IReadOnlyList<SceneObject> TransProjectileStart { get; init; }

    /// <summary>Arc heights in world units, indexed by <see cref="EntityAnimSide"/>.</summary>
    public IReadOnlyList<float> ProjectileHeightBySide { get; init; } =
        [ByDistance, ByDistance, ByDistance, ByDistance];

    protected override async ValueTask Deliver(Entity target, EntityAnimSide side, BattleSendDamageData packet)
    {
        var life = target.Lease;
        if (await Shoot(target, side) is not null && life.IsCurrent)
            await target.ReceiveDamage(packet);
    }

    /// <summary>Flies a projectile to the target. Answers where it landed, or null when none could be shot.</summary>
    protected async ValueTask<Vector2?> Shoot(Entity target, EntityAnimSide side)
    {
        // A target on the very spot of the shooter is on no side, and there is no start point for that.
        if (side == EntityAnimSide.None)
            return null;

        var hitPoint = await target.HitPoint();
        var projectile = BattleProjectile.Take(ProjectileName, TransProjectileStart[(int)side].Position);
        var height = ProjectileHeightBySide[(int)side];
        if (height == ByDistance)
        {
            var distance = Vector2.Distance(Entity.Position, target.Position);
            height = distance / InrangeEntity.Circle.Radius * projectile.ProjectileHeight;
        }

        return await projectile.Move(hitPoint, target.Lease, side, height);
    }
}
