namespace Mirelune.Game.Assets;

/// <summary>One cached server picture: its key and when it was stored, in milliseconds since 1970 on the wall clock.</summary>
public sealed record ServerImageInfo(string Id, long GetTime);
