using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.UI.Message;

/// <summary>
/// A sheet of the shared screen modules (the talk box, the choice menu), loaded from the "module"
/// bundle with its sprites by name. It answers once, in a later step, with an empty pack when the
/// bundle or the sheet is missing; the bundle is let go afterwards and the sprites keep drawing.
/// </summary>
internal static class ModulePack
{
    public static string PathOf(string sheet) => AssetPath.PATH_MODULE + sheet + AssetPath.EXT_PNG;

    public static void Load(string sheet, Action<IReadOnlyDictionary<string, Sprite>> done)
    {
        var loader = new CommonResourceLoader();
        loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_MODULE, sheet, PathOf(sheet), subAsset: true);
        loader.CompletedEvent += _ =>
        {
            var pack = UIAssets.ByName(loader.GetPackImage(sheet)?.OfType<Sprite>().ToArray());
            loader.Dispose();
            done(pack);
        };
        loader.StartLoadAsset();
    }
}
