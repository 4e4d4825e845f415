/*
 * Lists the pools for the enemies, their projectiles and the target they follow along a path. Mob
 * does the common work: it builds a rig, lets the kind's arm function add its spells, finds the
 * normal attack among them, wraps that in a duel and passes the handlers to UnitParts.Assemble.
 * The arm functions return spells that are already attached to an object, so Mob adds only the
 * duel.
 */
namespace Game;

/// <summary>How the five enemies and what they throw are put together.</summary>
internal static class MobTemplates
{
    private const string Dart = "MorannonDart";

    // Body radii in world units. Reach is measured to the edge of a body, so a melee enemy's range must exceed a
    // soldier's by as much as its body does: then the two come to blows in the same step.
    private const float Small = SoldierTemplates.BodyRadius;
    private const float Large = 0.2f;
    private const float Huge = 0.3f;

    // An enemy winds up on the march, so that it strikes as soon as it meets someone.
    private static readonly EntityState[] AttackStates = [EntityState.Walk, EntityState.Duel];

    /// <summary>
    /// Used by the Morannon's aura: buildings only, and only while idle.
    /// </summary>
    private static readonly TargetFilter Towers = new([EntityType.Building], [EntityState.Idle]);

    private static FighterContent Data => GameContent.Current.Fighters;

    /// <summary>
    /// A projectile's pool must carry the name its thrower asks for. The dart's is shared through a
    /// constant here, those of the hex and the pot through their spell classes.
    /// </summary>
    public static IEnumerable<PoolTemplate> All() =>
    [
        Mob(MobType.Goblin, Small, SoundName.SFX_GoblinDeath, rig => [rig.AddMelee(SoundName.SFX_GoblinNormalAttack)]),
        Mob(MobType.Snaga, Small, SoundName.SFX_SnagaDeath, ArmSnaga),
        Mob(MobType.Uruk, Large, SoundName.SFX_UrukDeath, ArmUruk),
        Mob(MobType.Morannon, Large, SoundName.SFX_MorannonDeath, ArmMorannon),
        Mob(MobType.Orc, Huge, SoundName.SFX_OrcDeath, rig => [rig.AddMelee(SoundName.SFX_OrcNormalAttack)]),
        FighterParts.Projectile(Dart, Data.Shots.MorannonDart, "dart"),
        FighterParts.Projectile(EntityBattleSpell_MorannonSpell.ProjectileName, Data.Shots.MorannonHex, "hex"),
        FighterParts.Projectile(EntityBattleSpell_SnagaSpell.ProjectileName, Data.Shots.SnagaPot, "firepot"),
        PoolTemplate.Of(root => root.Add(new MobMoveTarget { SplineAnimate = root.Add(new SplineWalker()) })),
    ];

    /// <param name="arm">Adds the kind's normal attack and its abilities.</param>
    private static PoolTemplate Mob(
        MobType type, float radius, SoundName death, Func<FighterRig, EntityBattleSpell[]> arm) =>
        PoolTemplate.Of(type.ToString(), root =>
        {
            var rig = new FighterRig(root, TargetFilter.Defenders, AttackStates);
            var spells = arm(rig);
            // Each arm function must return exactly one normal attack, or Single throws. From the
            // Morannon's hex, attack and aura it picks the attack.
            var attack = spells.OfType<EntityBattleSpell_NormalAttack>().Single();
            // Holds the same attack object that is in the list already, and goes last in Spells,
            // after the kind's own.
            var duel = root.Add(new EntityBattleSpell_MobDuel { NormalAttack = attack });
            // One object shared by the stats, battle and animation handlers, so they all work from
            // the same kind.
            var kind = MobKind.Of(type);
            return UnitParts.Assemble(
                root,
                EntityType.Mob,
                new MobStatsHandler { TransHealthBar = rig.HealthBar, Kind = kind },
                new MobBattleHandler { TransReceiveDamage = rig.Hit, Spells = [.. spells, duel], Kind = kind },
                new MobAnimHandler
                {
                    Kind = kind,
                    Skeletons = rig.Skeletons,
                    SkeletonEffects = rig.Overlays,
                    ParticlePhaseOut = rig.Hit.Add(PhaseSmoke(radius / Small)),
                },
                new MobGeneralHandler { EntityBehaviour = rig.Behaviour, NavAgent = rig.Agent, SoundDeath = death },
                radius);
        });

    /// <summary>
    /// The throw has a watching circle of its own, apart from the one AddMelee makes for the normal
    /// attack, so the two can differ in reach.
    /// </summary>
    private static EntityBattleSpell[] ArmSnaga(FighterRig rig) =>
    [
        rig.AddMelee(SoundName.SFX_SnagaNormalAttack),
        AddHand(rig).Add(new EntityBattleSpell_SnagaSpell
        {
            SpellConfigs = Data.SnagaSpell,
            InrangeEntity = TargetList.OnEntry(rig.Behaviour.AddChild("Throw"), TargetFilter.Defenders),
        }),
    ];

    /// <summary>
    /// The aura sits on Behaviour and not on the root, so it goes off together with the body.
    /// </summary>
    private static EntityBattleSpell[] ArmUruk(FighterRig rig) =>
    [
        rig.AddMelee(SoundName.SFX_UrukNormalAttack),
        rig.Behaviour.Add(new EntityBattleSpell_UrukAura
        {
            SpellConfigs = Data.UrukAura,
            Visual = FighterParts.AddEffect(rig.Behaviour, "war-fury", isWorn: true),
        }),
    ];

    private static EntityBattleSpell[] ArmMorannon(FighterRig rig)
    {
        // Made first because the normal attack below holds a reference to it.
        var hex = AddHand(rig).Add(new EntityBattleSpell_MorannonSpell { SpellConfigs = Data.MorannonSpell });
        // Built by hand, since the rig's AddRanged makes another type that has no place for the
        // hex. It therefore repeats the rig's states, reach, wind-up and muzzles, and changes to
        // AddRanged do not carry over.
        var attack = rig.Root.Add(new EntityBattleSpell_MorannonNormalAttack
        {
            AvailableState = AttackStates,
            InrangeEntity = rig.WatchFoes(),
            DelayAfterAnim = rig.WindUp,
            SoundAttack = SoundName.SFX_MorannonNormalAttack,
            ProjectileName = Dart,
            TransProjectileStart = rig.AddMuzzles(),
            MorannonSpell = hex,
        });
        // Two conditions narrow the targets: the list admits idle buildings, and the aura names
        // archer, cannon and mage towers.
        var aura = rig.Root.Add(new EntityBattleSpell_MorannonAura
        {
            SpellConfigs = Data.MorannonAura,
            InrangeEntity = TargetList.OnEntry(rig.Behaviour.AddChild("Aura"), Towers),
            TargetBuildingType = [BuildingType.Archer, BuildingType.Cannon, BuildingType.Mage],
            Visual = FighterParts.AddEffect(rig.Behaviour, "hex-aura"),
        });
        return [hex, attack, aura];
    }

    /// <summary>The place from which an ability's projectile starts.</summary>
    private static SceneObject AddHand(FighterRig rig) => rig.Behaviour.AddChild("Hand", rig.Hit.LocalPosition);

    /// <summary>
    /// The size is the body's radius divided by the small one, so a small enemy gets 1. At 1.5 the
    /// area grows to 33 by 51 and the puffs to between 1.05 and 1.65, while their number, speed and
    /// life stay the same.
    /// </summary>
    private static Particles PhaseSmoke(float size) => new(new ParticleStyle(Picture.Load("effects/glints#puff"))
    {
        Burst = 9,
        Area = new Vector2(22, 34) * size,
        Life = (0.35f, 0.6f),
        Speed = (15, 45),
        Size = (0.7f * size, 1.1f * size),
        Spin = (-90, 90),
        Gravity = new Vector2(0, -60),
        EndSize = 0.4f,
        StartColour = Colour.Parse("#c9a4f5"),
        EndColour = Colour.Parse("#5b2a91"),
    });
}
