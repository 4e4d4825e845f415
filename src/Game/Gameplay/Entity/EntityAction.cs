namespace Game;

/// <summary>A command to a unit. It takes no argument unless its summary lists some.</summary>
public enum EntityAction
{
    Init,
    Setup,

    /// <summary>Leaves play without dying: at the end of the path or of the battle.</summary>
    Release,

    Upgrade,

    /// <summary>The stats have changed: read them again.</summary>
    Update,

    /// <summary>[MobMoveTarget]</summary>
    SetMoveTarget,

    Active,
    Normal,
    PhaseOut,
    Stun,
    Slow,

    /// <summary>Dies or is sold.</summary>
    Destroy,

    Revive,
    Idle,

    /// <summary>An enemy: nothing. The hero: [Vector2 point]. A soldier: [SceneObject to follow].</summary>
    Walk,

    Duel,

    /// <summary>[EntityBattleEffectData]</summary>
    AddEffect,

    /// <summary>[EntityBattleEffectData], of which only the name counts.</summary>
    RemoveEffect,

    /// <summary>[BattleSendDamageData]</summary>
    ReceiveDamage,

    /// <summary>[EntityStats]</summary>
    SetStats,

    /// <summary>[EntityStatsKey, float value]</summary>
    SetOneStats,

    /// <summary>[EntityStatsKey, float delta]</summary>
    ModifyOneStats,

    /// <summary>[EntityAnimType, optional EntityAnimSide]</summary>
    PlayAnim,

    /// <summary>[string clip]</summary>
    PlayAnimSkill,

    /// <summary>[EntityAnimEffectType, bool shown]</summary>
    SetAnimEffect,

    /// <summary>[SceneObject rally point]</summary>
    SetAnchor,

    ReturnAnchor,

    /// <summary>[bool shown]</summary>
    SetRangeBehavior,

    SetAllowMove,
}
