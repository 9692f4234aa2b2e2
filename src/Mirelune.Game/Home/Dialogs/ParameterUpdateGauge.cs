using System.Globalization;
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;
using Art = Mirelune.Game.HeroineStatus.Dialogs.DialogArt;

namespace Mirelune.Game.Home.Dialogs;

/// <summary>
/// One row of the study result: a subject's level and experience bar, or a plain value (condition,
/// stress, acting power). The preview shows an arrow on a value the command moves; the result lets
/// the change rise into place, the level count to its new number and the bar run to its new fill.
/// </summary>
public sealed class ParameterUpdateGauge : View
{
    public const string TEXT_NAME = "ParameterUpdateName";
    public const string TEXT_LV = "ParameterUpdateLv";
    public const string TEXT_INCREASE = "ParameterUpdateIncrease";
    public const string IMG_INCREASE = "ParameterUpdateIncreaseImg";
    public const string GAUGE = "ParameterUpdateGauge";
    public const float MOTION_TIME = 0.3f;
    public const float DELAY_TIME = 0.1f;

    /// <summary>How far the change text rises into its place.</summary>
    public const float RISE = 15f;

    public static readonly SKColor Up = new(230, 96, 72);
    public static readonly SKColor Down = new(70, 130, 200);

    private IReadOnlyList<Sprite> _imagePack = [];
    private TextMeshView _lvText = null!;
    private TextMeshView _increaseText = null!;
    private ImageView _increaseImg = null!;
    private UIGauge? _gauge;
    private bool _isHighlight;
    private float _changeExpPercent;
    private float _currentLv;
    private float _increaseY;
    private Action? _motionCompleteCallback;
    private Tween? _delayCall;
    private Tween? _textMoveTween;
    private Tween? _gaugeTween;

    public string ParamId { get; private set; } = "";

    public bool IsSubject => _gauge is not null;

    public string LevelText => _lvText.GetText();

    public string ChangeText => _increaseText.Node.ActiveSelf ? _increaseText.GetText() : "";

    /// <summary>The value the row shows now: before a result counts, the one from before the command.</summary>
    public int ShownValue => (int)_currentLv;

    /// <summary>The arrow sprite shown, or -1 without one.</summary>
    public int ArrowIndex { get; private set; } = -1;

    public float FillAmount => _gauge?.GetGaugeFillAmount() ?? 1f;

    /// <summary>Any of the change's rise, the bar's run or the level's count is still going.</summary>
    public bool IsMoving => _delayCall is not null || _textMoveTween is not null || _gaugeTween is not null;

    public void Create(IReadOnlyList<Sprite> imagePack, string paramId, bool isGauge)
    {
        _imagePack = imagePack;
        ParamId = paramId;
        if (isGauge)
        {
            // Name (two lines at most), arrow, level, and the bar with its change riding above it.
            Node.AddSliced(paramId + "Bg", Art.Ui("panel/list_row")!, new(300, 54), (150, 0));
            Node.AddText(Texts.Get(paramId), Art.Text(18, (64, 0, 104, 52), TextAlign.Left, bold: true), name: TEXT_NAME);
            _increaseImg = Node.AddImage(Sprite(0), (124, 0), IMG_INCREASE);
            _lvText = Node.AddText("", Art.Text(24, (166, 0, 52, 30), TextAlign.Right, bold: true), name: TEXT_LV);
            _gauge = UIExtension.CreateView<UIGauge>(Node, GAUGE);
            _gauge.Create(new UIGaugeInfo(Sprite(4)!, gaugeBg: Sprite(5)));
            _gauge.Node.LocalPosition = new Vector3(248, -12, 0);
            _increaseText = Node.AddText("", Art.Text(18, (248, 8, 96, 24), TextAlign.Center, bold: true), name: TEXT_INCREASE);
        }
        else
        {
            Node.AddSliced(paramId + "Bg", Art.Ui("panel/list_row")!, new(620, 50), (0, 0));
            Node.AddText(Texts.Get(paramId), Art.Text(24, (-130, 0, 300, 40), TextAlign.Left, bold: true), name: TEXT_NAME);
            _lvText = Node.AddText("", Art.Text(24, (90, 0, 90, 40), TextAlign.Right, bold: true), name: TEXT_LV);
            _increaseImg = Node.AddImage(Sprite(0), (154, 0), IMG_INCREASE);
            _increaseText = Node.AddText("", Art.Text(24, (220, 0, 90, 40), TextAlign.Center, bold: true), name: TEXT_INCREASE);
        }

        _increaseY = _increaseText.Node.LocalPosition.Y;
        _increaseImg.Node.SetActive(false);
        _increaseText.Node.SetActive(false);
    }

    /// <summary>A highlighted row is one the command trains; it only takes the bolder arrows.</summary>
    public void SetHighlight(bool isHighlight) => _isHighlight = isHighlight;

    /// <summary>
    /// Shows <paramref name="lv"/> and the bar at <paramref name="expPercent"/>. Without motion the
    /// row jumps there and shows only the arrow of the change; with it the change text rises, the
    /// level counts one a tenth of a second and the bar runs, and the callback follows once all end.
    /// </summary>
    public void SetValue(int lv, float expPercent, int changeValue, bool isMotion, Action? motionCompleteCallback = null)
    {
        _changeExpPercent = expPercent;
        if (!isMotion)
        {
            _currentLv = lv;
            _gauge?.SetFillAmount(expPercent);
            _lvText.SetText(Format(lv));
        }

        if (changeValue == 0)
        {
            _increaseImg.Node.SetActive(false);
            _increaseText.Node.SetActive(false);
            ArrowIndex = -1;
            if (isMotion)
            {
                motionCompleteCallback?.Invoke();
            }

            return;
        }

        var up = changeValue > 0;
        ArrowIndex = up ? (_isHighlight ? 3 : 2) : (_isHighlight ? 0 : 1);
        _increaseImg.SetImage(Sprite(ArrowIndex));
        _increaseImg.Node.SetActive(true);
        _increaseText.Node.SetActive(true);
        _increaseText.SetColor(up ? Up : Down);
        if (!isMotion)
        {
            _increaseText.SetText("");
            return;
        }

        _motionCompleteCallback = motionCompleteCallback;
        _increaseText.SetText(!up ? changeValue.ToString(CultureInfo.InvariantCulture)
            : lv >= PlayerStatusHelper.MAX_LEVEL && expPercent >= 1f ? Texts.Get("button_max_en")
            : "+" + changeValue.ToString(CultureInfo.InvariantCulture));
        RiseChange();
        if (_currentLv != lv)
        {
            _lvText.SetColor(up ? Up : Down);
            UpdateLevel(lv);
        }

        if (_gauge is not null)
        {
            RunBar(lv);
        }

        CheckFinished();
    }

    private void RiseChange()
    {
        _textMoveTween?.Kill();
        var node = _increaseText.Node;
        var rest = new Vector3(node.LocalPosition.X, _increaseY, 0);
        node.LocalPosition = rest - new Vector3(0, RISE, 0);
        _textMoveTween = Host.Tweens.Move(node, rest, MOTION_TIME).SetEase(Ease.Linear).SetOwner(Node).OnComplete(() =>
        {
            _textMoveTween = null;
            CheckFinished();
        });
    }

    // A level passed runs the bar to its end first and round again from the other end; otherwise
    // it runs straight to its new fill.
    private void RunBar(int lv)
    {
        _gaugeTween?.Kill();
        var gauge = _gauge!;
        var start = Number(gauge.GetGaugeFillAmount());
        var target = _changeExpPercent;
        var passed = lv > _currentLv ? 1f : lv < _currentLv ? 0f : float.NaN;
        if (float.IsNaN(passed))
        {
            _gaugeTween = Bar(start, target, MOTION_TIME * 2, () => _gaugeTween = null);
            return;
        }

        _gaugeTween = Bar(start, passed, MOTION_TIME, () =>
            _gaugeTween = Bar(1f - passed, target, MOTION_TIME, () => _gaugeTween = null));
    }

    private Tween Bar(float from, float to, float seconds, Action done) =>
        Host.Tweens.Float(from, to, seconds, v => _gauge!.SetFillAmount(Number(v))).SetEase(Ease.Linear).SetOwner(Node).OnComplete(() =>
        {
            done();
            CheckFinished();
        });

    /// <summary>One step of the level's count towards <paramref name="target"/>; a value outside the level range shows its new number at once.</summary>
    private void UpdateLevel(int target)
    {
        _delayCall = null;
        if (_currentLv > PlayerStatusHelper.MAX_LEVEL || _currentLv < 0 || target > PlayerStatusHelper.MAX_LEVEL)
        {
            _currentLv = target;
            _lvText.SetText(Format(target));
        }

        if (_currentLv == target)
        {
            CheckFinished();
            return;
        }

        _currentLv += _currentLv < target ? 1 : -1;
        _lvText.SetText(Format((int)_currentLv));
        _delayCall = Host.Tweens.Delay(DELAY_TIME).SetOwner(Node).OnComplete(() => UpdateLevel(target));
    }

    private void CheckFinished()
    {
        if (IsMoving || _motionCompleteCallback is not { } callback)
        {
            return;
        }

        _motionCompleteCallback = null;
        callback();
    }

    private Sprite? Sprite(int index) => index < _imagePack.Count ? _imagePack[index] : null;

    private static float Number(float v) => float.IsNaN(v) ? 0f : v;

    private static string Format(int value) => value.ToString("#,0", CultureInfo.InvariantCulture);

    protected override void OnDispose()
    {
        _delayCall?.Kill();
        _textMoveTween?.Kill();
        _gaugeTween?.Kill();
        _delayCall = _textMoveTween = _gaugeTween = null;
        _motionCompleteCallback = null;
        _gauge?.Dispose();
    }
}
