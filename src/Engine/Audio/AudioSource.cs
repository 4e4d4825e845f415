namespace Engine;

/// <summary>Plays one clip at a time. It goes by the real clock, so it behaves the same without a sound card.</summary>
public sealed class AudioSource : Component
{
    private AudioMixer.Voice? voice;
    private double startedAt;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    public bool IsPlaying => voice != null && (voice.Loops || Elapsed < voice.Clip.Length);

    /// <summary>Seconds into the clip, or into its present loop.</summary>
    public float PlaybackTime => voice != null && IsPlaying ? Elapsed % voice.Clip.Length : 0;

    private float Elapsed => (float)(Time.Real - startedAt);

    public void Play()
    {
        Stop();
        if (Clip == null)
            return;
        startedAt = Time.Real;
        voice = AudioMixer.Main.Start(Clip, Loop);
    }

    public void Stop()
    {
        // The device runs a little behind the clock: a clip that has run out here is left to end by itself there.
        if (IsPlaying)
            voice?.IsStopping = true;
        voice = null;
    }

    protected override void OnDeactivate() => Stop();
}
