/*
 * Checks how the audio manager shares out a fixed number of sources and how the mixer joins many
 * sounds. Requests go through static calls on AudioManager, so an instance is put in the scene
 * first.
 */
namespace Quorvel.Tests;

public class AudioTests
{
    [Fact]
    public void A_request_is_dropped_while_every_source_is_busy_and_a_delay_counts_as_busy() => Scenario.RunEmpty(static game =>
    {
        var player = new SceneObject("Audio").Add(new AudioManager { sourceCount = 3, ambientSounds = Ambience.Hums });
        var beep = Synth.Clip("Beep", new Layer(Wave.Sine, 440, 440, 0.2f));
        int Beeping() => player.GetComponentsInChildren<AudioSource>().Count(source => source.IsPlaying && source.Clip == beep);

        AudioManager.Play(beep.At(1));
        AudioManager.Play(beep.At(1, delay: 0.5f));
        AudioManager.Play(beep.At(1));
        // Three requests leave two beeps, as the ambient hum holds one of the three sources.
        Assert.Equal(2, Beeping());
        game.RunFor(seconds: 0.3f);
        // The 0.2 s beep is over, while the one delayed by 0.5 s has yet to sound and still holds
        // its source.
        Assert.Equal(1, Beeping());

        AudioManager.Play(beep.At(1));
        Assert.Equal(2, Beeping());
        // The request has no delay, yet it also ends the delayed beep: the clip decides.
        AudioManager.Stop(beep.At(1));
        Assert.Equal(0, Beeping());
    });

    [Fact]
    public void A_crowd_of_sounds_is_heard_after_its_delay_and_does_not_clip() => Scenario.RunEmpty(static game =>
    {
        AudioMixer.HasDevice = true;
        new SceneObject("Audio").Add(new AudioManager { sourceCount = 8 });
        var blast = Synth.Clip("Blast", new Layer(Wave.Rumble, 300, 80, 0.5f)).At(1, delay: 0.1f);
        Enumerable.Repeat(blast, 8).ToList().ForEach(AudioManager.Play);

        var output = new float[AudioClip.SampleRate];
        AudioMixer.Mix(output);

        Assert.Equal(0, output[..4000].Max(MathF.Abs));
        // Eight copies at full volume must stay within 1 and still be loud.
        Assert.InRange(output.Max(MathF.Abs), 0.5f, 1);
    });
}
