using System.Globalization;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Phone.Dialogs;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Phone.Pages;

/// <summary>What the call page is drawn from: the ringing frames (1 to 3 of the call pack) and the waiting dot.</summary>
public sealed record PhoneCallInfo(IReadOnlyList<Sprite> callPack, Sprite? dot);

/// <summary>
/// The call page: her name and number, the ringing handset with its dotted "calling" line, then
/// the running call timer, or a red "call ended" that blinks when she does not pick up.
/// </summary>
public sealed class PhoneCallView : View
{
    public const string CALLING = "PhoneCallViewCalling";
    public const string HEROINE_NAME = "PhoneCallViewHeroineName";
    public const string PHONE_NUMBER = "PhoneCallViewPhoneNumber";
    public const string DOT_DESCRIPTION = "PhoneCallViewDotDescription";
    public const string LOADING = "PhoneCallViewLoading";
    public const string CONNECTING_DESCRIPTION = "PhoneCallViewConnectingDescription";
    public const string CONNECTING_TIME = "PhoneCallViewConnectingTime";
    public const float LOADING_GAP = 35;
    public const float MOTION_TIME = 1f;
    public const int MOTION_FRAME = 2;
    public const int CALLING_MOTION_START_INDEX = 1;

    private static readonly SKColor Red = new(255, 80, 80);

    private PhoneCallInfo _info = new([], null);
    private ImageView? _calling;
    private TextMeshView? _name;
    private TextMeshView? _number;
    private TextMeshView? _dotText;
    private TextMeshView? _description;
    private TextMeshView? _timer;
    private PhoneLoadingView? _dots;
    private Tween? _ringing;
    private int _motionFrame;
    private int _currentFrame;
    private double _connectedAt;

    /// <summary>The call has been answered or has failed.</summary>
    public bool isCalling { get; private set; }

    public bool isFailConncet { get; private set; }

    public string DotText => _dotText?.GetText() ?? "";

    /// <summary>A call's length as minutes and seconds in two digits each; an hour shows as 60:00.</summary>
    public static string FormatCallTime(double seconds)
    {
        var whole = (long)Math.Floor(Math.Max(0, seconds));
        return (whole / 60).ToString("00", CultureInfo.InvariantCulture) + ":" + (whole % 60).ToString("00", CultureInfo.InvariantCulture);
    }

    public PhoneCallView Create(PhoneCallInfo info)
    {
        _info = info;
        var small = PhoneArt.Text(30, SKColors.White);
        _calling = this.AddImage(info.callPack.ElementAtOrDefault(CALLING_MOTION_START_INDEX), at: (0, -130), name: CALLING);
        _name = this.AddText("", small, at: (0, 400), name: HEROINE_NAME);
        _number = this.AddText("", small, at: (0, 350), name: PHONE_NUMBER);
        _dotText = this.AddText("", small, at: (-40, 165), name: DOT_DESCRIPTION);
        _dots = UIExtension.CreateView<PhoneLoadingView>(Node, LOADING).Create(info.dot, 20, null, hasAnim: false);
        _dots.SetVisible(false);
        _description = this.AddText("", PhoneArt.Text(50, SKColors.White), at: (0, 15), name: CONNECTING_DESCRIPTION);
        _description.SetVisible(false);
        _timer = this.AddText("", PhoneArt.Text(100, SKColors.White), at: (0, -75), name: CONNECTING_TIME);
        _timer.SetVisible(false);
        return this;
    }

    /// <summary>Rings her: her name, her number (from her birthday) and the ringing handset. A second ring on the same page does nothing.</summary>
    public void Connecting(string name, string birthDay)
    {
        if (_ringing is not null)
        {
            return;
        }

        _name!.SetText(name);
        _number!.SetText(Texts.Get("phone_common_number") + "-" + birthDay);
        _motionFrame = 0;
        _currentFrame = 0;
        _ringing = Host.Tweens.Float(0, MOTION_FRAME + 0.999f, MOTION_TIME, v =>
        {
            _motionFrame = (int)v;
            OnStep();
        }).SetEase(Ease.Linear).SetLoops(-1).SetOwner(Node);
        SetDotString(Texts.Get("phone_connecting"), false);
    }

    /// <summary>She picked up (the timer runs) or did not (the call-ended text blinks in red).</summary>
    public void Connect(bool isFail)
    {
        isCalling = true;
        _calling!.SetVisible(false);
        _description!.SetVisible(true);
        _timer!.SetVisible(true);
        isFailConncet = isFail;
        if (isFail)
        {
            SetDotString(Texts.Get("phone_call_end"), true);
            _description.SetText(Texts.Get("phone_call_end"));
            _description.SetColor(Red);
            _timer.SetColor(Red);
        }
        else
        {
            SetDotString(Texts.Get("phone_calling"), false);
            _description.SetText(Texts.Get("phone_call_time"));
            _connectedAt = Host.Clock.Seconds;
        }

        _timer.SetText(FormatCallTime(0));
    }

    /// <summary>The status line with its dots after it; at the end, alone in the middle, in red.</summary>
    public void SetDotString(string text, bool isEnd)
    {
        _dotText!.SetText(text);
        if (isEnd)
        {
            _dotText.At(0, 165);
            _dotText.SetColor(Red);
            _dots!.SetVisible(false);
            return;
        }

        _dots!.SetVisible(true);
        _dots.At(_dotText.Node.LocalPosition.X + (_dotText.GetPreferredWidth() * 0.5f) + LOADING_GAP, 165);
    }

    public void StopMotion()
    {
        isCalling = false;
        _ringing?.Kill();
        _ringing = null;
    }

    protected override void OnDispose() => StopMotion();

    private void OnStep()
    {
        var changed = _motionFrame != _currentFrame;
        if (changed)
        {
            _dots?.Step();
            if (_calling is { } calling && calling.IsVisible())
            {
                calling.SetImage(_info.callPack.ElementAtOrDefault(CALLING_MOTION_START_INDEX + _currentFrame));
            }
        }

        if (isCalling && !isFailConncet)
        {
            _timer!.SetText(FormatCallTime(Host.Clock.Seconds - _connectedAt));
        }
        else if (isCalling && changed)
        {
            var show = !_description!.IsVisible();
            _description.SetVisible(show);
            _dotText!.SetVisible(show);
            _timer!.SetVisible(show);
        }

        _currentFrame = _motionFrame;
    }
}
