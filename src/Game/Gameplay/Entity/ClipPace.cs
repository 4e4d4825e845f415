namespace Game;

/// <summary>How fast a kind of unit plays its clips: in step with its stats, within bounds.</summary>
public sealed record ClipPace(float Idle, (float Min, float Max) Walk, (float Min, float Max) Attack)
{
    public static ClipPace Enemies { get; } = new(Idle: 1, Walk: (0.2f, 1), Attack: (0.5f, 1.5f));

    public static ClipPace Defenders { get; } = new(Idle: 0.4f, Walk: (0.3f, 0.5f), Attack: (0.5f, 1));

    public float Of(EntityAnimType type, EntityStats stats) => type switch
    {
        EntityAnimType.Idle => Idle,
        EntityAnimType.Walk => Math.Clamp(stats.MoveSpeedFinal / GameConstant.AverageMoveSpeed, Walk.Min, Walk.Max),
        EntityAnimType.Attack =>
            Math.Clamp(stats.AttackRateFinal / GameConstant.AverageAttackRate, Attack.Min, Attack.Max),
        _ => 1,
    };
}
