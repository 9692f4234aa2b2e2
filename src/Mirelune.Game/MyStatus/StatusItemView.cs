using System.Globalization;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.MyStatus;

/// <summary>One parameter row of the status page: name, level, an experience gauge with its percentage, and the rune bonus.</summary>
public sealed class StatusItemView : View
{
    public const int MaxLevel = 500;
    public const string MaxText = "MAX";

    // The name's box ends just before the colon; it is wide enough for the longest name at a readable size,
    // emboldened too, as a focused rune leaves it. It keeps clear of the board's rounded frame on the left.
    private const float TitleX = -308;
    private const float TitleWidth = 176;

    private readonly TextMeshViewInfo _textFormatBold = Format(UIHelper.TEXT_COLOR_YELLOW, true);
    private readonly TextMeshViewInfo _textFormatNormal = Format(UIHelper.TEXT_COLOR_WHITE, false);

    private TextMeshView? _tfTitle;
    private TextMeshView? _tfDot;
    private TextMeshView? _tfLevel;
    private TextMeshView? _tfExp;
    private TextMeshView? _tfDescription;
    private SimpleGauge? _gauge;
    private int _level;

    public TextMeshView? Title => _tfTitle;

    public TextMeshView? Level => _tfLevel;

    public TextMeshView? Exp => _tfExp;

    public TextMeshView? Description => _tfDescription;

    public SimpleGauge? Gauge => _gauge;

    public bool IsBold => _tfTitle?.GetTxtInfo()?.Bold == true;

    public void Create(Sprite gaugeBase, Sprite gaugeLine)
    {
        _gauge = UIExtension.CreateView<SimpleGauge>(Node, nameof(SimpleGauge));
        _gauge.Create(gaugeBase, gaugeLine, true, false);
        _gauge.SetGaugeFillAmount(0.5f);
        // The name sits right-aligned against the colon, in a box where a long name shrinks to fit.
        _tfTitle = Node.AddText("", TitleFormat(_textFormatNormal), default, "Title").At(TitleX, 0);
        _tfDot = Node.AddText(":", _textFormatNormal, (-203, 2), "Dot");
        _tfLevel = Node.AddText("", _textFormatNormal, (-150, 0), "Level");
        _tfDescription = Node.AddText("", _textFormatNormal, (200, 0), "Desc");
        // White with a dark rim reads over both the orange fill and the black rest of the gauge.
        var expFormat = Format(UIHelper.TEXT_COLOR_WHITE, true);
        expFormat.Filter = TextMeshViewInfo.FilterGlow;
        _tfExp = Node.AddText("", expFormat, (0, 0), "Exp");
    }

    public void SetTitle(string text) => _tfTitle?.SetText(text);

    public void SetDescription(string text) => _tfDescription?.SetText(text);

    public void SetLevel(string text)
    {
        _tfLevel?.SetText(text);
        _level = int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level) ? level : 0;
    }

    /// <summary>Fills the gauge and writes its whole percent, "45 %"; a top-level parameter reads "MAX".</summary>
    public void SetGaugePercent(float ratio)
    {
        _gauge?.SetGaugeFillAmount(ratio);
        _tfExp?.SetText(ExpText(ratio, _level));
    }

    public static string ExpText(float ratio, int level) =>
        level >= MaxLevel ? MaxText : ((int)MathF.Floor((ratio * 100f) + 1e-4f)).ToString(CultureInfo.InvariantCulture) + " %";

    public void SetBold(bool bold)
    {
        var format = bold ? _textFormatBold : _textFormatNormal;
        _tfTitle?.SetTxtInfo(TitleFormat(format));
        _tfTitle?.At(TitleX, 0);
        foreach (var text in new[] { _tfDot, _tfLevel, _tfDescription })
        {
            text?.SetTxtInfo(format);
        }
    }

    private static TextMeshViewInfo TitleFormat(TextMeshViewInfo format)
    {
        var title = format.Copy();
        title.Align = TextAlign.Right;
        title.FontSize = 22;
        title.ContentRect = TextMeshViewInfo.Rect(0, 0, TitleWidth, 30);
        return title;
    }

    private static TextMeshViewInfo Format(SKColor color, bool bold) => new TextMeshViewInfo(24, color, TextAlign.Center, bold: bold).WithDropShadow(SKColors.Black);
}
