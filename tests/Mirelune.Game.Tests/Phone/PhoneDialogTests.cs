/*
 * Drives the phone and the dialogs it leads to (messenger, album, guides) through a PhoneGame
 * fixture, the way a player would: by pointer events on live nodes. A test sets the day, the phase
 * and any booking or incoming call, runs CmdShowPhoneDialog, presses buttons or rows, lets game
 * time pass with Seconds or Until, and then checks dialog states, close results and manager data.
 * Bookings, calls and player status live in singletons, so that setup has to come before the phone
 * is opened. The private helpers at the end find active widgets by name or index, and a few short
 * theories check the text formatters alone.
 */
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Dates;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Help;
using Mirelune.Game.Phone;
using Mirelune.Game.Phone.Album;
using Mirelune.Game.Phone.Dialogs;
using Mirelune.Game.Phone.Lists;
using Mirelune.Game.Phone.Messenger;
using Mirelune.Game.Phone.Pages;
using Mirelune.Game.Status;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Phone.Fixtures;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.Phone;

/// <summary>
/// xUnit runs the tests of one collection one after another, which matters here because they share
/// the manager singletons and the static PhoneGame.Dialogs.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class PhoneDialogTests
{
    /// <summary>
    /// The phone is closed from outside in mid-call, and the test then waits to see whether the
    /// ring still acts on a dialog that has gone.
    /// </summary>
    [Fact]
    public void A_phone_closed_while_she_is_ringing_is_left_alone_by_the_ring()
    {
        using var game = new PhoneGame().WithScene();
        game.On(PhoneGame.Next(DayOfWeek.Wednesday), DayPhase.PHASE_AFTER_SCHOOL);
        var closes = new List<object?>();
        // Only closes of the phone itself are gathered, each with its parameter, so a second close
        // or one with a different result would show up in the list.
        PhoneGame.Dialogs.DialogManagerEvent += d =>
        {
            if (d.Status == DialogStatus.Close && d.Id == DialogIds.PhoneDialog)
            {
                closes.Add(d.UserParam);
            }
        };
        var phone = game.Run(new CmdShowPhoneDialog());
        var dialog = phone.Dialog!;
        // The bottom button with index 0 leads to the contacts. Row 0 then brings up the question
        // whose right button starts the call.
        Click(dialog, BottomButtonsView.BTN_BOTTOM);
        game.Seconds(0.1f);
        Row(dialog, 0);
        Click(dialog, SubDialogView.BTN_RIGTH);
        Assert.Equal(PhoneDialog.TYPE_CALL, dialog.status);

        PhoneGame.Dialogs.Close(DialogIds.PhoneDialog, null);
        // Five seconds outlast an unanswered ring, which elsewhere in these tests has ended the
        // call within 4.1 seconds.
        game.Seconds(5);

        Assert.Null(phone.Dialog);
        // The list must hold exactly one null, the parameter passed to Close above. A ring that
        // still ended the call would add a PhoneCloseInfo as a second entry.
        Assert.Equal([null], closes);
        Assert.Empty(game.Host.Problems.Seen);
    }

    [Fact]
    public void Her_call_with_nothing_to_say_is_over_at_once()
    {
        // Without the call scripts every call is silent.
        using var game = new PhoneGame().WithScene();
        game.On(PhoneGame.Next(DayOfWeek.Wednesday), DayPhase.PHASE_MORNING);
        // The call is registered before the phone opens, because it is opening the phone that
        // takes up a waiting call.
        PhoneManager.Instance.SetIncomingCall("01", CallType.EXAM_INFORM, null);

        var phone = game.Run(new CmdShowPhoneDialog());

        // The command has a null Dialog once its phone is closed, so this shows the silent call
        // brought the phone down by itself and was used up.
        Assert.Null(phone.Dialog);
        Assert.False(PhoneManager.Instance.HasIncomingCall());
    }

    [Fact]
    public void The_date_mornings_alarm_asks_before_letting_the_date_go_and_the_back_key_takes_the_question_back()
    {
        using var game = new PhoneGame().WithScene();
        var sunday = PhoneGame.Next(DayOfWeek.Sunday);
        // The booking is made on the Thursday, three days ahead, and the clock is then moved to
        // Sunday morning so that the schedule is due.
        game.On(sunday.AddDays(-3), DayPhase.PHASE_AFTER_SCHOOL);
        DateManager.Instance.makeSchedule("03", "02", -1, -1, -1, DateInfo.FROM_PLAYER);
        game.On(sunday, DayPhase.PHASE_MORNING);
        object? result = null;
        // The last close parameter of any dialog is kept; events other than a close leave the
        // earlier result as it was.
        PhoneGame.Dialogs.DialogManagerEvent += d => result = d.Status == DialogStatus.Close ? d.UserParam : result;

        var dialog = game.Run(new CmdShowPhoneDialog(DateManager.Instance.GetScheduleByHeroineId("03"))).Dialog!;

        Assert.Equal((PhoneDateSchedulerView.TYPE_ALRAM, false, "10:00 am"), (dialog.GetDateSchedulerType(), dialog.IsCloseButtonVisible, dialog.SchedulerView!.TimeText));
        // Each tuple presses back first and reads the question's state second. ToList runs the
        // three presses once, here. The question goes shown, hidden, shown, and the odd count
        // leaves it open for the click that follows.
        var presses = Enumerable.Range(0, 3).Select(_ => (dialog.OnBackPressed(), dialog.IsShowSubDialog())).ToList();
        Assert.Equal([(true, true), (true, false), (true, true)], presses);
        Click(dialog, SubDialogView.BTN_RIGTH);
        // The comparison is by value: false means the date was let go, and the type says that it
        // was the alarm that closed.
        Assert.Equal(new PhoneCloseInfo(false, PhoneDateSchedulerView.TYPE_ALRAM), result);

        // The alarm is opened a second time to take the other branch, where the go button closes
        // it with true and asks nothing.
        var again = game.Run(new CmdShowPhoneDialog(DateManager.Instance.GetScheduleByHeroineId("03"))).Dialog!;
        Click(again, PhoneDateSchedulerView.BTN_GO);
        Assert.Equal(new PhoneCloseInfo(true, PhoneDateSchedulerView.TYPE_ALRAM), result);
    }

    /// <summary>
    /// Two rules of the date's own day are covered: the alarm takes precedence over a waiting call,
    /// and cancelling from the home page is refused.
    /// </summary>
    [Fact]
    public void On_the_day_itself_the_date_can_no_longer_be_called_off_and_her_ringing_waits_behind_the_alarm()
    {
        using var game = new PhoneGame().WithScene();
        var sunday = PhoneGame.Next(DayOfWeek.Sunday);
        // Marking the main guide as seen keeps it from opening over the phone and getting in the
        // way of the steps below.
        game.On(sunday.AddDays(-1), DayPhase.PHASE_AFTER_SCHOOL).HelpSeen(HelpManager.TYPE_PHONE_MAIN);
        DateManager.Instance.makeSchedule("02", "03", -1, -1, -1, DateInfo.FROM_PLAYER);
        game.On(sunday, DayPhase.PHASE_MORNING);
        PhoneManager.Instance.SetIncomingCall("01", CallType.EXAM_INFORM, null);

        // The alarm opens first; the call it kept waiting goes with the phone.
        var alarm = game.Run(new CmdShowPhoneDialog(DateManager.Instance.GetScheduleByHeroineId("02"))).Dialog!;
        Assert.Equal((PhoneDialog.TYPE_DATE_SCHEDULER, PhoneDateSchedulerView.TYPE_ALRAM), (alarm.status, alarm.GetDateSchedulerType()));
        Click(alarm, PhoneDateSchedulerView.BTN_GO);
        Assert.False(PhoneManager.Instance.HasIncomingCall());

        // With the call gone, a phone opened without a schedule shows its home page, where row 0
        // is the booked date.
        var phone = game.Run(new CmdShowPhoneDialog()).Dialog!;
        Row<DateListItem>(phone, 0);
        game.Seconds(0.1f);
        Click(phone, PhoneDateSchedulerView.BTN_CANCEL);

        Assert.Equal(Texts.Get("phone_subdialog_today_impossible"), phone.SubDialog!.Text);
        // The left button only puts the notice away, so the booking must still be found
        // afterwards.
        Click(phone, SubDialogView.BTN_LEFT);
        Assert.NotNull(DateManager.Instance.GetScheduleByHeroineId("02"));
    }

    [Fact]
    public void Talk_opens_the_messenger_in_the_phones_place_and_its_back_brings_the_phone_back()
    {
        using var game = new PhoneGame().WithScene();
        game.On(PhoneGame.Next(DayOfWeek.Wednesday), DayPhase.PHASE_EVENING);
        game.HelpSeen(HelpManager.TYPE_PHONE_MAIN, HelpManager.TYPE_TALK);
        var phone = game.Run(new CmdShowPhoneDialog()).Dialog!;
        // Both values are read now because the phone leaves the stack when the messenger takes
        // over; the messenger has to show the same sort order and clock.
        var (order, clock) = (phone.GetSortOrder(), phone.Overlay!.TimeText);

        // BottomButtonsView.TALK is used as an index: the bottom buttons share one name and are
        // told apart by their order in the tree.
        Click(phone, BottomButtonsView.BTN_BOTTOM, BottomButtonsView.TALK);
        game.Seconds(1);
        var messenger = Assert.IsType<MessengerDialog>(PhoneGame.Dialogs.GetDialog());
        Assert.False(PhoneGame.Dialogs.ContainInStack(DialogIds.PhoneDialog));
        Assert.Equal((order, clock, MessengerDialog.TYPE_LIST), (messenger.GetSortOrder(), messenger.Overlay.TimeText, messenger.type));

        ClickButton(messenger.Node, MessengerDialog.BACK_BUTTON);
        game.Seconds(1);
        // Back replaces the messenger with a phone on its home page at the old sort order, so the
        // swap works the same in both directions.
        var back = Assert.IsType<PhoneDialog>(PhoneGame.Dialogs.GetDialog());
        Assert.False(PhoneGame.Dialogs.ContainInStack(DialogIds.MessengerDialog));
        Assert.Equal((order, PhoneDialog.TYPE_MAIN), (back.GetSortOrder(), back.status));

        // Put away from the messenger, the phone tells the scene below to take up its own lines again.
        var closes = new List<object?>();
        // The conditional yields a list of one or none, so a null parameter would still be
        // recorded as an entry and could not pass for a missing close.
        PhoneGame.Dialogs.DialogManagerEvent += d => closes.AddRange(d.Status == DialogStatus.Close && d.Id == DialogIds.MessengerDialog ? [d.UserParam] : []);
        Click(back, BottomButtonsView.BTN_BOTTOM, BottomButtonsView.TALK);
        game.Seconds(1);
        ClickButton(PhoneGame.Dialogs.GetDialog()!.Node, MessengerDialog.CLOSE_BUTTON);
        Assert.Equal([true], closes);
        Assert.Empty(game.Host.Problems.Seen);
    }

    [Fact]
    public void An_album_cell_sounds_when_clicked_and_not_when_a_scroll_starts_on_it()
    {
        // The bundles are needed for the real album contents: cell 0 has to be open and cell 1
        // locked for the two cases below.
        using var game = new PhoneGame(withBundles: true).WithScene();
        game.On(PhoneGame.Next(DayOfWeek.Wednesday), DayPhase.PHASE_EVENING);
        game.HelpSeen(HelpManager.TYPE_PHONE_MAIN);
        var phone = game.Run(new CmdShowPhoneDialog()).Dialog!;
        Click(phone, BottomButtonsView.BTN_BOTTOM, BottomButtonsView.GALLERY);
        game.Seconds(1);
        var album = Assert.IsType<GalleryDialog>(PhoneGame.Dialogs.GetDialog());
        // The first entry of the album list is clicked to bring up its grid; the half second lets
        // the cells be built before they are looked up.
        ClickButton(album.Node, GalleryListItem.ITEM);
        game.Seconds(0.5f);
        var open = Cell<GalleryGridListItem>(album.GridList!, 0);
        var locked = Cell<GalleryGridListItem>(album.GridList!, 1);
        Assert.Equal((true, false), (open.isOpen, locked.isOpen));

        // A finger put down on a locked cell and lifted after dragging the grid gives no click, and no sound.
        var effects = SoundManager.Instance.Effect;
        effects.StopAll(fadeOut: false);
        // Down and up without a click is what a cell receives when a drag has begun on it, so the
        // sound must hang on the click alone.
        locked.OnPointerDown(new Engine.Input.PointerEventData());
        locked.OnPointerUp(new Engine.Input.PointerEventData());
        game.Seconds(0.2f);
        Assert.Null(effects.GetCurrentPlayingId());

        // The locked cell goes first, while no full picture is up, so the expected false reflects
        // its own click. The open cell then has to raise the picture.
        foreach (var (cell, sound, fullView) in new[] { (locked, PhoneArt.SE_REFUSE, false), (open, PhoneArt.SE_PRESS, true) })
        {
            // Stopping the effects before each press means the id read afterwards can only come
            // from this cell.
            effects.StopAll(fadeOut: false);
            cell.OnPointerDown(new Engine.Input.PointerEventData());
            cell.OnPointerUp(new Engine.Input.PointerEventData());
            cell.OnPointerClick(new Engine.Input.PointerEventData());
            game.Seconds(0.2f);
            Assert.Equal((sound, fullView), (effects.GetCurrentPlayingId(), album.IsFullImageShown));
        }

        Assert.Empty(game.Host.Problems.Seen);
    }

    [Fact]
    public void A_phone_put_away_while_its_scripts_load_stays_away()
    {
        using var game = new PhoneGame(withBundles: true).WithScene();
        game.On(PhoneGame.Next(DayOfWeek.Wednesday), DayPhase.PHASE_EVENING);
        game.HelpSeen(HelpManager.TYPE_PHONE_MAIN);
        var phone = new CmdShowPhoneDialog();
        // The command is handed straight to the presenter instead of through game.Run, so control
        // comes back while the dialog is on the stack but not yet created.
        Mirelune.Game.Framework.Scenes.ApplicationContext.Instance.SceneController.GetSceneContext()!.ScenePresenter!.ExecuteCommand(phone);
        Assert.False(Assert.IsType<PhoneDialog>(PhoneGame.Dialogs.GetDialog()).IsCreated);

        PhoneGame.Dialogs.Close(DialogIds.PhoneDialog, null);
        // Two seconds leave the pending load time to finish; its completion must neither put the
        // phone back nor set the command's Dialog.
        game.Seconds(2);

        Assert.Null(PhoneGame.Dialogs.GetDialog());
        Assert.Null(phone.Dialog);
        Assert.Empty(game.Host.Problems.Seen);
    }

    [Fact]
    public void A_messenger_put_away_while_its_lines_load_stays_away_and_leaves_the_phone()
    {
        using var game = new PhoneGame(withBundles: true).WithScene();
        game.On(PhoneGame.Next(DayOfWeek.Wednesday), DayPhase.PHASE_EVENING);
        game.HelpSeen(HelpManager.TYPE_PHONE_MAIN, HelpManager.TYPE_TALK);
        var phone = game.Run(new CmdShowPhoneDialog()).Dialog!;

        // Talk, and at once the back key, before the messenger's lines have come from the bundles.
        Click(phone, BottomButtonsView.BTN_BOTTOM, BottomButtonsView.TALK);
        // No game time passes between the click and this check, so the messenger is on top but
        // still loading.
        var messenger = Assert.IsType<MessengerDialog>(PhoneGame.Dialogs.GetDialog());
        Assert.False(messenger.IsCreated);
        PhoneGame.Dialogs.Close(DialogIds.MessengerDialog, null);
        game.Seconds(2);

        // This must be the same phone object, not a new one: the phone is still in the stack while
        // the messenger loads, and closing the messenger uncovers it.
        Assert.Same(phone, PhoneGame.Dialogs.GetDialog());
        Assert.False(PhoneGame.Dialogs.ContainInStack(DialogIds.MessengerDialog));
        Assert.Empty(game.Host.Problems.Seen);
    }

    [Fact]
    public void Calling_off_a_date_costs_five_and_opens_the_messenger_on_the_players_message()
    {
        using var game = new PhoneGame().WithScene();
        game.On(PhoneGame.Next(DayOfWeek.Wednesday), DayPhase.PHASE_AFTER_SCHOOL);
        DateManager.Instance.makeSchedule("01", "01", -1, -1, -1, DateInfo.FROM_PLAYER);
        var player = PlayerStatusManager.Instance;
        // Three is deliberately below the price of five. The cancellation must still go through,
        // and the charge stops at zero instead of reaching minus two.
        player.Info.ActingPower = 3;
        game.HelpSeen(HelpManager.TYPE_PHONE_MAIN, HelpManager.TYPE_TALK);
        var phone = game.Run(new CmdShowPhoneDialog()).Dialog!;

        Row<DateListItem>(phone, 0);
        game.Seconds(0.1f);
        Click(phone, PhoneDateSchedulerView.BTN_CANCEL);
        // Unlike on the day itself, the question here offers a right button, and pressing it drops
        // the booking and leads to the messenger.
        Click(phone, SubDialogView.BTN_RIGTH);
        game.Seconds(1);

        // The apology goes whatever acting power is left.
        Assert.Null(DateManager.Instance.GetScheduleByHeroineId("01"));
        Assert.Equal(0, player.actingPower);
        var messenger = Assert.IsType<MessengerDialog>(PhoneGame.Dialogs.GetDialog());
        Assert.False(PhoneGame.Dialogs.ContainInStack(DialogIds.PhoneDialog));
        // The messenger opens on the conversation page, not on the list that Talk would show.
        Assert.Equal(MessengerDialog.TYPE_MESSENGER, messenger.type);
    }

    [Fact]
    public void Talk_outside_the_morning_and_evening_says_why_and_stays_on_the_phone()
    {
        using var game = new PhoneGame().WithScene();
        // After school is neither morning nor evening, so Talk must answer with a notice on the
        // phone and leave the messenger unopened.
        game.On(PhoneGame.Next(DayOfWeek.Wednesday), DayPhase.PHASE_AFTER_SCHOOL);
        var phone = game.Run(new CmdShowPhoneDialog()).Dialog!;

        Click(phone, BottomButtonsView.BTN_BOTTOM, BottomButtonsView.TALK);
        game.Seconds(1);

        Assert.False(PhoneGame.Dialogs.ContainInStack(DialogIds.MessengerDialog));
        Assert.Equal(Texts.Get("messenger_unable"), phone.SubDialog!.Text);
    }

    /// <summary>
    /// With exactly 5 the call goes through and leaves 0; with 4 it is refused and 4 remain. In the
    /// unlimited case the power of 0 does not stop the call.
    /// </summary>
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

        // The question mentions the price only when there is one, so the text has to be absent for
        // unlimited power.
        Assert.Equal(!infinite, dialog.SubDialog!.Text.Contains(Texts.Get("phone_subdialog_consume_propose"), StringComparison.Ordinal));
        Click(dialog, SubDialogView.BTN_RIGTH);
        // For unlimited power the remaining amount is not compared: 0 stands on both sides and
        // only the dialog's page counts.
        Assert.Equal((left, staysOnContacts ? PhoneDialog.TYPE_CONTACT : PhoneDialog.TYPE_CALL), (infinite ? 0 : player.actingPower, dialog.status));
    }

    [Fact]
    public void After_the_talk_guide_shown_over_the_messenger_is_closed_a_tap_on_her_row_opens_her_page()
    {
        // In a window, as in play: there a dialog is hidden for a while until its pictures are ready.
        using var game = new PhoneGame(window: true).WithScene();
        game.On(PhoneGame.Next(DayOfWeek.Wednesday), DayPhase.PHASE_EVENING);
        game.HelpSeen(HelpManager.TYPE_PHONE_MAIN);
        var phone = game.Run(new CmdShowPhoneDialog()).Dialog!;
        // ClickButton finds only nodes active in the hierarchy, so pressing before the phone has
        // become visible would throw.
        game.Until(() => phone.Node.ActiveInHierarchy);
        Click(phone, BottomButtonsView.BTN_BOTTOM, BottomButtonsView.TALK);
        // The talk guide was not marked as seen, so it opens over the messenger. Waiting for an
        // active node makes sure it is really on show.
        game.Until(static () => PhoneGame.Dialogs.GetDialog() is HelpDialog { Node.ActiveInHierarchy: true });
        var help = PhoneGame.Dialogs.GetDialog()!;

        // Its X, then yes to the question.
        Assert.True(help.OnBackPressed());
        Assert.True(help.OnAdvancePressed());
        // The messenger has to be both on top and active again; being on top alone would not prove
        // that its rows can be tapped.
        game.Until(static () => PhoneGame.Dialogs.GetDialog() is MessengerDialog { Node.ActiveInHierarchy: true });
        var messenger = (MessengerDialog)PhoneGame.Dialogs.GetDialog()!;
        Assert.False(HelpManager.Instance.IsShowTutorial(HelpManager.TYPE_TALK));

        // The row's button is found by a name built from the item constant and a suffix, and the
        // search is limited to the first row's node.
        ClickButton(messenger.List.GetItem(0)!.Node, MessengerLitItem.ITEM + "Button");
        game.Seconds(0.5f);
        Assert.Equal(MessengerDialog.TYPE_MESSENGER, messenger.type);
    }

    [Fact]
    public void After_the_date_guide_shown_over_the_call_list_is_closed_a_tap_on_her_row_asks_to_call()
    {
        using var game = new PhoneGame(window: true).WithScene();
        game.On(PhoneGame.Next(DayOfWeek.Wednesday), DayPhase.PHASE_AFTER_SCHOOL);
        game.HelpSeen(HelpManager.TYPE_PHONE_MAIN);
        var phone = game.Run(new CmdShowPhoneDialog()).Dialog!;
        game.Until(() => phone.Node.ActiveInHierarchy);
        Click(phone, BottomButtonsView.BTN_BOTTOM);
        game.Until(static () => PhoneGame.Dialogs.GetDialog() is HelpDialog { Node.ActiveInHierarchy: true });
        var help = PhoneGame.Dialogs.GetDialog()!;

        Assert.True(help.OnBackPressed());
        Assert.True(help.OnAdvancePressed());
        // The wait is for the same phone object to be on top and visible, which shows the guide
        // uncovered it and did not open another.
        game.Until(() => PhoneGame.Dialogs.GetDialog() == phone && phone.Node.ActiveInHierarchy);
        Assert.False(HelpManager.Instance.IsShowTutorial(HelpManager.TYPE_SUGGEST_DATE));

        Row(phone, 0);
        game.Seconds(0.1f);
        Assert.True(phone.IsShowSubDialog());
    }

    /// <summary>
    /// Sunday blocks a call by the day alone; on a Wednesday it is the existing booking with the
    /// same heroine that blocks it.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Sunday, false, "phone_subdialog_sunday_impossible")]
    [InlineData(DayOfWeek.Wednesday, true, "phone_subdialog_immediately")]
    public void A_call_that_cannot_be_made_says_why_and_costs_nothing(DayOfWeek day, bool booked, string why)
    {
        using var game = new PhoneGame().WithScene();
        game.On(PhoneGame.Next(day), DayPhase.PHASE_AFTER_SCHOOL);
        if (booked)
        {
            DateManager.Instance.makeSchedule("02", "01", -1, -1, -1, DateInfo.FROM_PLAYER);
        }

        // Power is read before the phone opens, so a charge at any later step would break the
        // final comparison.
        var power = PlayerStatusManager.Instance.actingPower;
        var dialog = game.Run(new CmdShowPhoneDialog()).Dialog!;
        Click(dialog, BottomButtonsView.BTN_BOTTOM);
        game.Seconds(0.1f);
        // Contact row 1 is heroine "02", the one booked above in the second case.
        Row(dialog, 1);

        Assert.Equal(Texts.Get(why), dialog.SubDialog!.Text);
        Click(dialog, SubDialogView.BTN_LEFT);
        Assert.Equal((PhoneDialog.TYPE_CONTACT, false, power), (dialog.status, dialog.IsShowSubDialog(), PlayerStatusManager.Instance.actingPower));
    }

    /// <summary>
    /// The call is followed by time: still ringing after 1.9 seconds, gone by 4.1, and paid for
    /// although nobody answered.
    /// </summary>
    [Fact]
    public void A_heroine_out_of_reach_never_picks_up_and_the_phone_goes_down_with_the_call_paid()
    {
        using var game = new PhoneGame().WithScene();
        game.On(PhoneGame.Next(DayOfWeek.Wednesday), DayPhase.PHASE_AFTER_SCHOOL);
        // A status of 0 puts her out of reach; the tests where she picks up set it to 1.
        game.Heroine("02").Status = 0;
        PlayerStatusManager.Instance.Info.ActingPower = 20;
        object? result = null;
        // Filtering on the phone's id keeps the close of any other dialog from overwriting the
        // result.
        PhoneGame.Dialogs.DialogManagerEvent += d => result = d.Status == DialogStatus.Close && d.Id == DialogIds.PhoneDialog ? d.UserParam : result;
        var phone = game.Run(new CmdShowPhoneDialog());
        Click(phone.Dialog!, BottomButtonsView.BTN_BOTTOM);
        game.Seconds(0.1f);
        Row(phone.Dialog!, 1);
        Click(phone.Dialog!, SubDialogView.BTN_RIGTH);

        game.Seconds(1.9f);
        Assert.NotNull(phone.Dialog);
        // A map view that does not exist counts as hidden, hence the fallback to false.
        Assert.False(phone.Dialog!.MapView?.IsVisible() ?? false);
        game.Seconds(2.2f);

        Assert.Null(phone.Dialog);
        Assert.Equal(new PhoneCloseInfo(false, PhoneDialog.TYPE_CALL), result);
        // The 20 set above less the price of 5 leaves 15, with no refund for the unanswered call.
        Assert.Equal(15, PlayerStatusManager.Instance.actingPower);
        Assert.Null(DateManager.Instance.GetScheduleByHeroineId("02"));
    }

    /// <summary>
    /// Cancel on the map has two stages: it clears a chosen place first, and with none chosen it
    /// returns to the call, whose closing lines end it without a booking.
    /// </summary>
    [Fact]
    public void On_the_map_cancel_first_takes_back_the_place_and_then_gives_up_without_counting_a_proposal()
    {
        using var game = new PhoneGame(withBundles: true).WithScene();
        game.On(PhoneGame.Next(DayOfWeek.Wednesday), DayPhase.PHASE_AFTER_SCHOOL).HelpSeen(HelpManager.TYPE_PHONE_MAIN, HelpManager.TYPE_SUGGEST_DATE);
        game.Heroine("01").Status = 1;
        object? result = null;
        PhoneGame.Dialogs.DialogManagerEvent += d => result = d.Status == DialogStatus.Close && d.Id == DialogIds.PhoneDialog ? d.UserParam : result;
        var phone = game.Run(new CmdShowPhoneDialog());
        var dialog = phone.Dialog!;
        CallTheFirstToTheMap(game, dialog);
        // Stress and heartbreak are read only once the map is up, so the differences checked at
        // the end belong to giving up and not to the call before it.
        var stress = PlayerStatusManager.Instance.Info.Stress;
        var hurt = game.Heroine("01").HeartBroken;

        // The place button with index 1 selects spot "02"; the two-second waits here let the map
        // settle before the next press.
        Click(dialog, PhoneMapView.PLACE_BTN, 1);
        game.Seconds(2);
        Assert.Equal("02", dialog.GetSelectSpotId());
        Click(dialog, PhoneMapView.BTN, PhoneMapView.CANCEL);
        game.Seconds(2);
        Assert.Equal((PhoneDialog.TYPE_MAP, (string?)null), (dialog.status, dialog.GetSelectSpotId()));

        Click(dialog, PhoneMapView.BTN, PhoneMapView.CANCEL);
        game.Seconds(0.1f);
        Assert.Equal(PhoneDialog.TYPE_CALL, dialog.status);
        TalkThrough(game, dialog);
        Assert.Null(phone.Dialog);
        Assert.Equal(new PhoneCloseInfo(false, PhoneDialog.TYPE_CALL), result);
        Assert.Equal(0, Mirelune.Game.Flow.GameHistoryManager.Instance.GetSuggestDateCount());
        Assert.Null(DateManager.Instance.GetScheduleByHeroineId("01"));
        // Giving up costs the player 10 stress but leaves her heartbreak count unchanged.
        Assert.Equal((stress + 10, hurt), (PlayerStatusManager.Instance.Info.Stress, game.Heroine("01").HeartBroken));
    }

    /// <summary>
    /// The choice is the menu index: 0 agrees and books, 1 refuses and books nothing.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Her_date_request_is_answered_from_the_menu_and_a_yes_books_her_sunday(int choice, bool booked)
    {
        using var game = new PhoneGame(withBundles: true).WithScene();
        game.On(PhoneGame.Next(DayOfWeek.Tuesday), DayPhase.PHASE_AFTER_SCHOOL);
        // The last argument is the place she asks for; after a yes it has to come back as the
        // booking's PlaceId.
        PhoneManager.Instance.SetIncomingCall("03", CallType.ASKING_FOR_DATE, "02");
        object? result = null;
        PhoneGame.Dialogs.DialogManagerEvent += d => result = d.Status == DialogStatus.Close && d.Id == DialogIds.PhoneDialog ? d.UserParam : result;

        var phone = game.Run(new CmdShowPhoneDialog());
        // The taps stop as soon as the answer menu is visible, so the menu can be read right
        // after.
        TalkThrough(game, phone.Dialog!);
        var menu = phone.Dialog!.Menu!;
        Assert.Equal([Texts.Get("phone_date_agree"), Texts.Get("phone_date_refuse")], menu.Items.Select(static i => i.GetTextView()!.GetText()));
        var item = menu.Items[choice];
        item.OnPointerDown(new Engine.Input.PointerEventData());
        item.OnPointerUp(new Engine.Input.PointerEventData());
        item.OnPointerClick(new Engine.Input.PointerEventData());
        game.Seconds(0.1f);

        // Booked or declined before she answers; the touch after her answer puts the phone down.
        Assert.Equal(booked, DateManager.Instance.GetScheduleByHeroineId("03") is not null);
        Assert.NotNull(phone.Dialog);
        TalkThrough(game, phone.Dialog!);
        Assert.Equal(booked ? ("03", "02") : default((string, string)?), DateManager.Instance.GetScheduleByHeroineId("03") is { } d ? (d.From, d.PlaceId!) : null);
        // Both answers give the same close result, so the outcome can be told only from
        // DateManager.
        Assert.Equal(new PhoneCloseInfo(false, PhoneDialog.TYPE_CALL), result);
        Assert.False(PhoneManager.Instance.HasIncomingCall());
    }

    /// <summary>
    /// Hour 0 is written as 12 am and hour 12 as 12 pm; later hours lose 12, so 23 becomes 11 pm.
    /// Minutes keep two digits, as in 12:05.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "12:05 am")]
    [InlineData(10, 0, "10:00 am")]
    [InlineData(12, 30, "12:30 pm")]
    [InlineData(23, 0, "11:00 pm")]
    public void The_scheduler_keeps_a_twelve_hour_clock(int hour, int minute, string shown) =>
        Assert.Equal(shown, SchedulerTexts.Time(hour, minute));

    [Theory]
    [InlineData(5, 12, "12 May")]
    [InlineData(12, 3, "3 Dec")]
    public void The_scheduler_writes_the_day_before_the_month(int month, int day, string shown) =>
        Assert.Equal(shown, SchedulerTexts.Date(new DateInfo { Month = month, Day = day }));

    /// <summary>
    /// Part seconds are dropped, so 75.4 gives 01:15. Minutes do not roll over into hours, so 3600
    /// seconds read 60:00.
    /// </summary>
    [Theory]
    [InlineData(75.4, "01:15")]
    [InlineData(3600, "60:00")]
    [InlineData(0, "00:00")]
    public void A_call_is_timed_in_minutes_and_seconds(double seconds, string shown) =>
        Assert.Equal(shown, PhoneCallView.FormatCallTime(seconds));

    [Fact]
    public void Each_press_sounds_as_the_phone_says_a_greyed_place_still_taps_and_what_will_refuse_refuses()
    {
        using var game = new PhoneGame(withBundles: true).WithScene();
        game.On(PhoneGame.Next(DayOfWeek.Wednesday), DayPhase.PHASE_AFTER_SCHOOL).HelpSeen(HelpManager.TYPE_PHONE_MAIN, HelpManager.TYPE_SUGGEST_DATE);
        game.Heroine("01").Status = 1;
        var dialog = game.Run(new CmdShowPhoneDialog()).Dialog!;
        var effects = SoundManager.Instance.Effect;
        // Sends only the pointer-down and returns the effect heard a moment later. As no click
        // follows, the button's action does not run and the page stays as it was.
        string? Pressed(Action<Engine.Input.PointerEventData> press)
        {
            effects.StopAll(fadeOut: false);
            press(new Engine.Input.PointerEventData());
            game.Seconds(0.1f);
            return effects.GetCurrentPlayingId();
        }

        // Looks up the nth active button of that name at the moment of the call and returns its
        // pointer-down handler, so each use sees the page then showing.
        Action<Engine.Input.PointerEventData> Button(string name, int nth = 0) =>
            Descendants(dialog.Node).Select(static n => n.GetComponent<UIButton>()).Where(b => b is not null && b.Node.Name == name && b.Node.ActiveInHierarchy).ElementAt(nth)!.OnPointerDown;

        // With no appointment the home page's one row refuses; the dock taps.
        var noDate = Descendants(dialog.Node).Select(static n => n.GetComponent<DateListItem>()).First(static r => r is { Index: 0 } && r.Node.ActiveInHierarchy)!;
        // The dock press is heard without opening the contacts, which leaves the home page in
        // place for the call that follows.
        Assert.Equal((PhoneArt.SE_REFUSE, PhoneArt.SE_PRESS), (Pressed(noDate.OnPointerDown), Pressed(Button(BottomButtonsView.BTN_BOTTOM))));

        CallTheFirstToTheMap(game, dialog);

        // Before a place is chosen the proposal is greyed and refuses; the chosen place is greyed only to mark it.
        Assert.Equal(PhoneArt.SE_REFUSE, Pressed(Button(PhoneMapView.BTN, PhoneMapView.PROPOSE)));
        Click(dialog, PhoneMapView.PLACE_BTN, 1);
        game.Seconds(2);
        Assert.Equal((PhoneArt.SE_PRESS, PhoneArt.SE_PRESS), (Pressed(Button(PhoneMapView.PLACE_BTN, 1)), Pressed(Button(PhoneMapView.BTN, PhoneMapView.PROPOSE))));
    }

    // From the home page: the contacts, a call to the first heroine, her lines, and the map.
    private static void CallTheFirstToTheMap(PhoneGame game, PhoneDialog dialog)
    {
        // The caller must have the home page showing, the bundles loaded, the first heroine within
        // reach and the date guide marked as seen.
        Click(dialog, BottomButtonsView.BTN_BOTTOM);
        game.Seconds(0.1f);
        Row(dialog, 0);
        Click(dialog, SubDialogView.BTN_RIGTH);
        // She picks up after about two seconds of ringing; tapping earlier would find no lines to
        // read.
        game.Seconds(2.1f);
        TalkThrough(game, dialog);
        // Stops the test here if the call ended elsewhere, before later steps look for map buttons
        // that are not there.
        Assert.Equal(PhoneDialog.TYPE_MAP, dialog.status);
    }

    // Taps her lines on, as the player reads them, until the call shows something else.
    private static void TalkThrough(PhoneGame game, PhoneDialog dialog)
    {
        // A missing script window ends the loop, while a missing menu does not. The limit of 40
        // taps, or 8 seconds of game time, lets a stuck call fail in the caller's checks instead
        // of hanging.
        for (var tap = 0; tap < 40 && dialog.status == PhoneDialog.TYPE_CALL && dialog.ScriptWindow?.IsVisible() == true && dialog.Menu?.IsVisible() != true; tap++)
        {
            dialog.ReadOn?.Invoke();
            game.Seconds(0.2f);
        }
    }

    private static void Click(PhoneDialog dialog, string name, int nth = 0) => ClickButton(dialog.Node, name, nth);

    /// <summary>
    /// The index counts active buttons of the same name in tree order from 0; ElementAt throws when
    /// there are too few, so a hidden or missing button fails the test at once.
    /// </summary>
    private static void ClickButton(Engine.Scenes.Node root, string name, int nth = 0)
    {
        var button = Descendants(root).Select(static n => n.GetComponent<UIButton>()).Where(b => b is not null && b.Node.Name == name && b.Node.ActiveInHierarchy).ElementAt(nth)!;
        // The full sequence of down, up and click is sent because widgets may answer to different
        // parts of it: buttons sound on the press and act on the click.
        button.OnPointerDown(new Engine.Input.PointerEventData());
        button.OnPointerUp(new Engine.Input.PointerEventData());
        button.OnPointerClick(new Engine.Input.PointerEventData());
    }

    private static void Row(PhoneDialog dialog, int index) => Row<ContactListItem>(dialog, index);

    /// <summary>
    /// Matches the cell's own Index rather than its place in the tree and throws when no active
    /// cell has it. Only the click is sent, so this helper is no use for testing press sounds.
    /// </summary>
    private static void Row<T>(PhoneDialog dialog, int index)
        where T : PhoneListCell
    {
        var row = Descendants(dialog.Node).Select(static n => n.GetComponent<T>()).First(r => r is not null && r.Index == index && r.Node.ActiveInHierarchy)!;
        row.OnPointerClick(new Engine.Input.PointerEventData());
    }

    /// <summary>
    /// Takes the cell from the list's own lookup. The null-forgiving marks check nothing at run
    /// time, so an index without a cell ends in a null reference.
    /// </summary>
    private static T Cell<T>(PhoneList list, int index)
        where T : PhoneListCell =>
        list.List!.CellAt(index)!.GetComponent<T>()!;

    /// <summary>
    /// Walks depth first with each child ahead of its own children and leaves out the node itself:
    /// a root holding A (with A1) and B gives A, A1, B. The button indexes used above depend on
    /// this order.
    /// </summary>
    private static IEnumerable<Engine.Scenes.Node> Descendants(Engine.Scenes.Node node) => node.Children.SelectMany(c => Descendants(c).Prepend(c));
}
