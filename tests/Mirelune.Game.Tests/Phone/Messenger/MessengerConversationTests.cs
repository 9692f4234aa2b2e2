/*
 * Plays whole messenger exchanges through the real dialog and checks what the player sees and what
 * the phone keeps. Each test builds a MessengerGame, which sets up an evening unless told
 * otherwise, queues any message from a heroine, opens the messenger, then clicks cards, replies
 * and the background as a player would. Those clicks also run frames, 2 for a card or reply and
 * 2.5 seconds for a tap, so their order and number decide how far an exchange has got. Results are
 * read from the dialog, from the command's current message and last result, and from singleton
 * managers such as PhoneManager, which hold the state between steps.
 */
using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Events;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Data;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Phone;
using Mirelune.Game.Phone.Messenger;
using Mirelune.Game.Storage;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.Phone.Messenger;

/// <summary>
/// The tests drive process-wide singletons, so they share one xunit collection, whose tests do not
/// run side by side.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class MessengerConversationTests
{
    /// <summary>
    /// Covers a refused payment from both sides: with 4 points the reply is turned down and no
    /// exchange, history or waiting note appears; with 10 the same menu accepts a reply.
    /// </summary>
    [Fact]
    public void A_reply_she_cannot_pay_for_changes_nothing_and_the_menu_stays()
    {
        using var game = new MessengerGame().Open();
        game.Player.ActingPower = 4;

        // Choosing how to word it is free; sending is not.
        game.Card(2).Reply("Wish her good night");
        // The first choice only swaps the menu for the two ways of wording it, so the points are
        // still 4 here.
        Assert.Equal(4, game.Player.ActingPower);
        game.Reply("Keep it short and breezy");

        Assert.Equal(4, game.Player.ActingPower);
        Assert.True(game.Dialog.IsShowSelectMenu());
        Assert.Null(game.Phone.GetOnGoingInfo("03"));
        Assert.Equal(MessageType.SELECT_MENU, game.Command.CurrentMessage?.Type);
        // Index 2 in the list is heroine "03"; her waiting note would mean that an answer was
        // owed.
        Assert.False(game.Dialog.List.GetItem(2)?.IsWaitTextVisible ?? false);
        Assert.Null(game.Phone.GetMessengerHistory("03"));

        // The menu was left open, so the reply is clicked without going back through her card. The
        // heartfelt wording costs 5: 10 - 5 = 5.
        game.Player.ActingPower = 10;
        game.Reply("Write it from the heart");
        Assert.Equal(5, game.Player.ActingPower);
        Assert.Equal(MessageType.EVENING_GREETING, game.Command.CurrentMessage?.Type);
        // Assert.True on a nullable bool also fails on null, so this demands that the exchange
        // exists as well as that it is sincere.
        Assert.True(game.Phone.GetOnGoingInfo("03")?.Sincere);
        Assert.False(game.Dialog.IsShowSelectMenu());
    }

    /// <summary>
    /// Follows one greeting from the sent line to the closing result, with the player's own line
    /// tapped away before her answer is due.
    /// </summary>
    [Fact]
    public void Her_answer_to_a_good_night_arrives_while_the_player_waits_and_ends_the_exchange()
    {
        using var game = new MessengerGame().Open();
        MessengerGame.Heroine("02").StateInfo.FeelingLevel = 50; // at her fondest she always answers

        game.Card(1).Reply("Wish her good night").Reply("Keep it short and breezy").Tap();
        var waiting = game.Phone.GetOnGoingInfo("02");
        // NextStep marks the exchange as waiting for her answer, and Sincere is false because the
        // breezy wording was picked. Only the player's line is on the page so far.
        Assert.True(waiting is { NextStep: true, Sincere: false, Phase: DayPhase.PHASE_EVENING });
        Assert.Single(game.Lines());

        // While her answer is on its way she is seen typing, and the way back and out are there.
        var parent = game.Dialog.GetParent()!;
        Assert.True(parent.Find(MessengerDialog.BACK_BUTTON)!.ActiveSelf);
        Assert.True(parent.Find(MessengerDialog.CLOSE_BUTTON)!.ActiveSelf);
        Assert.True(game.Dialog.Messenger.IsLoading());

        // Runs 900 frames, enough for her answer to arrive and finish its typing dots without
        // another tap.
        game.Seconds(15);
        Assert.True(game.Phone.GetOnGoingInfo("02")?.Progress, "her answer came in while her page was open");
        Assert.Equal(2, game.Lines().Count);
        // An answer shown on her open page counts as read at once, so nothing is left unread
        // behind it.
        Assert.False(game.Phone.HasUnreadMessage());
        Assert.False(game.Dialog.Messenger.IsLoading());

        // Her answer is the last line, so this tap ends the exchange: the phone drops its record
        // of it and the command gets its result text.
        game.Tap();
        Assert.Null(game.Phone.GetOnGoingInfo("02"));
        Assert.StartsWith("Message read!\r\nJuno's heart is full", game.Command.LastResult, StringComparison.Ordinal);
    }

    /// <summary>
    /// The other order of events: no tap follows the reply, so her answer arrives while the
    /// player's line is still waiting to be tapped away.
    /// </summary>
    [Fact]
    public void Her_answer_that_comes_while_the_player_reads_their_own_line_shows_on_her_page_once_he_taps()
    {
        using var game = new MessengerGame().Open();
        MessengerGame.Heroine("02").StateInfo.FeelingLevel = 50;

        // The player's line waits for its tap while her answer is already on its way.
        game.Card(1).Reply("Wish her good night").Reply("Keep it short and breezy").Seconds(15);
        // The answer has arrived but is held by the phone, since the page is busy with the
        // player's line.
        Assert.NotNull(game.Phone.GetMessageInfo("02"));
        Assert.False(game.Dialog.List.GetItem(1)!.IsNewIconVisible, "her answer is not left in the list behind her open page");

        // One tap both clears the player's line and takes up the held answer, with no second wait.
        // The next tap then ends the exchange as usual.
        game.Tap();
        Assert.Equal(2, game.Lines().Count);
        Assert.False(game.Phone.HasUnreadMessage());
        Assert.True(game.Phone.GetOnGoingInfo("02")?.Progress);
        Assert.False(game.Dialog.Messenger.IsLoading());
        game.Tap();
        Assert.Null(game.Phone.GetOnGoingInfo("02"));
        Assert.StartsWith("Message read!", game.Command.LastResult, StringComparison.Ordinal);
    }

    /// <summary>
    /// The typing dots belong to the heroine whose page is open. A message from "01" must not be
    /// taken for the answer still due from "02".
    /// </summary>
    [Fact]
    public void Another_heroines_message_does_not_put_out_the_dots_of_the_one_still_typing()
    {
        using var game = new MessengerGame().Open();
        MessengerGame.Heroine("02").StateInfo.FeelingLevel = 50;
        game.Card(1).Reply("Wish her good night").Reply("Keep it short and breezy").Tap();
        Assert.True(game.Phone.IsMessageOnItsWay("02") && game.Dialog.Messenger.IsLoading());

        game.Phone.SendMessage("01", MessageType.GENERAL_FROM_HEROINE, 0, DayPhase.PHASE_EVENING);
        // A single frame lets the dialog react to the new message while the awaited answer is
        // still on its way.
        game.Step();

        Assert.True(game.Dialog.Messenger.IsLoading(), "Juno is still typing");
        // With the 2.5 seconds already spent in the tap, this is long enough for the awaited
        // answer to land, and only that clears the dots.
        game.Seconds(8);
        Assert.False(game.Dialog.Messenger.IsLoading());
        Assert.True(game.Phone.GetOnGoingInfo("02")?.Progress);
    }

    // The note is centred at a fixed place near the card's right end, so a long text runs off the card.
    [Fact]
    public void The_waiting_note_ends_inside_her_card()
    {
        using var game = new MessengerGame().Open();
        var card = game.Dialog.List.GetItem(0)!;
        var note = card.Node.FindPath(MessengerLitItem.ITEM + "Button/" + MessengerLitItem.WAIT_TEXT)?.GetComponent<TextMeshView>()
            ?? throw new InvalidOperationException("The card has no waiting note.");

        // The text is centred on its node, so its right end lies half its preferred width beyond
        // the node's position. That is compared with half the card's width, the card's own right
        // edge.
        var right = note.Node.LocalPosition.X + (note.GetPreferredWidth() / 2);
        Assert.True(right <= card.Node.Rect!.Size.X / 2, $"The note ends at {right}, past the card's edge.");
    }

    /// <summary>
    /// Reads a message to its end, then opens the same card again in the same phase, where only the
    /// stored lines and a notice are left.
    /// </summary>
    [Fact]
    public void A_message_read_to_its_end_leaves_only_her_history_for_the_rest_of_the_phase()
    {
        // The message is sent before the messenger opens, so it is already waiting on card 0 when
        // the list is built.
        using var game = new MessengerGame();
        game.Phone.SendMessage("01", MessageType.GENERAL_FROM_HEROINE, 0, DayPhase.PHASE_EVENING);
        game.Open().Card(0);
        Assert.Single(game.Lines());

        // The first tap turns her message into the reply menu; the two after the reply carry the
        // talk to its end. A count of 1 then marks the phase's greeting as used up, and the
        // history holds three lines.
        game.Tap().Reply("Write back").Tap().Tap();
        Assert.Equal(1, game.Phone.GetGreetingCount("01", DayPhase.PHASE_EVENING));
        var history = game.Phone.GetMessengerHistory("01");
        Assert.Equal(3, history?.Count);

        game.Tap().Card(0);
        Assert.Equal(4, game.Lines().Count); // three lines kept and the notice under them
        Assert.False(game.Dialog.IsShowSelectMenu());
        Assert.True(game.Dialog.GetIsMotioning(), "the back button blinks: there is nothing to say now");
    }

    /// <summary>
    /// Takes the blink through start, pause, resume and stop, sampling the button's look for 30
    /// frames at each stage.
    /// </summary>
    [Fact]
    public void The_back_buttons_blink_holds_still_while_it_is_held_and_ends_on_its_normal_look()
    {
        using var game = new MessengerGame();
        game.Open();
        var dialog = game.Dialog;
        var back = dialog.GetParent()!.Find(MessengerDialog.BACK_BUTTON)!.GetComponent<UIButton>()!;
        // The looks the button wears over half a second, pressed or normal.
        string Looks()
        {
            // The sorted set drops repeats and fixes the order, so a blinking button gives "normal
            // pressed" whichever look comes first, and a still one gives a single word.
            var looks = new SortedSet<string>(StringComparer.Ordinal);
            for (var step = 0; step < 30; step++)
            {
                game.Step();
                looks.Add(back.focus ? "pressed" : "normal");
            }

            return string.Join(" ", looks);
        }

        dialog.StartBackBtnMotion();
        // Tuple items are evaluated left to right, so the motion flag is read after the 30 frames,
        // not before them.
        Assert.Equal(("normal pressed", true), (Looks(), dialog.GetIsMotioning()));

        // Held: the blink is paused, not gone, so a new start leaves it paused.
        dialog.PauseMotion();
        dialog.StartBackBtnMotion();
        // The pause may catch the blink in either look, so the look is read first and then
        // expected to hold. The flag stays true because a paused motion still counts as running.
        var held = back.focus ? "pressed" : "normal";
        Assert.Equal((held, true), (Looks(), dialog.GetIsMotioning()));

        dialog.PlayMotion();
        Assert.Equal("normal pressed", Looks());

        // Enabling the buttons ends the motion for good and puts back the normal look, even if the
        // blink was on its pressed half.
        dialog.ButtonEnable(true);
        Assert.Equal(("normal", false), (Looks(), dialog.GetIsMotioning()));
    }

    [Fact]
    public void The_messenger_labels_its_way_back_and_its_empty_list_in_the_phones_own_words()
    {
        using var game = new MessengerGame();
        game.Open();
        var dialog = game.Dialog;
        var page = dialog.GetParent()!;
        // Reads the button's text afresh at each call, so the same button can be compared before
        // and after a card is opened.
        string Back() => page.Find(MessengerDialog.BACK_BUTTON)!.GetComponent<TextButton>()!.GetTextView()!.GetText();
        var labels = new List<string> { Back() };
        game.Card(0);
        labels.Add(Back());

        // Back to the phone's home, as from the album's list; back to the chats from a conversation.
        Assert.Equal([Texts.Get("phone_to_home"), Texts.Get("phone_to_talk")], labels);
        // Without this, a missing text that came back empty on both sides would pass the
        // comparison above.
        Assert.All(labels, static label => Assert.NotEmpty(label));

        // Leaves the conversation first, then gives the list nothing to show, which must bring up
        // the empty note.
        dialog.HideMessageView();
        dialog.SetList([], []);
        var empty = page.Find(MessengerDialog.EMPTY_TEXT)!;
        Assert.True(empty.ActiveSelf);
        Assert.Equal(Texts.Get("phone_contact_empty"), empty.GetComponent<TextMeshView>()!.GetText());
    }

    /// <summary>
    /// The note shows only while a tap would move the talk on: it blinks under her message, and is
    /// gone at the reply menu and after the end.
    /// </summary>
    [Fact]
    public void While_an_exchange_waits_for_a_tap_a_blinking_note_at_the_foot_of_the_page_says_so()
    {
        using var game = new MessengerGame();
        game.Phone.SendMessage("01", MessageType.GENERAL_FROM_HEROINE, 0, DayPhase.PHASE_EVENING);
        game.Open().Card(0).Seconds(2);
        var cue = game.Dialog.GetParent()!.Find(MessengerDialog.TAP_CUE)!;

        // Her message is read; the buttons are away until the exchange is over.
        Assert.True(game.Dialog.IsWaitingForTap());
        // Collects the states the note takes over 90 frames, a second and a half. False sorts
        // before true, so finding both proves that it went on and off.
        var lit = new HashSet<bool>();
        for (var step = 0; step < 90; step++)
        {
            game.Step();
            lit.Add(cue.ActiveSelf);
        }

        Assert.Equal([false, true], lit.Order());

        // The reply menu, then the end of the exchange: nothing to tap on, so no note.
        game.Tap();
        Assert.False(game.Dialog.IsWaitingForTap());
        game.Reply("Write back").Tap().Tap().Seconds(2);
        Assert.False(game.Dialog.IsWaitingForTap());
        Assert.False(cue.ActiveSelf);
    }

    /// <summary>
    /// Closes the messenger at two awkward moments, in the middle of an exchange and during its
    /// splash, and checks that nothing pending acts on it afterwards.
    /// </summary>
    [Fact]
    public void Closing_the_messenger_stops_what_was_still_on_its_way_to_it()
    {
        using var game = new MessengerGame();
        game.Phone.SendMessage("01", MessageType.GENERAL_FROM_HEROINE, 0, DayPhase.PHASE_EVENING);
        game.Open().Card(0).Tap().Reply("Write back").Tap();
        game.Step(1).Tap();
        // Her last line may be still typing or already shown at this point; either will do, as
        // long as the exchange is under way when the messenger closes.
        Assert.True(game.Dialog.IsLoading() || game.Lines().Count == 3);

        game.Close();
        game.Phone.SendMessage("02", MessageType.GENERAL_FROM_HEROINE, 0, DayPhase.PHASE_EVENING);
        game.Seconds(3);
        // An open messenger takes up a new message and sets that phase's count. Still -1 after
        // three seconds, the count shows that the closed one no longer listens.
        Assert.Equal(-1, game.Phone.GetGreetingCount("02", DayPhase.PHASE_EVENING));

        // Closed during its splash, it never opens the message it was given.
        game.Open(new MessageInfo("03", MessageType.CANCEL_DATE, DayPhase.PHASE_EVENING, -1), waitForSplash: false);
        // Ten frames are a sixth of a second, well inside the splash. The two seconds after
        // closing give a leftover callback time to fire.
        game.Step(10).Close().Seconds(2);
        Assert.Null(game.Phone.GetMessengerHistory("03"));

        Assert.Null(game.Command.Dialog);
        // A callback that ran against the closed dialog and threw would be recorded here rather
        // than fail the test by itself.
        Assert.DoesNotContain(game.Problems.Seen, static p => p.Kind == ProblemKind.Exception);
    }

    // The phone opens the messenger on the cancelled heroine's page without a tap on her card: an
    // answer that another heroine owes the player must wait in the list, not break into that page.
    [Fact]
    public void An_answer_from_one_heroine_stays_in_the_list_while_the_page_of_a_cancelled_date_is_open()
    {
        using var game = new MessengerGame();
        // Sets up by hand the state after a greeting to "01": the greeting is spent and her answer
        // is awaited, without playing the exchange.
        game.Phone.SetOnGoingInfo("01", new OnGoingMessageInfo { Type = MessageType.EVENING_GREETING, NextStep = true, Phase = DayPhase.PHASE_EVENING });
        game.Phone.SetGreetingCount("01", DayPhase.PHASE_EVENING, 1);
        game.Open(new MessageInfo("02", MessageType.CANCEL_DATE, -1, -1));
        Assert.Equal("02", game.Command.CurrentMessage?.CharacterId);

        // Step 1 of the greeting is her answer. It must not replace the current message, which
        // still belongs to "02".
        game.Phone.SendMessage("01", MessageType.EVENING_GREETING, 1, DayPhase.PHASE_EVENING);
        game.Seconds(2);

        Assert.Equal("02", game.Command.CurrentMessage?.CharacterId);
        Assert.NotNull(game.Phone.GetMessageInfo("01"));
        // Assert.False fails on null too, so the exchange with "01" must still exist and must not
        // have moved on.
        Assert.False(game.Phone.GetOnGoingInfo("01")?.Progress);
    }

    /// <summary>
    /// The rows part two rules: only choice 0 gives a send result, while her feeling depends on
    /// matching the right choice. Row two picks 1 when 1 is right, so nothing counts as sent yet
    /// she is pleased.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, true)]
    [InlineData(1, 1, false, true)]
    [InlineData(0, 2, true, false)]
    public void A_quiz_reply_counts_as_sent_only_first_and_pleases_her_only_when_right(int chosen, int right, bool sent, bool pleased)
    {
        using var game = new MessengerGame();
        game.Phone.SendMessage("03", MessageType.QUESTION_FROM_HEROINE, 0, DayPhase.PHASE_EVENING);
        // Her experience is noted before the quiz, because a right answer is recognised by its
        // growth and not by a fixed amount.
        var before = MessengerGame.Heroine("03").FeelingExp;
        game.Open(files: ("questionFromHeroine", Quiz(right))).Card(2).Tap();

        game.Reply("Choice " + chosen);
        // Read straight after the reply, before the taps: at this point a result can only come
        // from the sending, not from reading her verdict.
        Assert.Equal(sent, game.Command.LastResult is not null);

        // On an evening at home the phase goes on after a reply, so no save tells a restart to move on past it.
        Assert.False(SavedValue.Read<GameEngineInfo>(DataKey.GameContent.GAME_STATUS)?.isReversedNextPhase ?? false);
        game.Tap().Tap();

        Assert.StartsWith("Message read!", game.Command.LastResult, StringComparison.Ordinal);
        Assert.Equal(pleased, MessengerGame.Heroine("03").FeelingExp > before);
        Assert.Equal(game.Phone.GetMessengerHistory("03")?[^1].Message, pleased ? "right!" : "wrong!");
    }

    /// <summary>
    /// Both replies cost 5, so 30 becomes 25 in either row. Only the explanation is counted as
    /// sent, gives a result and gets an answer.
    /// </summary>
    [Theory]
    [InlineData("It's not what it looked like. Can I explain?", 1, true)]
    [InlineData("Say nothing for now", 0, false)] // paid for, but nothing goes and she says nothing
    public void Only_the_first_reply_to_her_message_is_sent_though_every_reply_is_paid_for(string reply, int sent, bool answered)
    {
        using var game = new MessengerGame();
        game.Phone.SendMessage("02", MessageType.CHEAT_ON_HER, 0, DayPhase.PHASE_EVENING);
        game.Open().Card(1).Tap().Tap();
        // Counted before the reply, so that lines added by the exchange can be told from those
        // already on the page.
        var lines = game.Lines().Count;

        game.Reply(reply).Tap().Tap();

        Assert.Equal(25, game.Player.ActingPower);
        Assert.Equal(sent, Mirelune.Game.Flow.GameHistoryManager.Instance.GetSendMessageCount());
        Assert.Equal(answered, game.Command.LastResult is not null);
        // Her answer shows as a third line in the history and as growth on the page. For the
        // silent reply the two must not both hold.
        Assert.Equal(answered, game.Phone.GetMessengerHistory("02")!.Count == 3 && game.Lines().Count > lines);
    }

    /// <summary>
    /// The count goes from 1 on arrival to 0 when her message is opened. Leaving it unfinished
    /// keeps it at 0, so her card then offers the greeting menu.
    /// </summary>
    [Fact]
    public void Her_morning_message_leaves_the_morning_greeting_open_until_it_is_read_to_its_end()
    {
        using var game = new MessengerGame(DayPhase.PHASE_MORNING);
        game.Phone.SendMessage("01", MessageType.GENERAL_FROM_HEROINE, 0, DayPhase.PHASE_MORNING);
        game.Open();
        Assert.Equal(1, game.Phone.GetGreetingCount("01", DayPhase.PHASE_MORNING));

        game.Card(0);
        Assert.Equal(0, game.Phone.GetGreetingCount("01", DayPhase.PHASE_MORNING));

        // Left before the end, her row offers the morning greeting.
        game.Dialog.HideMessageView();
        game.Card(0).Seconds(1);
        Assert.Equal(MessageType.SELECT_MENU, game.Command.CurrentMessage?.Type);
        Assert.True(game.Dialog.IsShowSelectMenu());
    }

    /// <summary>
    /// The bonus is granted twice on the way through one message, at its opening and at its end,
    /// and each grant is checked by itself.
    /// </summary>
    [Fact]
    public void A_date_booked_puts_her_in_the_mood_when_her_message_opens_and_again_when_it_is_read()
    {
        using var game = new MessengerGame();
        game.Phone.SendMessage("03", MessageType.LOOKING_FOR_DATE, 0, DayPhase.PHASE_EVENING);
        game.Open().Card(2);
        Assert.Equal(CmdShowMessengerDialog.DATE_BONUS, EventHistoryManager.Instance.GetDateBonusValue("03"));

        // Cleared by hand; otherwise the value from the opening would hide a missing grant at the
        // end.
        EventHistoryManager.Instance.SetDateBonusValue("03", 0);
        game.Tap().Tap().Tap();

        Assert.Equal(CmdShowMessengerDialog.DATE_BONUS, EventHistoryManager.Instance.GetDateBonusValue("03"));
        Assert.EndsWith(Texts.Get("messenger_date_mood") + " +10", game.Command.LastResult, StringComparison.Ordinal);
    }

    // Every question she may draw is the same three choices, so the test knows the right one.
    private static string Quiz(int right) =>
        "<scenario>" + string.Concat(Enumerable.Range(0, 22).Select(n =>
            $"<key id=\"questionfromheroine_03_{n:0000}\"><script action=\"message\" targetId=\"heroineId\" message=\"which?\"/>"
            + $"<script action=\"show_select_menu\" targetId=\"04\" name=\"Your answer\" count=\"3\" selectText0=\"Choice 0\" selectParam0=\"0\" selectText1=\"Choice 1\" selectParam1=\"1\" selectText2=\"Choice 2\" selectParam2=\"2\" param=\"{right}\"/></key>"))
        + "<key id=\"questionfromheroine_answer\"><script action=\"message\" targetId=\"04\" message=\"[PREPROCESSED_NAME]\"/></key>"
        + "<key id=\"questionfromheroine_answer_good_03\"><script action=\"message\" targetId=\"heroineId\" message=\"right!\"/></key>"
        + "<key id=\"questionfromheroine_answer_bad_03\"><script action=\"message\" targetId=\"heroineId\" message=\"wrong!\"/></key></scenario>";
}
