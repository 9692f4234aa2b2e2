using Mirelune.Engine.Hosting;

namespace Mirelune.Game.EventScene.Loading;

/// <summary>
/// Script texts handed in by path, read before the bundles: tools and tests play a script of their
/// own through the real scene this way. The game itself hands in none.
/// </summary>
public sealed class EventScriptTexts
{
    private readonly Dictionary<string, string> _texts = new(StringComparer.Ordinal);

    /// <summary>Makes the event scene of <paramref name="host"/> read <paramref name="text"/> for the script at <paramref name="path"/>.</summary>
    public static void Use(GameHost host, string path, string text)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.Singletons.Get(static () => new EventScriptTexts())._texts[path] = text;
    }

    internal static string? Find(GameHost host, string path) => host.Singletons.Get(static () => new EventScriptTexts())._texts.GetValueOrDefault(path);
}
