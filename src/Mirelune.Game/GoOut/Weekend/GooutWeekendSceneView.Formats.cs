/*
 * Turns the pictures held by the shared loader into the info objects that the NPC, Mire and
 * level-up views are set up with. OnInitialize calls ReadEmotionPack first and keeps its result
 * for SetInfoNPCView; the same pass also stores the coin picture in _coinImg. BuildInterface later
 * calls MireViewInfo, which reads that field, so the emotion sheet has to be read before the Mire
 * view is made.
 */
using System.Globalization;
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Game.GoOut.Weekend.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.GoOut.Weekend;

/// <summary>The looks of the view's parts: the NPC's emotion icons, the Mire view and the level-up panel.</summary>
public sealed partial class GooutWeekendSceneView
{
    public static readonly Vector2 LevelUpPanelSize = new(500, 500);

    /// <summary>The level-up panel: the interface's ink, nearly opaque, so that its light lines read on any background.</summary>
    public static readonly SKColor PanelTint = new(0x4A, 0x3F, 0x55, 0xEB);

    /// <summary>The last coin frame the spinning coin shows.</summary>
    public const int COIN_LAST_FRAME = 4;

    // The emotion sheet holds six marks, the happy sparkle's three stars and the coin of the piles.
    private NPCViewInfo? ReadEmotionPack()
    {
        Sprite? angry = null, complicated = null, confusing = null, recall = null, shocked = null, wondering = null;
        Sprite? star1 = null, star2 = null, star3 = null;
        // A pack that did not load counts as an empty one: the loop does not run, the method
        // returns null and _coinImg keeps its value.
        foreach (var sprite in Loader.GetPackImage(GooutWeekendSceneResources.ID_EMOTION_PACK)?.OfType<Sprite>() ?? [])
        {
            var name = Path.GetFileNameWithoutExtension(sprite.Name);
            switch (name)
            {
                case "angry": angry = sprite; break;
                case "complicated": complicated = sprite; break;
                case "confusing": confusing = sprite; break;
                case "recall": recall = sprite; break;
                case "shocked": shocked = sprite; break;
                case "wondering": wondering = sprite; break;
                // Tried only after the exact names above. "star_2" loses its prefix, parses to 2
                // and fills star2; any number but 1 or 2, or a name that does not parse (0), lands
                // in star3.
                case var star when star.Contains("star", StringComparison.Ordinal):
                    var number = int.TryParse(star.Replace("star_", "", StringComparison.Ordinal), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
                    if (number == 1)
                    {
                        star1 = sprite;
                    }
                    else if (number == 2)
                    {
                        star2 = sprite;
                    }
                    else
                    {
                        star3 = sprite;
                    }

                    break;
                case var coin when coin.Contains("coin", StringComparison.Ordinal):
                    _coinImg = sprite;
                    break;
            }
        }

        // All nine icons or none: with one missing the result is null, and SetInfoNPCView then
        // gives the NPC view nothing. The coin is not tested here, so the Mire view can still have
        // its picture.
        return angry is null || complicated is null || confusing is null || recall is null || shocked is null || wondering is null
            || star1 is null || star2 is null || star3 is null
            ? null
            : new NPCViewInfo(star1, star2, star3, complicated, confusing, angry, recall, shocked, wondering);
    }

    private MireUpDownViewInfo MireViewInfo()
    {
        var frames = Loader.GetPackImage(GooutWeekendSceneResources.ID_COIN_PACK)?.OfType<Sprite>().ToList() ?? [];
        var panel = Loader.Picture(GooutWeekendSceneResources.ID_NINEPATCH_ROUND_RECT);
        return new MireUpDownViewInfo(_coinImg, new AnimSpriteAtlasInfo(frames, maxTileIndex: COIN_LAST_FRAME), Glowing(80, SKColors.White), Glowing(50, SKColors.White), SKRect.Empty, panel, PanelTint);
    }

    /// <summary>
    /// The whole-number colours are read as alpha, red, green, blue: 0xFFFF3300 is opaque, with red
    /// 0xFF, green 0x33 and blue 0.
    /// </summary>
    private static LevelUpViewInfo LevelUpInfo(Sprite? panel) =>
        new(panel, LevelUpPanelSize, PanelTint, Glowing(50, new SKColor(0xFFFF3300)), Glowing(30, SKColors.White), Glowing(25, new SKColor(0xFF3399FF)));

    private static TextMeshViewInfo Glowing(float size, SKColor color) =>
        new TextMeshViewInfo(size, color, bold: true, wordWrap: false).WithGlow(SKColors.Black);
}
