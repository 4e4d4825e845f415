/*
 * Works as a pooled zone in three stages. Setup loads one tier's numbers, Trigger places and shows
 * the whirlwind, and once the fade-in is over OnFrame deals the hits, moves it and finally returns
 * it to the pool. Setup has to come before Trigger, because a reused object still holds the
 * duration, damage and radius of its last use.
 */
namespace Game;

/// <summary>Istari's whirlwind. It spirals outwards, and once a second hurts and slows the enemies inside.</summary>
public sealed class EntityBattleSpell_IstariSpellObject : PoolObject
{
    public const string TemplateName = "IstariSpellObject";

    private const float TickInterval = 1;
    private const float TurnsPerSecond = 0.5f;

    private static readonly EntityBattleEffectData Slow = EntityBattleEffectData.Slow(TickInterval);

    private BattleSendDamageData sendDamageData = new();
    private Vector2 startPosition;
    private float totalTime;
    private float timeCounter;
    private float cd;
    private bool isTriggering;

    public required TargetList InrangeEntity { get; init; }

    public required EffectVisual Visual { get; init; }

    public void Setup(EntityBattleSpell_IstariSpellConfig config)
    {
        totalTime = config.Duration;
        sendDamageData = new BattleSendDamageData { TrueDamage = config.Damage, EffectData = Slow };
        InrangeEntity.SetRange(config.Range);
        Visual.SetRange(config.Range);
    }

    public async ValueTask Trigger(Vector2 position)
    {
        Position = startPosition = position;
        SetAnimEffect(true);
        SoundManager.Instance.PlaySound(SoundName.SFX_IstariSpellSound);
        await Wait.Seconds(EffectVisual.FadeSeconds);
        (timeCounter, cd, isTriggering) = (0, 0, true);
    }

    protected override void OnFrame()
    {
        // Nothing moves or strikes during the fade-in, nor after the release, until Trigger sets
        // the flag again.
        if (!isTriggering)
            return;

        if (timeCounter >= totalTime)
        {
            isTriggering = false;
            ReleaseToPool();
            return;
        }

        if (Countdown.Tick(ref cd, TickInterval))
            HitAll();
        timeCounter += Time.Delta;
        // The visual is told to hide when only the fade time is left, so that it can fade before
        // the release.
        SetAnimEffect(totalTime - timeCounter > EffectVisual.FadeSeconds);
        // The last step can carry the counter past the total, so progress is capped at 1.
        Spiral(MathF.Min(timeCounter / totalTime, 1));
    }

    private void SetAnimEffect(bool status) => Visual.Show(status);

    private void HitAll()
    {
        InrangeEntity.Prune();
        foreach (var target in InrangeEntity)
            target.ReceiveDamage(sendDamageData).Forget();
    }

    // Whole turns, while the centre moves out to half the whirlwind's radius.
    private void Spiral(float progress)
    {
        // Rounding up keeps the turns whole: 5 seconds at half a turn each give 2.5, so 3 turns.
        // Halfway through, the centre has made 1.5 turns and stands a quarter of the radius from
        // the start.
        var (sin, cos) = MathF.SinCos(MathF.Tau * MathF.Ceiling(totalTime * TurnsPerSecond) * progress);
        Position = startPosition + new Vector2(cos, sin) * (InrangeEntity.Circle.Radius / 2 * progress);
    }
}
