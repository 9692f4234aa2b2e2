using Mirelune.Engine.Audio;
using Mirelune.Engine.Timing;

namespace Mirelune.Game.Assets.Sound;

/// <summary>One playing source of a player, with what it was asked for and the watcher or fade that steps it.</summary>
internal sealed class AudioSourceWrapper(string assetId, string assetPath, bool fadeIn, bool prevSoundStop, SoundPlayerEvent? eventHandler)
{
    public string AssetId { get; } = assetId;

    public string AssetPath { get; } = assetPath;

    public bool FadeIn { get; } = fadeIn;

    public bool PrevSoundStop { get; } = prevSoundStop;

    public SoundPlayerEvent? EventHandler { get; set; } = eventHandler;

    public AudioSource? Source { get; set; }

    public TimerHandle? Task { get; set; }

    /// <summary>Fading out to silence; such a source no longer counts as the channel's current sound.</summary>
    public bool IsFadingOut { get; set; }

    public void Tell(string type, AudioSource? source) => EventHandler?.Invoke(type, AssetId, source);

    /// <summary>The source's last report: the handler hears it and is forgotten, so nothing follows.</summary>
    public void TellLast(string type)
    {
        var handler = EventHandler;
        EventHandler = null;
        handler?.Invoke(type, AssetId, null);
    }
}
