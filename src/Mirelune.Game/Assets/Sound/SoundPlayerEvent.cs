using Mirelune.Engine.Audio;

namespace Mirelune.Game.Assets.Sound;

/// <summary>A source's report: "StartSoundPlayer" or "ErrorSoundPlayer" with the source, "CompleteSoundPlayer" or "StopSoundPlayer" without.</summary>
public delegate void SoundPlayerEvent(string type, string id, AudioSource? source);
