using System.Globalization;
using System.Numerics;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.GoOut.Map;

/// <summary>
/// The information card of the weekend spot wheel: the focused spot's picture, how well the player
/// knows it (a gauge and a level), its name and description, on a frame tinted by the season.
/// </summary>
public sealed class SpotInfoView : View
{
    public static readonly SKColor SEASON_COLOR_SPRING = new(0xFF, 0xCC, 0xCC);
    public static readonly SKColor SEASON_COLOR_SUMMER = new(0x40, 0xBF, 0x80);
    public static readonly SKColor SEASON_COLOR_AUTUMN = new(0xC6, 0x8C, 0x53);
    public static readonly SKColor SEASON_COLOR_WINTER = new(0x66, 0xCC, 0xFF);

    /// <summary>Visits that make one level of knowing a spot.</summary>
    public const int VisitsPerLevel = 50;

    private ImageView? _spot;
    private SimpleGauge? _gauge;
    private TextMeshView? _gaugeText;
    private TextMeshView? _name;
    private TextMeshView? _description;
    private Tween? _fade;
    private float _ratio;

    public void Create(SpotInfoViewInfo info)
    {
        var season = WeatherManager.Instance.season;
        var tint = season switch
        {
            1 => SEASON_COLOR_SUMMER,
            2 => SEASON_COLOR_AUTUMN,
            3 => SEASON_COLOR_WINTER,
            _ => SEASON_COLOR_SPRING,
        };
        if (info.ninepatchRoudRect is { } frame)
        {
            Node.AddSliced("_bg", frame, new Vector2(550, 200)).Color = tint.WithAlpha(230);
        }

        _spot = Node.AddImage(null, (-200, 25), "_spot");
        _spot.SetVisible(false);
        _gauge = UIExtension.CreateView<SimpleGauge>(Node, "_gauge").At(-119, 35);
        if (info.gaugeImgPack is [var gaugeBase, var fill, ..])
        {
            _gauge.Create(gaugeBase, fill, isHorizontal: false, isReverse: false);
        }

        // Our texts stay at 18 pixels or more; the level reads at that size under the gauge, a few pixels clear of its foot.
        _gaugeText = Node.AddText("", new TextMeshViewInfo(18, UIHelper.TEXT_COLOR_ORANGE, TextAlign.Center, bold: true, wordWrap: false), (-119, -40), "_gaugeTf");
        if (info.ninepatchRoudRect is { } inner)
        {
            Node.AddSliced("_descBg", inner, new Vector2(355, 172), (80, 0)).Color = SKColors.White.WithAlpha(128);
        }

        // The name and description stand in ink on the pale inner card, clear of the gauge beside it.
        var name = new TextMeshViewInfo(28, UIHelper.TEXT_COLOR_INK, TextAlign.Left, TextMeshViewInfo.Rect(80, 56, 330, 40), bold: true, wordWrap: false);
        _name = Node.AddText("", name, name: "_nameTf");
        var description = new TextMeshViewInfo(20, UIHelper.TEXT_COLOR_INK, TextAlign.TopLeft, TextMeshViewInfo.Rect(80, -4, 330, 76), wordWrap: true);
        _description = Node.AddText("", description, name: "_descTf");
    }

    /// <summary>Shows a spot: its picture and gauge fade in over a tenth of a second.</summary>
    public void SetInfo(GooutSpotInfo info)
    {
        _spot!.SetImage(info.SpotThumbImg);
        _spot.SetVisible(true);
        _ratio = GaugeRatio(info);
        _gaugeText!.SetText(string.Format(CultureInfo.InvariantCulture, Texts.Get("goout_level"), LevelLabel(info)));
        _name!.SetText(info.Name);
        _description!.SetText(info.Description);
        _fade?.Kill();
        _fade = Host.Tweens.Float(0f, 1f, 0.1f, v =>
        {
            _spot.SetAlpha(v);
            _gauge!.SetGaugeFillAmount(_ratio * v);
        }).SetOwner(Node).OnComplete(() => _fade = null);
    }

    public void SetGauge(float ratio) => _gauge!.SetGaugeFillAmount(ratio);

    /// <summary>Empties the card while the wheel turns.</summary>
    public void SetDefault()
    {
        _spot!.SetVisible(false);
        _gauge!.SetGaugeFillAmount(0f);
        _gaugeText!.SetText("");
        _name!.SetText("");
        _description!.SetText("");
    }

    /// <summary>How full the visit gauge is: the share of the current level, or full once the spot is complete.</summary>
    public static float GaugeRatio(GooutSpotInfo info) => info.IsComplete ? 1f : info.Count % VisitsPerLevel / (float)VisitsPerLevel;

    public static string LevelLabel(GooutSpotInfo info) => info.IsComplete ? "MAX" : "LV" + (info.Count / VisitsPerLevel);

    protected override void OnDispose()
    {
        _fade?.Kill();
        _fade = null;
    }
}
