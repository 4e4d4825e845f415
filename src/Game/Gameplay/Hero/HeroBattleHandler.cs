namespace Game;

/// <summary>The hero fights by the common rules.</summary>
public sealed class HeroBattleHandler : EntityBattleHandler;
