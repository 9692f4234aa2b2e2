using Mirelune.Baker.Audio;
using Mirelune.Engine.Audio;

namespace Mirelune.Baker.Tests.Audio;

public sealed class SoundFileRoundTripTests
{
    [Theory]
    [InlineData(SoundCodec.Pcm16, false, 0.0001)]
    [InlineData(SoundCodec.Opus, false, 0.01)]
    [InlineData(SoundCodec.Opus, true, 0.01)]
    public void A_baked_sound_decodes_to_the_wave_it_was_made_from_frame_for_frame(SoundCodec codec, bool loops, double tolerance)
    {
        // Two tones, one on each side: decoded a frame early or late, or with a packet out of
        // place, the wave strays from the original far more than the codec's own loss.
        var frames = AudioFormat.SampleRate;
        var wave = new float[frames * AudioFormat.Channels];
        for (var i = 0; i < frames; i++)
        {
            wave[2 * i] = 0.3f * MathF.Sin(2 * MathF.PI * 440 * i / AudioFormat.SampleRate);
            wave[(2 * i) + 1] = 0.3f * MathF.Sin(2 * MathF.PI * 660 * i / AudioFormat.SampleRate);
        }

        var decoded = SoundFileDecoder.Decode(SoundEncoder.Encode(wave, codec, loops, 128_000), "tones");

        Assert.Equal(wave.Length, decoded.Length);
        var error = Math.Sqrt(wave.Zip(decoded, static (a, b) => (double)(a - b) * (a - b)).Average());
        Assert.True(error < tolerance, $"the decoded wave is {error:F5} away from the original");
    }
}
