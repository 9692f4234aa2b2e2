using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Game.BoardGame.Scene;
using Mirelune.Game.BoardGame.Start;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.GoOut.SpotSelect;
using Mirelune.Game.Home.Dialogs;
using Mirelune.Game.MyStatus;
using Mirelune.Game.Phone.Dialogs;
using Mirelune.Game.Platform.Analytics;
using Mirelune.Game.Quest;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.Work;
using V = Mirelune.Game.Home.IdleSceneView;

namespace Mirelune.Game.Home;

/// <summary>
/// What the room's buttons do: the commands of its menus, a study or rest from the ring and what
/// its result hands on, the night tour, a heroine's page and the player's own buttons.
/// </summary>
internal sealed class HomeCommands(IdleScenePresenter home, IdleSceneModel model, V view, HomeCommandMenu menu, HomeMenus menus, HomeQuests quests, HomeDepartures departures, HomePhone phone)
{
    public void OnPlayerButton(int index)
    {
        if (index == V.PLAYER_BTN_ACCOMPLISHMENT_INDEX)
        {
            quests.OpenAccomplishments();
        }
        else if (index == V.PLAYER_BTN_MY_STATUS)
        {
            home.ExecuteCommand(new CmdShowMyStatusDialog());
        }
        else if (index == V.PLAYER_BTN_INVENTORY)
        {
            home.ExecuteCommand(new Inventory.Dialogs.CmdShowInventoryDialog());
        }
    }

    // A heroine not met yet is greyed and has nothing to show.
    public void OnHeroine(string heroine) => home.ExecuteCommand(new CmdCheckServerStatus(() => departures.OpenHeroineStatus(heroine)));

    public void OnCommand(string name)
    {
        if (home.Find(name)?.grayout == true)
        {
            view.SetScript(home.ButtonLine(name, greyed: true));
            return;
        }

        Dispatch(name);
    }

    /// <summary>What each command of the room's menus does, by the command's id.</summary>
    private Dictionary<string, Action>? _actions;

    private void Dispatch(string name)
    {
        if ((_actions ??= Actions()).TryGetValue(name, out var action))
        {
            action();
        }
        else
        {
            GameHost.Current.Problems.Report(ProblemKind.MissingAsset, "home command " + name, "no such command; the press does nothing");
        }
    }

    private Dictionary<string, Action> Actions()
    {
        var actions = new Dictionary<string, Action>(StringComparer.Ordinal)
        {
            [CommandID.ACTION] = OpenStudy,
            [CommandID.GOTO_SCHOOL] = departures.GotoSchool,
            [CommandID.AFTER_SCHOOL] = () => home.Notify(GameNotification.SHOW_EVENT),
            // The night rolls the day over on the server's clock, so the clock is checked first.
            [CommandID.GOTO_BED] = () => home.ExecuteCommand(new CmdCheckServerStatus(departures.GotoBed)),
            [CommandID.ARBEIT] = () => WithActingPower(CommandID.ARBEIT, () => new CmdShowArbeitStartDialog(CommandID.ARBEIT)),
            [CommandID.MIRE_SHOP] = () => home.ExecuteCommand(new Shop.MireShop.CmdShowMireShop(Shop.MireShop.MireShopRules.TAB_TAG_PACKAGE)),
            [CommandID.CONVENIENCE_STORE] = () => home.ExecuteCommand(new Shop.Convenience.CmdShowConvenienceShopDialog()),
            [CommandID.GO_OUT] = OpenGoOut,
            [CommandID.RESIDENTIAL_STREET] = () => WithActingPower(CommandID.GO_OUT, () => new CmdCheckServerStatus(departures.GoOutToStreet)),
            [CommandID.GO_OUT_HOLIDAY] = () => WithActingPower(CommandID.GO_OUT, () => new CmdShowGoOutSpotSelectDialog()),
            [V.PHONE_BTN] = OpenPhone,
            [CommandID.BOARD_GAME] = StartBoardGame,
        };
        foreach (var study in (string[])[CommandID.REST, CommandID.MATH_AND_SCIENCE, CommandID.EXERCISE, CommandID.FASHION, CommandID.HOBBY, CommandID.ART, CommandID.LITERATURE])
        {
            actions[study] = () => RunStudy(study);
        }

        return actions;
    }

    private void OpenStudy()
    {
        IdleScenePresenter.PlayEffect("effect00035");
        view.SetScript(home.ButtonLine(CommandID.ACTION, greyed: false));
        menus.OpenStudy(!home.IsStudyOpen);
    }

    private void OpenGoOut()
    {
        IdleScenePresenter.PlayEffect("effect00035");
        // A holiday's menu opens on the day out, and the thought is of a day without school, not of the evening.
        var outing = menu.GoOut is [CommandID.GO_OUT_HOLIDAY, ..] ? CommandID.GO_OUT_HOLIDAY : CommandID.GO_OUT;
        view.SetScript(home.ButtonLine(home.IsGoOutOpen ? CommandID.ACTION : outing, greyed: false));
        menus.OpenGoOut(!home.IsGoOutOpen);
    }

    private void OpenPhone()
    {
        // A ringing phone is answered by opening it; else the acting-power explanation, when due, comes first.
        if (!home.IsRinging && HomeDepartures.IsTimingForActingPowerExplain())
        {
            home.ShowActingPowerExplainEvent();
            return;
        }

        phone.StopRinging();
        home.ExecuteCommand(new CmdShowPhoneDialog());
    }

    /// <summary>Runs the command <paramref name="next"/> makes when the player has the acting power for <paramref name="command"/>.</summary>
    private void WithActingPower(string command, Func<Command> next)
    {
        if (CheckActingPower(command))
        {
            home.ExecuteCommand(next());
        }
    }

    private void RunStudy(string command)
    {
        view.SetScript(home.ButtonLine(command, greyed: false));
        if (!CheckActingPower(command))
        {
            return;
        }

        var canDouble = !model.today.IsHoliday && model.dayPhase == DayPhase.PHASE_MORNING_COMMAND;
        home.ExecuteCommand(new CmdShowParameterUpdateDialog(command, canDouble));
    }

    /// <summary>Whether the player has the acting power for a command; when not, what comes instead.</summary>
    private bool CheckActingPower(string command)
    {
        switch (IdleSceneModel.IsExecuteCommand(command))
        {
            case ActingPowerVerdict.Explain:
                home.ExecuteCommand(new CmdCheckServerStatus(home.ShowActingPowerExplainEvent));
                return false;
            case ActingPowerVerdict.Recovery:
                home.ExecuteCommand(new Shop.Recovery.CmdShowActingPowerRecoveryDialog());
                return false;
            default:
                return true;
        }
    }

    /// <summary>
    /// A study or rest has been shown: a change of health shows its event where the day allows it,
    /// else the day goes on with the phase's event for the command just done.
    /// </summary>
    public void OnStudyResultClosed(object? userParam)
    {
        if (userParam is not ParameterCloseInfo { Applied: true } close)
        {
            view.SetScript(home.ButtonLine(CommandID.ACTION, greyed: false));
            return;
        }

        var changed = close.ChangedHealthState;
        if (changed is 0 or 1 && model.IsAllowedShowHealthChangeEvent())
        {
            var health = new EventInfo(targetId: CharacterID.COMMON, filePath: null, eventType: EventType.HEALTH_STATE_CHANGED, phase: model.dayPhase, index: -1, weather: 0, showBgPeople: true)
            {
                UserParam = changed,
            };
            home.GetContext()?.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.SimpleEventScene, health, transition: "WaitAndGo")));
            return;
        }

        if (changed is 0 or 1)
        {
            // The day may not show the change, so it does not happen.
            model.healthStatus = changed == 0 ? HealthState.NORMAL : HealthState.SICK;
        }

        home.Notify(GameNotification.SHOW_EVENT, new ShowEventInfo(close.CommandId));
    }

    private void StartBoardGame()
    {
        view.SetScript(home.ButtonLine(CommandID.BOARD_GAME, greyed: false));
        home.SetButtonsVisible(false);
        home.ExecuteCommand(new CmdShowBoardgameStartDialog());
    }

    public void OnBoardGameStartClosed(string? heroineId)
    {
        if (heroineId is not { Length: > 0 })
        {
            view.SetScript(home.ButtonLine(CommandID.ACTION, greyed: false));
            home.SetButtonsVisible(true);
            return;
        }

        AnalyticsLog.Instance.SelectViewInNormalCommand("np_tour");
        if (int.TryParse(heroineId, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var n) && n is >= 1 and <= 3)
        {
            WeeklyQuestManager.Instance.CompleteQuest(IdleScenePresenter.BOARD_GAME_QUESTS[n - 1]);
        }

        var param = new Dictionary<string, object?> { [BoardGameSceneModel.PARAM_HEROINE_ID] = heroineId };
        home.GetContext()?.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.BoardGameScene, param, transition: GameEngine.WaitAndGo)));
    }
}
