using System.Globalization;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;

namespace Mirelune.Game.GoOut.MapScene;

/// <summary>The map's questions (end, hint, go home) and the moves they lead to.</summary>
public sealed partial class GooutMapScenePresenter
{
    public const int HINT_PRICE = 30;
    public const string CONFIRM_BTN_ID = "button_confirm";
    public const int TYPE_HINT = 0;
    public const int TYPE_END = 1;
    public const int TYPE_NOTI = 2;
    public const int TYPE_NO_HEROINE = 3;
    public const int TYPE_GO_HOME = 4;

    public static readonly IReadOnlyList<string> CLOSE_BTN_IDS = ["button_no", "button_yes"];

    // Each question: its message key and buttons.
    private static readonly Dictionary<int, (string Message, IReadOnlyList<string> Buttons)> _questions = new()
    {
        [TYPE_END] = ("gooutmap_end_confirm", CLOSE_BTN_IDS),
        [TYPE_HINT] = ("goout_use_ruby", CLOSE_BTN_IDS),
        [TYPE_NOTI] = ("gooutmap_need_ruby", [CONFIRM_BTN_ID]),
        [TYPE_NO_HEROINE] = ("gooutmap_no_heroine", [CONFIRM_BTN_ID]),
        [TYPE_GO_HOME] = ("gooutmap_goto_home", [CONFIRM_BTN_ID]),
    };

    private int _typeSimpleDialog;

    /// <summary>The kind of question asked last.</summary>
    public int TypeSimpleDialog => _typeSimpleDialog;

    private void OpenSimpleDialog(int type)
    {
        _typeSimpleDialog = type;
        var (message, buttons) = _questions[type];
        var text = type == TYPE_HINT ? string.Format(CultureInfo.InvariantCulture, Texts.Get(message), HINT_PRICE) : Texts.Get(message);
        ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(text, buttons) { Background = SimpleDialogBackgrounds.End }));
    }

    private void AskForHint()
    {
        if (!GooutManager.Instance.IsHeroineExist())
        {
            OpenSimpleDialog(TYPE_NO_HEROINE);
        }
        else
        {
            OpenSimpleDialog(PlayerStatusManager.Instance.ruby >= HINT_PRICE ? TYPE_HINT : TYPE_NOTI);
        }
    }

    protected override void OnDialogClose(DialogManagerData data)
    {
        if (data.Id != DialogIds.SimpleDialog)
        {
            return;
        }

        if (_typeSimpleDialog == TYPE_GO_HOME)
        {
            GoToTheHome();
            return;
        }

        if (data.UserParam is not "button_yes")
        {
            return;
        }

        if (_typeSimpleDialog == TYPE_END)
        {
            GoToTheHome();
        }
        else if (_typeSimpleDialog == TYPE_HINT)
        {
            BuyHint();
        }
    }

    private void BuyHint()
    {
        if (GooutManager.Instance.GetRandomHeroineSpot() is not { } spot || _view.HintMark is not { } hint || _view.Map is not { } map)
        {
            return;
        }

        PlayerStatusManager.Instance.ruby -= HINT_PRICE;
        hint.SetRaycastTarget(false);
        hint.Node.LocalPosition = map.GetSpotPosition(spot);
    }

    /// <summary>Goes to the chosen spot: her meeting when a heroine stands there, the street's stop otherwise.</summary>
    public void GoToSelectedSpot()
    {
        // The closing lines are up: a stop now would skip a sick player's way home or run past the day's end.
        if (_model.isFinish || HasLeft || _view.Map is not { selectedIndex: >= 0 } map)
        {
            return;
        }

        HasLeft = true;
        var spotId = map.GetSpotInfo(map.selectedIndex).Id;
        var heroineId = GooutManager.Instance.GetHeroinIdBySpotId(spotId);
        Notify(GameNotification.SPENT_TIME, new SpentTimeInfo(GooutMapOpening.StopHours(CalendarManager.Instance.hour), 0));
        GameHistoryManager.Instance.UpdateGoOutInfo(spotId, heroineId);

        // Every stop comes back here, so the map is remembered for the way back.
        if (GetSceneInfo() is { } mine)
        {
            mine.UseHistoryStack = true;
        }

        if (heroineId is null)
        {
            Move(new SceneInfo(SceneFactory.GoOutWeekdayScene, spotId, useHistoryStack: true));
            return;
        }

        GooutManager.Instance.Meet(heroineId);
        Move(new SceneInfo(SceneFactory.SimpleDateScene, StreetMeeting(heroineId, spotId), useHistoryStack: true));
    }

    /// <summary>A meeting on the street: her and the spot, with nothing else chosen.</summary>
    public static EventInfo StreetMeeting(string heroineId, string spotId) =>
        new(targetId: heroineId, place: spotId, phase: -1, feelingPhase: -1, season: -1, index: -1, weather: 0, showBgPeople: true, moodPhase: 0);

    /// <summary>Ends the outing once: the manager goes, and the day moves on.</summary>
    public void GoToTheHome()
    {
        if (HasLeft)
        {
            return;
        }

        HasLeft = true;
        GooutManager.Clear();

        // The map is not come back to once the outing is over.
        if (GetSceneInfo() is { } mine)
        {
            mine.UseHistoryStack = false;
        }

        Notify(GameNotification.NEXT_PHASE);
    }

    /// <summary>The back key: a dialog first, then a chosen spot, then the question whether to end; always used.</summary>
    public override bool OnBackPressed()
    {
        if (base.OnBackPressed())
        {
            return true;
        }

        if (Dialogs is { } dialogs && dialogs.IsOpened())
        {
            if (dialogs.GetDialog()?.GetDialogInfo()?.Id is { Length: > 0 } id)
            {
                dialogs.Close(id, null);
            }
            else
            {
                OpenSimpleDialog(TYPE_END);
            }

            return true;
        }

        if (_view.Map is not { selectedIndex: >= 0 })
        {
            OpenSimpleDialog(TYPE_END);
        }
        else
        {
            Deselect();
        }

        return true;
    }
}
