namespace Game;

/// <summary>Rolls an enemy's hits, by the rule of its kind where it has one.</summary>
public sealed class MobBattleHandler : EntityBattleHandler
{
    public required MobKind Kind { get; init; }

    protected override async ValueTask<BattleSendDamageData?> GetSendDamage(Entity? target)
    {
        var stats = await Entity.Stats();
        return Kind.GetSendDamage(Entity, stats) ?? await base.GetSendDamage(target);
    }
}
