using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;

namespace Mirelune.Game.Assets;

/// <summary>
/// Pictures a screen has loaded and shows later or only now and then: a podium at a race's end, a
/// button's pressed face, a speaker at a later line, a piece that comes on a later turn.
/// </summary>
public static class PicturesAhead
{
    /// <summary>
    /// Decodes them on workers now and keeps them from the idle sweep until the returned hold is
    /// disposed, so that no frame that shows them again decodes them itself; null without a window.
    /// <paramref name="ready"/> (when given) runs once they are all there, as
    /// <see cref="Graphics.Prepare(IEnumerable{Texture}, Action?)"/> answers.
    /// </summary>
    public static IDisposable? ReadyAndKeep(IEnumerable<Texture> textures, Action? ready = null)
    {
        var list = textures as IReadOnlyCollection<Texture> ?? [.. textures];
        var host = GameHost.Current;
        var kept = host.Options.HasWindow && host.Assets?.Pictures is { } pictures ? pictures.Keep(list) : null;
        host.Graphics.Prepare(list, ready);
        return kept;
    }
}
