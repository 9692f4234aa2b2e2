using Mirelune.Engine.Audio;

namespace Mirelune.Desktop.Audio;

/// <summary>The game's mixer as the sound device's source.</summary>
public sealed class MixerAudioSource(Mixer mixer) : IAudioSource
{
    public void Render(Span<float> interleavedStereo) => mixer.Render(interleavedStereo);
}
