using Mirelune.Game.Dates;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Phone;
using Mirelune.Game.Phone.Dialogs;
using Mirelune.Game.Phone.Lists;
using Mirelune.Game.Phone.Pages;
using Mirelune.Game.Status;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Phone.Fixtures;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.Phone;

[Collection(HostCollection.Name)]
public sealed class PhoneDialogTests
{
    [Fact]
    public void A_phone_closed_while_she_is_ringing_is_left_alone_by_the_ring()
    {
        using var game = new PhoneGame().WithScene();
        game.On(PhoneGame.Next(DayOfWeek.Wednesday), DayPhase.PHASE_AFTER_SCHOOL);
        var closes = new List<object?>();
        PhoneGame.Dialogs.DialogManagerEvent += d =>
        {
            if (d.Status == DialogStatus.Close && d.Id == DialogIds.PhoneDialog)
            {
                closes.Add(d.UserParam);
            }
        };
        var phone = game.Run(new CmdShowPhoneDialog());
        var dialog = phone.Dialog!;
        Click(dialog, BottomButtonsView.BTN_BOTTOM);
        game.Seconds(0.1f);
        Row(dialog, 0);
        Click(dialog, SubDialogView.BTN_RIGTH);
        Assert.Equal(PhoneDialog.TYPE_CALL, dialog.status);

        PhoneGame.Dialogs.Close(DialogIds.PhoneDialog, null);
        game.Seconds(5);

        Assert.Null(phone.Dialog);
        Assert.Equal([null], closes);
        Assert.Empty(game.Host.Problems.Seen);
    }

    [Fact]
    public void Her_call_with_nothing_to_say_is_over_at_once()
    {
        // Without the call scripts every call is silent.
        using var game = new PhoneGame().WithScene();
        game.On(PhoneGame.Next(DayOfWeek.Wednesday), DayPhase.PHASE_MORNING);
        PhoneManager.Instance.SetIncomingCall("01", CallType.EXAM_INFORM, null);

        var phone = game.Run(new CmdShowPhoneDialog());

        Assert.Null(phone.Dialog);
        Assert.False(PhoneManager.Instance.HasIncomingCall());
    }

    [Fact]
    public void The_date_mornings_alarm_asks_before_letting_the_date_go_and_the_back_key_takes_the_question_back()
    {
        using var game = new PhoneGame().WithScene();
        var sunday = PhoneGame.Next(DayOfWeek.Sunday);
        game.On(sunday.AddDays(-3), DayPhase.PHASE_AFTER_SCHOOL);
        DateManager.Instance.makeSchedule("03", "02", -1, -1, -1, DateInfo.FROM_PLAYER);
        game.On(sunday, DayPhase.PHASE_MORNING);
        object? result = null;
        PhoneGame.Dialogs.DialogManagerEvent += d => result = d.Status == DialogStatus.Close ? d.UserParam : result;

        var dialog = game.Run(new CmdShowPhoneDialog(DateManager.Instance.GetScheduleByHeroineId("03"))).Dialog!;

        Assert.Equal((PhoneDateSchedulerView.TYPE_ALRAM, false, "am 10:00"), (dialog.GetDateSchedulerType(), dialog.IsCloseButtonVisible, dialog.SchedulerView!.TimeText));
        var presses = Enumerable.Range(0, 3).Select(_ => (dialog.OnBackPressed(), dialog.IsShowSubDialog())).ToList();
        Assert.Equal([(true, true), (true, false), (true, true)], presses);
        Click(dialog, SubDialogView.BTN_RIGTH);
        Assert.Equal(new PhoneCloseInfo(false, PhoneDateSchedulerView.TYPE_ALRAM), result);

        var again = game.Run(new CmdShowPhoneDialog(DateManager.Instance.GetScheduleByHeroineId("03"))).Dialog!;
        Click(again, PhoneDateSchedulerView.BTN_GO);
        Assert.Equal(new PhoneCloseInfo(true, PhoneDateSchedulerView.TYPE_ALRAM), result);
    }

    [Theory]
    [InlineData(false, 5, 0, false)]
    [InlineData(false, 4, 4, true)] // too little: the contacts stay and nothing is spent
    [InlineData(true, 0, 0, false)]
    public void A_call_costs_five_acting_power_unless_it_is_unlimited(bool infinite, int power, int left, bool staysOnContacts)
    {
        using var game = new PhoneGame().WithScene();
        game.On(PhoneGame.Next(DayOfWeek.Wednesday), DayPhase.PHASE_AFTER_SCHOOL);
        var player = PlayerStatusManager.Instance;
        player.Info.ActingPower = power;
        player.actingPowerInfinite = infinite;
        var dialog = game.Run(new CmdShowPhoneDialog()).Dialog!;
        Click(dialog, BottomButtonsView.BTN_BOTTOM);
        game.Seconds(0.1f);
        Row(dialog, 1);

        Assert.Equal(!infinite, dialog.SubDialog!.Text.Contains(Texts.Get("phone_subdialog_consume_propose"), StringComparison.Ordinal));
        Click(dialog, SubDialogView.BTN_RIGTH);
        Assert.Equal((left, staysOnContacts ? PhoneDialog.TYPE_CONTACT : PhoneDialog.TYPE_CALL), (infinite ? 0 : player.actingPower, dialog.status));
    }

    [Theory]
    [InlineData(0, 5, "am 12:05")]
    [InlineData(10, 0, "am 10:00")]
    [InlineData(12, 30, "pm 12:30")]
    [InlineData(23, 0, "pm 11:00")]
    public void The_scheduler_keeps_a_twelve_hour_clock(int hour, int minute, string shown) =>
        Assert.Equal(shown, SchedulerTexts.Time(hour, minute));

    [Theory]
    [InlineData(75.4, "01:15")]
    [InlineData(3600, "60:00")]
    [InlineData(0, "00:00")]
    public void A_call_is_timed_in_minutes_and_seconds(double seconds, string shown) =>
        Assert.Equal(shown, PhoneCallView.FormatCallTime(seconds));

    private static void Click(PhoneDialog dialog, string name)
    {
        var button = Descendants(dialog.Node).Select(static n => n.GetComponent<UIButton>()).First(b => b is not null && b.Node.Name == name && b.Node.ActiveInHierarchy)!;
        button.OnPointerDown(new Engine.Input.PointerEventData());
        button.OnPointerUp(new Engine.Input.PointerEventData());
        button.OnPointerClick(new Engine.Input.PointerEventData());
    }

    private static void Row(PhoneDialog dialog, int index)
    {
        var row = Descendants(dialog.Node).Select(static n => n.GetComponent<ContactListItem>()).First(r => r is not null && r.Index == index && r.Node.ActiveInHierarchy)!;
        row.OnPointerClick(new Engine.Input.PointerEventData());
    }

    private static IEnumerable<Engine.Scenes.Node> Descendants(Engine.Scenes.Node node) => node.Children.SelectMany(c => Descendants(c).Prepend(c));
}
