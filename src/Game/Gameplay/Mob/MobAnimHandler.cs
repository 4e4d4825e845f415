namespace Game;

/// <summary>Shows an enemy. Its clips are named after its kind.</summary>
public sealed class MobAnimHandler : FighterAnimHandler
{
    /// <summary>Plays whenever the enemy appears or vanishes.</summary>
    public required Particles ParticlePhaseOut { get; init; }

    protected override ClipPace Pace => ClipPace.Enemies;

    /// <summary>Such as "D_Goblin_Walk1". The clips of the Orc's two looks are named for Orc2 and Orc3.</summary>
    public static string ClipName(EntityStats stats, EntityAnimType type, EntityAnimSide side)
    {
        var look = stats.Name != nameof(MobType.Orc) ? "" : stats.Level <= 2 ? "2" : "3";
        return $"{LetterOf(side)}_{stats.Name}{look}_{type}1";
    }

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

    protected override async ValueTask<string> GetAnimName(EntityAnimType type, EntityAnimSide side) =>
        ClipName(await Entity.Stats(), type, side);
}
