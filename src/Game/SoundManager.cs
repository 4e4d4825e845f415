/*
 * Turns a SoundName into a clip and plays it on the first idle source. Initialize must run before
 * the first PlaySound, because it fills the name table from which clips are looked up; until then
 * requests are dropped. Whether a source is idle, or a sound is playing, is asked of the sources
 * themselves, so no separate record has to be kept in step.
 */
namespace Game;

/// <summary>Plays every sound by its name, on a set of sources that grows as needed.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    private const float MutedDecibels = -80;

    private readonly List<AudioSource> soundSources = [];
    private readonly Dictionary<SoundName, AudioClip> clipsByName = [];

    /// <summary>Each named after the <see cref="SoundName"/> that plays it.</summary>
    public required IReadOnlyList<AudioClip> SoundClips { get; init; }

    public int InitAmount { get; init; } = 16;

    /// <summary>Seconds within which a clip is not started again.</summary>
    public float MinSoundInterval { get; init; } = 0.08f;

    public void Initialize()
    {
        foreach (var name in Enum.GetValues<SoundName>())
        {
            // A name without a clip stays out of the table, and PlaySound then ignores it.
            if (GetSound(name.ToString()) is { } clip)
                clipsByName[name] = clip;
        }

        for (int i = 0; i < InitAmount; i++)
            AddSource();
        AudioMixer.Main.Prepare(SoundClips).Forget();
    }

    /// <param name="onSoundComplete">Called after a one-shot's length in scaled time; never for a dropped play.</param>
    public void PlaySound(SoundName sound, bool isLoop = false, Action? onSoundComplete = null)
    {
        if (!clipsByName.TryGetValue(sound, out var clip) || !IsSoundCanPlay(clip))
            return;

        if (isLoop)
            PlayAudioClipLoop(clip, GetFreeAudioSource());
        else
            PlayAudioClip(clip, GetFreeAudioSource(), onSoundComplete).Forget();
    }

    public void StopSound(SoundName sound)
    {
        foreach (var source in SourcesPlaying(sound))
            source.Stop();
    }

    public void StopAllSound()
    {
        foreach (var source in soundSources)
        {
            source.Loop = false;
            source.Stop();
        }
    }

    public bool IsSoundPlaying(SoundName sound) => SourcesPlaying(sound).Any();

    public void UpdateMixer()
    {
        // Muting only lowers the group's volume and stops no source, so this must run again after
        // either setting changes.
        AudioMixer.Main[AudioGroup.Music] = GameConstant.BGM ? 0 : MutedDecibels;
        AudioMixer.Main[AudioGroup.Effects] = GameConstant.SFX ? 0 : MutedDecibels;
    }

    public AudioClip? GetSound(string soundName) => SoundClips.FirstOrDefault(clip => clip.Name == soundName);

    public bool IsSoundCanPlay(AudioClip clip)
    {
        foreach (var source in soundSources)
        {
            // At the default interval, a request 0.05 seconds into the same clip is refused, while
            // one at 0.1 seconds gets through and overlaps it on another source.
            if (source.Clip == clip && source.IsPlaying && source.PlaybackTime < MinSoundInterval)
                return false;
        }

        return true;
    }

    /// <summary>
    /// Reserves nothing: a source counts as taken only once it plays, so callers start it before
    /// they await anything.
    /// </summary>
    public AudioSource GetFreeAudioSource() => soundSources.Find(static source => !source.IsPlaying) ?? AddSource();

    private static void PlayAudioClipLoop(AudioClip clip, AudioSource source)
    {
        (source.Loop, source.Clip) = (true, clip);
        source.Play();
    }

    private static async ValueTask PlayAudioClip(AudioClip clip, AudioSource source, Action? onSoundComplete)
    {
        (source.Loop, source.Clip) = (false, clip);
        source.Play();

        // A source frees itself when its clip runs out, so only a callback is worth the wait.
        if (onSoundComplete is null)
            return;

        // The wait follows the clip's length and not the source, so stopping the sound neither
        // cancels the callback nor brings it forward.
        await Wait.Seconds(clip.Length);
        onSoundComplete();
    }

    private IEnumerable<AudioSource> SourcesPlaying(SoundName sound) =>
        soundSources.Where(source => source.IsPlaying && source.Clip == clipsByName.GetValueOrDefault(sound));

    private AudioSource AddSource()
    {
        var source = Object.AddChild("SoundSource").Add(new AudioSource());
        soundSources.Add(source);
        return source;
    }
}
