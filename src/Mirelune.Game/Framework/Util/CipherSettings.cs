namespace Mirelune.Game.Framework.Util;

/// <summary>
/// The key of the catalogue copies that ship with the game. Only the first 16 bytes of its UTF-8 form
/// take part, so a longer key and its first 16 characters decipher the same files. The baker and the
/// game read it from here, so a build can swap it without touching code.
/// </summary>
public sealed record CipherSettings(string DataFileKey)
{
    public static CipherSettings Default { get; } = new("mLn7Qe2vTz9WcR4kHs1dYp6fBx3gJu8A");
}
