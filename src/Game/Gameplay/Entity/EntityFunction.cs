namespace Game;

/// <summary>A query to a unit. <see cref="EntityQueries"/> has a typed form of each one in use.</summary>
public enum EntityFunction
{
    /// <summary>Answers a Vector2.</summary>
    GetMoveDirection,

    /// <summary>[string name]: the spell of that name, if any.</summary>
    GetSpell,

    /// <summary>[string name]: a new list of the running effects of that name.</summary>
    GetEffect,

    /// <summary>[Entity target]: a freshly rolled BattleSendDamageData.</summary>
    GetSendDamage,

    /// <summary>Answers the SceneObject at which projectiles hit.</summary>
    GetReceiveDamagePos,

    /// <summary>Answers the unit's own EntityStats.</summary>
    GetStats,

    /// <summary>[EntityStatsKey]: one stat.</summary>
    GetOneStats,

    /// <summary>Answers whether a tower is changing its look.</summary>
    IsUpgrading,
}
