/*
 * Runs both kinds of phone call as one chain of steps that share the fields below. The player's
 * call goes from ConfirmCall through PlaceCall, Connecting and Connect to the conversation, then
 * to the map and SelectedMap. Her call enters at AnswerIncomingCall and joins the same chain at
 * Connecting, without the wait. StartConversation plays whatever lines are loaded, touches move
 * through them, and AfterLastLine picks the next stage from _isCallConversationComplete and
 * _callInfo. Those two fields and the lines must therefore be set before a conversation starts.
 */
using System.Globalization;
using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.GoOut.Map;
using Mirelune.Game.Phone.Pages;
using Mirelune.Game.Scenario;
using Mirelune.Game.Shop.Recovery;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Phone.Dialogs;

/// <summary>
/// A call: the player's (contact, cost, ringing, her lines, the map, the proposal and her answer)
/// or hers (answered at once: her lines, and for a date request the player's answer).
/// </summary>
public sealed partial class CmdShowPhoneDialog
{
    /// <summary>
    /// Used twice for an unanswered call: 2 seconds of ringing, then 2 of busy tone, so the phone
    /// closes about 4 seconds after the call is placed.
    /// </summary>
    public const float RING_SECONDS = 2f;

    /// <summary>
    /// The lines of the current stage, replaced whole when a call moves from her greeting or
    /// request to her reply.
    /// </summary>
    private List<ConversationInfo> _coversations = [];
    /// <summary>
    /// Index of the next line to show. It moves on when the window reports a line complete, not
    /// when the player touches it.
    /// </summary>
    private int _conversationIndex;
    /// <summary>
    /// Position in _connectHeroineInfos; -1 while nobody is chosen, which makes CalledHeroine null.
    /// </summary>
    private int _selectedConnectHeroineIndex = -1;
    /// <summary>
    /// Her request while she is the caller, null for the player's own call; AfterLastLine tells the
    /// two apart by it.
    /// </summary>
    private CallInfo? _callInfo;
    /// <summary>
    /// True once the loaded lines are the last of the call, so that the end of them closes the
    /// phone.
    /// </summary>
    private bool _isCallConversationComplete;

    private HeroineInfo? CalledHeroine => _connectHeroineInfos.ElementAtOrDefault(_selectedConnectHeroineIndex);

    /// <summary>Answers her ringing call; false for a call the phone cannot take, which is then left alone.</summary>
    private bool AnswerIncomingCall(CallInfo call)
    {
        // An unknown type yields null lines and is refused below, before any field has changed.
        var lines = call.type switch
        {
            CallType.ASKING_FOR_DATE => _conversationData.GetSuggestDateFromHeroine(call),
            CallType.EXAM_INFORM => _conversationData.GetExamInformFromHeroine(call),
            _ => null,
        };
        // Gives -1 when her id is not among the contacts.
        var index = _connectHeroineInfos.FindLastIndex(h => h.CharacterId == call.targetId);
        if (lines is null || index < 0)
        {
            return false;
        }

        _callInfo = call;
        _selectedConnectHeroineIndex = index;
        // An exam reminder needs no answer, so it counts as complete from the start; a date
        // request stays open until the player picks from the menu.
        _isCallConversationComplete = call.type == CallType.EXAM_INFORM;
        _coversations = lines;
        ShowCall();
        // Without the delay this starts the conversation before it returns, so the lines and the
        // flag have to be in place by now.
        Connecting(_connectHeroineInfos[index], isDelay: false);
        return true;
    }

    /// <summary>Before calling her: not on a day without proposals, not when she is booked already, and say what it costs.</summary>
    private void ConfirmCall(int index)
    {
        var dialog = _dialog!;
        var today = CalendarManager.Instance.todayInfo;
        if (!EventGates.IsAllowedAskingForDate(today))
        {
            // A day with a null or empty name falls back to the Sunday text.
            var text = today.DayName is { Length: > 0 } day
                ? Texts.Get("phone_subdialog_impossible").Replace("{0}", Texts.Get(day), StringComparison.Ordinal)
                : Texts.Get("phone_subdialog_sunday_impossible");
            dialog.ShowSubDialog(text, Texts.Get("button_confirm"), null);
            return;
        }

        // Kept beyond this method: PlaceCall takes no index and finds the heroine through this
        // field.
        _selectedConnectHeroineIndex = index;
        if (CalledHeroine is not { } heroine)
        {
            return;
        }

        if (_dateInfos.Any(d => d.HeroineId == heroine.CharacterId))
        {
            dialog.ShowSubDialog(Texts.Get("phone_subdialog_immediately"), Texts.Get("button_confirm"), null);
            return;
        }

        var question = HeroineStatus.HeroineNames.Short(heroine) + Texts.Get("phone_subdialog_confirm_propose");
        // The cost line is left out when acting power is infinite, matching PlaceCall, which then
        // charges nothing.
        if (!IsInfinite)
        {
            question += "\n" + Texts.Get(USE_CALL_PARAMETER_ID) + " " + USE_CALL_PARAMETER_VALUE.ToString(CultureInfo.InvariantCulture) + " " + Texts.Get("phone_subdialog_consume_propose");
        }

        dialog.ShowSubDialog(question, Texts.Get("button_no"), Texts.Get("button_yes"));
    }

    /// <summary>The call goes out: it costs acting power (the recovery dialog instead when there is too little), then it rings.</summary>
    private void PlaceCall()
    {
        if (CalledHeroine is not { } heroine)
        {
            return;
        }

        var player = PlayerStatusManager.Instance;
        if (!IsInfinite)
        {
            // Exactly 5 is enough and leaves 0; with 4 the recovery dialog opens, nothing is spent
            // and the contacts stay as they are.
            if (player.actingPower < USE_CALL_PARAMETER_VALUE)
            {
                Presenter?.ExecuteCommand(new CmdShowActingPowerRecoveryDialog(0));
                return;
            }

            player.UpdateActingPower(-USE_CALL_PARAMETER_VALUE);
        }

        _dialog!.HideContact();
        // Marks the call as the player's; with a request left here, the end of her lines would
        // open the answer menu instead of the map.
        _callInfo = null;
        _coversations = _conversationData.GetCallConversation(heroine.CharacterId, PhoneManager.Instance.GetHeroineFeeling(heroine.CharacterId));
        ShowCall();
        PhoneArt.PlayEffect(PhoneArt.SE_RINGING);
        Connecting(heroine, isDelay: true);
    }

    /// <summary>
    /// Creates the call page on first use and shows it again later, as when SelectedMap returns
    /// from the map.
    /// </summary>
    private void ShowCall()
    {
        var dialog = _dialog!;
        if (!dialog.IsCall)
        {
            dialog.CreateCall(new PhoneCallInfo(PhoneArt.Sheet("call/call_pack"), PhoneArt.Common("dot_white")));
        }

        dialog.ShowCall(PhoneArt.Sprite("call_bg"));
        dialog.SetBackVisible(false, "");
    }

    /// <summary>Rings her; her own call connects at once, the player's after two seconds, and a heroine who is out of reach never picks up.</summary>
    private void Connecting(HeroineInfo heroine, bool isDelay)
    {
        _dialog!.Connecting(HeroineStatus.HeroineNames.Short(heroine), heroine.Profile.BirthDay);
        if (!isDelay)
        {
            Connect(isDeny: false);
            return;
        }

        // Her status is read when the ringing ends, not when the call is placed; 0 means she does
        // not pick up.
        After(RING_SECONDS, () => Connect(isDeny: heroine.StateInfo.Status == 0));
    }

    /// <summary>
    /// Ends the ringing, then either starts the loaded lines or plays the busy tone and closes.
    /// </summary>
    private void Connect(bool isDeny)
    {
        PhoneArt.StopEffect(PhoneArt.SE_RINGING);
        _dialog!.Connect(isDeny);
        if (!isDeny)
        {
            StartConversation();
            return;
        }

        // She does not answer; the busy tone, and the phone goes down. The call's cost is spent.
        PhoneArt.PlayEffect(PhoneArt.SE_BUSY);
        After(RING_SECONDS, () =>
        {
            PhoneArt.StopEffect(PhoneArt.SE_BUSY);
            Close(false, _dialog?.status);
        });
    }

    /// <summary>
    /// Restarts at the first line of whatever _coversations holds; it serves the opening lines as
    /// well as her replies.
    /// </summary>
    private void StartConversation()
    {
        _conversationIndex = 0;
        if (_coversations.Count == 0)
        {
            // Nothing to say is the end of what was said.
            AfterLastLine();
            return;
        }

        _dialog!.SetScriptWindowData(_coversations[0], OnScriptWindowComplete);
        // Reading on takes the same path as a click on the script window, and does nothing while
        // that window is hidden.
        _dialog.ReadOn = () =>
        {
            if (_dialog?.ScriptWindow is { } window && window.IsVisible())
            {
                OnScriptWindowTouched(TouchType.Clicked);
            }
        };
    }

    /// <summary>
    /// With three lines the index goes 1, 2, 3 as they complete; at 3 the next click finds no line
    /// left and goes to AfterLastLine.
    /// </summary>
    private void OnScriptWindowComplete() => _conversationIndex++;

    private void OnTouchEvent(string type, PointerEventData data, Node touched)
    {
        if (touched.Name == PhoneDialog.SCRIPT_WINDOW)
        {
            OnScriptWindowTouched(type);
        }
        else if (touched.GetComponent<MapIconView>() is { } icon)
        {
            OnMapIconTouched(type, icon);
        }
    }

    /// <summary>
    /// A click during the animation just finishes the line; a further click shows the next one or
    /// ends the stage.
    /// </summary>
    private void OnScriptWindowTouched(string type)
    {
        if (type == TouchType.Pressed)
        {
            PhoneArt.PlayEffect(PhoneArt.SE_PRESS);
            return;
        }

        // Clicks are ignored while the answer menu is open, since they would run AfterLastLine
        // again behind it.
        if (type != TouchType.Clicked || _dialog?.ScriptWindow is not { } window || _dialog.Menu?.IsVisible() == true)
        {
            return;
        }

        if (window.IsAnimating())
        {
            window.SkipMotion(true);
        }
        else if (_conversationIndex < _coversations.Count)
        {
            _dialog.SetScriptWindowData(_coversations[_conversationIndex], OnScriptWindowComplete);
        }
        else
        {
            AfterLastLine();
        }
    }

    /// <summary>After her last line: the call ends, the player's call goes on to the map, or her proposal waits for an answer.</summary>
    private void AfterLastLine()
    {
        var dialog = _dialog!;
        // Has to come first: after a proposal _callInfo is still null, so testing that first would
        // reopen the map instead of closing.
        if (_isCallConversationComplete)
        {
            Close(false, dialog.status);
        }
        else if (_callInfo is null)
        {
            dialog.HideCall();
            ShowMap();
        }
        else
        {
            dialog.ShowDecisionMenu([new DecisionMenuInfo(Texts.Get("phone_date_agree")), new DecisionMenuInfo(Texts.Get("phone_date_refuse"))]);
        }
    }

    /// <summary>The player's answer to her proposal: booked or declined first, then what she says to it.</summary>
    private void OnSelectmenuItem(int index, IReadOnlyDictionary<string, object>? data)
    {
        if (_callInfo is not { } call || index is not (0 or 1))
        {
            return;
        }

        // Set before StartConversation, because an empty reply goes straight to AfterLastLine,
        // which would otherwise show the menu again.
        _isCallConversationComplete = true;
        _dialog!.HideDecisionMenu();
        PhoneManager.Instance.SetSuggestDate(index == 0, call);
        _coversations = index == 0 ? _conversationData.GetAcceptDateConversation(call.targetId, call.param) : _conversationData.GetRefuseDateConverstion(call.targetId);
        StartConversation();
    }

    private void ShowMap()
    {
        var dialog = _dialog!;
        if (!dialog.IsMap)
        {
            dialog.CreateMap(new PhoneMapInfo(PhoneArt.Sheet("call/call_pack"), PhoneArt.Sheet("place_btn_pack"), PhoneArt.Sheet("btn_232x82_pack"), PhoneArt.Sheet("btn_close_pack")));
        }

        // Day 0 is Sunday, the same numbering the scheduler uses for the day of a date.
        var sunday = DateUtil.GetNearestDateUsingWeekOfDay(0, CalendarManager.Instance.date, false);
        // Month and day keep two digits, so 5 April reads 04/05.
        dialog.ShowMap(PhoneArt.Sprite("main_bg"), sunday.ToString("MM", CultureInfo.InvariantCulture) + "/" + sunday.ToString("dd", CultureInfo.InvariantCulture),
            (DateUtil.GetDayString(0, "en") ?? "").ToUpperInvariant());
    }

    /// <summary>
    /// An icon with isPrepare set plays the refusing sound on press, and its click selects nothing.
    /// </summary>
    private void OnMapIconTouched(string type, MapIconView icon)
    {
        if (type == TouchType.Pressed)
        {
            PhoneArt.PlayEffect(icon.isPrepare ? PhoneArt.SE_REFUSE : PhoneArt.SE_PRESS);
        }
        else if (type == TouchType.Clicked && !icon.isPrepare)
        {
            _dialog?.SetSelectMapIcon(icon.index);
        }
    }

    private void OnMapButton(ButtonData data)
    {
        var dialog = _dialog!;
        switch (data.Name)
        {
            case PhoneMapView.BTN_CLOSE:
                dialog.HideMap();
                SelectedMap(null);
                break;
            case PhoneMapView.PLACE_BTN:
                dialog.SetSelectMapIcon(data.Index);
                break;
            // Cancel works in two steps: with a place selected it clears the selection, and with
            // none it gives up the proposal.
            case PhoneMapView.BTN when data.Index == PhoneMapView.CANCEL:
                if (dialog.GetSelectSpotId() is not null)
                {
                    dialog.SetSelectMapIcon(MovingMapView.NONE_SELECTED);
                }
                else
                {
                    dialog.HideMap();
                    SelectedMap(null);
                }

                break;
            // The proposing button acts when it is not greyed out, the map is not moving and a
            // place is selected; otherwise the press is dropped. The place is taken here, before
            // the map is hidden.
            case PhoneMapView.BTN when !dialog.GetMapButtonGrayout(data.Index) && !dialog.IsMapMove() && dialog.GetSelectSpotId() is { } spot:
                dialog.HideMap();
                SelectedMap(spot);
                break;
        }
    }

    /// <summary>The proposal (no place: he gave up): she judges it, and says what she thinks; the touch after her words ends the call.</summary>
    private void SelectedMap(string? placeId)
    {
        if (CalledHeroine is not { } heroine)
        {
            return;
        }

        // Whatever she replies, it is the last thing said, so the end of these lines closes the
        // phone.
        _isCallConversationComplete = true;
        var id = heroine.CharacterId;
        var accepted = PhoneManager.Instance.IsSuccessDatePropose(id, placeId);
        // Giving up passes a null place and is not recorded as a proposal, though it is still
        // judged and answered.
        if (placeId is not null)
        {
            GameHistoryManager.Instance.UpdateSuggestDateInfo(id);
        }

        _coversations = _conversationData.GetAskingForDateConversataion(id, placeId, accepted, PhoneManager.Instance.GetHeroineFeeling(id));
        // The call page was hidden when the map opened, so it must return before her reply is
        // shown.
        ShowCall();
        StartConversation();
    }
}
