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

        // A source frees itself when its clip runs out, so the end of a one-shot has nothing to clear.
        var source = GetFreeAudioSource();
        source.Loop = isLoop;
        source.Clip = clip;
        source.Play();
        if (!isLoop && onSoundComplete is not null)
            CallAfter(clip.Length, onSoundComplete).Forget();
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
        AudioMixer.Main[AudioGroup.Music] = GameConstant.BGM ? 0 : MutedDecibels;
        AudioMixer.Main[AudioGroup.Effects] = GameConstant.SFX ? 0 : MutedDecibels;
    }

    public AudioClip? GetSound(string soundName) => SoundClips.FirstOrDefault(clip => clip.Name == soundName);

    public bool IsSoundCanPlay(AudioClip clip)
    {
        foreach (var source in soundSources)
        {
            if (source.Clip == clip && source.IsPlaying && source.PlaybackTime < MinSoundInterval)
                return false;
        }

        return true;
    }

    public AudioSource GetFreeAudioSource() => soundSources.Find(static source => !source.IsPlaying) ?? AddSource();

    private static async ValueTask CallAfter(float seconds, Action callback)
    {
        await Wait.Seconds(seconds);
        callback();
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
