using Mirelune.Game.Assets;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// The message window's pictures: its sheet and the box, name plate and cursor in it, both in the
/// shared module bundle and among the widgets' pictures, where the window reads them.
/// </summary>
internal sealed class MessageWindowCheck : IContentCheck
{
    private static readonly string[] _pictures =
        [ScriptWindowView.ID_SCRIPT_WINDOW_BG, ScriptWindowView.ID_SCRIPT_WINDOW_TAG, ScriptWindowView.ID_SCRIPT_WINDOW_CURSOR];

    public string Name => "message window";

    public string Run(ContentContext context, ContentReport report)
    {
        (string Bundle, string Folder)[] places = [(AssetPath.ID_ASSET_BUNDLE_MODULE, AssetPath.PATH_MODULE), (UIAssets.Bundle, UIAssets.Folder)];
        foreach (var (bundle, folder) in places)
        {
            Expect(context, report, bundle, folder + ScriptWindowView.ID_SCRIPT_WINDOW + ".png", "sheet");
            foreach (var picture in _pictures)
            {
                Expect(context, report, bundle, folder + picture + ".png", "sprite");
            }
        }

        return $"{places.Length * (_pictures.Length + 1)} message window pictures";
    }

    private static void Expect(ContentContext context, ContentReport report, string bundle, string path, string kind)
    {
        if (!context.Baked.Has(bundle, path, kind))
        {
            report.Missing(ContentAreas.MessageWindow, bundle, path);
        }
    }
}
