using Mirelune.Engine.Audio;

namespace Mirelune.Baker.Audio;

/// <summary>
/// One baked sound: the bytes that go into the bundle (a header the engine reads, then the
/// samples), what was measured on the mastered samples before they were encoded, and the
/// source's own offset from the level of its kind.
/// </summary>
public sealed record BakedAudio(
    string Name,
    SoundKind Kind,
    byte[] Bytes,
    SoundCodec Codec,
    int Frames,
    int LoopStart,
    int LoopEnd,
    double PeakDbfs,
    double Loudness,
    double TrimDb)
{
    public double Seconds => Frames / (double)AudioFormat.SampleRate;

    public bool Loops => LoopEnd > LoopStart;
}
