namespace Playtest;

/// <summary>The monkey rolls dice of its own, which leaves the game's random numbers alone.</summary>
public static class DiceExtensions
{
    public static bool Happens(this Random dice, float chance) => dice.NextSingle() < chance;

    public static float Between(this Random dice, float least, float most) =>
        least + dice.NextSingle() * (most - least);

    public static T Pick<T>(this Random dice, IReadOnlyList<T> items) => items[dice.Next(items.Count)];
}
