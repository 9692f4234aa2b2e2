using Mirelune.Game.Assets.Sound;

namespace Mirelune.Game.MiniGames.Lullaby;

/// <summary>One song of the good-night call's list: its title and what to play.</summary>
public sealed record SongInfo(string name, SoundInfo soundInfo);
