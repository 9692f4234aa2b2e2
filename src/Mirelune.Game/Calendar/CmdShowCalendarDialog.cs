using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Dates;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Calendar;

/// <summary>
/// Opens the calendar on the month of the game date and pages it from the first school day's month
/// to the epilogue's. With <see cref="AllowDateJump"/> (a development aid) a tap on a day starts
/// the game on that day.
/// </summary>
public sealed class CmdShowCalendarDialog : DialogCommand<CalendarDialog>
{
    public const string PATH = "image/dialog/calendar/";

    private static readonly DialogPicture _bg = InterfaceKit.Dialog(PATH + "bg.png");
    private static readonly DialogPicture _memo1 = InterfaceKit.Dialog(PATH + "schedule_0.png");
    private static readonly DialogPicture _memo2 = InterfaceKit.Dialog(PATH + "schedule_1.png");
    private static readonly DialogPicture _close = InterfaceKit.ButtonSheet("close_btn");
    private static readonly DialogPicture _arrows = InterfaceKit.ButtonSheet("arrow_white");

    private readonly CalendarDialogInfo _info = new() { Id = DialogIds.CalendarDialog };
    private int _currentYear;
    private int _currentMonth;

    public bool AllowDateJump { get; init; }

    public CalendarDialog? Dialog => OpenDialog;

    public override string DialogId => DialogIds.CalendarDialog;

    /// <summary>Shows a month: its special days, appointments and schedule.</summary>
    public void SetMonth(int year, int month)
    {
        _currentYear = year;
        _currentMonth = month;
        var calendar = CalendarManager.Instance;
        var shown = CalendarMonth.Select(calendar.specialDayInfo, DateManager.Instance.GetSchedules(), year, month, CalendarManager.Calendar);
        OpenDialog?.SetMonth(shown);
    }

    protected override DialogInfo EarlyInfo() => _info;

    protected override IEnumerable<DialogPicture> Pictures() => [_bg, _memo1, _memo2, _close, _arrows];

    protected override CalendarDialog? Open()
    {
        // The record the dialog was pre-opened with is the one it lays itself out from.
        var calendar = CalendarManager.Instance;
        var info = _info;
        info.bg = Image(_bg.Path);
        info.memo1 = Image(_memo1.Path);
        info.memo2 = Image(_memo2.Path);
        info.closeBtn = Art(Pack(_close.Path), 0);
        info.leftBtn = Art(Pack(_arrows.Path), 0);
        info.rightBtn = Art(Pack(_arrows.Path), 2);
        info.todayInfo = calendar.todayInfo;
        info.startDate = calendar.zeroDate;
        info.endDate = calendar.specialDayInfo.Entries.Select(static e => e.Value).FirstOrDefault(static d => d.Name == "epilogue");
        info.OnClose = () => Close();
        info.OnPage = Page;
        return Show(info);
    }

    protected override void OnOpened(CalendarDialog dialog)
    {
        dialog.SetTouchEvent(OnTouchEvent);
        var calendar = CalendarManager.Instance;
        SetMonth(calendar.year, calendar.month);
    }

    // The faces at first and first + 1 of a sheet, pressing with the calendar's light sound.
    private static ButtonArt Art(IReadOnlyList<Sprite> sheet, int first) =>
        new(sheet.ElementAtOrDefault(first), sheet.ElementAtOrDefault(first + 1), PressSound: SoundEffectID.COMMON_BTN_001);

    private void Page(int step)
    {
        var shown = new DateTime(_currentYear, _currentMonth, 1).AddMonths(step);
        SetMonth(shown.Year, shown.Month);
    }

    // The days are cells of the grid, not buttons: the grid passes their touches here.
    private void OnTouchEvent(string type, PointerEventData data, Node touched)
    {
        if (touched.Name != CalendarView.ITEM && touched.Parent?.Name != CalendarView.ITEM)
        {
            return;
        }

        if (type == TouchType.Pressed)
        {
            SoundManager.Instance.PlayEffect(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, AssetPath.GetSoundEffectPath(SoundEffectID.COMMON_BTN_001), SoundEffectID.COMMON_BTN_001, false, false, false);
        }
        else if (type == TouchType.Clicked && AllowDateJump
            && (touched.GetComponent<CalendarDateItem>() ?? touched.Parent?.GetComponent<CalendarDateItem>()) is { } item
            && int.TryParse(item.GetDayText(), out var day))
        {
            Manager.CloseAll(null);
            Scene.SendNotification(new GameNotification(GameNotification.START_GAME_WITH_DATE, new StartGameInfo(_currentYear, _currentMonth, day)));
        }
    }
}
