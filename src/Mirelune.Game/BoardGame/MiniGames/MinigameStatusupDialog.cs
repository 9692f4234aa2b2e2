/*
 * Drives a gauge that rises and falls while the player presses a button, and lists what each press
 * brought. OnCreate builds the parts, StartIntro fades the gauge in, and OnIntroEnd shows the
 * button, starts the gauge and figure loops and creates the result lines. Presses go out through
 * Actions.Touch; grading happens outside, with GetGaugePercent giving the level and ClickButton
 * taking the result. StartOutro plays the intro frames backwards and then runs the caller's
 * callback. The intro, the figure's loop and the outro take turns in _frameTween.
 */
using System.Globalization;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Game.BoardGame.Dialogs;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.BoardGame.MiniGames;

/// <summary>What the status-up game opens with.</summary>
public sealed record MinigameStatusupDialogInfo : DialogInfo
{
    /// <summary>
    /// Must be at least 1, because OnIntroEnd writes the instructions into the first line; a press
    /// beyond this count is not listed.
    /// </summary>
    public int textCount { get; init; } = 7;

    public Sprite? bg { get; init; }

    public IReadOnlyList<Sprite> sdPack { get; init; } = [];

    public IReadOnlyList<Sprite> effectPack { get; init; } = [];

    public IReadOnlyList<Sprite> gaugePack { get; init; } = [];

    public IReadOnlyList<Sprite> effectBtn { get; init; } = [];
}

/// <summary>
/// The status-up gauge: it swells and ebbs while the player presses CLICK seven times, each press
/// grading its level for the next subject; the heroine's little figure cheers the latest grade.
/// </summary>
public sealed class MinigameStatusupDialog : MinigameDialog
{
    public const string BTN = "MinigameStatusupDialogBtn";
    public const string BG = "MinigameStatusupDialogBg";
    public const string MOTION_IMAGE = "MinigameStatusupDialogMotionImage";
    public const string GAUGE = "MinigameStatusupDialogGauge";
    public const string RESULT_TEXT = "MinigameStatusupDialogResultText";
    public const float INTRO_MOTION_TIME = 0.6f;
    public const float GAUGE_MOTION_TIME = 0.7f;

    private const float TextX = 115;

    /// <summary>
    /// Empty until the intro ends, and from then on one line per press, in press order.
    /// </summary>
    private readonly List<TextMeshView> _resultTxts = [];
    private MinigameStatusupDialogInfo _info = new();
    private ImageView? _bg;
    private ImageView? _motionImage;
    private UIGauge? _gauge;
    private TextButton? _button;
    private Tween? _frameTween;
    private Tween? _gaugeTween;
    /// <summary>
    /// First of the two sdPack frames the figure alternates between; ClickButton sets it from the
    /// latest grade.
    /// </summary>
    private int _figureStart;
    /// <summary>
    /// The level last drawn, from 0 to 1; it survives the tween, so it can still be read after a
    /// stop.
    /// </summary>
    private float _gaugeValue;

    /// <summary>
    /// Follows the button, which is shown when the intro ends and hidden again by StartOutro.
    /// </summary>
    public bool IsPlaying => _button?.IsVisible() ?? false;

    public IReadOnlyList<TextMeshView> ResultTexts => _resultTxts;

    /// <summary>The gauge's level now; with <paramref name="isStop"/> it stays there.</summary>
    public float GetGaugePercent(bool isStop)
    {
        // Stopping comes before reading, so the level returned is the one left on screen.
        if (isStop)
        {
            StopGaugeMotion();
        }

        return _gaugeValue;
    }

    public void StopGaugeMotion()
    {
        _gaugeTween?.Kill();
        _gaugeTween = null;
    }

    /// <summary>Lists the result of press <paramref name="index"/>, newest at the bottom.</summary>
    public void ClickButton(int index, string name, StatusupGrade grade, int value)
    {
        // An index outside the list, or any press before the lines exist, is ignored.
        if (_resultTxts.ElementAtOrDefault(index) is not { } text)
        {
            return;
        }

        text.SetVisible(true);
        for (var i = 0; i <= index; i++)
        {
            _resultTxts[i].At(TextX, ((index - i) * 40) - 340);
        }

        // The running figure loop reads this at its next step, so the loop need not be restarted.
        _figureStart = grade.FigureFrame;
        text.SetColor(grade.Color);
        text.SetText(name + " EXP +" + value.ToString(CultureInfo.InvariantCulture) + grade.Suffix);
    }

    public void StartIntro()
    {
        var last = Math.Max(0, _info.effectPack.Count - 1);
        _frameTween = Host.Tweens.Float(0, 1, INTRO_MOTION_TIME, p =>
        {
            _gauge?.SetAlpha(p);
            // Slides the gauge from 400 down to 150 as it fades in.
            _gauge?.At(0, (-250 * p) + 400);
            // Progress is rounded to the nearest frame: with 5 pictures the last index is 4, so
            // halfway shows frame 2.
            _motionImage?.SetImage(_info.effectPack.ElementAtOrDefault((int)MathF.Round(p * last)));
        }).SetEase(Ease.Linear).SetOwner(Node).OnComplete(OnIntroEnd);
    }

    public void StartOutro(Action endMotionCallback)
    {
        // The figure's loop has no end of its own; left alive, it would go on writing its frames
        // over the outro's and would no longer be reachable through the field.
        _frameTween?.Kill();
        StopGaugeMotion();
        foreach (var text in _resultTxts)
        {
            text.SetVisible(false);
        }

        _bg?.SetVisible(false);
        _button?.SetVisible(false);
        // Back to the place OnCreate gave it, since OnIntroEnd moved it aside for the play.
        _motionImage?.At(0, -150);
        var last = Math.Max(0, _info.effectPack.Count - 1);
        _frameTween = Host.Tweens.Float(1, 0, INTRO_MOTION_TIME, p =>
        {
            _gauge?.SetAlpha(p);
            _motionImage?.SetImage(_info.effectPack.ElementAtOrDefault((int)MathF.Round(p * last)));
        }).SetEase(Ease.Linear).SetOwner(Node).OnComplete(endMotionCallback);
    }

    protected override void OnCreate(DialogInfo info)
    {
        _info = info as MinigameStatusupDialogInfo ?? throw new ArgumentException("The status-up game opens with a MinigameStatusupDialogInfo.", nameof(info));
        var root = GetParent()!;
        _bg = root.AddImage(_info.bg, (TextX, -220), BG);
        _bg.SetVisible(false);
        var pack = _info.gaugePack;
        _gauge = UIExtension.CreateView<UIGauge>(root, GAUGE);
        // Without a fill picture the gauge is left unset, though it still exists for the calls
        // that follow.
        if (pack.ElementAtOrDefault(2) is { } fill)
        {
            _gauge.Create(new UIGaugeInfo(fill, pack.ElementAtOrDefault(1), pack.ElementAtOrDefault(0), pack.ElementAtOrDefault(3)));
        }

        _gauge.SetAlpha(0);
        _button = root.AddTextButton(BTN, BoardArt.Button(_info.effectBtn, 2, 3), "CLICK", (0, -500), BoardArt.Glow(30, UIHelper.TEXT_COLOR_WHITE));
        // Each press sounds the grade it stopped the gauge at, so the button itself stays silent.
        _button.Silent().OnPressed(() => Actions.Touch(0));
        _button.SetVisible(false);
        _motionImage = root.AddImage(_info.effectPack.ElementAtOrDefault(0), (0, -150), MOTION_IMAGE);
    }

    protected override void OnDisposed()
    {
        _frameTween?.Kill();
        StopGaugeMotion();
        base.OnDisposed();
    }

    private void OnIntroEnd()
    {
        _motionImage?.At(-235, -215);
        _motionImage?.SetImage(_info.sdPack.ElementAtOrDefault(0));
        _button?.SetVisible(true);
        // Up in 0.7 seconds and back down, without end. The cubic ease makes it slow near the
        // bottom and quick near the top: halfway through the rise in time the level is only 0.125.
        _gaugeTween = Host.Tweens.Float(0, 1, GAUGE_MOTION_TIME, v =>
        {
            _gaugeValue = v;
            _gauge?.SetFillAmount(v);
        }).SetEase(Ease.InCubic).SetLoops(-1, LoopType.Yoyo).SetOwner(Node);
        // The first half of each loop shows the first frame and the second half the next; Min
        // covers the value 2 at the very end, which would step into a third.
        _frameTween = Host.Tweens.Float(0, 2, INTRO_MOTION_TIME, v => _motionImage?.SetImage(_info.sdPack.ElementAtOrDefault(_figureStart + Math.Min(1, (int)v))))
            .SetEase(Ease.Linear).SetLoops(-1).SetOwner(Node);
        _bg?.SetVisible(true);
        var root = GetParent()!;
        for (var i = 0; i < _info.textCount; i++)
        {
            var text = root.AddText("", BoardArt.Glow(26, UIHelper.TEXT_COLOR_WHITE, TextAlign.Left, TextMeshViewInfo.Rect(TextX, -100, 420, 38)), name: RESULT_TEXT);
            text.SetVisible(i == 0);
            _resultTxts.Add(text);
        }

        // The first line carries the instructions until the first press writes its result over
        // them.
        _resultTxts[0].SetText(Texts.Get("minigame_statu_up_description"));
    }
}
