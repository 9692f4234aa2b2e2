using Mirelune.Engine.Assets;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;

namespace Mirelune.Game.UI.Widgets;

/// <summary>
/// Where the widgets take their pictures: the host's bundles, or a store a tool hands in. The
/// widgets' own pictures live in the interface bundle under "widgets/".
/// </summary>
public sealed class UIAssets
{
    public const string Bundle = "ui";
    public const string Folder = "Assets/bundles/ui/widgets/";

    private BundleStore? _override;

    public static BundleStore? Store(GameHost host) => host.Singletons.Get(static () => new UIAssets())._override ?? host.Assets;

    /// <summary>Makes the widgets of this host load from <paramref name="store"/>.</summary>
    public static void Use(GameHost host, BundleStore store) => host.Singletons.Get(static () => new UIAssets())._override = store;

    /// <summary>One picture of the widgets, at once; null when missing.</summary>
    public static Sprite? Load(GameHost host, string name) => Store(host)?.LoadSprite(Bundle, Folder + name + ".png");

    public static Dictionary<string, Sprite> ByName(IReadOnlyList<Sprite>? sprites)
    {
        var named = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        foreach (var sprite in sprites ?? [])
        {
            named[Path.GetFileNameWithoutExtension(sprite.Name)] = sprite;
        }

        return named;
    }
}
