namespace Game;

/// <summary>How the projectiles of heroes and enemies fly.</summary>
public sealed record FighterShots(
    FighterShots.Flight FinweArrow,
    FighterShots.Flight IstariBolt,
    FighterShots.Flight MorannonDart,
    FighterShots.Flight MorannonHex,
    FighterShots.Flight SnagaPot)
{
    /// <param name="Speed">World units per second.</param>
    /// <param name="Height">Of the arc, in world units; 0 flies straight.</param>
    public sealed record Flight(float Speed, float Height);

    public void Check(string file)
    {
        Check(file, "finweArrow", FinweArrow);
        Check(file, "istariBolt", IstariBolt);
        Check(file, "morannonDart", MorannonDart);
        Check(file, "morannonHex", MorannonHex);
        Check(file, "snagaPot", SnagaPot);
    }

    private static void Check(string file, string shot, Flight flight)
    {
        if (flight.Speed <= 0)
            throw new ContentException(file, $"shots.{shot}.speed", "must be above 0");
    }
}
