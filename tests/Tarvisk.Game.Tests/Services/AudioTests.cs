/*
 * Checks how sounds share their audio sources and how the player's switch acts on the mixer.
 * Sounds are played by key through SoundsManager, and the tests then look at the sources of the
 * SoundController that holds that key.
 */
using Tarvisk.Services;

namespace Tarvisk.Tests.Services;

public sealed class AudioTests : IDisposable
{
    readonly GameSession game = GameSession.Play();

    SoundsManager Sounds => SoundsManager.Instance!;

    public void Dispose() => game.Dispose();

    SoundController Controller(string key) =>
        Sounds.GetAllInChildren<SoundController>().Single(controller => controller.SoundKey == key);

    [Fact]
    public void A_sound_overlaps_itself_on_eight_sources_at_most_and_blocked_duplicates_stay_silent()
    {
        var punch = Controller("Punch");
        Assert.Single(punch.audioSources);
        // The loop keeps this source busy through the later plays, and the sources added for them
        // must take the setting over.
        punch.audioSources[0].Loop = true;

        // The X of each position marks the play, 0 to 8, so a source's place tells which play used
        // it last.
        for (var play = 0; play < 9; play++)
            Sounds.Play("Punch", new(play, 0, 0));

        Assert.Equal(SoundController.MaxSourcesCount, punch.audioSources.Count);
        Assert.All(punch.audioSources, source => Assert.True(source.IsPlaying && source.Loop));
        // The ninth play took the first source over.
        Assert.Equal(8, punch.audioSources[0].Transform.Position.X);

        var lone = (SoundController)Sounds.SoundControllerPrefab.Instantiate(Sounds.Transform);
        lone.InitializeSettings(
            new()
            {
                Key = "Lone",
                BlockDuplicates = true,
                Clips = [punch.audioSources[0].Clip!],
            }
        );
        lone.Play(Vector3.Zero);
        // No frame passes between the two plays, so the first is still sounding when the duplicate
        // comes.
        lone.Play(Vector3.Zero);
        Assert.Single(lone.audioSources);

        // An unknown key must pass without an error in the log.
        Sounds.Play("NoSuchSound");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_players_switch_silences_the_mixer_and_restores_its_volume()
    {
        var before = AudioMixer.Current.GetDecibels(SoundsManager.EffectsGroup);
        Sounds.Enabled = false;
        Assert.Equal(AudioMixer.Silence, AudioMixer.Current.GetDecibels(SoundsManager.EffectsGroup));
        // The switch does more than mute the mixer: a sound played while it is off must not start
        // a source at all.
        Sounds.Play("Punch");
        Assert.DoesNotContain(Controller("Punch").audioSources, source => source.IsPlaying);

        Sounds.Enabled = true;
        Assert.Equal(before, AudioMixer.Current.GetDecibels(SoundsManager.EffectsGroup));
    }
}
