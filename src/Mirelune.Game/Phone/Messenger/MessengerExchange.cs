/*
 * Plays one messenger conversation with a heroine, from opening her page to the result after the
 * last line. ShowConversation draws the history, fetches the script for the message's type and
 * shows its first line; NextLine shows one more each time, and OnSelectMenu charges for a reply
 * and swaps in the longer script. _lines, _index and _message carry the state between these calls.
 * A reply may give _message a new type, and NextLine judges the end of the script by that type. A
 * greeting runs as two exchanges, joined by the on-going record in PhoneManager.
 */
using Mirelune.Game.Conversations;
using Mirelune.Game.Events;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Phone.Messenger;

/// <summary>One conversation: her history, the lines of the exchange a tap at a time, and the player's replies.</summary>
internal sealed class MessengerExchange(CmdShowMessengerDialog messenger, MessageInfo? message)
{
    /// <summary>The types a heroine sends; any other is the player's turn.</summary>
    private static readonly HashSet<string> _fromHeroine = new(StringComparer.Ordinal)
    {
        MessageType.EVENING_GREETING, MessageType.TRADITIONAL_FESTIVAL, MessageType.QUESTION_FROM_HEROINE, MessageType.MORNING_GREETING,
        MessageType.LOOKING_FOR_DATE, MessageType.CHEAT_ON_HER, MessageType.LEAVE_WITH_DATING_NOT_DONE, MessageType.ENTRANCE_EXAM_DAY,
        MessageType.DISAPPOINT_DATE_CANCEL, MessageType.GENERAL_FROM_HEROINE, MessageType.EXAM_INFORM_FROM_HEROINE, MessageType.FIRST_DAY,
        MessageType.BAILED_ON,
    };

    /// <summary>Her messages whose first reply fetches her answer; the other replies let the matter drop.</summary>
    private static readonly HashSet<string> _answeredByFirstReply = new(StringComparer.Ordinal)
    {
        MessageType.TRADITIONAL_FESTIVAL, MessageType.CHEAT_ON_HER, MessageType.LEAVE_WITH_DATING_NOT_DONE, MessageType.ENTRANCE_EXAM_DAY,
        MessageType.DISAPPOINT_DATE_CANCEL, MessageType.GENERAL_FROM_HEROINE, MessageType.EXAM_INFORM_FROM_HEROINE, MessageType.FIRST_DAY,
        MessageType.BAILED_ON,
    };

    /// <summary>The exchanges whose end gives the receive result.</summary>
    private static readonly HashSet<string> _endsWithResult = new(StringComparer.Ordinal)
    {
        MessageType.LOOK_FORWARD_DATE, MessageType.EVENING_GREETING, MessageType.APOLOGY, MessageType.QUESTION_FROM_HEROINE, MessageType.MORNING_GREETING,
        MessageType.LOOKING_FOR_DATE, MessageType.CANCEL_DATE, MessageType.GENERAL_FROM_HEROINE, MessageType.EXAM_INFORM_FROM_HEROINE,
    };

    private readonly MessengerResultText _results = new();
    private MessageInfo? _message = message;
    /// <summary>
    /// Null means no exchange is running, and taps and replies then do nothing; an empty list still
    /// counts as running until NextLine ends it.
    /// </summary>
    private List<SimpleScript>? _lines;
    /// <summary>
    /// Position of the next line to show. It is kept when a reply replaces _lines, so the new list
    /// must begin with the lines already shown.
    /// </summary>
    private int _index = -1;
    /// <summary>
    /// Does two jobs: the minute offset for the next live line and, when above zero, the sign that
    /// the history is already on the page.
    /// </summary>
    private int _shownLines;
    private List<string> _menuTexts = [];
    private int _rightAnswer;
    private bool _quizSuccess;
    private bool _sincere;

    /// <summary>The message being shown, with the type the player's choices gave it.</summary>
    public MessageInfo? Message => _message;

    /// <summary>An exchange is running: a tap reads its next line.</summary>
    public bool IsRunning => _lines is not null;

    /// <summary>The last result shown.</summary>
    public string? LastResult => _results.Last;

    private MessageConversation Conversation => messenger.Conversation;

    public void ShowConversation(MessageInfo m)
    {
        _message = m;
        var dialog = messenger.Shell;
        var id = m.CharacterId;
        var phone = PhoneManager.Instance;
        dialog.SetTitle(Texts.Get(CharacterID.GetTextKey(id) ?? ""), UIHelper.TEXT_COLOR_BLACK);
        dialog.ShowMessageView(MessengerClock.DateBar(CalendarManager.Instance.date));
        // The history is drawn only while no line has been counted, so a second call before Leave
        // does not repeat it, and a question from her opens without it. Past lines also move the
        // live clock on: after 4 of them, a live line is given offset 4.
        if (_shownLines == 0 && m.Type != MessageType.QUESTION_FROM_HEROINE && phone.GetMessengerHistory(id) is { } history)
        {
            foreach (var line in history)
            {
                dialog.SetMessage(line, isChecked: true);
                _shownLines++;
            }

            dialog.EndConversation(Texts.Get("messenger_end"), allChecked: true);
        }

        dialog.ButtonEnable(false);
        if (_fromHeroine.Contains(m.Type))
        {
            if (GameEngine.DAY_PHASE == DayPhase.PHASE_MORNING)
            {
                phone.SetGreetingCount(id, DayPhase.PHASE_MORNING, 0);
            }
        }
        else if (phone.GetOnGoingInfo(id) is not null || m.Type.Length == 0)
        {
            // Nothing for the player to say now: she owes an answer, or they have spoken this phase.
            dialog.ButtonEnable(true);
            dialog.StartBackBtnMotion();
            return;
        }

        phone.NotifyMessageChecked(id, m.Type);
        // The reader's list must be emptied here, because _index starts again at 0 and would
        // otherwise point at lines of the previous exchange.
        Conversation.ClearConversation();
        _index = 0;
        // Once her on-going record is in progress, the first line gets -1, so it is stamped live
        // and shown unchecked; otherwise it carries the message's own time.
        var progress = phone.GetOnGoingInfo(id)?.Progress ?? false;
        _lines = [.. FetchLines(m)];
        if (_lines.Count > 0)
        {
            ShowLine(_lines[0], progress ? -1 : m.Time);
        }
    }

    /// <summary>
    /// Picks the opening script by type. Greetings are fetched with isReceive true, as these are
    /// her answers; the player's own greeting is fetched in TakeMenuChoice with false. An unlisted
    /// type gives an empty script, so nothing is shown and the next NextLine closes the exchange.
    /// </summary>
    private List<SimpleScript> FetchLines(MessageInfo m)
    {
        var id = m.CharacterId;
        var c = Conversation;
        var ongoing = PhoneManager.Instance.GetOnGoingInfo(id);
        switch (m.Type)
        {
            case MessageType.MORNING_GREETING:
                return c.GetMorningGreetingMessage(id, ongoing?.Sincere ?? false, isReceive: true);
            case MessageType.EVENING_GREETING:
                return c.GetEveningGreetingMessage(id, ongoing?.Sincere ?? false, isReceive: true);
            case MessageType.LOOKING_FOR_DATE:
                // The bonus is set as soon as her message is opened; ShowReceive sets the same
                // value again when it has been read to the end.
                EventHistoryManager.Instance.SetDateBonusValue(id, CmdShowMessengerDialog.DATE_BONUS);
                return c.GetLookingForDate(id);
            case MessageType.SELECT_MENU:
                return c.GetGreetingSelectMenu(id);
            case MessageType.GENERAL_FROM_HEROINE:
                return c.GetGeneralFromHeroine(m);
            case MessageType.GENERAL_FROM_PLAYER:
                return c.GetGeneralFromPlayer(id, CalendarManager.Instance.hour > 21);
            case MessageType.TRADITIONAL_FESTIVAL:
                return c.GetTraditionalFestival(id);
            case MessageType.QUESTION_FROM_HEROINE:
                return c.GetQuestionFromHeroine(id);
            case MessageType.CHEAT_ON_HER:
                return c.GetCheatOnHer(id);
            case MessageType.LEAVE_WITH_DATING_NOT_DONE:
                return c.GetLeaveWithDatingNotDone(id);
            case MessageType.ENTRANCE_EXAM_DAY:
                return c.GetEntranceExamDay(id);
            case MessageType.DISAPPOINT_DATE_CANCEL:
                return c.GetDisappointDateCancel(id);
            case MessageType.CANCEL_DATE:
                return c.GetCancelDate(id);
            case MessageType.EXAM_INFORM_FROM_HEROINE:
                return c.GetExamInformFromHeroine(id);
            case MessageType.FIRST_DAY:
                return c.GetFirstDay(id);
            case MessageType.BAILED_ON:
                return c.GetBailedOn(id);
            default:
                return [];
        }
    }

    private void ShowLine(SimpleScript line, long time)
    {
        var dialog = messenger.Shell;
        var id = _message!.CharacterId;
        switch (line.action)
        {
            case SimpleScript.ACTION_MESSAGE:
                // The text may hold alternatives split by '|', one of them picked at random:
                // "a|b|c" gives indices 0 to 2, and a text without the mark only index 0. The
                // chosen wording goes into the history, so the page shows the same one when
                // reopened.
                var alternatives = line.message.Split('|');
                var text = alternatives[dialog.Host.Random.Inclusive(0, alternatives.Length - 1)];
                var isPlayer = line.targetId.Length == 0 || line.targetId == CharacterID.PLAYER;
                var record = new MessageViewInfo(isPlayer, text, GetTimeString(time), isPlayer ? null : line.targetId);
                PhoneManager.Instance.SetMessengerHistory(id, record);
                dialog.SetMessage(record, isChecked: time >= 0);
                break;
            case SimpleScript.ACTION_SHOW_SELECT_MENU:
                dialog.ButtonEnable(true);
                // The replies' words are kept because a quiz answer is fetched by the chosen text,
                // while OnSelectMenu receives only an index and a param. A line param that is no
                // number makes reply 0 the right one.
                _menuTexts = [.. line.selectMenuInfos.Select(static s => s.text)];
                _rightAnswer = int.TryParse(line.param as string, out var right) ? right : 0;
                var cost = PlayerStatusManager.Instance.Info.ActingPowerInfinite ? null : Texts.Get(CmdShowMessengerDialog.USE_CALL_PARAMETER_ID) + " -" + CmdShowMessengerDialog.USE_MESSAGE_VALUE;
                dialog.ShowSelectMenu(line.name, [.. line.selectMenuInfos.Select(static s => new SelectMenuData(s.text, s.param))], cost, messenger.Shell.ImagePack.ElementAtOrDefault(0));
                break;
            case SimpleScript.ACTION_MESSAGE_SEND:
                PhoneManager.Instance.SetMessageFromHeroine(GreetingType(), line.targetId, -1, -1, -1);
                break;
        }

        // Move on before chaining: NextLine reads _lines[_index], so with the old index a line
        // with parseNext would show itself again without end.
        _index++;
        if (line.parseNext)
        {
            NextLine();
        }
    }

    /// <summary>A live line reads the clock with a minute on per line shown; a line of an earlier message, six minutes after it came.</summary>
    private string GetTimeString(long time)
    {
        var calendar = CalendarManager.Instance;
        // Times 0 and -1 both count as live. The offset is used first and raised after, so a page
        // with no history stamps its live lines with 0, 1, 2.
        if (time < 1)
        {
            return MessengerClock.Live(calendar.date, _shownLines++);
        }

        var at = MessengerClock.Received(time);
        if (calendar.hour == at.Hour)
        {
            _shownLines = 6;
        }

        return MessengerClock.Format(at);
    }

    public void NextLine()
    {
        var dialog = messenger.Dialog;
        if (dialog is null || dialog.IsLoading() || _lines is null)
        {
            return;
        }

        if (_index < _lines.Count)
        {
            ShowLine(_lines[_index], -1);
            return;
        }

        var m = _message!;
        var id = m.CharacterId;
        var phone = PhoneManager.Instance;
        // Recorded at the end rather than the start, so an exchange left halfway is not counted.
        // Questions and untyped messages are not counted either.
        if (m.Type.Length > 0 && m.Type != MessageType.QUESTION_FROM_HEROINE)
        {
            phone.SetGreetingCount(id, m.DayPhase, 1);
        }

        // Ended before any result is shown, so a further tap stops at the guard above and cannot
        // give the result twice.
        _lines = null;
        dialog.EndConversation(null, m.Type != MessageType.SELECT_MENU);
        if (!_endsWithResult.Contains(m.Type))
        {
            return;
        }

        // A greeting passes here twice. At the end of the player's own, NextStep is false, so it
        // is set to true and the page waits; at the end of her answer it is already true, and
        // ShowReceive gives the result and clears the record. With no record the result comes at
        // once.
        if (phone.GetOnGoingInfo(id) is not { NextStep: false } ongoing)
        {
            _results.ShowReceive(dialog, m, m.Type, _quizSuccess);
            return;
        }

        ongoing.NextStep = true;
        phone.SetOnGoingInfo(id, ongoing);

        // Her answer may be a while: the player sees her typing when one is coming, and may put
        // the phone down meanwhile; the answer waits in the list.
        dialog.ButtonEnable(true);
        if (phone.IsMessageOnItsWay(id))
        {
            dialog.ShowTyping();
        }
        else if (phone.GetMessageInfo(id) is not null)
        {
            messenger.ShowWaitingAnswer();
        }
    }

    /// <summary>
    /// Handles a tapped reply in a fixed order: pay, change the script, show what was sent, play
    /// the next line. The cost is also taken for a reply that then does not count as sent.
    /// </summary>
    public void OnSelectMenu(int index, object? data)
    {
        var dialog = messenger.Dialog;
        if (dialog is null || _message is null || _lines is null)
        {
            return;
        }

        var param = data as string;
        // Choice "0" only leads on to the wording menu, so it is free; the charge falls on the
        // next choice that is not "0".
        var free = _message.Type == MessageType.SELECT_MENU && param == "0";

        // Acting power first: a reply that cannot be paid for changes nothing, and the menu stays.
        if (!free && !TrySpendActingPower())
        {
            return;
        }

        // Must come before the results, since it may give _message its final type: choice "1"
        // turns it into LOOK_FORWARD_DATE, and both ShowSend and NextLine go by that.
        var sent = TakeReply(index, param);
        dialog.HideSelectMenu();
        if (sent)
        {
            GameHistoryManager.Instance.UpdatePhoneInfo(_message.CharacterId, PhoneAction.SEND_MESSAGE);
            _results.ShowSend(dialog, _message, _message.Type, _sincere);

            // Her answer to the reply is saved at once, with the message gone, so a restart cannot
            // bring the same message back to be answered, and paid, a second time.
            PhaseGains.KeepOnPhone();
        }

        // The menu had switched the buttons on; they go off again while the answer plays. If the
        // menu was the last line and the reply added none, this NextLine closes the exchange.
        dialog.ButtonEnable(false);
        NextLine();
    }

    private bool TrySpendActingPower()
    {
        var player = PlayerStatusManager.Instance;
        if (player.Info.ActingPowerInfinite)
        {
            return true;
        }

        // Too little for a reply: the recovery shop opens over the messenger, and the menu stays.
        if (player.actingPower < CmdShowMessengerDialog.USE_MESSAGE_VALUE)
        {
            messenger.Run(new Shop.Recovery.CmdShowActingPowerRecoveryDialog(0));
            return false;
        }

        player.UpdateActingPower(-CmdShowMessengerDialog.USE_MESSAGE_VALUE);
        return true;
    }

    /// <summary>What the reply does to the conversation; true when it counts as a message sent.</summary>
    private bool TakeReply(int index, string? param)
    {
        var m = _message!;
        var id = m.CharacterId;
        var c = Conversation;
        if (_answeredByFirstReply.Contains(m.Type))
        {
            if (index == 0)
            {
                // The last arm serves BAILED_ON, the one type of the set not named above it; a
                // type added to the set without its own arm would get the bailed-on answer.
                Append(m.Type switch
                {
                    MessageType.TRADITIONAL_FESTIVAL => c.GetTraditionalFestivalAnswer(m),
                    MessageType.CHEAT_ON_HER => c.GetCheatOnHerAnswer(id),
                    MessageType.LEAVE_WITH_DATING_NOT_DONE => c.GetLeaveWithDatingNotDoneAnswer(id),
                    MessageType.ENTRANCE_EXAM_DAY => c.GetEntranceExamDayAnswer(m),
                    MessageType.DISAPPOINT_DATE_CANCEL => c.GetDisappointDateCancelAnswer(id),
                    MessageType.GENERAL_FROM_HEROINE => c.GetGeneralFromHeroineAnswer(m),
                    MessageType.EXAM_INFORM_FROM_HEROINE => c.GetExamInformFromHeroineAnswer(m),
                    MessageType.FIRST_DAY => c.GetFirstDayAnswer(m),
                    _ => c.GetBailedOnAnswer(id),
                });
            }

            return index == 0;
        }

        switch (m.Type)
        {
            case MessageType.QUESTION_FROM_HEROINE:
                _quizSuccess = index == _rightAnswer;
                Append(c.GetQuestionFromHeroineAnswer(id, _menuTexts.ElementAtOrDefault(index) ?? "", _quizSuccess));
                return index == 0;
            case MessageType.GENERAL_FROM_PLAYER:
                Append(c.GetGeneralFromPlayerAnswer(id, index));
                return index == 0;
            case MessageType.SELECT_MENU:
                return TakeMenuChoice(param);
            default:
                return index == 0;
        }
    }

    private bool TakeMenuChoice(string? param)
    {
        var m = _message!;
        var id = m.CharacterId;
        var c = Conversation;
        var phone = PhoneManager.Instance;
        switch (param)
        {
            case "0":
                Append(c.GetWordingSelectMenu(id));
                return false;
            case "1":
                _message = m with { Type = MessageType.LOOK_FORWARD_DATE };
                Append(c.GetLookForwardDate(id));
                return true;
            case "2":
                _message = m with { Type = MessageType.APOLOGY };
                Append(c.GetApologyAnswer(id));
                return true;
            case "3" or "4":
                var type = GreetingType();
                // An existing record is left as it is and the tone is read back from it below, so
                // script and record agree whichever of "3" and "4" was tapped.
                if (phone.GetOnGoingInfo(id) is null)
                {
                    messenger.Shell.SetWaitTextVisible(messenger.SelectedRow, true);
                    _sincere = param == "4";
                    phone.SetOnGoingInfo(id, new OnGoingMessageInfo { Phase = GameEngine.DAY_PHASE, Sincere = _sincere, Type = type });
                }

                _message = m with { Type = type };
                var sincere = phone.GetOnGoingInfo(id)?.Sincere ?? false;
                Append(type == MessageType.MORNING_GREETING
                    ? c.GetMorningGreetingMessage(id, sincere, isReceive: false)
                    : c.GetEveningGreetingMessage(id, sincere, isReceive: false));
                return true;
            default:
                return true;
        }
    }

    /// <summary>Drops what was left of the exchange, as the player goes back to the list.</summary>
    public void Leave()
    {
        // _message stays, while _shownLines at 0 lets the next ShowConversation draw the history
        // again. An exchange cut off here has not reached the end of NextLine, so it gives neither
        // its count nor its result.
        _lines = null;
        _index = 0;
        _shownLines = 0;
    }

    /// <summary>The dialog has closed: nothing more of the exchange is shown.</summary>
    public void Stop() => _lines = null;

    // The reader appends to one list per exchange; the command keeps its own copy of what is to come.
    private void Append(List<SimpleScript> all) => _lines = [.. all];

    /// <summary>
    /// Any phase other than the morning counts as evening.
    /// </summary>
    private static string GreetingType() =>
        GameEngine.DAY_PHASE == DayPhase.PHASE_MORNING ? MessageType.MORNING_GREETING : MessageType.EVENING_GREETING;
}
