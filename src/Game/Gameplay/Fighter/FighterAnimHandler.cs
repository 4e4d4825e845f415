namespace Game;

/// <summary>What enemies, soldiers and heroes share in being shown: looks by level, facing and draw order.</summary>
public abstract class FighterAnimHandler : EntityAnimHandler
{
    private const int LevelsPerLook = 2;

    /// <summary>The looks from the lowest levels up. The last one serves all the levels that remain.</summary>
    public required IReadOnlyList<Skeleton> Skeletons { get; init; }

    protected abstract ClipPace Pace { get; }

    /// <summary>The side of a fighter that has not faced anywhere yet.</summary>
    protected virtual EntityAnimSide FirstSide => EntityAnimSide.Left;

    public static T LookOf<T>(IReadOnlyList<T> looks, int level) =>
        looks[Math.Clamp((level - 1) / LevelsPerLook, 0, looks.Count - 1)];

    /// <summary>The look of a level, or none for a level without one. By default the last look serves all.</summary>
    protected virtual Skeleton? LookFor(int level) => LookOf(Skeletons, level);

    protected static char LetterOf(EntityAnimSide side) => side switch
    {
        EntityAnimSide.Up => 'U',
        EntityAnimSide.Down => 'D',
        _ => 'S',
    };

    protected override async ValueTask React(EntityAction type, object?[] args)
    {
        await base.React(type, args);
        switch (type)
        {
            // Every life starts in the first look; the Update that follows moves a higher level into its own look and
            // replays the clip there.
            case EntityAction.Setup:
                Wear(Skeletons[0]);
                break;
            case EntityAction.Update when SkeletonCharacter is { } current:
                int level = await Entity.Level();
                var look = LookFor(level);
                if (look == current)
                    break;

                // A look put away keeps still until it is given a clip again.
                current.Object.Active = false;
                current.Speed = 0;
                if (look is null)
                {
                    SkeletonCharacter = null;
                    throw new InvalidArgumentsException($"No look is made for level {level}.");
                }

                Wear(look);
                Play(AnimType);
                break;
            case EntityAction.Destroy:
                Play(EntityAnimType.Death);
                break;
        }
    }

    /// <summary>Starts a clip on the side that the fighter faces.</summary>
    protected void Play(EntityAnimType type) => PlayAnim(type, SideOr(FirstSide)).Forget();

    protected override void CheckSortingOrder() => SortCharacter();

    protected override bool CheckSideCondition() => Entity.EntityState is EntityState.Walk or EntityState.ReturnAnchor;

    protected override EntityAnimSide GetAnimSide(Vector2 direction) => GameUltilities.GetAnimSide(direction);

    protected override async ValueTask<float> GetAnimTimeScale(EntityAnimType type, EntityAnimSide side) =>
        Pace.Of(type, await Entity.Stats());

    private void Wear(Skeleton look)
    {
        foreach (var skeleton in Skeletons)
            skeleton.Object.Active = skeleton == look;
        SkeletonCharacter = look;
        SortCharacter();
    }
}
