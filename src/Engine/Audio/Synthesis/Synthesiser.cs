/*
 * Renders a layer as mono samples: the oscillator's wave and any breath pass through the vowel
 * formants, the low, band and high filters, the envelope and the drive, in that order. Pitch and
 * filters are retuned once a block, starting with sample 0, so each filter is tuned before its
 * first use. Shape and Glide both find their place among their stops through Between.
 */
namespace Engine;

/// <summary>Turns one layer into samples.</summary>
internal static class Synthesiser
{
    /// <summary>Pitch and filters move this many samples at a time.</summary>
    private const int Block = 32;

    /// <summary>The three resonances of a mouth that says each vowel, in hertz.</summary>
    private static readonly Dictionary<char, Vector3> Formants = new()
    {
        ['a'] = new(750, 1200, 2600),
        ['e'] = new(500, 1850, 2550),
        ['i'] = new(310, 2250, 3000),
        ['o'] = new(480, 850, 2500),
        ['u'] = new(330, 720, 2400),
    };

    /// <param name="hertz">What the layer's pitches are multiplied by.</param>
    /// <param name="held">Seconds until the release, for a layer without a length of its own.</param>
    public static float[] Render(Layer layer, float hertz, float held, Random dice)
    {
        // The release comes on top of this length. With an attack of 0.01, a decay of 0.5 and a
        // release of 0.02 the array covers 0.53 s.
        float length = layer.Length ?? (layer.Decay > 0 ? layer.Attack + layer.Decay : held);
        var samples = new float[(int)((length + layer.Release) * AudioClip.SampleRate)];
        var oscillator = new Oscillator(layer, hertz * layer.Pitch[0], dice);
        Filter low = default, band = default, high = default;
        Span<Filter> mouth = stackalloc Filter[3];
        float pitch = 0, wander = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / AudioClip.SampleRate;
            if (i % Block == 0)
            {
                // Stays at 1 through the release, which therefore keeps the last pitch and filter
                // stops.
                float progress = Math.Min(1, time / length);
                // Smoothed noise in semitones; the 0.8 keeps it within five times Rasp.
                wander = wander * 0.8f + oscillator.Noise() * layer.Rasp;
                // Vibrato swells to full depth over the first quarter of a second.
                float vibrato = MathF.Sin(MathF.Tau * layer.Vibrato.X * time) * layer.Vibrato.Y * Math.Min(1, time * 4);
                pitch = hertz * Glide(layer.Pitch, progress) * MathF.Pow(2, (vibrato + wander) / 12);
                low.Tune(Glide(layer.LowPass, progress), layer.Resonance);
                band.Tune(Glide(layer.BandPass, progress), layer.Resonance);
                high.Tune(Glide(layer.HighPass, progress), layer.Resonance);
                if (layer.Vowels != null)
                    Shape(mouth, layer, progress);
            }

            float sample = oscillator.Next(pitch) + (layer.Breath > 0 ? oscillator.Noise() * layer.Breath : 0);
            if (layer.Vowels != null)
                sample = Speak(mouth, sample);
            sample = layer.LowPass == null ? sample : low.Next(sample).Low;
            sample = layer.BandPass == null ? sample : band.Next(sample).Band;
            sample = layer.HighPass == null ? sample : high.Next(sample).High;
            // Shaping before the drive lets the distortion ease off as the sound dies away.
            sample *= Envelope(layer, time, length);
            samples[i] = layer.Gain * (layer.Drive > 0 ? MathF.Tanh(sample * layer.Drive) : sample);
        }

        return samples;
    }

    public static bool IsVowel(char letter) => Formants.ContainsKey(letter);

    private static float Envelope(Layer layer, float time, float length)
    {
        const float SixtyDecibels = 6.9f;
        // e to the -6.9 is about 0.001, so Decay is the time to fall by 60 dB after the attack.
        float level = time < layer.Attack ? time / layer.Attack
            : layer.Decay > 0 ? MathF.Exp(-SixtyDecibels * (time - layer.Attack) / layer.Decay)
            : 1;
        // Squared below, so halfway through the release a quarter of the level is left.
        float released = time > length ? 1 - (time - length) / layer.Release : 1;
        var (rate, depth) = (layer.Tremolo.X, layer.Tremolo.Y);
        float tremolo = depth > 0 ? 1 - depth * (1 - MathF.Cos(MathF.Tau * rate * time)) / 2 : 1;
        return level * released * released * tremolo;
    }

    private static float Speak(Span<Filter> mouth, float sample) =>
        2.4f * mouth[0].Next(sample).Band + 2 * mouth[1].Next(sample).Band + 1.2f * mouth[2].Next(sample).Band;

    private static void Shape(Span<Filter> mouth, Layer layer, float progress)
    {
        var (from, to, share) = Between(layer.Vowels!.Length, progress);
        var formants = Vector3.Lerp(Formants[layer.Vowels[from]], Formants[layer.Vowels[to]], share) * layer.Throat;
        for (int i = 0; i < mouth.Length; i++)
            mouth[i].Tune(formants[i], 6 + 2 * i);
    }

    /// <summary>Moves through evenly spaced frequencies at an even musical pace.</summary>
    private static float Glide(float[]? stops, float progress)
    {
        // Render skips a filter without stops, so this 0 is never heard.
        if (stops == null)
            return 0;
        var (from, to, share) = Between(stops.Length, progress);
        // Equal shares give equal ratios: halfway from 200 to 800 is 400, not 500.
        return stops[from] * MathF.Pow(stops[to] / stops[from], share);
    }

    private static (int From, int To, float Share) Between(int stops, float progress)
    {
        // Three stops at progress 0.75 give place 1.5, so stops 1 and 2 with share 0.5. At
        // progress 1 the second index is held to the last stop.
        float place = progress * (stops - 1);
        return ((int)place, Math.Min((int)place + 1, stops - 1), place % 1);
    }
}
