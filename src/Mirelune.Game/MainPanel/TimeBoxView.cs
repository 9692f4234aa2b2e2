/*
 * Builds the card's images and digit views in Create, then changes them in place through SetDate,
 * SetDay and SetTime. The setters do nothing before Create, since the fields they reach are still
 * null. The colon runs by itself: Create makes the first toggle, and each toggle books the next
 * through the host's scheduler. Dispose cancels the booked toggle before it takes the images down.
 */
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.MainPanel;

/// <summary>
/// The card under the counters: the month and day, the weekday, and the clock, whose colon blinks
/// once a second.
/// </summary>
public sealed class TimeBoxView : View
{
    public const string MONTH = "TimeBoxViewMonth";
    public const string MONTH_STRING = "TimeBoxViewMonthString";
    public const string DAY = "TimeBoxViewDay";
    public const string DAY_STRING = "TimeBoxViewDayString";
    public const string HOUR = "TimeBoxViewHour";
    public const string DOT = "TimeBoxViewDot";
    public const string MINUTE = "TimeBoxViewMinute";

    /// <summary>
    /// The time between toggles, not a whole blink: the colon shows for one second and hides for
    /// the next.
    /// </summary>
    private const float BlinkSeconds = 1f;

    private TimeBoxViewInfo? _info;
    private ImageView? _bg;
    private ImageDigitsView? _month;
    private ImageView? _monthStrImg;
    private ImageDigitsView? _day;
    private ImageView? _dayStrImg;
    private ImageView? _weekOfDay;
    private ImageDigitsView? _hour;
    private ImageView? _dot;
    private ImageDigitsView? _min;
    /// <summary>
    /// The one toggle still to come; null when no host was running to book it.
    /// </summary>
    private TimerHandle? _dotDelay;

    public ImageView? WeekOfDay => _weekOfDay;

    public ImageView? Dot => _dot;

    public ImageDigitsView? Month => _month;

    public ImageDigitsView? Day => _day;

    public ImageDigitsView? Hour => _hour;

    public ImageDigitsView? Minute => _min;

    public void Create(TimeBoxViewInfo info)
    {
        _info = info;
        _bg = ImageView(info.bg);
        _month = Digits(MONTH, 46, info.numPack_51x51, -128, 60);
        // The date sheet holds the day word at 0 and the month word at 1, the reverse of their
        // order on the card.
        _monthStrImg = Node.AddImage(info.datepack.At(1), (-30, 60), MONTH_STRING);
        _day = Digits(DAY, 46, info.numPack_51x51, 20, 60);
        _dayStrImg = Node.AddImage(info.datepack.At(0), (120, 60), DAY_STRING);
        // Sunday's label stands here until SetDay picks another.
        _weekOfDay = Node.AddImage(info.weekOfDayPack.At(0), (0, 0), DAY);
        _hour = Digits(HOUR, 56, info.numPack_59x58, -104, -50);
        _dot = Node.AddImage(info.dot, (0, -50), DOT);
        _min = Digits(MINUTE, 56, info.numPack_59x58, 48, -50);
        // Comes last because it toggles _dot, which must exist by then, and starts the blinking.
        ChangeDotVisible();
    }

    public void SetDate(int month, int date)
    {
        // The numbers go to the digits unchanged, so the caller passes the month and day as they
        // should read.
        _month?.SetNumber(month);
        _day?.SetNumber(date);
    }

    /// <summary>The weekday label, 0 Sunday to 6 Saturday.</summary>
    public void SetDay(int day)
    {
        // An empty weekday sheet leaves the label alone, as there would be nothing to index.
        if (_info is { } info && info.weekOfDayPack.Count > 0)
        {
            // The double remainder wraps any number into 0 to 6, negatives too: -1 gives (-1 + 7)
            // % 7 = 6, Saturday, and 7 gives 0, Sunday.
            _weekOfDay?.SetImage(info.weekOfDayPack[((day % 7) + 7) % 7]);
        }
    }

    public void SetTime(int hour, int min)
    {
        _hour?.SetNumber(hour);
        _min?.SetNumber(min);
    }

    public override void Dispose()
    {
        // Cancelled first, so that no later toggle reaches a colon whose node is destroyed.
        _dotDelay?.Cancel();
        _dotDelay = null;
        foreach (var digits in new[] { _month, _day, _hour, _min })
        {
            digits?.Dispose();
        }

        // Plain images are removed through their nodes, while the digit views above have their own
        // Dispose. Entries are null if Create never ran.
        foreach (var image in new[] { _bg, _monthStrImg, _dayStrImg, _weekOfDay, _dot })
        {
            image?.Node.Destroy();
        }

        base.Dispose();
    }

    // The colon toggles, then asks to be called again a second later, until the box goes.
    private void ChangeDotVisible()
    {
        _dot?.SetVisible(!_dot.IsVisible());
        // Without a running host the chain ends here, and the colon stays as this toggle left it.
        _dotDelay = GameHost.IsRunning ? GameHost.Current.Scheduler.After(BlinkSeconds, ChangeDotVisible, Node) : null;
    }

    private ImageView ImageView(Sprite? sprite)
    {
        // The method shares its name with the widget type, so the constant needs the full type
        // name; the short one would mean the method here.
        var view = Node.AddComponent<ImageView>().Create(Mirelune.Game.UI.Widgets.ImageView.TYPE_2D, sprite);
        return view;
    }

    private ImageDigitsView Digits(string name, int gap, IReadOnlyList<Sprite> pack, float x, float y)
    {
        var digits = UIExtension.CreateView<ImageDigitsView>(Node, name);
        digits.Create(new ImageDigitsViewInfo(2, gap, pack));
        digits.At(x, y);
        return digits;
    }

}

/// <summary>The pictures of the time box: its card, the colon, the weekday labels (Sunday first), the date words and the two digit sheets.</summary>
public sealed record TimeBoxViewInfo(
    Sprite? bg,
    Sprite? dot,
    IReadOnlyList<Sprite> weekOfDayPack,
    IReadOnlyList<Sprite> datepack,
    IReadOnlyList<Sprite> numPack_51x51,
    IReadOnlyList<Sprite> numPack_59x58);
