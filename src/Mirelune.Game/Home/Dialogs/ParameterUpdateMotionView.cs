using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Home.Dialogs;

/// <summary>
/// The grade of a study or rest: over a dark layer the grade badges spin past, slow down onto the
/// rolled one and rise to the top of the dialog between two turning sparkles. After a video's
/// double an "x2" joins the badge.
/// </summary>
public sealed class ParameterUpdateMotionView : View
{
    public const string DIM = "ParameterUpdateMotionViewDim";
    public const string ACHIEVE = "ParameterUpdateMotionViewAchieve";
    public const string EFFECT = "ParameterUpdateMotionViewEffect";
    public const string DOUBLE = "ParameterUpdateMotionViewDouble";
    public const string WORD = "ParameterUpdateMotionViewWord";
    public const float MOTION_TIME = 1f;
    public const float EFFECT_MOTION_TIME = 10f;

    /// <summary>The roulette's first wait; each next one is as much longer, and the eighth lands on the grade.</summary>
    public const float ROULETTE_STEP = 0.01f;
    public const int ROULETTE_SPINS = 7;

    /// <summary>The grades in badge order, 0 "bad" to 3 "excellent".</summary>
    public static readonly string[] Grades = [AchievementLevel.BAD, AchievementLevel.NORMAL, AchievementLevel.GOOD, AchievementLevel.EXCELLENT];

    private static readonly TextMeshViewInfo _word = new TextMeshViewInfo(24, SKColors.White, TextAlign.Center, TextMeshViewInfo.Rect(0, -2, 320, 40), bold: true).WithDropShadow(new SKColor(74, 63, 85, 200));

    private IReadOnlyList<Sprite> _achievePack = [];
    private ImageView _effectLeftImg = null!;
    private ImageView _effectRightImg = null!;
    private ImageView _dimImg = null!;
    private ImageView _achieveImg = null!;
    private TextMeshView _achieveWord = null!;
    private ImageView? _doubleImg;
    private Tween? _tweener;
    private Tween? _achieveTweener;
    private Tween? _effectTweener;
    private float _achieveMotionDelay;
    private int _currentMotionRotateZ = -1;
    private int _achieve;
    private float _riseTo;
    private Action? _motionEndCallback;
    private string? _commandId;

    /// <summary>The badge shown now.</summary>
    public int AchieveFrame { get; private set; }

    /// <summary>The word under the badge shown now.</summary>
    public string Word => _achieveWord.GetText();

    /// <summary>The rolled grade the roulette lands on.</summary>
    public int Achieve => _achieve;

    /// <summary>The roulette has stopped on the rolled grade.</summary>
    public bool IsRouletteDone { get; private set; }

    public bool ShowsDouble => _doubleImg is not null;

    public void Create(Sprite? dim, IReadOnlyList<Sprite> achievePack, Sprite? effect, float riseTo, string? commandId = null)
    {
        _commandId = commandId;
        _achievePack = achievePack;
        _riseTo = riseTo;
        _effectLeftImg = this.AddImage(effect, name: EFFECT);
        _effectRightImg = this.AddImage(effect, name: EFFECT);
        _dimImg = this.AddImage(dim, name: DIM);
        _achieveImg = this.AddImage(null, name: ACHIEVE);
        _achieveWord = _achieveImg.Node.AddText("", _word, name: WORD);
        foreach (var image in new[] { _effectLeftImg, _effectRightImg, _dimImg, _achieveImg })
        {
            if (image.imageComponent is { } component)
            {
                component.RaycastTarget = false;
            }
        }

        SetAchieveFrame(Host.Random.Next(0, Math.Max(1, achievePack.Count)));
    }

    /// <summary>Spins the badges onto <paramref name="achieve"/> (0 to 3) while they rise; the callback follows the rise.</summary>
    public void StartMotion(int achieve, Action? motionEndCallback)
    {
        _achieve = Math.Clamp(achieve, 0, Math.Max(0, _achievePack.Count - 1));
        _motionEndCallback = motionEndCallback;
        SetVisible(true);

        _tweener = Host.Tweens.Float(0f, _riseTo, MOTION_TIME, y =>
        {
            var at = new Vector3(0, y, 0);
            _achieveImg.Node.LocalPosition = at;
            _effectLeftImg.Node.LocalPosition = at;
            _effectRightImg.Node.LocalPosition = at;
            _dimImg.imageComponent!.Alpha = Math.Clamp(1f - (y / _riseTo), 0f, 1f);
        }).SetEase(Ease.InBack).SetOwner(Node).OnComplete(() =>
        {
            _tweener = null;
            _dimImg.Node.SetActive(false);
            _effectLeftImg.imageComponent!.Alpha = 0.5f;
            _effectRightImg.imageComponent!.Alpha = 0.5f;
            var callback = _motionEndCallback;
            _motionEndCallback = null;
            callback?.Invoke();
        });

        _achieveMotionDelay = ROULETTE_STEP;
        NextRouletteStep();

        _effectTweener = Host.Tweens.Float(0f, 360f, EFFECT_MOTION_TIME, Rotate).SetEase(Ease.Linear).SetLoops(-1).SetOwner(Node);
    }

    /// <summary>Puts the "x2" beside the badge.</summary>
    public void SetDouble(Sprite? img)
    {
        if (_doubleImg is not null)
        {
            return;
        }

        _doubleImg = this.AddImage(img, (200, _riseTo + 52), DOUBLE);
        _doubleImg.Node.LocalScale = new Vector3(1.5f, 1.5f, 1);
    }

    private void NextRouletteStep() => _achieveTweener = Host.Tweens.Delay(_achieveMotionDelay).SetOwner(Node).OnComplete(() =>
    {
        if (_achieveMotionDelay > ROULETTE_STEP * ROULETTE_SPINS * 1.01f)
        {
            _achieveTweener = null;
            SetAchieveFrame(_achieve);
            IsRouletteDone = true;
            return;
        }

        SetAchieveFrame((AchieveFrame + 1) % Math.Max(1, _achievePack.Count));
        _achieveMotionDelay += ROULETTE_STEP;
        NextRouletteStep();
    });

    // A better grade has bigger sparkles: 0.5 for "bad" up to 0.8 for "excellent".
    private void SetAchieveFrame(int frame)
    {
        AchieveFrame = frame;
        _achieveImg.SetImage(frame < _achievePack.Count ? _achievePack[frame] : null);
        _achieveWord.SetText(Texts.Get(GradeWords.Key(_commandId, Grades[Math.Clamp(frame, 0, Grades.Length - 1)])));
        var scale = 0.8f - (0.1f * (3 - frame));
        _effectLeftImg.Node.LocalScale = new Vector3(scale, scale, 1);
        _effectRightImg.Node.LocalScale = new Vector3(scale, scale, 1);
    }

    private void Rotate(float angle)
    {
        var degrees = (int)angle;
        if (degrees == _currentMotionRotateZ)
        {
            return;
        }

        _currentMotionRotateZ = degrees;
        var radians = degrees * MathF.PI / 180f;
        _effectLeftImg.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -radians);
        _effectRightImg.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, radians);
    }

    protected override void OnDispose()
    {
        _tweener?.Kill();
        _achieveTweener?.Kill();
        _effectTweener?.Kill();
        _tweener = _achieveTweener = _effectTweener = null;
        _motionEndCallback = null;
    }
}
