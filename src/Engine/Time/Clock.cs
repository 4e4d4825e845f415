namespace Engine;

/// <summary>Which time a wait, a tween or an animation counts.</summary>
public enum Clock
{
    /// <summary>Game time: follows <see cref="Time.Scale"/>.</summary>
    Scaled,

    /// <summary>Goes on during a pause, but not while the window is minimised or stalled.</summary>
    Unscaled,

    /// <summary>Never stops.</summary>
    Real,
}
