namespace Engine;

/// <summary>A room: parallel echoes that lose their highs, blurred by all-pass filters.</summary>
internal static class Reverb
{
    private const float Dullness = 0.35f;

    private static readonly int[] Echoes = [1327, 1523, 1741, 1949, 2179, 2411];
    private static readonly int[] Blurs = [571, 389, 211];

    /// <summary>Adds the room to left and right samples in turn; it takes so many seconds to die away.</summary>
    public static void Apply(float[] stereo, float amount, float seconds)
    {
        var wet = new float[stereo.Length / 2];
        for (int channel = 0; channel < 2; channel++)
        {
            // Slightly different lengths on the two sides make the room wide.
            int spread = channel * 37;
            Array.Clear(wet);
            foreach (int delay in Echoes)
                AddEcho(stereo, channel, wet, delay + spread, seconds);
            foreach (int delay in Blurs)
                Blur(wet, delay + spread);
            for (int i = 0; i < wet.Length; i++)
                stereo[2 * i + channel] += wet[i] * amount / 3;
        }
    }

    private static void AddEcho(float[] stereo, int channel, float[] wet, int delay, float seconds)
    {
        var line = new float[delay];
        float feedback = MathF.Pow(0.001f, delay / (seconds * AudioClip.SampleRate)), dulled = 0;
        for (int i = 0; i < wet.Length; i++)
        {
            ref float slot = ref line[i % delay];
            wet[i] += slot;
            dulled = float.Lerp(slot, dulled, Dullness);
            slot = stereo[2 * i + channel] + dulled * feedback;
        }
    }

    private static void Blur(float[] wet, int delay)
    {
        var line = new float[delay];
        for (int i = 0; i < wet.Length; i++)
        {
            ref float slot = ref line[i % delay];
            float fed = wet[i] + slot * 0.6f;
            (wet[i], slot) = (slot - fed * 0.6f, fed);
        }
    }
}
