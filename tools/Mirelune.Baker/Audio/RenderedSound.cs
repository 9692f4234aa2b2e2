namespace Mirelune.Baker.Audio;

/// <summary>A sound rendered to 48 kHz interleaved stereo, before it is encoded.</summary>
public sealed record RenderedSound(string Name, SoundKind Kind, float[] Samples, bool Loops, double TrimDb);
