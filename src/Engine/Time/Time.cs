namespace Engine;

/// <summary>The running world's clocks, in seconds. They move only between frames.</summary>
public static class Time
{
    /// <summary>The speed of scaled time; 0 pauses it.</summary>
    public static float Scale
    {
        get => World.Current.Clocks.Scale;
        set => World.Current.Clocks.Scale = value;
    }

    public static long Frame => World.Current.Clocks.Frame;

    /// <summary>This frame's scaled time.</summary>
    public static float Delta => World.Current.Clocks.Delta;

    public static float UnscaledDelta => World.Current.Clocks.UnscaledDelta;

    /// <summary>Scaled time since the start.</summary>
    public static double Now => World.Current.Clocks.Scaled;

    public static double Unscaled => World.Current.Clocks.Unscaled;
    public static double Real => World.Current.Clocks.Real;
    public static DateTimeOffset UtcNow => World.Current.Options.Calendar.GetUtcNow();

    public static double On(Clock clock) => World.Current.Clocks[clock];
}
