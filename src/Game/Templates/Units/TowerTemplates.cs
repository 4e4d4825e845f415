/*
 * Builds the pool templates for the four towers, their three projectiles, three visual effects and
 * the cannon's burning ground. Each tower goes through one shared builder, which lays out the art
 * under a behaviour object, wraps the root, range marker and projectile start in a mount, and
 * passes that mount to the method that adds the tower's spells. The spells come back as an array
 * that goes to the battle handler when the unit is assembled. Attacks refer to projectiles by pool
 * name only, so the shared name constants tie both sides together. The figures come from the
 * current game content, which must be loaded first.
 */
namespace Game;

/// <summary>How the four towers and what they shoot are put together.</summary>
internal static class TowerTemplates
{
    /// <summary>
    /// Used both as the name of the projectile's template and as the attack's ProjectileName. The
    /// two must stay equal, or the attack would ask for a name that no template here carries.
    /// </summary>
    private const string Arrow = "ArcherArrow";
    private const string Bolt = "MageBolt";
    private const string Shell = "CannonShell";

    private const float ByDistance = EntityBattleSpell_AttackWithProjectile.ByDistance;

    // World units.
    private const float BodyRadius = 0.3f;
    /// <summary>
    /// AddRangeArt divides the distance unit by this, so at 1 the fire's scale is exactly that
    /// unit; the range ring, drawn at 2.5, gets 0.4 of it.
    /// </summary>
    private const float FireArtRadius = 1;

    /// <summary>
    /// One array instance, shared by the archer, mage and cannon attacks of all towers, so changing
    /// an element would change it for them all.
    /// </summary>
    private static readonly EntityState[] Standing = [EntityState.Idle];

    /// <summary>
    /// Looked up again at each use and not cached, so a template's callback sees the content that
    /// is current when it runs.
    /// </summary>
    private static TowerContent Data => GameContent.Current.Towers;

    /// <summary>
    /// The list is filled at the call, not while it is enumerated, so the shots' speeds and heights
    /// are read here and the content must be there by then. What stands inside a tower's callback
    /// is read only when that callback runs.
    /// </summary>
    public static IEnumerable<PoolTemplate> All() =>
    [
        Tower(
            BuildingType.Archer,
            SoundName.SFX_ArcherUpgrade1234,
            SoundName.SFX_ArcherUpgrade567,
            AddArchery,
            EntityBattleSpell_ArcherNormalAttack.GetArcherSendDamage),
        Tower(
            BuildingType.Barrack,
            SoundName.SFX_BarackUpgrade1234,
            SoundName.SFX_BarackUpgrade567,
            AddGarrison,
            damageRule: null),
        Tower(
            BuildingType.Cannon,
            SoundName.SFX_CannonUpgrade1234,
            SoundName.SFX_CannonUpgrade567,
            AddGunnery,
            EntityBattleSpell_CannonNormalAttack.GetCannonSendDamage),
        Tower(
            BuildingType.Mage,
            SoundName.SFX_MageUpgrade1234,
            SoundName.SFX_MageUpgrade567,
            AddSorcery,
            EntityBattleSpell_MageNormalAttack.GetMagicSendDamage),
        Projectile(Arrow, Data.Archer.Shot, "effects/arrow"),
        Projectile(Bolt, Data.Mage.Shot, "effects/bolt"),
        Projectile(Shell, Data.Cannon.Shot, "effects/shell"),
        EffectTemplates.Flourish(EntityBattleSpell_CannonNormalAttack.BlastName, "effects/blast", "Blast"),
        EffectTemplates.Flourish(EntityBattleSpell_ArcherSpell.MarkName, "effects/mark", "Mark"),
        EffectTemplates.Flourish(EntityBattleSpell_MageSpell.RiftName, "effects/rift", "Rift", order: null),
        PoolTemplate.Of(EntityBattleSpell_CannonSpellObject.PoolName, BurningGround),
    ];

    /// <param name="damageRule">How its shots are rolled; null for a tower whose soldiers do its fighting.</param>
    private static PoolTemplate Tower(
        BuildingType type,
        SoundName upgrade1234,
        SoundName upgrade567,
        Func<Mount, EntityBattleSpell[]> addSpells,
        TowerDamageRule? damageRule) =>
        PoolTemplate.Of(type.ToString(), root =>
        {
            var art = Data.Art[type];
            var behaviour = root.AddChild("Behaviour");
            var body = behaviour.AddChild("Body").Add(new Skeleton(art.Body));
            // The spread runs AddLook at once, so each look's objects are created a single time
            // and in the order of the art's looks. A lazy query kept here would add them again on
            // each pass.
            BuildingLook[] looks = [.. art.Looks.Select(look => AddLook(behaviour, art.Body, look))];
            var range = UnitParts.AddRangeMarker(
                behaviour, type == BuildingType.Barrack ? "effects/range#rally" : "effects/range#attack");
            // Muzzle places come from the crew of the first look alone, and serve the later looks
            // too. The art therefore needs at least one look, and crews of other looks should hold
            // their weapons at the same points.
            var mount = new Mount(root, range, root.AddChild("ProjectileStart"), art.Looks[0].Crew);

            // Has to follow the mount, whose range and projectile start the spells take, and
            // precede Assemble, which needs the finished array.
            var spells = addSpells(mount);
            // Only the barrack has such a spell. BehaviorRange thus holds two markers for a
            // barrack, its own range and the guard circle, and one for the other towers.
            var guardCircles = spells.OfType<EntityBattleSpell_BarrackSpell>()
                .Select(spell => spell.GuardRange.TransRange);
            // Ranks are made for 1, 2 and 3 stars in that order, so index 0 holds the single star.
            // The body radius is passed explicitly because the default of 0.12 is smaller than a
            // tower.
            return UnitParts.Assemble(
                root,
                EntityType.Building,
                new BuildingStatsHandler(),
                new BuildingBattleHandler { TransReceiveDamage = root, Spells = spells, DamageRule = damageRule },
                new BuildingAnimHandler
                {
                    SkeletonTower = body,
                    Looks = looks,
                    Ranks = [.. Enumerable.Range(1, 3).Select(stars => AddRank(behaviour, stars))],
                    TransProjectileStart = mount.ProjectileStart,
                    Upgrade1234 = upgrade1234,
                    Upgrade567 = upgrade567,
                },
                new BuildingGeneralHandler { EntityBehaviour = behaviour, BehaviorRange = [range, .. guardCircles] },
                BodyRadius);
        });

    private static Sprite AddRank(SceneObject parent, int stars) =>
        parent.AddChild("Rank").Add(new Sprite { Picture = Picture.Load($"towers/ranks#stars{stars}") });

    /// <summary>
    /// A look without a crew gets null and no "Crew" object, but still its front, which loops a
    /// clip of the body's own figure.
    /// </summary>
    private static BuildingLook AddLook(SceneObject parent, Figure body, TowerArt.Look look) => new(
        look.Crew is null ? null : parent.AddChild("Crew", look.CrewPlace).Add(new Skeleton(look.Crew)),
        parent.AddChild("Front").Add(UnitParts.Playing(body.Name, look.FrontClip, loop: true)));

    /// <summary>
    /// The passive and the spell are created first because the attack takes references to both in
    /// its initializer. The returned order differs from that: the attack leads, as it does for the
    /// mage and the cannon.
    /// </summary>
    private static EntityBattleSpell[] AddArchery(Mount tower)
    {
        var passive = tower.Root.Add(new EntityBattleSpell_ArcherPassive { SpellConfigs = Data.Archer.Passive });
        var spell = tower.Root.Add(
            new EntityBattleSpell_ArcherSpell { SpellConfigs = Data.Archer.Spell, Filter = TargetFilter.Enemies });
        var attack = tower.Root.Add(new EntityBattleSpell_ArcherNormalAttack
        {
            AvailableState = Standing,
            InrangeEntity = tower.WatchEnemies(),
            TransRange = tower.Range,
            DelayAfterAnim = Data.Archer.Shot.DelayAfterAnim,
            SoundAttack = SoundName.SFX_ArcherNormalAttack,
            ProjectileName = Arrow,
            TransProjectileStart = tower.AddMuzzles(),
            ArcherPassive = passive,
            ArcherSpell = spell,
        });
        return [attack, passive, spell];
    }

    private static EntityBattleSpell[] AddSorcery(Mount tower)
    {
        var passive = tower.Root.Add(new EntityBattleSpell_MagePassive { SpellConfigs = Data.Mage.Passive });
        var spell = tower.Root.Add(
            new EntityBattleSpell_MageSpell { SpellConfigs = Data.Mage.Spell, Filter = TargetFilter.Enemies });
        var attack = tower.Root.Add(new EntityBattleSpell_MageNormalAttack
        {
            AvailableState = Standing,
            InrangeEntity = tower.WatchEnemies(),
            TransRange = tower.Range,
            DelayAfterAnim = Data.Mage.Shot.DelayAfterAnim,
            SoundAttack = SoundName.SFX_MageNormalAttack,
            ProjectileName = Bolt,
            TransProjectileStart = tower.AddMuzzles(),
            MagePassive = passive,
            MageSpell = spell,
        });
        return [attack, passive, spell];
    }

    /// <summary>
    /// Built like the archer's set, but the spell takes no target filter here: the burning ground
    /// has its own list of enemies. The arc heights follow the order of AddMuzzles, so the second
    /// entry, for shots downwards, is the one with the fixed height from the content.
    /// </summary>
    private static EntityBattleSpell[] AddGunnery(Mount tower)
    {
        var passive = tower.Root.Add(new EntityBattleSpell_CannonPassive { SpellConfigs = Data.Cannon.Passive });
        var spell = tower.Root.Add(new EntityBattleSpell_CannonSpell { SpellConfigs = Data.Cannon.Spell });
        var attack = tower.Root.Add(new EntityBattleSpell_CannonNormalAttack
        {
            AvailableState = Standing,
            InrangeEntity = tower.WatchEnemies(),
            TransRange = tower.Range,
            DelayAfterAnim = Data.Cannon.Shot.DelayAfterAnim,
            SoundAttack = SoundName.SFX_CannonNormalAttack,
            ProjectileName = Shell,

            // A low arc at a near target below would drop the shell out of the barrel.
            ProjectileHeightBySide = [ByDistance, Data.Cannon.Shot.ProjectileHeight, ByDistance, ByDistance],
            TransProjectileStart = tower.AddMuzzles(),
            CannonPassive = passive,
            CannonSpell = spell,
        });
        return [attack, passive, spell];
    }

    private static EntityBattleSpell[] AddGarrison(Mount tower)
    {
        // Without a formation the post gets the default wedge of three anchors. The squad and the
        // spell must share this one guard range, since the soldiers' post and the circle shown for
        // it are the same object.
        var (guardRange, anchors) = SoldierTemplates.AddGuardPost(tower.Root);
        var garrison = tower.Root.Add(new EntityBattleSpell_BarrackSpell
        {
            SpellName = EntityBattleSpell_BarrackSpell.Name,
            Squad = new SoldierSquad(SoldierType.BarrackGuard, guardRange, anchors),
            GuardRange = guardRange,
            TransRange = tower.Range,
        });
        return [garrison];
    }

    /// <summary>
    /// The figure is passed as factories, so each call makes a new skeleton. Playing needs a clip
    /// that exists, hence the check for "Hit" beforehand; a figure without it gets null and no hit
    /// effect.
    /// </summary>
    private static PoolTemplate Projectile(string name, TowerShot shot, string figure) => EffectTemplates.Projectile(
        name,
        shot.ProjectileSpeed,
        shot.ProjectileHeight,
        () => UnitParts.Playing(figure, "Fly", loop: true),
        Figure.Load(figure).HasClip("Hit") ? () => UnitParts.Playing(figure, "Hit") : null);

    /// <summary>
    /// The fire art hangs below a separate "Range" object, so scaling that object by a range
    /// resizes the fire while the root keeps its own scale.
    /// </summary>
    private static EntityBattleSpell_CannonSpellObject BurningGround(SceneObject root)
    {
        var range = root.AddChild("Range");
        return root.Add(new EntityBattleSpell_CannonSpellObject
        {
            InrangeEntity = TargetList.OnEntry(root, TargetFilter.Enemies),
            TransRange = range,
            SkeletonEffect = UnitParts.AddRangeArt(range, FireArtRadius)
                .Add(UnitParts.Playing("effects/ground-fire", "Burn", loop: true, DrawOrder.GroundEffect)),
        });
    }

    /// <summary>The parts of a half-built tower that its spells are attached to.</summary>
    private sealed record Mount(SceneObject Root, SceneObject Range, SceneObject ProjectileStart, Figure? Crew)
    {
        /// <summary>
        /// Adds a new "Reach" child at each call, so a tower's attack should call it once and keep
        /// the list.
        /// </summary>
        public TargetList WatchEnemies() => TargetList.WhileInside(Root.AddChild("Reach"), TargetFilter.Enemies);

        /// <summary>By side. They are mirrored with the crew, so one point serves both left and right.</summary>
        public SceneObject[] AddMuzzles()
        {
            // Both sideways entries are the same object, giving up, down, side, side. Moving one
            // moves the other.
            var sideways = AddMuzzle("muzzleSide");
            return [AddMuzzle("muzzleUp"), AddMuzzle("muzzleDown"), sideways, sideways];
        }

        /// <summary>
        /// With no crew the point falls back to (0, 0), which puts the muzzle right on the
        /// projectile start.
        /// </summary>
        private SceneObject AddMuzzle(string point) => ProjectileStart.AddChild(point, Crew?.Point(point) ?? default);
    }
}
