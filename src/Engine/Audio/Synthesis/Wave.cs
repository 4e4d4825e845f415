namespace Engine;

internal enum Wave
{
    Sine,
    Saw,
    Square,
    Noise,

    /// <summary>Random clicks, as many a second as the pitch says.</summary>
    Crackle,

    /// <summary>A plucked string.</summary>
    Pluck,
}
