namespace Game;

/// <summary>
/// An ability of a unit: an attack, a passive, a skill or a rule of behaviour. The battle handler starts its steps
/// on the unit's commands and awaits none of them.
/// </summary>
public abstract class EntityBattleSpell : Component
{
    private Entity? entity;

    /// <summary>Needed only by a spell that is looked up with GetSpell.</summary>
    public string SpellName { get; init; } = "";

    protected Entity Entity => entity ?? throw new InvalidOperationException("The unit has not been initialised.");

    protected EntityBattleSpellState State { get; private set; }

    /// <summary>Begins a life of the owner: the place to forget the last one.</summary>
    public virtual void Initialize(Entity entity) => this.entity = entity;

    public virtual ValueTask SetupSpell() => default;

    public virtual ValueTask UpgradeSpell() => default;

    public virtual ValueTask UpdateSpell() => default;

    public virtual ValueTask DestroySpell() => default;

    public virtual bool IsAvailable() => State == EntityBattleSpellState.Enable;

    public virtual void SetState(EntityBattleSpellState state) => State = state;

    public virtual ValueTask Cast(params object?[] args) => default;

    /// <summary>Runs every frame between the owner's Active and its Release or Destroy.</summary>
    protected virtual void OnEnabledFrame()
    {
    }

    protected sealed override void OnFrame()
    {
        if (State == EntityBattleSpellState.Enable)
            OnEnabledFrame();
    }
}
