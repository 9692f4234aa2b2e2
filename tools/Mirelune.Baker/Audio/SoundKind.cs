namespace Mirelune.Baker.Audio;

/// <summary>What a sound source is, which decides how it is mastered and stored.</summary>
public enum SoundKind
{
    Music,
    Effect,
    Ambience,
    Voice,
}
