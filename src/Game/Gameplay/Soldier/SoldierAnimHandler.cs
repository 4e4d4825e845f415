namespace Game;

/// <summary>Shows a soldier. At its post it faces the player.</summary>
public sealed class SoldierAnimHandler : FighterAnimHandler
{
    protected override ClipPace Pace => ClipPace.Defenders;

    protected override EntityAnimSide FirstSide => EntityAnimSide.Down;

    /// <summary>Such as "S_walk".</summary>
    public static string ClipName(EntityAnimType type, EntityAnimSide side) =>
        $"{LetterOf(side == EntityAnimSide.None ? EntityAnimSide.Down : side)}_{type.ToString().ToLowerInvariant()}";

    protected override async ValueTask React(EntityAction type, object?[] args)
    {
        await base.React(type, args);
        switch (type)
        {
            case EntityAction.Setup or EntityAction.Idle:
                PlayAnim(EntityAnimType.Idle, EntityAnimSide.Down).Forget();
                break;
            // Barahir calls his guards five times a second, which must not restart their stride.
            case EntityAction.Walk or EntityAction.ReturnAnchor when AnimType != EntityAnimType.Walk:
                Play(EntityAnimType.Walk);
                break;
        }
    }

    /// <summary>A level that soldiers don't come in keeps the look that the soldier wears.</summary>
    protected override Skeleton? LookFor(int level) =>
        level is >= 1 and <= GameConstant.MaxBuildingLevel ? base.LookFor(level) : SkeletonCharacter;

    protected override ValueTask<string> GetAnimName(EntityAnimType type, EntityAnimSide side) =>
        new(ClipName(type, side));
}
