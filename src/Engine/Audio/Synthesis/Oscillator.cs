namespace Engine;

/// <summary>The raw wave of a layer, a sample at a time.</summary>
internal sealed class Oscillator
{
    private readonly Wave wave;
    private readonly Random dice;
    private readonly (float Ratio, float Gain, float Fading, float Phase)[] tones;
    private readonly float[] wire = [];
    private float wirePosition;
    private float click;

    public Oscillator(Layer layer, float firstHertz, Random dice)
    {
        (wave, this.dice) = (layer.Wave, dice);
        float apart = MathF.Pow(2, layer.Detune / 1200);
        var partials = layer.Partials
            ?? (layer.Detune > 0 ? [new(1, 0.6f), new(apart, 0.5f), new(1 / apart, 0.5f)] : [Vector2.One]);

        // The higher a partial of something struck, the sooner it dies.
        tones = Array.ConvertAll(partials, partial => (
            partial.X,
            partial.Y,
            layer.Decay > 0 ? MathF.Exp(-Math.Max(0, partial.X - 1) * 2 / layer.Decay / AudioClip.SampleRate) : 1,
            layer.Detune > 0 ? dice.NextSingle() : 0));

        if (wave == Wave.Pluck)
            wire = Pluck(Math.Max(2, (int)(AudioClip.SampleRate / firstHertz)));
    }

    public float Noise() => dice.NextSingle() * 2 - 1;

    public float Next(float hertz)
    {
        float step = hertz / AudioClip.SampleRate;
        return wave switch
        {
            Wave.Noise => Noise(),
            Wave.Crackle => (click = dice.NextSingle() < step ? dice.NextSingle() * 3 : click * 0.985f) * Noise(),
            Wave.Pluck => NextOfWire(step),
            _ => NextOfTones(step),
        };
    }

    /// <summary>A falling ramp with its jump rounded off, which would otherwise alias.</summary>
    private static float Saw(float phase, float step)
    {
        float edge = phase < step ? phase / step - 1 : phase > 1 - step ? (phase - 1) / step + 1 : 0;
        return 1 - 2 * phase + edge * Math.Abs(edge);
    }

    private float NextOfTones(float step)
    {
        float sum = 0;
        foreach (ref var tone in tones.AsSpan())
        {
            float own = step * tone.Ratio;
            if (own >= 0.45f || tone.Gain < 1e-5f)
                continue;
            tone.Phase = (tone.Phase + own) % 1;
            tone.Gain *= tone.Fading;
            sum += tone.Gain * wave switch
            {
                Wave.Saw => Saw(tone.Phase, own),
                Wave.Square => (Saw(tone.Phase, own) - Saw((tone.Phase + 0.5f) % 1, own)) * 0.8f,
                _ => MathF.Sin(MathF.Tau * tone.Phase),
            };
        }

        return sum;
    }

    /// <summary>One period of a string pulled aside near its end, with a little roughness.</summary>
    private float[] Pluck(int length)
    {
        const float Finger = 0.18f;
        return [.. Enumerable.Range(0, length)
            .Select(i => (float)i / length)
            .Select(x => 2 * Math.Min(x / Finger, (1 - x) / (1 - Finger)) - 1 + Noise() * 0.35f)];
    }

    /// <summary>Reads the period over and over and smooths it each time, as a string loses its overtones.</summary>
    private float NextOfWire(float step)
    {
        int at = (int)wirePosition, next = (at + 1) % wire.Length, previous = (at + wire.Length - 1) % wire.Length;
        float sample = float.Lerp(wire[at], wire[next], wirePosition - at);
        wire[previous] = wire[previous] / 2 + (wire[(previous + wire.Length - 1) % wire.Length] + wire[at]) / 4;
        wirePosition = (wirePosition + step * wire.Length) % wire.Length;
        return sample;
    }
}
