/*
 * Builds bundle paths from a fixed table of sheets and their sprites, and reports each path that
 * the bake lacks. Run walks the table and hands each path to Expect, which asks the baked content
 * and writes to the report. The names come from the game's own constants, so a renamed picture is
 * looked for under its new name.
 */
using Mirelune.Game.Assets;
using Mirelune.Game.UI.Message;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// The message window's and the choice menu's sheets in the shared module bundle, where they read
/// them, and the sprites in each that they take by name.
/// </summary>
internal sealed class MessageWindowCheck : IContentCheck
{
    /// <summary>
    /// Numbered names differ in where they start: the single-line answers count from 1, the icons
    /// from 0.
    /// </summary>
    private static readonly (string Sheet, string[] Sprites)[] _sheets =
    [
        (ScriptWindowView.ID_SCRIPT_WINDOW, [ScriptWindowView.ID_SCRIPT_WINDOW_BG, ScriptWindowView.ID_SCRIPT_WINDOW_TAG, ScriptWindowView.ID_SCRIPT_WINDOW_CURSOR]),
        (DecisionMenuResources.ID_SELECT_MENU,
        [
            DecisionMenuResources.ID_ANSWER_SINGLE_LINE_FOCUS, DecisionMenuResources.ID_CLOCK_GAUAGE, DecisionMenuResources.ID_CLOCK_BASE_GAUAGE,
            .. Numbered(DecisionMenuResources.ID_ANSWER_SINGLE_LINE_NORMAL, 1, DecisionMenuResources.ANSWER_SINGLE_COUNT),
            .. Numbered(DecisionMenuResources.ID_HEART_ICON, 0, DecisionMenuResources.HEART_ICON_COUNT),
            .. Numbered(DecisionMenuResources.ID_BALLOON_ICON, 0, DecisionMenuResources.BALLOON_ICON_COUNT),
            .. Numbered(DecisionMenuResources.ID_CLOCK_ICON, 0, DecisionMenuResources.CLOCK_ICON_COUNT),
        ]),
    ];

    public string Name => "message window";

    public string Run(ContentContext context, ContentReport report)
    {
        var count = 0;
        foreach (var (sheet, sprites) in _sheets)
        {
            // Counts pictures looked for, found or not; the 1 is the sheet itself, so the script
            // window adds 1 + 3 = 4.
            count += 1 + sprites.Length;
            Expect(context, report, AssetPath.PATH_MODULE + sheet + AssetPath.EXT_PNG, "sheet");
            foreach (var sprite in sprites)
            {
                Expect(context, report, AssetPath.PATH_MODULE + sprite + AssetPath.EXT_PNG, "sprite");
            }
        }

        return $"{count} message window and choice menu pictures";
    }

    /// <summary>
    /// The last number is first + count - 1: a count of 3 gives 1 to 3 from 1, but 0 to 2 from 0. A
    /// count of zero gives no names.
    /// </summary>
    private static IEnumerable<string> Numbered(string prefix, int first, int count) =>
        Enumerable.Range(first, count).Select(n => prefix + n.ToString(System.Globalization.CultureInfo.InvariantCulture));

    private static void Expect(ContentContext context, ContentReport report, string path, string kind)
    {
        if (!context.Baked.Has(AssetPath.ID_ASSET_BUNDLE_MODULE, path, kind))
        {
            report.Missing(ContentAreas.MessageWindow, AssetPath.ID_ASSET_BUNDLE_MODULE, path);
        }
    }
}
