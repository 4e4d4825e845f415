namespace Game;

/// <summary>The currency that a reward burst shows.</summary>
public enum FxType
{
    Gold,
    Gem,
}
