namespace Mirelune.Engine.Audio;

/// <summary>How the samples of a baked sound are stored after its header.</summary>
public enum SoundCodec : byte
{
    /// <summary>Little-endian 16-bit samples, interleaved; for short effects that must start on the sample.</summary>
    Pcm16 = 0,

    /// <summary>20 ms Opus packets, each prefixed by its length as a 16-bit number.</summary>
    Opus = 1,
}
