namespace Game;

/// <summary>How the two kinds of soldier, and the post that they guard, are put together.</summary>
internal static class SoldierTemplates
{
    /// <summary>In world units; the hero's as well.</summary>
    public const float BodyRadius = 0.15f;

    private static readonly Vector2[] Wedge = [new(-0.3f, 0.15f), new(0.3f, 0.15f), new(0, -0.22f)];

    public static IEnumerable<PoolTemplate> All() =>
        [Soldier(SoldierType.BarrackGuard), Soldier(SoldierType.HeroGuard)];

    /// <summary>A guard circle, on an object of its own that carries the anchors.</summary>
    /// <param name="formation">The anchors' places round the circle's centre. Left out: a close wedge.</param>
    public static (EntityBattleSpell_GuardRange GuardRange, SceneObject[] Anchors) AddGuardPost(
        SceneObject parent, Vector2[]? formation = null)
    {
        var post = parent.AddChild("GuardPost");
        var guardRange = post.Add(new EntityBattleSpell_GuardRange
        {
            InrangeEntity = TargetList.WhileInside(post, TargetFilter.Enemies),
            TransRange = UnitParts.AddRangeMarker(post, "effects/range#rally"),
        });
        guardRange.TransRange.Active = false;
        return (guardRange, [.. (formation ?? Wedge).Select(place => post.AddChild("Anchor", place))]);
    }

    private static PoolTemplate Soldier(SoldierType type) => PoolTemplate.Of(type.ToString(), root =>
    {
        var rig = new FighterRig(root, TargetFilter.Enemies, EntityState.Idle, EntityState.Duel);
        var attack = rig.AddMelee(SoundName.SFX_SoldierNormalAttack, name: $"{type}NormalAttack");
        var duel = root.Add(new EntityBattleSpell_SoldierDuel
        {
            SpellName = EntityBattleSpell_SoldierDuel.Name,
            NormalAttack = attack,
        });
        var passive = root.Add(
            new EntityBattleSpell_SoldierPassive { SpellConfigs = GameContent.Current.Fighters.SoldierPassive });
        return UnitParts.Assemble(
            root,
            EntityType.Soldier,
            new SoldierStatsHandler { TransHealthBar = rig.HealthBar },
            new SoldierBattleHandler { TransReceiveDamage = rig.Hit, Spells = [attack, duel, passive] },
            new SoldierAnimHandler { Skeletons = rig.Skeletons, SkeletonEffects = rig.Overlays },
            new SoldierGeneralHandler
            {
                EntityBehaviour = rig.Behaviour,
                NavAgent = rig.Agent,
                SoundDeath = SoundName.SFX_SoldierDeath,
            },
            BodyRadius);
    });
}
