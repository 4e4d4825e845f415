/*
 * Lists the pools for the heroes, their projectiles and the objects their skills and the lightning
 * put on the field. Hero does the common work: it builds a rig and a range marker, lets the kind's
 * Arm supply an attack and a skill, then wires both into the handlers that UnitParts.Assemble
 * receives. Barahir's skill also brings a guard post and a squad, which Muster sets up.
 */
namespace Game;

/// <summary>How the four heroes, their shots and skills, and the lightning are put together.</summary>
internal static class HeroTemplates
{
    /// <summary>
    /// Names both the pool and the projectile the attack asks for, so the two uses must stay the
    /// same.
    /// </summary>
    private const string Arrow = "FinweArrow";
    private const string Bolt = "IstariBolt";

    // At his sides and behind him: a guard in front would hide Barahir.
    private static readonly Vector2[] Escort = [new(-0.56f, -0.14f), new(0.56f, -0.14f), new(0.24f, 0.42f)];

    /// <summary>
    /// The attack comes back already added to the root, as the rig's methods do that. The skill
    /// comes back loose, and Hero adds it; an Arm that added it too would add it twice.
    /// </summary>
    private delegate (EntityBattleSpell_NormalAttack Attack, HeroSkill Skill) Arm(FighterRig rig, SceneObject marker);

    private static FighterContent Data => GameContent.Current.Fighters;

    /// <summary>
    /// GameContent.Current must be set before this is called, because the shots' flights are read
    /// at once. The spell configs are read later, when a hero's callback runs.
    /// </summary>
    public static IEnumerable<PoolTemplate> All() =>
    [
        Hero(HeroType.Finwe, (rig, marker) => (
            rig.AddRanged(SoundName.SFX_FinweNormalAttack, marker, Arrow),
            new EntityBattleSpell_FinweSpell { SpellConfigs = Data.FinweSpell })),
        Hero(HeroType.Barahir, (rig, marker) => (rig.AddMelee(SoundName.SFX_BarahirNormalAttack, marker), Muster(rig))),
        Hero(HeroType.Durin, (rig, marker) => (
            rig.AddMelee(SoundName.SFX_DurinNormalAttack, marker),
            new EntityBattleSpell_DurinSpell
            {
                SoundTrigger = SoundName.SFX_DurinUltimate,
                SpellConfigs = Data.DurinSpell,
                Ward = FighterParts.AddEffect(rig.Behaviour, "rune-ward"),
            })),
        Hero(HeroType.Istari, (rig, marker) => (
            rig.AddRanged(SoundName.SFX_IstariNormalAttack, marker, Bolt),
            new EntityBattleSpell_IstariSpell
            {
                SoundTrigger = SoundName.SFX_IstariUltimate,
                SpellConfigs = Data.IstariSpell,
            })),
        FighterParts.Projectile(Arrow, Data.Shots.FinweArrow, "arrow"),
        FighterParts.Projectile(Bolt, Data.Shots.IstariBolt, "starbolt"),
        PoolTemplate.Of(EntityBattleSpell_FinweSpellObject.TemplateName, root => root.Add(
            new EntityBattleSpell_FinweSpellObject { Visual = FighterParts.AddEffect(root, "arrow-rain") })),
        PoolTemplate.Of(EntityBattleSpell_LightningSpellObject.TemplateName, root => root.Add(
            new EntityBattleSpell_LightningSpellObject { Visual = FighterParts.AddEffect(root, "lightning") })),
        PoolTemplate.Of(EntityBattleSpell_IstariSpellObject.TemplateName, root => root.Add(
            new EntityBattleSpell_IstariSpellObject
            {
                InrangeEntity = TargetList.WhileInside(root, TargetFilter.Enemies),
                Visual = FighterParts.AddEffect(root, "whirlwind"),
            })),
    ];

    private static PoolTemplate Hero(HeroType type, Arm arm) => PoolTemplate.Of(type.ToString(), root =>
    {
        // The rig finds its art by the root's name, so the pool's name has to be the hero type's
        // name. Heroes attack while idle or in a duel, unlike enemies, which do so while walking.
        var rig = new FighterRig(root, TargetFilter.Enemies, EntityState.Idle, EntityState.Duel);
        var marker = UnitParts.AddRangeMarker(rig.Behaviour);
        var (attack, skill) = arm(rig, marker);
        // Wraps the same attack object that is also listed on its own, so both share its state.
        var duel = new EntityBattleSpell_HeroDuel { NormalAttack = attack };
        // Null for every hero but Barahir. The general handler then gets one range marker instead
        // of two, and no BarahirSpell.
        var muster = skill as EntityBattleSpell_BarahirSpell;
        return UnitParts.Assemble(
            root,
            EntityType.Hero,
            new HeroStatsHandler { TransHealthBar = rig.HealthBar },
            new HeroBattleHandler { TransReceiveDamage = rig.Hit, Spells = [attack, root.Add(duel), root.Add(skill)] },
            new HeroAnimHandler { Skeletons = rig.Skeletons, SkeletonEffects = rig.Overlays },
            new HeroGeneralHandler
            {
                EntityBehaviour = rig.Behaviour,
                NavAgent = rig.Agent,
                SoundDeath = SoundName.SFX_HeroDeath,
                BehaviorRange = muster is null ? [marker] : [marker, muster.GuardRange.TransRange],
                BarahirSpell = muster,
                Fall = FighterParts.AddEffect(root, "hero-fall"),
                Grave = FighterParts.AddEffect(root, "hero-grave"),
                Revival = FighterParts.AddEffect(root, "hero-revival"),
            },
            SoldierTemplates.BodyRadius);
    });

    private static EntityBattleSpell_BarahirSpell Muster(FighterRig rig)
    {
        // The guard post sits under Behaviour and goes off with it, while the call effects hang on
        // the root and do not. Each anchor gets its own effect, so that all guards can be called
        // at once.
        var (guardRange, anchors) = SoldierTemplates.AddGuardPost(rig.Behaviour, Escort);
        return new EntityBattleSpell_BarahirSpell
        {
            SpellName = "BarahirSpell",
            SoundTrigger = SoundName.SFX_BarahirUltimate,
            GuardRange = guardRange,
            Squad = new SoldierSquad(SoldierType.HeroGuard, guardRange, anchors),
            Calls = [.. anchors.Select(_ => FighterParts.AddEffect(rig.Root, "rally-call"))],
        };
    }
}
