namespace Game;

/// <summary>One tier of the mages' banishment: its damage, its chance per shot and its length in seconds.</summary>
public sealed record EntityBattleSpell_MageSpellConfig(float MagicDamage, float Rate, float Duration);
