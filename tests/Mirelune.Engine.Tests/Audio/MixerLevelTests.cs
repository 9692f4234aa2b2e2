/*
 * Checks the loudness a source reports and the volumes that scale the mix. The loudness test has
 * no device and uses Run, which advances playback and then the step, as loudness depends on where
 * the source stands. The volume test renders buffers itself and reads the samples.
 */
using Mirelune.Engine.Audio;
using Mirelune.Engine.Timing;

namespace Mirelune.Engine.Tests.Audio;

public sealed class MixerLevelTests
{
    [Fact]
    public void Loudness_follows_the_signal_and_the_source_volume_but_not_the_channel_volume()
    {
        // Half a second of a sine at 0.5, then half a second of silence.
        var frames = AudioFormat.SampleRate;
        var samples = new float[frames * 2];
        for (var i = 0; i < frames / 2; i++)
        {
            samples[2 * i] = samples[(2 * i) + 1] = 0.5f * MathF.Sin(2 * MathF.PI * 440 * i / AudioFormat.SampleRate);
        }

        var mixer = new Mixer(MixerOutput.None);
        mixer.SetVolume(AudioGroup.Voice, 0.1f);
        var voice = mixer.Play(AudioClip.FromSamples("hum", samples), AudioGroup.Voice);
        Assert.Equal(0f, voice.Loudness);

        Run(mixer, 15);
        // The root mean square of a sine is its amplitude over the square root of 2, here about
        // 0.354. The channel volume of 0.1 must not show in it.
        Assert.Equal(0.5f / MathF.Sqrt(2), voice.Loudness, 2);

        voice.FadeTo(0.5f, 0);
        // A fade of zero seconds takes effect at once, with no step in between.
        Assert.Equal(0.25f / MathF.Sqrt(2), voice.Loudness, 2);

        // Carries play from 0.25 to 0.75 seconds, into the silent half; the 30 steps after that
        // pass the clip's end at one second.
        Run(mixer, 30);
        Assert.Equal(0f, voice.Loudness, 4);
        Run(mixer, 30);
        Assert.Equal(0f, voice.Loudness);
    }

    [Fact]
    public void Channel_and_master_volumes_scale_the_mix_and_volume_changes_ramp_without_a_step()
    {
        var mixer = new Mixer(MixerOutput.Device);
        mixer.Play(MixerTests.Constant(10_000, 0.5f), AudioGroup.Music, loop: true);
        mixer.Play(MixerTests.Constant(10_000, 0.5f), AudioGroup.Effects, loop: true);
        mixer.SetVolume(AudioGroup.Effects, 0.5f);
        mixer.MasterVolume = 0.5f;
        var buffer = new float[256 * 2];
        mixer.Render(buffer);
        // (0.5 * 1 + 0.5 * 0.5) * 0.5 = 0.375. Volumes set before the first Render hold from its
        // first frame, without a ramp.
        Assert.All(buffer, s => Assert.Equal(0.375f, s, 5));

        mixer.SetVolume(AudioGroup.Music, 0f);
        mixer.Render(buffer);
        var left = Enumerable.Range(0, 256).Select(i => buffer[2 * i]).ToArray();
        Assert.Equal(0.375f, left[0], 5);
        // The fall from 0.375 to 0.125 is spread over 256 frames, about 0.001 a frame, so it drops
        // at each one and never jumps.
        Assert.True(left.Zip(left.Skip(1), (a, b) => a - b).All(d => d is > 0 and < 0.01f));
        mixer.Render(buffer);
        Assert.All(buffer, s => Assert.Equal(0.125f, s, 5));
    }

    private static void Run(Mixer mixer, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            mixer.AdvanceWithoutDevice(StepClock.StepSeconds);
            mixer.Update(StepClock.StepSeconds);
        }
    }
}
