/*
 * Checks the samples of the shipped clips, and then the mixer's output with many sources playing
 * at once. Clips render in the background, so a test awaits their samples before it reads or plays
 * them.
 */
namespace Engine.Tests;

public sealed class SoundTests
{
    private const int Loud = short.MaxValue / 12;

    [Fact]
    public async Task Every_clip_is_audible_and_ends_or_loops_without_a_click()
    {
        var clips = SoundBank.Load();
        var rendered = await Task.WhenAll(clips.Select(clip => clip.Samples));

        Assert.All(clips.Zip(rendered), pair =>
        {
            var (clip, samples) = pair;
            // A peak below the largest short shows that the top of the wave was not cut off.
            Assert.InRange(samples.Max(), Loud, short.MaxValue - 1);
            bool isMusic = clip.Group == AudioGroup.Music;
            // Samples come in pairs, one for each side, so the second from the end is compared
            // with the first: music must join up with its own start, and other clips must end near
            // zero.
            Assert.InRange(Math.Abs(samples[^2] - (isMusic ? samples[0] : 0)), 0, Loud / 4);
            Assert.True(!isMusic || clip.Length >= 45);
        });
    }

    [Theory]
    [InlineData(AudioGroup.Music, 0.5f, 1)]
    [InlineData(AudioGroup.Effects, 0, 0)]
    public async Task A_crowd_does_not_clip_and_a_switch_silences_only_its_group(
        AudioGroup muted, float least, float most)
    {
        // Thirty of these add up to 480,000, over fourteen times full scale.
        short[] hum = [.. Enumerable.Repeat<short>(16_000, 2 * AudioClip.SampleRate)];
        var clip = new AudioClip("hum", 1, AudioGroup.Effects, () => hum);
        await clip.Samples;
        using var host = new HeadlessHost();
        AudioMixer.Main.HasDevice = true;
        AudioMixer.Main[muted] = -80;
        for (int i = 0; i < 30; i++)
            Scene.Add(new("source")).Add(new AudioSource { Clip = clip }).Play();

        var heard = new float[4096];
        AudioMixer.Main.Mix(heard);

        Assert.InRange(heard.Max(), least, most);
    }
}
