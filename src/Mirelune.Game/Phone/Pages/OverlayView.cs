/*
 * Draws the phone's case from one sprite pack and animates the shine on the home bar. Create adds
 * the pictures and the clock text, then builds an endless tween whose value ShowFrame turns into
 * one of the pack's sprites. StartMotion and StopMotion resume and pause that tween, while SetTime
 * only rewrites the clock; before Create all three do nothing.
 */
using System.Globalization;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Phone.Dialogs;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Phone.Pages;

/// <summary>
/// The phone's case over every phone screen: the frame, the status bar's signal and clock, the
/// glass's sheen and the home bar's running shine. The phone, the messenger and the album show one each.
/// </summary>
public sealed class OverlayView : View
{
    public const string FRAME = "OverlayViewFrame";
    public const string INDICATOR = "OverlayViewIndicator";
    public const string OVERLAY = "OverlayViewOverlay";
    public const string EFFECT = "OverlayViewEffect";
    public const string TIME_TEXT = "OverlayViewTimeText";
    /// <summary>
    /// The highest frame number, not the number of frames: frames 0 to 3 use pack sprites 2 to 5.
    /// </summary>
    public const int MOTION_COUNT = 3;
    public const float MOTION_TIME = 0.5f;
    public const int EFFECT_START_INDEX = 2;

    private IReadOnlyList<Sprite> _pack = [];
    private ImageView? _effect;
    private TextMeshView? _time;
    private Tween? _loop;
    private int _motionFrame;

    public string TimeText => _time?.GetText() ?? "";

    /// <summary>Hour and minute in two digits each, such as 08:05.</summary>
    public static string FormatTime(int hour, int minute) =>
        hour.ToString("00", CultureInfo.InvariantCulture) + ":" + minute.ToString("00", CultureInfo.InvariantCulture);

    public OverlayView Create(IReadOnlyList<Sprite> pack)
    {
        _pack = pack;
        this.AddImage(pack.ElementAtOrDefault(0), name: FRAME);
        this.AddImage(pack.ElementAtOrDefault(1), at: (125, 492), name: INDICATOR);
        _time = this.AddText("", PhoneArt.Text(25, SKColors.White, Engine.Text.TextAlign.Left), at: (230, 492), name: TIME_TEXT);
        this.AddImage(pack.ElementAtOrDefault(6), name: OVERLAY);
        _effect = this.AddImage(pack.ElementAtOrDefault(EFFECT_START_INDEX), at: (0, -599), name: EFFECT);
        // The cast drops the fraction, so running to 3.999 gives frames 0 to 3 an almost equal
        // share of the half second, about 0.125 s each. The linear ease keeps those shares even.
        _loop = Host.Tweens.Float(0, MOTION_COUNT + 0.999f, MOTION_TIME, v => ShowFrame((int)v)).SetEase(Ease.Linear).SetLoops(-1).SetOwner(Node);
        return this;
    }

    public void SetTime(int hour, int minute) => _time?.SetText(FormatTime(hour, minute));

    public void StartMotion() => _loop?.Play();

    public void StopMotion() => _loop?.Pause();

    protected override void OnDispose()
    {
        // An endless tween doesn't finish by itself, so it is killed here before it can call
        // ShowFrame on a disposed view.
        _loop?.Kill();
        _loop = null;
    }

    private void ShowFrame(int frame)
    {
        // The tween reports far more often than the frame changes, so the sprite is swapped only
        // on a new number. The field starts at 0, matching the sprite Create has already shown; a
        // value of 1.2 gives frame 1 and sprite 3.
        if (frame != _motionFrame && _effect is not null)
        {
            _motionFrame = frame;
            _effect.SetImage(_pack.ElementAtOrDefault(EFFECT_START_INDEX + Math.Min(frame, MOTION_COUNT)));
        }
    }
}
