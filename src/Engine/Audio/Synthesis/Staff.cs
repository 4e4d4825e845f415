/*
 * Turns a staff's text into timed notes. Read walks the words lazily, so a fault in the notation
 * surfaces only as the caller enumerates, and HertzOf gives each note its frequency.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Engine;

/// <summary>What one instrument plays; content/sound/README.md describes the notation.</summary>
internal sealed partial record Staff(
    string Instrument, string[] Notes, float At = 0, int Times = 1, float Gain = 1, float Pan = 0)
{
    /// <summary>Every note, with its start and length in beats.</summary>
    /// <exception cref="FormatException">A word is no note, or a bar line is in the wrong place.</exception>
    public IEnumerable<(float Start, float Beats, float Hertz)> Read(int beatsPerBar)
    {
        string[] words = [.. Notes.SelectMany(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        float start = At, beats = 1;
        foreach (string word in Enumerable.Repeat(words, Times).SelectMany(all => all))
        {
            if (word == "|")
            {
                // Bars count from beat 0 of the sound, not from At.
                if (Math.Abs(MathF.IEEERemainder(start, beatsPerBar)) > 0.01f)
                    throw new FormatException($"a bar line falls on beat {start}");
                continue;
            }

            string[] halves = word.Split(':');
            // A length holds until the next one: in "C4:2 E4" both notes last 2 beats.
            beats = halves is [_, var length] ? float.Parse(length, CultureInfo.InvariantCulture) : beats;
            foreach (string note in halves[0].Split('+').Where(note => note != "-"))
                yield return (start, beats, HertzOf(note));
            start += beats;
        }
    }

    private static float HertzOf(string note)
    {
        // Leaves the layer's own pitches as plain hertz, since they are multiplied by this.
        if (note == "x")
            return 1;
        if (NoteName().Match(note) is not { Success: true, Groups: var parts })
            throw new FormatException($"\"{note}\" is not a note");
        // The letter's place in the string is its semitone above C. A4 gives 9 and so 440 Hz; C4
        // gives 0 and about 261.6 Hz.
        int semitones = "C D EF G A B".IndexOf(note[0]) + parts[1].Value switch { "#" => 1, "b" => -1, _ => 0 };
        return 440 * MathF.Pow(2, (semitones - 9) / 12f + note[^1] - '4');
    }

    [GeneratedRegex("^[A-G]([#b]?)[0-8]$")]
    private static partial Regex NoteName();
}
