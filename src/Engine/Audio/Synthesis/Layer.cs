/*
 * Holds the settings from which Synthesiser and Oscillator render one layer, with defaults for a
 * plain steady tone.
 */
namespace Engine;

/// <summary>One shaped tone or noise; content/sound/README.md describes the fields.</summary>
internal sealed record Layer
{
    public required Wave Wave { get; init; }
    public float At { get; init; }
    /// <summary>
    /// When null, attack plus decay if there is a decay, and otherwise the time that the caller
    /// holds the note.
    /// </summary>
    public float? Length { get; init; }
    public float Gain { get; init; } = 1;
    public float[] Pitch { get; init; } = [1];
    public Vector2[]? Partials { get; init; }
    public float Detune { get; init; }
    /// <summary>
    /// X is the rate in hertz and Y the depth in semitones either way.
    /// </summary>
    public Vector2 Vibrato { get; init; }
    public Vector2 Tremolo { get; init; }
    public float Rasp { get; init; }
    public float Breath { get; init; }
    public float Attack { get; init; } = 0.002f;
    public float Decay { get; init; }
    public float Release { get; init; } = 0.02f;
    public float[]? LowPass { get; init; }
    public float[]? BandPass { get; init; }
    public float[]? HighPass { get; init; }
    public float Resonance { get; init; } = 0.8f;
    public string? Vowels { get; init; }
    public float Throat { get; init; } = 1;
    public float Drive { get; init; }
}
