namespace Mirelune.Desktop.Audio;

/// <summary>What the sound device plays: the game's mix, called from the device's own thread.</summary>
public interface IAudioSource
{
    /// <summary>Fills the whole span with left and right samples in turn, at 48 kHz.</summary>
    void Render(Span<float> interleavedStereo);
}
