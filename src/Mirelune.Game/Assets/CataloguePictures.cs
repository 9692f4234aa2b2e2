namespace Mirelune.Game.Assets;

/// <summary>
/// The picture addresses of a catalogue record, as the server lists them; <see cref="Type"/> 3 is a dress.
/// Each address may be missing.
/// </summary>
public sealed record CataloguePictures(int Type, string? SmallUrl, string? LargeUrl, string? FullUrl = null)
{
    public const int TypeDress = 3;

    /// <summary>
    /// The part of a server address that names the picture inside its bundle folder: the address
    /// without scheme, server and first folder; empty for an address of four pieces or fewer.
    /// </summary>
    public static string RelativePath(string url)
    {
        var pieces = url.Split('/');
        return pieces.Length <= 4 ? "" : string.Join('/', pieces.Skip(4));
    }
}
