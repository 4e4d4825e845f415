namespace Engine;

/// <summary>The shape of a change over time.</summary>
public enum Ease
{
    Smooth,
    Linear,
    In,
    Out,
    Overshoot,
    Step,
}
