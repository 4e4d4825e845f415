namespace Engine;

/// <summary>The world's seeded random numbers.</summary>
public static class Chance
{
    private static Random Source => World.Current.State<Seeded>();

    /// <summary>From min up to but not including max; min when the two are equal.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>From min to max, both included.</summary>
    public static float Range(float min, float max) => (float)(min + Source.NextDouble() * (max - min));

    private sealed class Seeded() : Random(World.Current.Options.Seed);
}
