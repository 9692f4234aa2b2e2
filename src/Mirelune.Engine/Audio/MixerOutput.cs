namespace Mirelune.Engine.Audio;

/// <summary>Where the mixer's sound goes.</summary>
public enum MixerOutput
{
    /// <summary>A device pulls samples through <see cref="Mixer.Render"/>; clips are decoded when played.</summary>
    Device = 0,

    /// <summary>No device: the engine moves playback with <see cref="Mixer.AdvanceWithoutDevice"/> and nothing is decoded unless asked.</summary>
    None = 1,
}
