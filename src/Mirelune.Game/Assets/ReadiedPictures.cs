using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;

namespace Mirelune.Game.Assets;

/// <summary>
/// Pictures a screen has loaded and shows only later (a speaker at a later line, a piece that comes
/// on a later turn): they decode on workers and go on a few a frame, and stay decoded while the
/// screen holds them rather than going idle before they are shown.
/// </summary>
public static class ReadiedPictures
{
    /// <summary>Readies the pictures; the hold given back (null without a window) keeps them until disposed.</summary>
    public static IDisposable? Ready(IEnumerable<Texture> textures)
    {
        var host = GameHost.Current;
        var list = textures.ToList();
        var kept = host.Options.HasWindow && host.Assets?.Pictures is { } pictures ? pictures.Keep(list) : null;
        host.Graphics.Prepare(list);
        return kept;
    }
}
