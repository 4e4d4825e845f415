namespace Game;

/// <summary>The parts of a half-built enemy, soldier or hero, which its handlers and spells are attached to.</summary>
internal sealed class FighterRig
{
    private readonly FighterArt art;
    private readonly TargetFilter foes;
    private readonly EntityState[] attackStates;

    /// <param name="root">An empty object, named after the fighter's kind.</param>
    /// <param name="foes">Whom it attacks.</param>
    /// <param name="attackStates">Its own states in which it attacks.</param>
    public FighterRig(SceneObject root, TargetFilter foes, params EntityState[] attackStates)
    {
        (Root, this.foes, this.attackStates) = (root, foes, attackStates);
        art = GameContent.Current.Fighters.Art[root.Name];
        Behaviour = root.AddChild("Behaviour");
        Skeletons = [.. art.Looks.Select(look => Behaviour.AddChild("Look").Add(new Skeleton(look)))];
        Overlays = UnitParts.AddOverlays(Behaviour, art.HealthBar);
        HealthBar = root.AddChild("HealthBar", art.HealthBar);
        Hit = root.AddChild("Hit", art.Hit);
        Agent = root.Add(new NavAgent { Enabled = false });
    }

    public SceneObject Root { get; }

    /// <summary>Holds what is seen and the circles that watch, which go off together.</summary>
    public SceneObject Behaviour { get; }

    public Skeleton[] Skeletons { get; }
    public Skeleton[] Overlays { get; }
    public SceneObject HealthBar { get; }
    public SceneObject Hit { get; }
    public NavAgent Agent { get; }

    /// <summary>Seconds from the start of the attack clip to its blow.</summary>
    public float WindUp => art.WindUp;

    public TargetList WatchFoes() => TargetList.WhileInside(Behaviour.AddChild("Reach"), foes);

    public SceneObject[] AddMuzzles() => UnitParts.AddMuzzles(Root, art.Looks[0]);

    public EntityBattleSpell_NormalAttack AddMelee(SoundName sound, SceneObject? marker = null, string name = "") =>
        Root.Add(new EntityBattleSpell_AttackWithoutProjectile
        {
            SpellName = name,
            AvailableState = attackStates,
            InrangeEntity = WatchFoes(),
            TransRange = marker,
            DelayAfterAnim = WindUp,
            SoundAttack = sound,
        });

    public EntityBattleSpell_NormalAttack AddRanged(SoundName sound, SceneObject marker, string projectile) =>
        Root.Add(new EntityBattleSpell_AttackWithProjectile
        {
            AvailableState = attackStates,
            InrangeEntity = WatchFoes(),
            TransRange = marker,
            DelayAfterAnim = WindUp,
            SoundAttack = sound,
            ProjectileName = projectile,
            TransProjectileStart = AddMuzzles(),
        });
}
