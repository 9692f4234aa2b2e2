using Mirelune.Baker.Audio.Synth;
using Mirelune.Engine.Audio;

namespace Mirelune.Baker.Tests.Audio;

public sealed class LoudnessMeterTests
{
    // A full-scale 997 Hz tone in one channel is the meter's reference, -3.01 LUFS. Silence falls
    // under the gate, and a sound shorter than a 400 ms block is one block padded with silence.
    [Theory]
    [InlineData(20.0, 0.0, false, -3.01)]
    [InlineData(20.0, 0.0, true, 0.0)]
    [InlineData(10.0, 10.0, false, -3.01)]
    [InlineData(0.1, 0.0, true, -6.02)]
    public void A_tone_measures_as_the_standard_says(double toneSeconds, double silenceSeconds, bool bothChannels, double lufs)
    {
        var tone = AudioFormat.FramesOf(toneSeconds);
        var samples = new float[(tone + AudioFormat.FramesOf(silenceSeconds)) * 2];
        for (var i = 0; i < tone; i++)
        {
            var s = (float)Math.Sin(2 * Math.PI * 997 * i / AudioFormat.SampleRate);
            samples[2 * i] = s;
            samples[(2 * i) + 1] = bothChannels ? s : 0;
        }

        Assert.InRange(AudioMeasure.IntegratedLoudness(samples), lufs - 0.1, lufs + 0.1);
    }
}
