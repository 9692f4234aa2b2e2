namespace Mirelune.Engine.Audio;

/// <summary>The one format the mixer plays: 48 kHz, interleaved stereo, float samples.</summary>
public static class AudioFormat
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    public static int FramesOf(double seconds) => (int)Math.Round(seconds * SampleRate);
}
