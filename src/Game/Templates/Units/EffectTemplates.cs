namespace Game;

/// <summary>The pools that any unit's attacks draw on: status effects, projectiles and flourishes.</summary>
internal static class EffectTemplates
{
    // A hit ends before its clip has faded out, or the spent shot beneath would show through again.
    private const float HitShare = 0.65f;

    public static IEnumerable<PoolTemplate> StatusEffects() =>
    [
        Status<EntityBattleEffect_StatsModifier>(EntityBattleEffectType.StatsModifier),
        Status<EntityBattleEffect_StatsChange>(EntityBattleEffectType.StatsChange),
        Status<EntityBattleEffect_DPS>(EntityBattleEffectType.DPS),
        Status<EntityBattleEffect_PhaseOut>(EntityBattleEffectType.PhaseOut),
        Status<EntityBattleEffect_Stun>(EntityBattleEffectType.Stun),
        Status<EntityBattleEffect_Slow>(EntityBattleEffectType.Slow),
        Status<EntityBattleEffect_Burn>(EntityBattleEffectType.Burn),
    ];

    /// <param name="height">Of the arc, in world units; 0 flies straight and is not turned.</param>
    /// <param name="body">Makes what flies, drawn pointing right.</param>
    /// <param name="hit">Makes what plays on arrival, with its clip set.</param>
    public static PoolTemplate Projectile(
        string name, float speed, float height, Func<Drawable> body, Func<Skeleton>? hit = null) =>
        PoolTemplate.Of(name, root =>
        {
            var picture = root.AddChild("Body").Add(body());
            picture.Order = DrawOrder.Projectile;
            var postEffect = hit is null ? null : root.AddChild("Hit").Add(hit());
            postEffect?.Order = DrawOrder.Effect;
            postEffect?.Visible = false;
            return root.Add(new BattleProjectile
            {
                MoveType = height > 0 ? BattleProjectileMoveType.Parabola : BattleProjectileMoveType.Straight,
                ProjectileSpeed = speed,
                ProjectileHeight = height,
                TransProjectile = picture.Object,
                SkeletonPostEffect = postEffect,
                DurationPostEffect = postEffect?.Clip.Duration * HitShare ?? 0,
            });
        });

    /// <param name="order">Null to sort it among the units.</param>
    public static PoolTemplate Flourish(string name, string figure, string clip, int? order = DrawOrder.Effect) =>
        PoolTemplate.Of(name, root =>
            root.Add(new BattleFlourish { Skeleton = root.Add(UnitParts.Playing(figure, clip)), Order = order }));

    private static PoolTemplate Status<T>(EntityBattleEffectType type) where T : EntityBattleEffect, new() =>
        PoolTemplate.Of(type.ToString(), root => root.Add(new T()));
}
