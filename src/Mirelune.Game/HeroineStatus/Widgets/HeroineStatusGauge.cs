using System.Globalization;
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.HeroineStatus.Widgets;

/// <summary>
/// The drawing of the feeling gauge: the badge, a ring that fills clockwise from the top, the level
/// in two digits on its tab, the percentage in the middle, and her name and birthday on the ribbon.
/// </summary>
public sealed class HeroineStatusGauge : View
{
    // A deep rose, not orange: it has to stand out from the cream badge as well as the pink ring.
    private static readonly TextMeshViewInfo _percentFormat = new(24, UIExtension.hexToColor(0xB83A55), TextAlign.Center, TextMeshViewInfo.Rect(8, 14, 80, 32), bold: true);
    private static readonly TextMeshViewInfo _nameFormat = Ribbon(TextMeshViewInfo.Rect(0, 0, 196, 28));
    private static readonly TextMeshViewInfo _birthdayFormat = Ribbon(TextMeshViewInfo.Rect(0, 0, 190, 24));

    private TextMeshView? _gaugeTf;
    private TextMeshView? _nameTf;
    private TextMeshView? _birthdayTf;
    private ImageView? _firstNum;
    private ImageView? _secondNum;
    private ImageView? _gauge;

    /// <summary>[0] the badge, [1] the level tab, [2] the ring.</summary>
    public IReadOnlyList<Sprite> SpriteGaugePack { get; set; } = [];

    /// <summary>The digits 0 to 9.</summary>
    public IReadOnlyList<Sprite> SpriteNumberPack { get; set; } = [];

    /// <summary>The number the percentage text shows now.</summary>
    public string PercentText => _gaugeTf?.GetText() ?? "";

    public float FillAmount => _gauge?.imageComponent?.FillAmount ?? 0f;

    public (Sprite? Tens, Sprite? Units) Digits => (_firstNum?.GetSprite(), _secondNum?.GetSprite());

    public void Create()
    {
        this.AddImage(SpriteGaugePack[0], name: "Bg");
        _gauge = this.AddImage(SpriteGaugePack[2], at: (0, 20), name: "Gauge");
        var ring = _gauge.imageComponent!;
        ring.Mode = ImageMode.Filled;
        ring.Fill = new SpriteFill(FillMethod.Radial, 0f);
        this.AddImage(SpriteGaugePack[1], at: (-56, 72), name: "LevelBg");
        _gaugeTf = Node.AddText("", _percentFormat, name: "Percentage");
        _nameTf = Turned(Node.AddText("", _nameFormat, name: "Name"), (0, -35), 14);
        _birthdayTf = Turned(Node.AddText("", _birthdayFormat, name: "Birthday"), (4, -74), 14);
        _firstNum = this.AddImage(SpriteNumberPack[0], at: (-70, 74), name: "firstNum");
        _secondNum = this.AddImage(SpriteNumberPack[0], at: (-42, 74), name: "secondNum");
    }

    public void SetNameText(string text) => _nameTf?.SetText(text);

    public void SetBirthdayText(string text) => _birthdayTf?.SetText(text);

    /// <summary>Two digits, 00 to 99.</summary>
    public void SetLevel(int level)
    {
        level = Math.Clamp(level, 0, 99);
        _firstNum?.SetImage(SpriteNumberPack[level / 10]);
        _secondNum?.SetImage(SpriteNumberPack[level % 10]);
    }

    /// <summary>A full level wraps round: 100 shows as 0 and an empty ring.</summary>
    public void SetGaugeByPercentage(int per)
    {
        var shown = per > 99 ? per - 100 : per;
        SetDirectGaugePerText(shown.ToString(CultureInfo.InvariantCulture) + "%");
        SetDirectGaugeAmount(shown / 100f);
    }

    public void SetDirectGaugePerText(string text) => _gaugeTf?.SetText(text);

    public void SetDirectGaugeAmount(float value)
    {
        if (_gauge?.imageComponent is { } ring)
        {
            ring.FillAmount = Math.Clamp(value, 0f, 1f);
        }
    }

    /// <summary>The birthday line from "MMDD": the day without its leading zero, then the month's name.</summary>
    public static string BirthdayText(string birthDay)
    {
        ArgumentNullException.ThrowIfNull(birthDay);
        if (birthDay.Length < 4)
        {
            return "";
        }

        var month = int.Parse(birthDay.AsSpan(0, 2), CultureInfo.InvariantCulture);
        var day = int.Parse(birthDay.AsSpan(2, 2), CultureInfo.InvariantCulture);
        return string.Format(CultureInfo.InvariantCulture, Texts.Get("gauge_birthday"), CultureInfo.InvariantCulture.DateTimeFormat.GetMonthName(Math.Clamp(month, 1, 12)), day);
    }

    private static TextMeshView Turned(TextMeshView text, (float X, float Y) at, float degrees)
    {
        text.Node.LocalPosition = new Vector3(at.X, at.Y, 0);
        text.Node.LocalRotation = Angles.AboutZ(degrees);
        return text;
    }

    private static TextMeshViewInfo Ribbon(SKRect box) => new TextMeshViewInfo(18, UIHelper.TEXT_COLOR_WHITE, TextAlign.Center, box, bold: true).WithDropShadow(UIHelper.TEXT_COLOR_INK);
}
