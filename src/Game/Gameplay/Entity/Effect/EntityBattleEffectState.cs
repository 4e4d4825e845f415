namespace Game;

/// <summary>Where a status effect is in its run.</summary>
public enum EntityBattleEffectState
{
    None,
    Triggered,
    Pause,
    Expired,
}
