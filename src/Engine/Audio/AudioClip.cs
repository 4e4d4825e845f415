namespace Engine;

/// <summary>A sound whose length is known at once and whose samples are made only when a device wants them.</summary>
public sealed class AudioClip(string name, float length, AudioGroup group, Func<short[]> render)
{
    public const int SampleRate = 44_100;

    private readonly Lazy<Task<short[]>> samples = new(() => Task.Run(render));

    public string Name { get; } = name;

    /// <summary>Seconds.</summary>
    public float Length { get; } = length;

    public AudioGroup Group { get; } = group;

    /// <summary>Left and right samples in turn. The first call starts making them, on another thread.</summary>
    public Task<short[]> Samples => samples.Value;
}
