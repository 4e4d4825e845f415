/*
 * Renders a recipe to 16-bit stereo samples. Layers and notes are summed into one interleaved
 * buffer, which then passes through the rumble cut, the reverb, a loop wrap or fade, and the
 * levelling. The levelling comes last because it measures what the other steps leave. Tempo turns
 * beats into seconds, while a layer's own At is in seconds already.
 */
namespace Engine;

/// <summary>A whole sound: loose layers and staffs of notes, in a room, at a loudness.</summary>
/// <param name="Length">In beats, which at the default tempo are seconds.</param>
/// <param name="Level">Decibels below full scale of its loudest moment.</param>
internal sealed record Recipe(
    float Length,
    float Level,
    bool IsMusic = false,
    float Tempo = 60,
    int BeatsPerBar = 4,
    float Room = 0.15f,
    Layer[]? Layers = null,
    Staff[]? Staffs = null)
{
    private const float MusicTail = 4;
    private const float HighestPeak = 0.85f;

    internal float Seconds => Length * BeatSeconds;

    private float BeatSeconds => 60 / Tempo;

    public short[] Render(IReadOnlyDictionary<string, Layer[]> instruments)
    {
        // The fixed seed and the fixed order of draws give the same sound at each render.
        var dice = new Random(7);
        int length = Index(Seconds);
        // Music gets 4 more seconds of buffer for its echoes and releases, which WrapTail folds
        // back onto the start.
        var mix = new float[length + (IsMusic ? Index(MusicTail) : 0)];
        foreach (var layer in Layers ?? [])
            Add(mix, Synthesiser.Render(layer, 1, Seconds - layer.At, dice), layer.At, 1, 0);
        foreach (var staff in Staffs ?? [])
            Play(mix, staff, instruments[staff.Instrument], dice);
        CutRumble(mix);
        Reverb.Apply(mix, Room, IsMusic ? 2 : Math.Min(Seconds, 1.5f));

        if (IsMusic)
            WrapTail(mix, length);
        else
            FadeOut(mix);
        return AtLevel(mix.AsSpan(0, length));
    }

    /// <summary>
    /// Doubling after the cast keeps the index even, so that it lands on a left sample: 0.1 s gives
    /// 8,820.
    /// </summary>
    private static int Index(float seconds) => 2 * (int)(seconds * AudioClip.SampleRate);

    private static void Add(float[] mix, float[] samples, float seconds, float gain, float pan)
    {
        // Keeps the total power the same wherever the sound sits: at gain 1, pan 0 gives 1 and 1,
        // pan -1 gives 1.41 and 0.
        float left = gain * MathF.Sqrt(1 - pan), right = gain * MathF.Sqrt(1 + pan);
        for (int i = 0, at = Index(seconds); i < samples.Length && at < mix.Length; i++, at += 2)
        {
            mix[at] += samples[i] * left;
            mix[at + 1] += samples[i] * right;
        }
    }

    /// <summary>Distortion leaves an offset that nobody hears but that uses up headroom.</summary>
    private static void CutRumble(float[] mix)
    {
        Span<Filter> sides = stackalloc Filter[2];
        foreach (ref var side in sides)
            side.Tune(30, 0.7f);
        for (int i = 0; i < mix.Length; i++)
            mix[i] = sides[i % 2].Next(mix[i]).High;
    }

    /// <summary>What rings on past the end sounds over the start, so that the loop has no seam.</summary>
    private static void WrapTail(float[] mix, int length)
    {
        // The length is even, so left stays left, and a tail longer than the loop wraps round
        // again.
        for (int i = length; i < mix.Length; i++)
            mix[i % length] += mix[i];
    }

    private static void FadeOut(float[] mix)
    {
        int fade = mix.Length / 6;
        for (int i = 0; i < fade; i++)
            mix[^(i + 1)] *= (float)i / fade;
    }

    private void Play(float[] mix, Staff staff, Layer[] instrument, Random dice)
    {
        // Notes of equal length and pitch share their samples; only the touch differs between
        // them.
        var rendered = new Dictionary<(float, float), float[][]>();
        foreach (var (start, beats, hertz) in staff.Read(BeatsPerBar))
        {
            if (!rendered.TryGetValue((beats, hertz), out float[][]? note))
            {
                note = [.. instrument.Select(layer => Synthesiser.Render(layer, hertz, beats * BeatSeconds, dice))];
                rendered[(beats, hertz)] = note;
            }

            // A player leans on the beat and never strikes twice alike.
            float touch = (start % 1 == 0 ? 1 : 0.85f) * (0.9f + 0.2f * dice.NextSingle());
            foreach (var (samples, layer) in note.Zip(instrument))
                Add(mix, samples, start * BeatSeconds + layer.At, staff.Gain * touch, staff.Pan);
        }
    }

    private short[] AtLevel(ReadOnlySpan<float> mix)
    {
        int window = Index(0.1f);
        float power = 0, loudest = 0, peak = 0;
        for (int i = 0; i < mix.Length; i++)
        {
            // A running sum of squares over the last 0.1 s: the newest value enters and the one a
            // window ago leaves.
            power += mix[i] * mix[i] - (i >= window ? mix[i - window] * mix[i - window] : 0);
            (loudest, peak) = (Math.Max(loudest, power), Math.Max(peak, Math.Abs(mix[i])));
        }

        // Brings the loudest window's RMS to Level unless the peak would pass 0.85. With Level
        // -20, an RMS of 0.2 asks for a gain of 0.5, but a peak of 2 holds it to 0.425.
        float gain = Math.Min(MathF.Pow(10, Level / 20) / MathF.Sqrt(loudest / window), HighestPeak / peak);
        var samples = new short[mix.Length];
        for (int i = 0; i < mix.Length; i++)
            samples[i] = (short)(mix[i] * gain * short.MaxValue);
        return samples;
    }
}
