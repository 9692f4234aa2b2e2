/*
 * Shows one date appointment on a phone page and lays the same widgets out either as its details
 * or as a ringing alarm. Create comes first, since it makes the widgets and the paused ring
 * animation that the other methods use. SetScheduler then stores the appointment and its pictures,
 * and SetTypeView writes the texts from it, moves the widgets and, for the alarm, starts the ring.
 * StopMotion pauses that animation, and disposal ends it.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Game.Dates;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.GoOut;
using Mirelune.Game.Phone.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Phone.Pages;

/// <summary>What the scheduler is drawn from: its two buttons, the alarm's close button, the note behind the description and the alarm clock's frames.</summary>
public sealed record PhoneDateSchedulerInfo(IReadOnlyList<Sprite> btnPack, IReadOnlyList<Sprite> closeBtnPack, Sprite? btnBg, IReadOnlyList<Sprite> schedulerPack);

/// <summary>
/// One appointment: her ribbon, the place's picture, the day and hour, and what it means. Laid out
/// as the appointment's details with cancelling, or as the ringing alarm of the date's morning.
/// </summary>
public sealed class PhoneDateSchedulerView : View
{
    public const string TYPE_CANCEL = "TypeCancel";
    public const string TYPE_ALRAM = "TypeAlram";
    public const string PLACE_IMG = "PhoneDateSchedulerViewPlaceImg";
    public const string TITLE = "PhoneDateSchedulerViewTitle";
    public const string BTN_ALRAM_CLOSE = "PhoneDateSchedulerViewBtnAlramClose";
    public const string BTN_CANCEL = "PhoneDateSchedulerViewBtnCancel";
    public const string BTN_CLOSE = "PhoneDateSchedulerViewBtnClose";
    public const string BTN_PASS = "PhoneDateSchedulerViewBtnPass";
    public const string BTN_GO = "PhoneDateSchedulerViewBtnGo";
    public const string ALRAM = "PhoneDateSchedulerViewAlram";
    public const string DESCRIPTION = "PhoneDateSchedulerViewDescriptionText";
    /// <summary>
    /// Seconds for one pass through both alarm frames, so each frame shows for about 0.3 s.
    /// </summary>
    public const float MOTION_TIME = 0.6f;

    /// <summary>
    /// Keys are place ids, values are text keys. Description looks up an empty text key for a place
    /// that has no entry here.
    /// </summary>
    private static readonly Dictionary<string, string> _placeDescriptions = new(StringComparer.Ordinal)
    {
        [Place.PARK] = "phone_dateschedule_description_park",
        [Place.DOWNTOWN] = "phone_dateschedule_description_downtown",
        [Place.THEME_PARK] = "phone_dateschedule_description_theme_park",
    };

    /// <summary>
    /// Index 0 runs SchedulerFirst and index 1 SchedulerSecond. SetTypeView relies on this order
    /// when it names and places them.
    /// </summary>
    private readonly List<TextButton> _buttons = [];
    private PhoneDateSchedulerInfo _info = new([], [], null, []);
    private ImageView? _place;
    private ImageView? _title;
    private UIButton? _alarmClose;
    private Engine.UI.Image? _dateBg;
    private ImageView? _dateImg;
    private TextMeshView? _date;
    private TextMeshView? _time;
    private ImageView? _alarm;
    private Engine.UI.Image? _descriptionBg;
    private TextMeshView? _description;
    private Tween? _ring;
    /// <summary>
    /// Null until the first SetTypeView. SetAsking reads it, so the layout has to be chosen before
    /// asking can silence the buttons.
    /// </summary>
    private string? _type;

    /// <summary>
    /// Null until SetScheduler. SetTypeView then leaves the day and hour as they were, and the
    /// description for the details comes out empty.
    /// </summary>
    public DateInfo? dateInfo { get; private set; }

    /// <summary>
    /// Reads back the text as drawn; empty before Create and until SetTypeView has written an
    /// appointment.
    /// </summary>
    public string TimeText => _time?.GetText() ?? "";

    public IReadOnlyList<TextButton> Buttons => _buttons;

    /// <summary>Builds the page; its buttons do the scheduler's actions of <paramref name="actions"/>.</summary>
    public PhoneDateSchedulerView Create(PhoneDateSchedulerInfo info, Sprite? datePanel, PhoneActions actions)
    {
        ArgumentNullException.ThrowIfNull(actions);
        _info = info;
        _place = this.AddImage(null, name: PLACE_IMG);
        _title = this.AddImage(null, at: (0, 361), name: TITLE);
        _alarmClose = this.AddButton(BTN_ALRAM_CLOSE, PhoneArt.Tapped(info.closeBtnPack, 0, 1), at: (300, 277)).OnClick(actions.AlarmClose);
        _alarmClose.SetVisible(false);
        _dateBg = Node.AddSliced("PhoneDateSchedulerViewDateBg", datePanel!, new(573, 100));
        _dateImg = this.AddImage(info.schedulerPack.ElementAtOrDefault(2), name: "PhoneDateSchedulerViewDateImg");
        _date = this.AddText("", PhoneArt.Text(46, PhoneArt.Navy, TextAlign.Center, bold: true), name: "PhoneDateSchedulerViewDateText");
        _time = this.AddText("", PhoneArt.Text(35, UIHelper.TEXT_COLOR_INK), name: "PhoneDateSchedulerViewTimeText");
        _alarm = this.AddImage(info.schedulerPack.ElementAtOrDefault(0), at: (0, -150), name: ALRAM);
        _alarm.SetVisible(false);
        _descriptionBg = Node.AddSliced("PhoneDateSchedulerViewDescriptionBg", info.btnBg!, new(573, 508));
        _description = this.AddText("", new TextMeshViewInfo(28, UIHelper.TEXT_COLOR_INK, TextAlign.TopLeft, TextMeshViewInfo.Rect(0, 0, 500, 300), wordWrap: true), name: DESCRIPTION);
        var format = PhoneArt.Text(32, PhoneArt.ButtonGrey, bold: true);
        for (var i = 0; i < 2; i++)
        {
            var art = PhoneArt.Tapped(info.btnPack, i, 2, i == 1 ? 0 : null);
            // The name, the empty label and the x of -130 or 130 only hold until SetTypeView calls
            // Lay; the click actions are bound here once and stay the same in both layouts.
            var button = this.AddTextButton("PhoneDateSchedulerViewBtn" + i, art, "", at: ((i * 260) - 130, -500), format)
                .OnClick(i == 0 ? actions.SchedulerFirst : actions.SchedulerSecond);
            button.index = i;
            _buttons.Add(button);
        }

        // The alarm shakes between its two frames and turns to face the other way after each shake.
        var frame = 0;
        // The callback captures this and the current frame, so both keep their values from one
        // loop to the next.
        var reverse = false;
        // Cast to int, the value gives frame 0 up to 1 and frame 1 from there to 1.999. Ending at
        // 2 would yield index 2, which is the picture beside the date and not an alarm frame.
        _ring = Host.Tweens.Float(0, 1.999f, MOTION_TIME, v =>
        {
            var now = (int)v;
            // The tween reports many values per frame; only a change of the whole number swaps the
            // picture.
            if (now == frame)
            {
                return;
            }

            frame = now;
            // Only a return from frame 1 gets here, because the frame starts at 0. The first pass
            // therefore keeps scale 1, the second has -1, the third 1 again.
            if (now == 0)
            {
                reverse = !reverse;
                _alarm.Node.LocalScale = new System.Numerics.Vector3(reverse ? -1 : 1, 1, 1);
            }

            _alarm.SetImage(_info.schedulerPack.ElementAtOrDefault(now));
        }).SetEase(Ease.Linear).SetLoops(-1).SetOwner(Node);
        // The loop has no end, so it waits here until SetTypeView plays it for the alarm.
        _ring.Pause();
        return this;
    }

    /// <summary>
    /// Needs Create to have run. The day, hour and description do not change until the next
    /// SetTypeView.
    /// </summary>
    public void SetScheduler(Sprite? titleImg, Sprite? placeImg, DateInfo info)
    {
        dateInfo = info;
        _title!.SetImage(titleImg);
        _place!.SetImage(placeImg);
    }

    public string? GetTypeView() => _type;

    /// <summary>While the phone asks a question over the details, cancel and close are quiet, as they do nothing then.</summary>
    public void SetAsking(bool asking)
    {
        foreach (var button in _buttons)
        {
            // Outside the details layout this always clears the silence, whatever is being asked.
            button.silent = asking && _type == TYPE_CANCEL;
        }
    }

    /// <summary>Writes the appointment and lays the page out as its details ("TypeCancel") or its alarm ("TypeAlram").</summary>
    public void SetTypeView(string type)
    {
        _type = type;
        if (dateInfo is { } date)
        {
            _date!.SetText(SchedulerTexts.Date(date));
            // Hour 15 and minute 5 read "03:05 pm".
            _time!.SetText(SchedulerTexts.Time(date.Hour, date.Minute));
        }

        var alarm = type == TYPE_ALRAM;
        // Another type string skips the buttons, panels and description, but still puts the date
        // row at its details height below.
        if (type is TYPE_CANCEL or TYPE_ALRAM)
        {
            // The two buttons swap sides: the first stands right as cancel and left as pass, the
            // second the other way round.
            Lay(_buttons[0], alarm ? BTN_PASS : BTN_CANCEL, alarm ? "phone_dateschedule_btn_pass" : "phone_dateschedule_btn_cancel", alarm ? -130 : 130);
            Lay(_buttons[1], alarm ? BTN_GO : BTN_CLOSE, alarm ? "phone_dateschedule_btn_go" : "button_close", alarm ? 130 : -130);
            _place!.At(0, alarm ? 119 : 170);
            _dateBg!.Node.LocalPosition = new(0, alarm ? -186 : -25, 0);
            _dateBg.Node.EnsureRect().SizeDelta = new(573, alarm ? 321 : 100);
            _descriptionBg!.Node.LocalPosition = new(0, alarm ? -465 : -329, 0);
            _descriptionBg.Node.EnsureRect().SizeDelta = new(573, alarm ? 237 : 508);
            // The text's box places it: the details fill the note, the alarm's line sits under the clock.
            var description = _description!;
            // Changing a copy of the current format keeps the size, colour and word wrap given in
            // Create; only alignment and box differ by layout.
            var format = (description.GetTxtInfo() ?? new TextMeshViewInfo()).Copy();
            format.Align = alarm ? TextAlign.Top : TextAlign.TopLeft;
            format.ContentRect = alarm ? TextMeshViewInfo.Rect(0, -400, 500, 80) : TextMeshViewInfo.Rect(0, -260, 500, 300);
            description.SetTxtInfo(format);
            description.SetText(alarm ? Texts.Get("phone_dateschedule_description_start") : Description(dateInfo));
        }

        if (alarm)
        {
            _alarmClose!.SetVisible(true);
            _alarm!.SetVisible(true);
            _ring?.Play();
        }

        var row = alarm ? -300 : -27;
        _dateImg!.At(-200, row);
        _date!.At(-20, row);
        _time!.At(170, row - 10);
    }

    /// <summary>Her appointment in words: where, with whom, and what to bring.</summary>
    public static string Description(DateInfo? date) =>
        date is null ? "" : Texts.Get(_placeDescriptions.GetValueOrDefault(date.PlaceId ?? "", "")) + " " + HeroineCallName(date.HeroineId) + Texts.Get("phone_dateschedule_description_common");

    /// <summary>
    /// A null id or a name that is not found gives an empty string, so Description still forms its
    /// sentence.
    /// </summary>
    public static string HeroineCallName(string? heroineId) =>
        heroineId is null ? "" : new Framework.Text.TextDataHelper(new EventScene.EventTextSource()).GetHeroineCallNameByType(heroineId, 2) ?? "";

    /// <summary>
    /// Pausing leaves the alarm on its current frame and facing, and a later alarm layout plays on
    /// from there.
    /// </summary>
    public void StopMotion()
    {
        if (_ring is { IsPaused: false })
        {
            _ring.Pause();
        }
    }

    protected override void OnDispose()
    {
        // The endless tween would otherwise go on changing the alarm picture. With the field null,
        // StopMotion does nothing afterwards.
        _ring?.Kill();
        _ring = null;
    }

    /// <summary>
    /// Renames the node along with its label, so a button is found by the name of its present role;
    /// the height is -500 in both layouts.
    /// </summary>
    private void Lay(TextButton button, string name, string label, float x)
    {
        button.Node.Name = name;
        button.SetText(Texts.Get(label));
        button.At(x, -500);
    }
}
