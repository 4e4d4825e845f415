/*
 * Plays silent clips through a SoundManager on a headless host, and counts completion callbacks to
 * tell which of the calls really started a sound.
 */
namespace Game.Tests;

public sealed class SoundManagerTests
{
    [Fact]
    public void A_clip_is_not_started_again_at_once_and_stops_by_its_name()
    {
        using var host = new HeadlessHost();
        var sound = Scene.Add(new SceneObject("Sound")).Add(new SoundManager
        {
            SoundClips = [Silence(SoundName.SFX_Stab), Silence(SoundName.BGM_Lobby)],
            InitAmount = 1,
        });
        sound.Initialize();
        int completed = 0;

        sound.PlaySound(SoundName.BGM_Lobby, isLoop: true);
        sound.PlaySound(SoundName.SFX_Stab, onSoundComplete: () => completed++);
        // Follows the call before it with no time between, so it is dropped along with its
        // callback; the call 0.2 seconds later is accepted. Three calls thus give 2 completions.
        sound.PlaySound(SoundName.SFX_Stab, onSoundComplete: () => completed++);
        host.Run(0.2f);
        sound.PlaySound(SoundName.SFX_Stab, onSoundComplete: () => completed++);
        host.Run(1.5f);
        Assert.Equal(2, completed);
        Assert.True(sound.IsSoundPlaying(SoundName.BGM_Lobby));

        // A second sound has to be playing, to show that the stop picks its clip by name.
        sound.PlaySound(SoundName.SFX_Stab);
        sound.StopSound(SoundName.BGM_Lobby);
        Assert.False(sound.IsSoundPlaying(SoundName.BGM_Lobby));
        Assert.True(sound.IsSoundPlaying(SoundName.SFX_Stab));
    }

    private static AudioClip Silence(SoundName name) => new(name.ToString(), 1, AudioGroup.Effects, () => []);
}
