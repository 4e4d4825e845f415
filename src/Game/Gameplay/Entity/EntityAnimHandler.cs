/*
 * Turns a unit's commands into clip playback. React handles each command, and PlayAnim asks the
 * subclass for a clip name and a speed, then plays the clip and mirrors the body. While updates
 * are allowed, OnFrame refreshes the draw order and lets the walking view follow the movement.
 * Setup has to come before any overlay command, because it records the overlay speeds that
 * SetAnimEffect needs.
 */
namespace Game;

/// <summary>
/// Plays a unit's clips, mirrors and turns it, and shows its overlays. Each kind names its own clips and speeds.
/// </summary>
public abstract class EntityAnimHandler : EntityHandler
{
    private const float SideChangeDebounce = 0.2f;
    private const float SlowFactor = 0.5f;

    private float[]? skeletonEffectsTimeScale;
    /// <summary>
    /// Runs down only on frames that ask for a different side. At 60 frames a second and normal
    /// speed, 12 such frames use up the 0.2 and the 13th switches.
    /// </summary>
    private float minChangeSideTime;
    private float currentAnimTimeScale;
    private bool allowUpdate;

    /// <summary>The unit's body, drawn facing right. Without one nothing is played.</summary>
    public Skeleton? SkeletonCharacter { get; set; }

    /// <summary>The overlays, indexed by <see cref="EntityAnimEffectType"/>.</summary>
    public IReadOnlyList<Skeleton> SkeletonEffects { get; init; } = [];

    protected EntityAnimType AnimType { get; private set; } = EntityAnimType.Idle;

    protected EntityAnimSide AnimSide { get; private set; } = EntityAnimSide.None;

    protected static bool IsAnimationExist(Skeleton skeleton, string name) => skeleton.Figure.HasClip(name);

    /// <summary>The current side, or a fallback for a unit that has not faced anywhere yet.</summary>
    protected EntityAnimSide SideOr(EntityAnimSide fallback) => AnimSide == EntityAnimSide.None ? fallback : AnimSide;

    protected override ValueTask React(EntityAction type, object?[] args)
    {
        switch (type)
        {
            case EntityAction.Setup:
                // Read only once: hiding an overlay sets its speed to 0, which a later Setup would
                // otherwise record.
                skeletonEffectsTimeScale ??= [.. SkeletonEffects.Select(overlay => overlay.Speed)];
                for (var i = 0; i < SkeletonEffects.Count; i++)
                    SetAnimEffect((EntityAnimEffectType)i, false);
                break;
            case EntityAction.Active or EntityAction.Destroy:
                allowUpdate = type == EntityAction.Active;
                break;
            case EntityAction.Normal:
                SetPace(1);
                break;
            case EntityAction.Slow:
                SetPace(SlowFactor);
                break;
            case EntityAction.Stun or EntityAction.PhaseOut:
                SetPace(0);
                break;
            case EntityAction.PlayAnim:
                AnimType = args.At<EntityAnimType>(0);
                // Without a side argument the unit keeps its facing, or takes Left if it has none
                // yet.
                AnimSide = args.Length > 1 ? args.At<EntityAnimSide>(1) : SideOr(EntityAnimSide.Left);
                PlayAnim(AnimType, AnimSide).Forget();
                break;
            case EntityAction.SetAnimEffect:
                SetAnimEffect(args.At<EntityAnimEffectType>(0), args.At<bool>(1));
                break;
        }

        return default;
    }

    protected override void OnFrame()
    {
        if (!allowUpdate)
            return;

        CheckSortingOrder();
        if (CheckSideCondition())
            CheckSide().Forget();
    }

    protected virtual void CheckSortingOrder()
    {
    }

    /// <summary>Puts the character and its overlays in front of whatever stands higher up on the stage.</summary>
    protected void SortCharacter()
    {
        var order = DrawOrder.At(Position);
        SkeletonCharacter?.Order = order;
        // At Y 1.5 the body gets -150 and its overlays -149; a unit lower down, at Y 1.25, gets
        // -125 and covers both.
        for (var i = 0; i < SkeletonEffects.Count; i++)
            SkeletonEffects[i].Order = order + 1;
    }

    /// <summary>Whether the unit's facing may follow its movement now.</summary>
    protected virtual bool CheckSideCondition() => false;

    protected virtual EntityAnimSide GetAnimSide(Vector2 direction) => EntityAnimSide.None;

    protected abstract ValueTask<string> GetAnimName(EntityAnimType type, EntityAnimSide side);

    protected abstract ValueTask<float> GetAnimTimeScale(EntityAnimType type, EntityAnimSide side);

    protected virtual async ValueTask PlayAnim(EntityAnimType type, EntityAnimSide side)
    {
        if (SkeletonCharacter is null)
            return;

        (AnimType, AnimSide) = (type, side);
        // The unit may end this life while the clip name is awaited; the lease keeps a late answer
        // from playing on its next one.
        var life = Entity.Lease;
        var clip = await GetAnimName(type, side);
        if (!life.IsCurrent)
            return;

        currentAnimTimeScale = await GetAnimTimeScale(type, side);
        // A clip that the figure lacks leaves the previous one playing.
        if (SkeletonCharacter is not { } character || !IsAnimationExist(character, clip))
            return;

        character.Play(clip, loop: type is EntityAnimType.Idle or EntityAnimType.Walk);
        character.Speed = currentAnimTimeScale;
        if (side is EntityAnimSide.Left or EntityAnimSide.Right)
        {
            var scale = character.Object.LocalScale;
            // Only the sign changes, so the body keeps its size: -0.8 turned right becomes 0.8.
            // Other sides leave the mirroring as it was.
            scale.X = float.CopySign(scale.X, side == EntityAnimSide.Left ? -1 : 1);
            character.Object.LocalScale = scale;
        }
    }

    // The debounce keeps a unit that walks near a diagonal from flickering between two views.
    private async ValueTask CheckSide()
    {
        var side = GetAnimSide(await Entity.MoveDirection());
        if (side == EntityAnimSide.None || side == AnimSide)
            return;

        if (!Countdown.RanOut(ref minChangeSideTime))
            return;

        AnimSide = side;
        minChangeSideTime = SideChangeDebounce;
        // This replaces whatever clip is playing, so CheckSideCondition should hold only while the
        // unit walks.
        await PlayAnim(EntityAnimType.Walk, side);
    }

    private void SetPace(float factor)
    {
        // A factor of 0 also stops turning and sorting. PlayAnim does not switch them on again;
        // Active, Normal or Slow does.
        allowUpdate = factor > 0;
        // The stored speed stays unscaled, so a clip at 1.2 drops to 0.6 when slowed and Normal
        // brings back 1.2.
        SkeletonCharacter?.Speed = currentAnimTimeScale * factor;
    }

    private void SetAnimEffect(EntityAnimEffectType type, bool status)
    {
        var speeds = skeletonEffectsTimeScale ?? throw new InvalidOperationException("The unit is not set up.");
        var overlay = SkeletonEffects[(int)type];
        overlay.Speed = status ? speeds[(int)type] : 0;
        overlay.Visible = status;
    }
}
