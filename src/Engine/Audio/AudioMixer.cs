namespace Engine;

/// <summary>Sums the playing clips for an audio device, which may call <see cref="Mix"/> from its own thread.</summary>
public sealed class AudioMixer
{
    private const float SilentDecibels = -80;
    private const float Ceiling = 0.9f;

    /// <summary>Gains move this much a sample, so that a stop or a switch makes no click.</summary>
    private const float Ramp = 1 / (0.02f * AudioClip.SampleRate);
    private const float LimiterRelease = 1 / (0.4f * AudioClip.SampleRate);

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly float[] decibels = new float[2];
    private float limiterGain = 1;

    public static AudioMixer Main => World.Current.State<AudioMixer>();

    /// <summary>Set by a host that has a device. Without one no samples are made.</summary>
    public bool HasDevice { get; set; }

    /// <summary>A group's volume in decibels: 0 is full and -80 silent.</summary>
    public float this[AudioGroup group]
    {
        get => decibels[(int)group];
        set => decibels[(int)group] = value;
    }

    /// <summary>Makes the clips' samples in the background, one after another, ahead of their first play.</summary>
    public async Task Prepare(IEnumerable<AudioClip> clips)
    {
        if (!HasDevice)
            return;
        foreach (var clip in clips)
            await clip.Samples.ConfigureAwait(false);
    }

    /// <summary>Fills the buffer with left and right samples in turn.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(buffer, GainOf(voice.Clip.Group));
            voices.RemoveAll(static voice => voice.HasEnded);
        }

        Limit(buffer);
    }

    internal Voice Start(AudioClip clip, bool loops)
    {
        // A loop begins in the middle of its own tail, so it fades in.
        var voice = new Voice(clip, loops, loops ? 0 : GainOf(clip.Group));
        if (HasDevice)
        {
            lock (gate)
                voices.Add(voice);
        }

        return voice;
    }

    private float GainOf(AudioGroup group) => this[group] <= SilentDecibels ? 0 : MathF.Pow(10, this[group] / 20);

    /// <summary>Turns a crowded battle down instead of letting it clip.</summary>
    private void Limit(Span<float> buffer)
    {
        for (int i = 0; i < buffer.Length; i += 2)
        {
            float peak = Math.Max(Math.Abs(buffer[i]), Math.Abs(buffer[i + 1]));
            limiterGain = Math.Min(Math.Min(1, limiterGain + LimiterRelease), Ceiling / peak);
            buffer[i] *= limiterGain;
            buffer[i + 1] *= limiterGain;
        }
    }

    internal sealed class Voice(AudioClip clip, bool loops, float gain)
    {
        private int position;

        public AudioClip Clip { get; } = clip;
        public bool Loops { get; } = loops;
        public bool IsStopping { get; set; }
        public bool HasEnded { get; private set; }

        public void AddTo(Span<float> buffer, float groupGain)
        {
            if (!Clip.Samples.IsCompletedSuccessfully)
            {
                // Music may begin late; an effect that is not ready has missed its moment.
                HasEnded = IsStopping || !Loops;
                return;
            }

            short[] samples = Clip.Samples.Result;
            float goal = IsStopping ? 0 : groupGain;
            for (int i = 0; i < buffer.Length && position < samples.Length; i += 2)
            {
                gain += Math.Clamp(goal - gain, -Ramp, Ramp);
                buffer[i] += samples[position++] * gain / short.MaxValue;
                buffer[i + 1] += samples[position++] * gain / short.MaxValue;
                if (Loops && position == samples.Length)
                    position = 0;
            }

            HasEnded = position >= samples.Length || (IsStopping && gain <= 0);
        }
    }
}
