namespace Game;

/// <summary>Shows an enemy. Its clips are named after its kind.</summary>
public sealed class MobAnimHandler : FighterAnimHandler
{
    /// <summary>Plays whenever the enemy appears or vanishes.</summary>
    public required Particles ParticlePhaseOut { get; init; }

    public required MobKind Kind { get; init; }

    protected override ClipPace Pace => ClipPace.Enemies;

    /// <summary>Such as "D_Goblin_Walk1".</summary>
    public static string ClipName(MobKind kind, EntityStats stats, EntityAnimType type, EntityAnimSide side) =>
        $"{LetterOf(side)}_{kind.LookName(stats)}_{type}1";

    protected override async ValueTask React(EntityAction type, object?[] args)
    {
        await base.React(type, args);
        switch (type)
        {
            case EntityAction.Active or EntityAction.PhaseOut:
                ParticlePhaseOut.Order = DrawOrder.Upon(Position);
                ParticlePhaseOut.Play();
                break;
            case EntityAction.Walk:
                Play(EntityAnimType.Walk);
                break;
        }
    }

    /// <summary>Only the levels that enemies come in have a look; any other shows the enemy not at all.</summary>
    protected override Skeleton? LookFor(int level) =>
        level is >= 1 and <= MobManager.MaxLevel ? base.LookFor(level) : null;

    protected override async ValueTask<string> GetAnimName(EntityAnimType type, EntityAnimSide side) =>
        ClipName(Kind, await Entity.Stats(), type, side);
}
