/*
 * Splits a signal into low, band and high parts around one frequency. Tune may be called again
 * between samples, as the running state is kept apart from it.
 */
namespace Engine;

/// <summary>A state-variable filter, which stays stable while its frequency sweeps.</summary>
internal struct Filter
{
    private float slope, damping, first, second;

    public void Tune(float hertz, float resonance)
    {
        // The cap of 0.45, or 19,845 Hz, keeps the tangent short of its pole at 0.5.
        slope = MathF.Tan(MathF.PI * Math.Min(hertz / AudioClip.SampleRate, 0.45f));
        damping = 1 / resonance;
    }

    public (float Low, float Band, float High) Next(float sample)
    {
        float high = (sample - (damping + slope) * first - second) / (1 + slope * (slope + damping));
        float band = slope * high + first;
        float low = slope * band + second;
        first = band + slope * high;
        second = low + slope * band;
        return (low, band * damping, high);
    }
}
