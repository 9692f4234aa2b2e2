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
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Calendar;

/// <summary>
/// Opens the calendar on the month of the game date and pages it from the first school day's month
/// to the epilogue's. With <see cref="AllowDateJump"/> (a development aid) a tap on a day starts
/// the game on that day.
/// </summary>
public sealed class CmdShowCalendarDialog : Command
{
    public const string BUNDLE_DIALOG = "dialog";
    public const string BUNDLE_COMMON = "common";
    public const string PATH = "Assets/bundles/image/dialog/calendar/";

    private CommonResourceLoader? _loader;
    private CalendarDialogInfo? _info;
    private CalendarDialog? _dialog;
    private DialogManager? _manager;
    private int _currentYear;
    private int _currentMonth;

    public bool AllowDateJump { get; init; }

    public CalendarDialog? Dialog => _dialog;

    public override void Execute()
    {
        _manager = Dialogs;
        _info = new CalendarDialogInfo { Id = DialogIds.CalendarDialog };
        _manager.PreOpen(_info);
        var loader = _loader = new CommonResourceLoader();
        loader.AddTargetAsset(BUNDLE_DIALOG, "bg", PATH + "bg.png", false);
        loader.AddTargetAsset(BUNDLE_DIALOG, "schedule_0", PATH + "schedule_0.png", false);
        loader.AddTargetAsset(BUNDLE_DIALOG, "schedule_1", PATH + "schedule_1.png", false);
        loader.AddTargetAsset(BUNDLE_COMMON, "close_btn", "Assets/bundles/image/common/button/close_btn.png", true);
        loader.AddTargetAsset(BUNDLE_COMMON, "arrow_white", "Assets/bundles/image/common/button/arrow_white.png", true);
        loader.CompletedEvent += _ => OnLoaded(loader);
        loader.StartLoadAsset();
    }

    /// <summary>Shows a month: its special days, appointments and schedule.</summary>
    public void SetMonth(int year, int month)
    {
        _currentYear = year;
        _currentMonth = month;
        var calendar = CalendarManager.Instance;
        var shown = CalendarMonth.Select(calendar.specialDayInfo, DateManager.Instance.GetSchedules(), year, month, CalendarManager.Calendar);
        _dialog?.SetMonth(shown);
    }

    private void OnLoaded(CommonResourceLoader loader)
    {
        if (_manager is null || _info is not { } info || !ReferenceEquals(loader, _loader))
        {
            return;
        }

        // The record the dialog was pre-opened with is the one it lays itself out from.
        var calendar = CalendarManager.Instance;
        info.bg = loader.GetAsset("bg") as Sprite;
        info.memo1 = loader.GetAsset("schedule_0") as Sprite;
        info.memo2 = loader.GetAsset("schedule_1") as Sprite;
        info.closeBtn = loader.Pack("close_btn");
        info.arrowBtn = loader.Pack("arrow_white");
        info.todayInfo = calendar.todayInfo;
        info.startDate = calendar.zeroDate;
        info.endDate = calendar.specialDayInfo.Entries.Select(static e => e.Value).FirstOrDefault(static d => d.Name == "epilogue");
        if (_manager.Open(info) is not CalendarDialog dialog)
        {
            return;
        }

        _dialog = dialog;
        dialog.SetButtonEvent(OnButtonEvent);
        dialog.SetTouchEvent(OnTouchEvent);
        SetMonth(calendar.year, calendar.month);
        _manager.DialogManagerEvent += OnCloseDialog;
    }

    private void OnButtonEvent(ButtonData data)
    {
        if (data.Name is not (CalendarDialog.BTN_LEFT or CalendarDialog.BTN_RIGHT or CalendarDialog.BTN_CLOSE))
        {
            return;
        }

        switch (data.Status)
        {
            case ButtonStatus.PRESSED:
                PlayPress();
                break;
            case ButtonStatus.CLICKED when data.Name == CalendarDialog.BTN_CLOSE:
                _manager?.Close(DialogIds.CalendarDialog, null);
                break;
            case ButtonStatus.CLICKED:
                var shown = new DateTime(_currentYear, _currentMonth, 1).AddMonths(data.Name == CalendarDialog.BTN_LEFT ? -1 : 1);
                SetMonth(shown.Year, shown.Month);
                break;
        }
    }

    private void OnTouchEvent(string type, PointerEventData data, Node touched)
    {
        if (touched.Name != CalendarView.ITEM && touched.Parent?.Name != CalendarView.ITEM)
        {
            return;
        }

        if (type == TouchType.Pressed)
        {
            PlayPress();
        }
        else if (type == TouchType.Clicked && AllowDateJump
            && (touched.GetComponent<CalendarDateItem>() ?? touched.Parent?.GetComponent<CalendarDateItem>()) is { } item
            && int.TryParse(item.GetDayText(), out var day))
        {
            _manager?.CloseAll(null);
            Scene.SendNotification(new GameNotification(GameNotification.START_GAME_WITH_DATE, new StartGameInfo(_currentYear, _currentMonth, day)));
        }
    }

    private void OnCloseDialog(DialogManagerData data)
    {
        if (data.Status is not (DialogStatus.Close or DialogStatus.CloseAll) || (data.Status == DialogStatus.Close && data.Id != DialogIds.CalendarDialog))
        {
            return;
        }

        _manager!.DialogManagerEvent -= OnCloseDialog;
        _loader?.Dispose();
        _loader = null;
        _dialog = null;
        _info = null;
    }

    private static void PlayPress() =>
        SoundManager.Instance.PlayEffect(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, AssetPath.GetSoundEffectPath(SoundEffectID.COMMON_BTN_001), SoundEffectID.COMMON_BTN_001, false, false, false);
}
