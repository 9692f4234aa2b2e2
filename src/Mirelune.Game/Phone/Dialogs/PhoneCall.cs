using System.Globalization;
using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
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

namespace Mirelune.Game.Phone.Dialogs;

/// <summary>
/// A call: the player's (contact, cost, ringing, her lines, the map, the proposal and her answer)
/// or hers (answered at once: her lines, and for a date request the player's answer).
/// </summary>
internal sealed class PhoneCall(CmdShowPhoneDialog phone)
{
    public const float RING_SECONDS = 2f;

    private List<ConversationInfo> _coversations = [];
    private int _conversationIndex;
    private int _selectedConnectHeroineIndex = -1;
    private CallInfo? _callInfo;
    private bool _isCallConversationComplete;

    private HeroineInfo? CalledHeroine => phone.Contacts.ElementAtOrDefault(_selectedConnectHeroineIndex);

    /// <summary>Answers her ringing call; false for a call the phone cannot take, which is then left alone.</summary>
    public bool AnswerIncomingCall(CallInfo call)
    {
        var lines = call.type switch
        {
            CallType.ASKING_FOR_DATE => phone.Lines.GetSuggestDateFromHeroine(call),
            CallType.EXAM_INFORM => phone.Lines.GetExamInformFromHeroine(call),
            _ => null,
        };
        var index = phone.Contacts.FindLastIndex(h => h.CharacterId == call.targetId);
        if (lines is null || index < 0)
        {
            return false;
        }

        _callInfo = call;
        _selectedConnectHeroineIndex = index;
        _isCallConversationComplete = call.type == CallType.EXAM_INFORM;
        _coversations = lines;
        ShowCall();
        Connecting(phone.Contacts[index], isDelay: false);
        return true;
    }

    /// <summary>Before calling her: not on a day without proposals, not when she is booked already, and say what it costs.</summary>
    public void ConfirmCall(int index)
    {
        var dialog = phone.Shell;
        var today = CalendarManager.Instance.todayInfo;
        if (!EventGates.IsAllowedAskingForDate(today))
        {
            var text = today.DayName is { Length: > 0 } day
                ? Texts.Get("phone_subdialog_impossible").Replace("{0}", Texts.Get(day), StringComparison.Ordinal)
                : Texts.Get("phone_subdialog_sunday_impossible");
            dialog.ShowSubDialog(text, Texts.Get("button_confirm"), null);
            return;
        }

        _selectedConnectHeroineIndex = index;
        if (CalledHeroine is not { } heroine)
        {
            return;
        }

        if (phone.Dates.Any(d => d.HeroineId == heroine.CharacterId))
        {
            dialog.ShowSubDialog(Texts.Get("phone_subdialog_immediately"), Texts.Get("button_confirm"), null);
            return;
        }

        var question = HeroineStatus.HeroineNames.Short(heroine) + Texts.Get("phone_subdialog_confirm_propose");
        if (!CmdShowPhoneDialog.IsInfinite)
        {
            question += "\n" + Texts.Get(CmdShowPhoneDialog.USE_CALL_PARAMETER_ID) + " " + CmdShowPhoneDialog.USE_CALL_PARAMETER_VALUE.ToString(CultureInfo.InvariantCulture) + " " + Texts.Get("phone_subdialog_consume_propose");
        }

        dialog.ShowSubDialog(question, Texts.Get("button_no"), Texts.Get("button_yes"));
    }

    /// <summary>The call goes out: it costs acting power (the recovery dialog instead when there is too little), then it rings.</summary>
    public void PlaceCall()
    {
        if (CalledHeroine is not { } heroine)
        {
            return;
        }

        var player = PlayerStatusManager.Instance;
        if (!CmdShowPhoneDialog.IsInfinite)
        {
            if (player.actingPower < CmdShowPhoneDialog.USE_CALL_PARAMETER_VALUE)
            {
                phone.Run(new CmdShowActingPowerRecoveryDialog(0));
                return;
            }

            player.UpdateActingPower(-CmdShowPhoneDialog.USE_CALL_PARAMETER_VALUE);
        }

        phone.Shell.HideContact();
        _callInfo = null;
        _coversations = phone.Lines.GetCallConversation(heroine.CharacterId, PhoneManager.Instance.GetHeroineFeeling(heroine.CharacterId));
        ShowCall();
        PhoneArt.PlayEffect(PhoneArt.SE_RINGING);
        Connecting(heroine, isDelay: true);
    }

    private void ShowCall()
    {
        var dialog = phone.Shell;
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
        phone.Shell.Connecting(HeroineStatus.HeroineNames.Short(heroine), heroine.Profile.BirthDay);
        if (!isDelay)
        {
            Connect(isDeny: false);
            return;
        }

        phone.After(RING_SECONDS, () => Connect(isDeny: heroine.StateInfo.Status == 0));
    }

    private void Connect(bool isDeny)
    {
        PhoneArt.StopEffect(PhoneArt.SE_RINGING);
        phone.Shell.Connect(isDeny);
        if (!isDeny)
        {
            StartConversation();
            return;
        }

        // She does not answer; the busy tone, and the phone goes down. The call's cost is spent.
        PhoneArt.PlayEffect(PhoneArt.SE_BUSY);
        phone.After(RING_SECONDS, () =>
        {
            PhoneArt.StopEffect(PhoneArt.SE_BUSY);
            phone.Close(false, phone.Dialog?.status);
        });
    }

    private void StartConversation()
    {
        _conversationIndex = 0;
        if (_coversations.Count == 0)
        {
            // Nothing to say is the end of what was said.
            AfterLastLine();
            return;
        }

        phone.Shell.SetScriptWindowData(_coversations[0], OnScriptWindowComplete);
        phone.Shell.ReadOn = () =>
        {
            if (phone.Dialog?.ScriptWindow is { } window && window.IsVisible())
            {
                OnScriptWindowTouched(TouchType.Clicked);
            }
        };
    }

    private void OnScriptWindowComplete() => _conversationIndex++;

    public void OnTouchEvent(string type, PointerEventData data, Node touched)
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

    private void OnScriptWindowTouched(string type)
    {
        // The window sounds the tap itself.
        if (type != TouchType.Clicked || phone.Dialog?.ScriptWindow is not { } window || phone.Shell.Menu?.IsVisible() == true)
        {
            return;
        }

        if (window.IsAnimating())
        {
            window.SkipMotion(true);
        }
        else if (_conversationIndex < _coversations.Count)
        {
            phone.Shell.SetScriptWindowData(_coversations[_conversationIndex], OnScriptWindowComplete);
        }
        else
        {
            AfterLastLine();
        }
    }

    /// <summary>After her last line: the call ends, the player's call goes on to the map, or her proposal waits for an answer.</summary>
    private void AfterLastLine()
    {
        var dialog = phone.Shell;
        if (_isCallConversationComplete)
        {
            phone.Close(false, dialog.status);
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
    public void OnSelectmenuItem(int index, IReadOnlyDictionary<string, object>? data)
    {
        if (_callInfo is not { } call || index is not (0 or 1))
        {
            return;
        }

        _isCallConversationComplete = true;
        phone.Shell.HideDecisionMenu();
        PhoneManager.Instance.SetSuggestDate(index == 0, call);
        _coversations = index == 0 ? phone.Lines.GetAcceptDateConversation(call.targetId, call.param) : phone.Lines.GetRefuseDateConverstion(call.targetId);
        StartConversation();
    }

    private void ShowMap()
    {
        var dialog = phone.Shell;
        if (!dialog.IsMap)
        {
            dialog.CreateMap(new PhoneMapInfo(PhoneArt.Sheet("call/call_pack"), PhoneArt.Sheet("place_btn_pack"), PhoneArt.Sheet("btn_232x82_pack"), PhoneArt.Sheet("btn_close_pack")));
        }

        var sunday = DateUtil.GetNearestDateUsingWeekOfDay(0, CalendarManager.Instance.date, false);
        dialog.ShowMap(PhoneArt.Sprite("main_bg"), DayMonthText.Short(sunday.Month, sunday.Day),
            (DateUtil.GetDayString(0, "en") ?? "").ToUpperInvariant());
    }

    private void OnMapIconTouched(string type, MapIconView icon)
    {
        if (type == TouchType.Pressed)
        {
            PhoneArt.PlayEffect(icon.isPrepare ? PhoneArt.SE_REFUSE : PhoneArt.SE_PRESS);
        }
        else if (type == TouchType.Clicked && !icon.isPrepare)
        {
            phone.Dialog?.SetSelectMapIcon(icon.index);
        }
    }

    /// <summary>The map's close button: he gives up on asking her.</summary>
    public void GiveUpOnMap()
    {
        phone.Shell.HideMap();
        SelectedMap(null);
    }

    /// <summary>The map's cancel button: the chosen place is let go, or with none chosen he gives up.</summary>
    public void CancelOnMap()
    {
        if (phone.Shell.GetSelectSpotId() is not null)
        {
            phone.Shell.SetSelectMapIcon(MovingMapView.NONE_SELECTED);
        }
        else
        {
            GiveUpOnMap();
        }
    }

    /// <summary>The map's propose button: asks her to the chosen place, once the map has come to rest on it.</summary>
    public void Propose()
    {
        var dialog = phone.Shell;
        if (!dialog.GetMapButtonGrayout(PhoneMapView.PROPOSE) && !dialog.IsMapMove() && dialog.GetSelectSpotId() is { } spot)
        {
            dialog.HideMap();
            SelectedMap(spot);
        }
    }

    /// <summary>The proposal (no place: he gave up): she judges it, and says what she thinks; the touch after her words ends the call.</summary>
    private void SelectedMap(string? placeId)
    {
        if (CalledHeroine is not { } heroine)
        {
            return;
        }

        _isCallConversationComplete = true;
        var id = heroine.CharacterId;
        var accepted = PhoneManager.Instance.IsSuccessDatePropose(id, placeId);
        if (placeId is not null)
        {
            GameHistoryManager.Instance.UpdateSuggestDateInfo(id);
        }

        _coversations = phone.Lines.GetAskingForDateConversataion(id, placeId, accepted, PhoneManager.Instance.GetHeroineFeeling(id));
        ShowCall();
        StartConversation();
    }
}
