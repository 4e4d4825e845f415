namespace Game;

/// <summary>Builds a tower's looks, one for each of the first four levels, and names its crew's clips.</summary>
public sealed class BuildingAnimHandler : EntityAnimHandler
{
    public const int LookCount = 4;

    private const float BuildSpeed = 0.3f;

    // Seconds.
    private const float AppearDelay = 0.25f;
    private const float BuildTimeWithCrew = 1.5f;
    private const float BuildTimeWithoutCrew = 1;

    private static readonly ClipPace CrewPace = new(Idle: 1, Walk: (0.5f, 1.5f), Attack: (0.5f, 1.5f));

    private BuildingLook? currentLook;
    private bool isUpgrading;

    public required Skeleton SkeletonTower { get; init; }

    /// <summary>For the levels 1 to 4.</summary>
    public required IReadOnlyList<BuildingLook> Looks { get; init; }

    /// <summary>The stars of the levels 5 to 7, which have no look of their own.</summary>
    public required IReadOnlyList<Sprite> Ranks { get; init; }

    /// <summary>Carries the start points of the projectiles; it moves and is mirrored with the crew.</summary>
    public SceneObject? TransProjectileStart { get; init; }

    public required SoundName Upgrade1234 { get; init; }

    public required SoundName Upgrade567 { get; init; }

    /// <summary>The clip in which a tower of this name is built up to the look of a level.</summary>
    public static string GetAnimUpgradeName(string name, int level) => $"{name}_BuildingUP{level - 1:00}";

    /// <summary>The clip of a crew. The cannon has one view, which is mirrored to aim.</summary>
    public static string GetCrewAnimName(string name, EntityAnimType type, EntityAnimSide side) => side switch
    {
        _ when name == nameof(BuildingType.Cannon) => $"D_{type}1",
        EntityAnimSide.Up => $"U_{type}1",
        EntityAnimSide.Left or EntityAnimSide.Right => $"S_{type}1",
        _ => $"D_{type}1",
    };

    protected override async ValueTask React(EntityAction type, object?[] args)
    {
        await base.React(type, args);
        switch (type)
        {
            case EntityAction.Setup:
                SortByHeight();
                ShowRank(1);
                SkeletonTower.Visible = false;
                SetAnimTower(true).Forget();
                PlayAnimUpgrade(1).Forget();
                break;
            case EntityAction.Upgrade:
                var level = await Entity.Level();
                ShowRank(level);
                if (level <= LookCount)
                    PlayAnimUpgrade(level).Forget();
                SoundManager.Instance.PlaySound(level <= LookCount ? Upgrade1234 : Upgrade567);
                break;
            case EntityAction.Destroy:
                SetAnimTower(false).Forget();
                break;
            case EntityAction.Idle:
                PlayAnim(EntityAnimType.Idle, EntityAnimSide.Down).Forget();
                break;
        }
    }

    protected override ValueTask<object?> Answer(EntityFunction type, object?[] args) =>
        new(type == EntityFunction.IsUpgrading ? isUpgrading : null);

    protected override async ValueTask<string> GetAnimName(EntityAnimType type, EntityAnimSide side) =>
        GetCrewAnimName(await Entity.StatsName(), type, side);

    protected override async ValueTask<float> GetAnimTimeScale(EntityAnimType type, EntityAnimSide side) =>
        CrewPace.Of(type, await Entity.Stats());

    protected override async ValueTask PlayAnim(EntityAnimType type, EntityAnimSide side)
    {
        await base.PlayAnim(type, side);
        if (SkeletonCharacter is { } crew)
            TransProjectileStart?.LocalScale = crew.Object.LocalScale;
    }

    private void ShowRank(int level)
    {
        foreach (var (index, stars) in Ranks.Index())
            (stars.Visible, stars.Order) = (level == LookCount + 1 + index, DrawOrder.At(Position) + 3);
    }

    private void SortByHeight()
    {
        var order = DrawOrder.At(Position);
        SkeletonTower.Order = order;
        foreach (var look in Looks)
        {
            look.Character?.Order = order + 1;
            look.Mask.Order = order + 2;
        }
    }

    // The slot's own picture stays up for the same delay, and the tower takes over from it.
    private async ValueTask SetAnimTower(bool status)
    {
        var life = Entity.Lease;
        SkeletonTower.Speed = status ? BuildSpeed : 0;
        await Wait.Seconds(AppearDelay);
        if (life.IsCurrent)
            SkeletonTower.Visible = status;
    }

    private async ValueTask PlayAnimUpgrade(int level)
    {
        var life = Entity.Lease;
        var look = currentLook = Looks[level - 1];
        SkeletonTower.Play(GetAnimUpgradeName(await Entity.StatsName(), level), loop: false);
        SkeletonTower.Speed = BuildSpeed;
        isUpgrading = true;

        foreach (var other in Looks)
            other.Show(false);
        SkeletonCharacter = look.Character;
        if (look.Character is { } crew)
            TransProjectileStart?.Position = crew.Position;

        await Wait.Seconds(look.Character is null ? BuildTimeWithoutCrew : BuildTimeWithCrew);
        if (!life.IsCurrent || look != currentLook)
            return;

        look.Show(true);
        isUpgrading = false;
        await PlayAnim(EntityAnimType.Idle, EntityAnimSide.Down);
    }
}
