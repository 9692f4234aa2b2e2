using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Game.Calendar;
using Mirelune.Game.Exams.Shared;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using R = Mirelune.Game.Exams.Shared.ExamSceneResource;

namespace Mirelune.Game.Exams.Exam;

/// <summary>The school exam's room, with the desk calendar that is shown between the exam days.</summary>
public sealed class ExamSceneView : ExamStageView
{
    public const string NOTI_CALENDAR_MOVE_COMPLETE = "calendar_move_complete";
    public const float CALENDAR_DURATION = 0.7f;

    /// <summary>How long each frame of the calendar's turning page shows.</summary>
    public const float CALENDAR_FRAME_SECONDS = 0.12f;

    // The day stands out white on the exam room's calendar.
    private static readonly TextMeshViewInfo DayFormat = new TextMeshViewInfo(150, UIHelper.TEXT_COLOR_WHITE, TextAlign.Center, bold: true, wordWrap: false).WithDropShadow(UIExtension.hexToColor(0x7A3A4A));

    private ImageView? _dim;
    private FlipCalendarView? _calendar;
    private bool _isAnim;

    public override bool IsAnim => _isAnim;

    public FlipCalendarView? Calendar => _calendar;

    /// <summary>Fades the calendar in or out; a second request while it fades is dropped.</summary>
    public void MoveCalendar(bool isHide)
    {
        if (_isAnim || _calendar is null)
        {
            return;
        }

        _isAnim = true;
        Host.Tweens.Float(0, 1, CALENDAR_DURATION, v =>
        {
            var alpha = isHide ? 1 - v : v;
            _calendar.SetAlpha(alpha);
            _dim?.SetAlpha(alpha);
        }).SetOwner(Node).OnComplete(() =>
        {
            _isAnim = false;
            EventBus.Instance.Publish(ViewEvent.Changed, new ViewData(NOTI_CALENDAR_MOVE_COMPLETE, null, isHide));
        });
    }

    protected override string BackgroundKey() =>
        !Localization.Instance.IsKOR() && CalendarManager.Instance.todayInfo.DayName is "entrance_exam" or "private_univ_exam" ? R.BG_JP : R.BG;

    protected override void BuildExtras(Node uiLayer)
    {
        _dim = uiLayer.AddImage(Resource.Image(R.URL_DIM), name: DIM);
        _dim.SetAlpha(0);
        AddView(_dim, DIM);
        _calendar = UIExtension.CreateView<FlipCalendarView>(uiLayer, CALENDAR);
        _calendar.Create(FlipCalendarViewInfo.FromPack(Resource.Pack(R.URL_CALENDAR_PACK), CalendarManager.Instance.date, DayFormat));
        _calendar.At(0, 180).SetAlpha(0);
        AddView(_calendar, CALENDAR);
    }
}
