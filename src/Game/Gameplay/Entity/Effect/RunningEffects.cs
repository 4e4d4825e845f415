using System.Collections;

namespace Game;

/// <summary>The status effects on one unit. None of them outlives the life that it was added to.</summary>
public sealed class RunningEffects : IEnumerable<EntityBattleEffect>
{
    private readonly List<EntityBattleEffect> effects = [];
    private readonly Action<EntityBattleEffect> onChangeState;

    // Null between two lives, so that the effect of a killing hit is refused.
    private Entity? owner;

    public RunningEffects() => onChangeState = OnEffectChangeState;

    /// <summary>Whether a stun or a phase-out keeps the unit from walking.</summary>
    public bool HoldUnit => Has(EntityBattleEffectType.Stun) || Has(EntityBattleEffectType.PhaseOut);

    public void Open(Entity unit) => owner = unit;

    /// <summary>Drops every effect without its end: the next life gets fresh stats and commands anyway.</summary>
    public void Close()
    {
        owner = null;
        foreach (var effect in effects)
            effect.Discard();
        effects.Clear();
    }

    /// <summary>Starts an effect, without waiting for the unit's reaction to it.</summary>
    public void AddEffectAsync(EntityBattleEffectData data, SceneObject parent)
    {
        if (owner is null || (!data.IsStackable && Has(data.EffectName)))
            return;

        var effect = PoolManager.Instance.Get(parent, data.EffectType.ToString())?.Get<EntityBattleEffect>()
            ?? throw new InvalidArgumentsException($"{data.EffectType} does not run as an effect.");
        try
        {
            effect.Initialize(data, onChangeState);
        }
        catch (ArgumentException)
        {
            effect.Discard();
            throw;
        }

        effect.Trigger();
    }

    /// <summary>Ends every effect that has the name of this one.</summary>
    public void RemoveEffectAsync(EntityBattleEffectData data)
    {
        foreach (var effect in Named(data.EffectName))
            effect.Expire();
    }

    public List<EntityBattleEffect> Named(string name) => effects.FindAll(effect => effect.Data.EffectName == name);

    public bool Has(string name)
    {
        foreach (var effect in effects)
        {
            if (effect.Data.EffectName == name)
                return true;
        }

        return false;
    }

    public bool Has(EntityBattleEffectType type)
    {
        foreach (var effect in effects)
        {
            if (effect.Data.EffectType == type)
                return true;
        }

        return false;
    }

    public float DamagePerSecond()
    {
        var sum = 0f;
        foreach (var effect in effects)
            sum += (effect as EntityBattleEffect_DPS)?.TrueDamage ?? 0;
        return sum;
    }

    public IEnumerator<EntityBattleEffect> GetEnumerator() => effects.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void OnEffectChangeState(EntityBattleEffect effect) => OnEffectChangeStateAsync(effect).Forget();

    private async ValueTask OnEffectChangeStateAsync(EntityBattleEffect effect)
    {
        if (owner is null)
            return;

        if (effect.State == EntityBattleEffectState.Triggered)
        {
            effects.Add(effect);
            await effect.Begin(owner);
            return;
        }

        // The effect stays out of its pool until its end has been handled, so nobody can take it meanwhile.
        effects.Remove(effect);
        try
        {
            await effect.End(owner, this);
        }
        finally
        {
            effect.Discard();
        }
    }
}
