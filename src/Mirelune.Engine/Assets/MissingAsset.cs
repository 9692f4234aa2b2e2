namespace Mirelune.Engine.Assets;

/// <summary>An asset the game asked for and did not get; in play it is logged, in the dev commands it fails the run.</summary>
public sealed record MissingAsset(string Bundle, string Path, string Reason);
