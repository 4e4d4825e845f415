namespace Game;

/// <summary>A hit that may strike hard: its chance in [0, 1] and the factor on its damage.</summary>
public sealed record CriticalHit(float Chance, float Factor)
{
    public bool Draw() => Engine.Chance.Range(0f, 1f) <= Chance;
}
