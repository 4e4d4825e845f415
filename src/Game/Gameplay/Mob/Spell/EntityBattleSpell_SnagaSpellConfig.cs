namespace Game;

/// <param name="DPS">The burn's damage per second.</param>
/// <param name="Duration">Seconds that the burn lasts.</param>
/// <param name="Countdown">Seconds between two throws.</param>
/// <param name="Range">In stats units.</param>
public sealed record EntityBattleSpell_SnagaSpellConfig(float DPS, float Duration, float Countdown, float Range);
