/*
 * Shows one value between 0 and 1 as a water level, a percentage figure and a title colour. Create
 * builds the views and has to come first, since the setters skip a view that does not exist yet.
 * SetGaugeValue then places the water at once or starts the Animate coroutine, and both ways go
 * through ShowPercent, which sets the lock. WaterGaugeMath converts between value, height and
 * percentage, and WaterGaugePanel clamps the values it passes in.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;
using M = Mirelune.Game.MiniGames.Lunch.WaterGaugeMath;

namespace Mirelune.Game.MiniGames.Lunch;

/// <summary>
/// One topic's water tank: the level shows the value, the figure above it the percentage, the topic
/// below. Reaching 0 or 100 percent locks it for good, its name turning red or green.
/// </summary>
public sealed class WaterGauge : View
{
    public static readonly SKColor Empty = new(0xEE, 0x16, 0x44);
    public static readonly SKColor Full = new(0x3F, 0xB0, 0x5A);

    private static readonly TextMeshViewInfo _valueFormat = new(20, UIHelper.TEXT_COLOR_WHITE, TextAlign.Center, wordWrap: false)
    {
        Filter = TextMeshViewInfo.FilterDropShadow,
        FilterColor = UIHelper.TEXT_COLOR_INK,
    };

    private static readonly TextMeshViewInfo _titleFormat = new(20, UIHelper.TEXT_COLOR_WHITE, TextAlign.Center, bold: true, wordWrap: false)
    {
        Filter = TextMeshViewInfo.FilterGlow,
        FilterColor = UIHelper.TEXT_COLOR_INK,
    };

    private IReadOnlyList<Sprite> _waterPack = [];
    private ImageView? _bgIV;
    private ImageView? _water;
    private ImageView? _frontIV;
    private TextMeshView? _valueTmv;
    private TextMeshView? _titleTmv;
    private Coroutine? _anim;
    private int _waterIdx;

    /// <summary>The last value taken, the target even while the water still moves.</summary>
    public float value { get; private set; }

    public bool isLock { get; private set; }

    /// <summary>
    /// The pattern also covers null, so this is false before the first animation as well as after a
    /// finished one.
    /// </summary>
    public bool IsAnim => _anim is { IsFinished: false };

    public string ValueText => _valueTmv?.GetText() ?? "";

    public SKColor TitleColor => _titleTmv?.GetColor() ?? SKColors.Transparent;

    /// <summary>
    /// Read back from the picture, so midway through a move it differs from the height that belongs
    /// to value. Without a picture it gives the height of an empty tank.
    /// </summary>
    public float WaterY => _water?.Node.LocalPosition.Y ?? M.MIN_Y;

    public WaterGauge Create(IReadOnlyList<Sprite> gaugePack, IReadOnlyList<Sprite> waterPack)
    {
        _waterPack = waterPack;
        _bgIV = Node.AddImage(gaugePack.ElementAtOrDefault(0), name: "bg");
        var container = Node.CreateChild("waterContainer");
        container.Layer = Node.Layer;
        container.LocalPosition = new Vector3(0, -40, 0);
        // The window takes the size of the first water frame, or 60 by 230 when the pack is empty.
        var size = waterPack.ElementAtOrDefault(0)?.Size ?? new Vector2(60, 230);
        container.EnsureRect().SizeDelta = size;
        container.AddComponent<RectMask>();
        container.AllowCut("the water rises and falls inside its glass, which hides the rest of it");
        _water = container.AddImage(waterPack.ElementAtOrDefault(0), at: (0, M.MIN_Y), name: "water");
        _frontIV = Node.AddImage(gaugePack.ElementAtOrDefault(1), name: "front");
        _valueTmv = Node.AddText("", _valueFormat, at: (0, 106), name: "valueTxt");
        _titleTmv = Node.AddText("", _titleFormat, at: (0, -155), name: "titleTxt");
        return this;
    }

    public void SetTitleText(string text) => _titleTmv?.SetText(text);

    public void SetValueText(string text) => _valueTmv?.SetText(text);

    public void SetTitleColor(SKColor color) => _titleTmv?.SetColor(color);

    public void SetAlpha(float alpha)
    {
        _bgIV?.SetAlpha(alpha);
        _water?.SetAlpha(alpha);
        _frontIV?.SetAlpha(alpha);
        _valueTmv?.SetAlpha(alpha);
        _titleTmv?.SetAlpha(alpha);
    }

    /// <summary>Takes a value, moving the water to it when <paramref name="hasAnim"/>; false, changing nothing, once locked.</summary>
    public bool SetGaugeValue(float newValue, bool hasAnim)
    {
        if (isLock)
        {
            return false;
        }

        // Stopping the old run keeps two coroutines from moving the same water. The picture stays
        // where it was, and the new run starts from there.
        _anim?.Stop();
        value = newValue;
        if (hasAnim)
        {
            _anim = Host.Scheduler.Start(Animate(newValue), Node);
            return true;
        }

        // Without a coroutine the figure comes straight from the value: 0.25 shows 25 and puts the
        // water at -150.
        ShowPercent(M.PercentOf(newValue));
        _water?.At(0, M.WaterY(newValue));
        return true;
    }

    protected override void OnDispose()
    {
        _anim?.Stop();
        _anim = null;
    }

    /// <summary>
    /// Progress grows by ANIM_SPEED times the step and the wait is just as long, so a move takes
    /// about one second whatever its distance. With a step of 0.02 each pass adds 0.06, and the
    /// seventeenth is capped at 1.
    /// </summary>
    private IEnumerator<object?> Animate(float target)
    {
        var start = WaterY;
        var end = M.WaterY(target);
        var progress = 0f;
        _waterIdx = 0;
        while (progress < 1)
        {
            var frame = Mirelune.Engine.Timing.StepClock.StepSeconds;
            progress = M.Advance(progress, frame);
            var y = M.Lerp(start, end, progress);
            _water?.At(0, y);
            if (_waterPack.Count > 0)
            {
                _water?.SetImage(_waterPack[_waterIdx]);
                _waterIdx = (_waterIdx + 1) % _waterPack.Count;
            }

            // The figure follows the drawn height, so the lock can fall before the move ends, as
            // soon as the figure rounds to 0 or 100.
            ShowPercent(M.Percent(y));
            yield return Wait.Seconds(M.ANIM_SPEED * frame);
        }

        if (_waterPack.Count > 0)
        {
            _water?.SetImage(_waterPack[0]);
        }
    }

    /// <summary>
    /// Judges the rounded figure, so 0.996 counts as 100 and locks. Between the ends the title goes
    /// back to white, replacing a colour set from outside.
    /// </summary>
    private void ShowPercent(int percent)
    {
        if (percent <= 0)
        {
            percent = 0;
            isLock = true;
            SetTitleColor(Empty);
        }
        else if (percent >= 100)
        {
            percent = 100;
            isLock = true;
            SetTitleColor(Full);
        }
        else
        {
            SetTitleColor(UIHelper.TEXT_COLOR_WHITE);
        }

        SetValueText(percent.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
