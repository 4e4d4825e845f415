/*
 * HeroSelect starts the waiting, OnFrame looks for the tap that ends it, and the tap's point goes
 * to the hero as a Walk order. SetWaiting alone changes WaitingHeroMove, and with it the map's tap
 * area and the hero's range display, so the three stay in step. Without a hero from Setup, events
 * and frames do nothing.
 */
namespace Game;

/// <summary>Takes move orders for the hero: a press on the portrait, then a tap on walkable ground.</summary>
public sealed class StatePlaying_HeroHandler : StateHandler
{
    private Entity? hero;

    /// <summary>The hero's states in which it can be selected.</summary>
    public required IReadOnlyList<EntityState> AvailableState { get; init; }

    public bool WaitingHeroMove { get; private set; }

    protected override (string, Action<object?[]>)[] Events =>
        [(GameEvent.HeroResetMove, OnHeroResetMove), (GameEvent.HeroSelect, OnHeroSelect)];

    public void Setup(Entity? hero) => this.hero = hero;

    public void Reset()
    {
        // Must precede clearing the hero, because SetWaiting returns at once without one and the
        // flag would stay set.
        SetWaiting(false);
        hero = null;
    }

    protected override void OnFrame()
    {
        if (hero is null || !WaitingHeroMove)
            return;

        // A hero who falls while selected must not be walked out of its death.
        if (!AvailableState.Contains(hero.EntityState))
            SetWaiting(false);
        else if (Time.Scale != 0)
            CheckSelectMove(hero);
    }

    private void CheckSelectMove(Entity hero)
    {
        // A tap on ground that can't be walked on keeps the hero selected for another try.
        if (FieldTap.On(GameConstant.TagMapHeroMoveInteraction) is not { } tap || !tap.MarkWalkable())
            return;

        hero.Set(EntityAction.Walk, tap.Point).Forget();
        SetWaiting(false);
    }

    private void OnHeroResetMove(object?[] args) => SetWaiting(false);

    private void OnHeroSelect(object?[] args)
    {
        // A press while already waiting is ignored, so the voice isn't played again.
        if (hero is null || WaitingHeroMove || !AvailableState.Contains(hero.EntityState))
            return;

        SetWaiting(true);
        PlayVoice(hero).Forget();
    }

    private void SetWaiting(bool isWaiting)
    {
        if (hero is null)
            return;

        WaitingHeroMove = isWaiting;
        // With no map loaded this is skipped, and the flag and the range display still change.
        MapManager.Instance.CurrentMap?.SetMapHeroMoveInteraction(isWaiting);
        hero.Set(EntityAction.SetRangeBehavior, isWaiting).Forget();
    }

    /// <summary>
    /// A hero type without a line here gives SoundName.None.
    /// </summary>
    private static async ValueTask PlayVoice(Entity hero) =>
        SoundManager.Instance.PlaySound(GameUltilities.GetHeroType(await hero.StatsName()) switch
        {
            HeroType.Finwe => SoundName.SFX_FinweSound,
            HeroType.Barahir => SoundName.SFX_BarahirSound,
            HeroType.Durin => SoundName.SFX_DurinSound,
            HeroType.Istari => SoundName.SFX_IstariSound,
            _ => SoundName.None,
        });
}
