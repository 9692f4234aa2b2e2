using System.Diagnostics;
using System.Globalization;
using Mirelune.Dev.Autoplay.Policies;
using Mirelune.Dev.Tours;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;
using Mirelune.Game.Battle;
using Mirelune.Game.Decision;
using Mirelune.Game.Epilogue;
using Mirelune.Game.EventScene;
using Mirelune.Game.Exams.Entrance;
using Mirelune.Game.Exams.Exam;
using Mirelune.Game.Exams.Ranking;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Help;
using Mirelune.Game.HeroineStatus;
using Mirelune.Game.Home;
using Mirelune.Game.Home.Dialogs;
using Mirelune.Game.MiniGames.Lunch;
using Mirelune.Game.MiniGames.Sprint;
using Mirelune.Game.SimpleEvent;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.Vacation;
using Mirelune.Game.Work;
using V = Mirelune.Game.Home.IdleSceneView;

namespace Mirelune.Dev.Autoplay;

/// <summary>
/// Plays the game by taps alone: each turn it looks at the screen, makes the move a player would
/// (tap the line on, take a command, answer a dialog, pick a choice) and lets the game run where a
/// player would wait. It counts the problems the game meets, and a stall when nothing on screen
/// changes for too long however it is tapped.
/// </summary>
internal sealed partial class AutoPlayer
{
    // Steps between two moves: a player does not tap sixty times a second.
    private const int Pause = 8;

    // A stall that a press of the back key does not clear ends the run after this many in a row.
    private const int StallsBeforeGivingUp = 3;

    // Past this many problems the rest of the run would only repeat them.
    private const int ProblemsBeforeGivingUp = 50;

    // Where her face is in her room, framed whole.
    private static readonly System.Numerics.Vector2 FacePoint = new(360, 430);

    // The words of the buttons that take a question onward, in every dialog that asks one.
    private static readonly string[] OnwardWords = ["Yes", "Leave", "OK"];

    private readonly TourDriver _driver;
    private readonly IAutoplayPolicy _policy;
    private readonly PlayWallClock _wall;
    private readonly AutoplayOptions _options;
    private readonly TextWriter _log;
    private readonly GameRandom _chance;
    private readonly HashSet<string> _idleCommands = new(StringComparer.Ordinal);
    private DateTime _idleDay;
    // Real time a request may keep the player waiting before the game is stepped on regardless.
    private static readonly TimeSpan ServerPatience = TimeSpan.FromSeconds(10);

    private readonly Stopwatch _serverWait = new();
    // A phase that lasts this many times the stall time, however the screen changes, is going round in circles.
    private const int CirclingFactor = 8;

    // Looks, thirty steps apart, for what a home command does before it counts as doing nothing.
    private const int CommandPatience = 6;

    // The longest a home menu's motion lasts, with a few steps to spare.
    private static readonly int MenuMotionSteps = (int)MathF.Ceiling(SubMenuMotion.SECONDS * StepClock.StepsPerSecond) + 5;

    // Days between two lines of the player's standing in the run's log.
    private const int StandingEvery = 100;

    private string _fingerprint = "";
    private string _day = "";
    private double _dayChangedAt;
    private DateTime _visitedOn;

    // The day the vacation was chosen, so that the choice is logged once.
    private DateTime _tripOn;
    private bool _greeted;
    private double _changedAt;
    private int _stallsInARow;

    // What the acting power last seen was put down to, and the home command that led there.
    private string _where = "start";
    private string? _homeCommand;
    private int _daysPlayed;

    public AutoPlayer(TourDriver driver, IAutoplayPolicy policy, PlayWallClock wall, AutoplayOptions options, TextWriter log)
    {
        _driver = driver;
        _policy = policy;
        _wall = wall;
        _options = options;
        _log = log;
        _chance = new GameRandom(options.Seed ^ 0x5EED_0F_A_9A7E);
    }

    public int Stalls { get; private set; }

    /// <summary>The real time the player has put the phone down for acting power to come back.</summary>
    public TimeSpan WaitedForActingPower { get; private set; }

    /// <summary>Where the acting power went and came from, and the months waited in.</summary>
    public ActingPowerLedger Ledger { get; } = new();

    /// <summary>Playthroughs played to their end: each epilogue's notice taken with OK.</summary>
    public int Playthroughs { get; private set; }

    /// <summary>Whether the playthroughs asked for have all been played to their end.</summary>
    public bool Finished => Playthroughs >= _options.Playthroughs;

    /// <summary>The heroine and outcome of the epilogue once it has begun; null before.</summary>
    public EndingReached? Ending { get; private set; }

    /// <summary>Home commands that were pressed and did nothing, as a player would remember them.</summary>
    public IReadOnlyCollection<string> IdleCommands => _idleCommands;

    /// <summary>
    /// Plays until the days are done, the playthroughs asked for have reached their end, or a stall
    /// will not clear. After an epilogue the game starts over from its prologue, and the days of the
    /// new playthrough count on from those of the last.
    /// </summary>
    public int Play(DateTime firstDay)
    {
        var days = 0;
        var before = 0;
        var ended = 0;
        while (days < _options.Days && !Finished)
        {
            try
            {
                Turn();
            }
            catch (TourFailure problem)
            {
                // The host keeps every problem; the run notes each as it comes and plays on.
                _log.WriteLine("autoplay: " + problem.Message);
                if (_driver.Host.Problems.Seen.Count >= ProblemsBeforeGivingUp)
                {
                    _log.WriteLine($"autoplay: {ProblemsBeforeGivingUp} problems met; the run ends here");
                    break;
                }
            }

            if (_stallsInARow >= StallsBeforeGivingUp)
            {
                _log.WriteLine("autoplay: the stall does not clear; the run ends here");
                break;
            }

            if (Finished)
            {
                // The next playthrough begins behind the notice; its first day is not a day played.
                break;
            }

            if (Playthroughs != ended)
            {
                // The notice started the next playthrough on a calendar of its own.
                ended = Playthroughs;
                before = days;
                firstDay = CalendarManager.Instance.date;
                NewPlaythrough();
                _log.WriteLine($"autoplay: playthrough {ended} ended on day {days}; the next begins on {Today()}");
                continue;
            }

            var played = before + (int)(CalendarManager.Instance.date.Date - firstDay.Date).TotalDays;
            if (played / StandingEvery != days / StandingEvery)
            {
                _log.WriteLine($"autoplay: day {played}: {Standing()}");
            }

            days = played;
            _daysPlayed = days;
        }

        return days;
    }

    // What the player remembers of the last playthrough's days is no use on the new calendar.
    private void NewPlaythrough()
    {
        _idleCommands.Clear();
        _shoppedOn = default;
    }

    /// <summary>One look at the screen and the move it calls for.</summary>
    internal void Turn()
    {
        WaitForServer();
        var glance = Glance.Take(_driver.Host);
        WatchForStall(glance);
        Ledger.See(PlayerStatusManager.Instance.actingPower, _where, _daysPlayed);
        _where = Where(glance);
        if (!glance.Settled)
        {
            Step(1);
            return;
        }

        if (_policy.Mischief(_driver, _chance))
        {
            return;
        }

        if (CloseGuide())
        {
            return;
        }

        if (glance.Dialog is { } dialog)
        {
            if (dialog.GetDialogInfo()?.Id == DialogIds.AnswerChoiceDialog && glance.Menu is { } answers)
            {
                Choose(answers, glance);
            }
            else
            {
                Answer(dialog);
            }
        }
        else if (glance.Menu is { } menu)
        {
            Choose(menu, glance);
        }
        else
        {
            switch (glance.Presenter)
            {
                case IdleScenePresenter home:
                    AtHome(home);
                    break;
                case EventScenePresenter or SimpleEventScenePresenter or SelectScenePresenter:
                    TapIfShown("ScriptWindowView");
                    break;
                case HeroineStatusScenePresenter visit:
                    Visit(visit);
                    break;
                case LunchTimeScenePresenter lunch:
                    Lunch(lunch);
                    break;
                case SprintRaceScenePresenter sprint:
                    Sprint(sprint);
                    break;
                case ExamScenePresenter exam:
                    Exam(exam);
                    break;
                case ExamRankingScenePresenter ranking:
                    Ranking(ranking);
                    break;
                case EntranceExamScenePresenter entrance:
                    EntranceExam(entrance);
                    break;
                case VacationScenePresenter vacation:
                    Vacation(vacation);
                    break;
                case EpilogueScenePresenter epilogue:
                    Epilogue(epilogue);
                    break;
                case Game.GoOut.Weekend.GooutWeekendScenePresenter outing:
                    WeekendOuting(outing);
                    break;
                case Game.Dates.Map.DateMapScenePresenter map:
                    OnDateMap(map);
                    break;
                case Game.Dates.Simple.SimpleDateScenePresenter date:
                    OnDate(date);
                    break;
                case Game.BoardGame.Scene.BoardGameScenePresenter { IsReady: true, IsActing: false }:
                    // A night come back to after a restart: the player has had enough of it.
                    LeaveBoard();
                    break;
                case Game.BoardGame.Scene.BoardGameScenePresenter:
                    Step(1);
                    break;
                default:
                    // A scene with nothing of its own to press: the back key leads out of it.
                    _driver.Back();
                    break;
            }
        }

        Step(Pause);
    }

    private void AtHome(IdleScenePresenter home)
    {
        // The phase's guide is on its way: a player sees it come up before doing anything else.
        if (HelpManager.Instance.IsGuideLoading)
        {
            Step(1);
            return;
        }

        AwaitMenu(home);
        var offer = Offer(home);
        if (offer is null && home.IsGoOutOpen)
        {
            // Nothing left to try among the places to go: fold the menu back.
            _driver.Back();
            return;
        }

        if (offer is null)
        {
            TapIfShown(V.SCRIPT_FRAME);
            return;
        }

        if (CollectRewards() || UsePhone(home) || GoShopping())
        {
            return;
        }

        if (_policy.Visit(offer, Met()) is { } heroine && _visitedOn != CalendarManager.Instance.date.Date)
        {
            _visitedOn = CalendarManager.Instance.date.Date;
            Tap(V.HEROINE_BTN + "_" + heroine);

            // Her room opens once the server clock has answered; the home is not tapped meanwhile.
            WaitForServer();
            Step(30);
            return;
        }

        var command = _policy.ChooseCommand(offer, _chance);
        // A study, a shift or an outing that needs more acting power than is left waits for it, as a
        // player puts the phone down. Setting out into town, either way, is charged as an outing.
        var outing = command is CommandID.GO_OUT_HOLIDAY or CommandID.RESIDENTIAL_STREET;
        var charged = outing ? CommandID.GO_OUT : command;
        if (HomeCommandMenu.StudyList.Contains(command) || command == CommandID.ARBEIT || outing)
        {
            switch (IdleSceneModel.IsExecuteCommand(charged))
            {
                case ActingPowerVerdict.Recovery:
                    WaitForActingPower(-CommandHelper.GetUpdateParameterInfoByCommand(charged).ActingPower);
                    break;
                case ActingPowerVerdict.Explain:
                    // The first time acting power runs low the command plays its explanation instead; the tap below starts it.
                    break;
            }
        }

        // Something may have come over the menu since it was read (a message, a guide): the next turn looks again.
        var before = Glance.Take(_driver.Host).Fingerprint();
        if (!TapIfShown(command))
        {
            return;
        }

        _homeCommand = command;
        _where = "home " + command;

        // A shop is looked into once a day: leaving it comes back to the same menu, which moves nothing on.
        if (command is CommandID.MIRE_SHOP or CommandID.CONVENIENCE_STORE)
        {
            _idleCommands.Add(command);
        }

        if (command == CommandID.BOARD_GAME)
        {
            PlayBoard();
            return;
        }

        // A command whose dialog loads its pictures first takes a moment to show anything, and going
        // to bed waits for the server clock.
        for (var waits = 0; waits < CommandPatience && Glance.Take(_driver.Host).Fingerprint() == before; waits++)
        {
            WaitForServer();
            Step(30);
        }

        if (Glance.Take(_driver.Host).Fingerprint() == before && _idleCommands.Add(command))
        {
            var player = PlayerStatusManager.Instance;
            _log.WriteLine($"autoplay: the home command '{command}' did nothing on {Today()} (acting power {player.actingPower}, health {player.healthState})");
        }
    }

    // In her room the suitor greets her once, with a tap on her face, and says goodbye.
    private void Visit(HeroineStatusScenePresenter visit)
    {
        if (!_greeted && visit.PuppetModel is { Node.ActiveInHierarchy: true })
        {
            _greeted = true;
            Step(60);
            _driver.TapAt(FacePoint);
            Step(120);
            return;
        }

        _greeted = false;
        _driver.Back();
    }

    private static List<string> Met() =>
        [.. CharacterID.Heroines.Where(static h => HeroineStatusManager.Instance.IsConnected(h))];

    // The usable commands of the open menu; null while none is shown, and the line is to be tapped on.
    private HomeOffer? Offer(IdleScenePresenter home)
    {
        if (OpenMenu(home) is not { } menu)
        {
            return null;
        }

        // A command that did nothing is tried again on another day: what it waited for (a loading
        // overlay, a scene on its way) has passed, and it may be the only one left when she is unwell.
        if (_idleDay != CalendarManager.Instance.date.Date)
        {
            _idleCommands.Clear();
            _idleDay = CalendarManager.Instance.date.Date;
        }

        var commands = V.ButtonsIn(menu)
            .Where(static b => b.Node.ActiveInHierarchy && !b.grayout)
            .Select(static b => b.Node.Name)
            .Where(c => !_idleCommands.Contains(c))
            .ToList();
        if (commands.Count == 0)
        {
            return null;
        }

        var player = PlayerStatusManager.Instance;
        return new HomeOffer(GameEngine.DAY_PHASE, CalendarManager.Instance.todayInfo.IsHoliday, commands, home.IsStudyOpen, player.stress, player.healthState, player.condition);
    }

    // The home's menus move: opening a sub-menu folds the main commands away and flies its entries
    // out of its centre, closing it brings them back, and an entry takes touches only once it has
    // landed. This is the one place the player waits for that, never longer than a motion lasts,
    // whichever command set it going, so every turn at home reads a menu at rest.
    private void AwaitMenu(IdleScenePresenter home)
    {
        for (var i = 0; i < MenuMotionSteps && InFlight(OpenMenu(home)); i++)
        {
            Step(1);
        }
    }

    private bool InFlight(Node? menu) =>
        menu is not null && V.ButtonsIn(menu).Any(b => b.Node.ActiveInHierarchy && !Aim.TryAt(_driver.Host, b.Node, out _, out _));

    // The menu whose commands are offered: the study ring or the places to go when one is open, else the main menu.
    private Node? OpenMenu(IdleScenePresenter home)
    {
        var menuName = home.IsStudyOpen ? V.ACTION_COMMAND_VIEW : home.IsGoOutOpen ? V.GO_OUT_COMMAND_VIEW : V.MAIN_COMMAND_VIEW;
        return Targets.Find(_driver.Host, menuName).FirstOrDefault(static t => t.Node.ActiveInHierarchy)?.Node;
    }

    // A player short of acting power drinks what the bag holds, then puts the phone down until
    // enough has come back: the next point's remaining seconds, then a whole period for each further point.
    private void WaitForActingPower(int wanted)
    {
        var player = PlayerStatusManager.Instance;
        Ledger.See(player.actingPower, _where, _daysPlayed);
        DrinkFromBag(wanted);
        Ledger.See(player.actingPower, "drinks from the bag", _daysPlayed);
        if (player.actingPower < wanted)
        {
            _log.WriteLine(FormattableString.Invariant($"autoplay: {Today()}: puts the phone down for {wanted - player.actingPower} acting power at {_where} ({Game.Inventory.InventoryManager.Instance.GetItemCountById(Game.Inventory.Items.FixedItemID.RECOVERY_DRINK)} drinks held, {player.ruby:0} ruby)"));
        }

        for (var tries = 0; tries < 20 && player.actingPower < wanted; tries++)
        {
            var away = TimeSpan.FromSeconds(Math.Max(1, player.timeRemaining) + (Math.Max(0, wanted - player.actingPower - 1) * player.ChargingSeconds));
            _wall.Wait(away);
            WaitedForActingPower += away;
            Ledger.Waited(away.TotalSeconds, _daysPlayed);
            Step(70);
        }

        Ledger.See(player.actingPower, "waiting", _daysPlayed);
    }

    // A guide, over whatever asked for it, is closed, pages unread, and not wanted again.
    private bool CloseGuide()
    {
        if (!Targets.Find(_driver.Host, HelpDialog.THUMBNAIL).Any())
        {
            return false;
        }

        // A guide under another dialog waits until that one is done.
        if (!TapIfShown(Texts.Get("button_yes")) && !TapIfShown(HelpDialog.BTN_CLOSE))
        {
            return false;
        }

        Step(30);
        return true;
    }

    private void Answer(Dialog dialog)
    {
        switch (dialog.GetDialogInfo()?.Id)
        {
            case nameof(ArbeitStartDialog):
                // The offer is started, and the end of the shift taken with OK, without the bonus.
                if (!TapIfShown(ArbeitStartView.OK))
                {
                    TapIfShown(Texts.Get("button_confirm"));
                }

                break;
            case DialogIds.BattleDialog:
                Battle((BattleDialog)dialog);
                break;
            case DialogIds.GoOutSpotSelectDialog:
                ChooseSpot((Game.GoOut.SpotSelect.GoOutSpotSelectDialog)dialog);
                break;
            case DialogIds.MessengerDialog:
                Messenger((Game.Phone.Messenger.MessengerDialog)dialog);
                break;
            case DialogIds.PhoneDialog:
                Phone((Game.Phone.Dialogs.PhoneDialog)dialog);
                break;
            case DialogIds.SprintRaceStartDialog:
                Tap(SprintRaceStartDialog.HIT_AREA);
                break;
            case DialogIds.BoardGameEndDialog:
                // A night's rewards, come back to after a restart: taken with OK.
                TapIfShown(Game.BoardGame.Dialogs.BoardGameEndDialog.BTN_OK);
                break;
            case Game.BoardGame.Dialogs.CmdShowConversationDialog.DIALOG_ID:
                TapIfShown(Game.BoardGame.Dialogs.ConversationDialog.SCRIPT_WINDOW);
                break;
            case DialogIds.ParameterUpdateDialog:
                if (!TapIfShown(ParameterUpdateDialog.ID_BTN_CONFIRM))
                {
                    TapIfShown(ParameterUpdateDialog.ID_BTN_CLOSE);
                }

                break;
            default:
                // Any other question is answered the way that leads on: yes, leave, OK; else the back key.
                if (!OnwardWords.Any(TapIfShown))
                {
                    _driver.Back();
                }

                break;
        }
    }

    private void Choose(Game.UI.Message.DecisionMenu menu, Glance glance)
    {
        var items = menu.Items.Where(static i => i.Node.ActiveInHierarchy).ToList();
        if (items.Count == 0)
        {
            Step(1);
            return;
        }

        var target = glance.Presenter switch
        {
            EventScenePresenter events => events.eventInfo?.TargetId,
            SimpleEventScenePresenter simple => simple.eventInfo?.TargetId,
            _ => null,
        };
        var decision = glance.Presenter is SelectScenePresenter && ApplicationContext.Instance.SceneController.GetSceneContext()?.SceneModel is SelectSceneModel select ? select.menuType : -1;
        var choice = new Choice(
            [.. items.Select(static i => i.menuInfo?.text ?? "")],
            [.. items.Select(static i => i.menuInfo?.data?.GetValueOrDefault("value"))],
            target,
            decision);
        var prices = items.Select(static i => i.menuInfo?.data?.GetValueOrDefault(IdleSceneModel.MENU_MIRE) as int?).ToList();
        var trip = glance.Presenter is IdleScenePresenter && prices.All(static p => p is not null)
            ? _policy.ChooseVacation([.. prices.Select(static p => p!.Value)], PlayerStatusManager.Instance.mire)
            : null;
        if (trip is { } t && _tripOn != CalendarManager.Instance.date.Date)
        {
            _tripOn = CalendarManager.Instance.date.Date;
            _log.WriteLine($"autoplay: {Today()}: vacation for {prices[Math.Clamp(t, 0, items.Count - 1)]} Mire");
        }

        var index = Math.Clamp(trip ?? _policy.ChooseItem(choice, _chance), 0, items.Count - 1);
        if (Aim.TryAt(_driver.Host, items[index].Node, out var point, out _))
        {
            _driver.TapAt(point);
        }
    }

    // Two ways to be stuck: nothing on screen changes however it is tapped, or the screen changes
    // but the day goes round in circles and its phase never moves on.
    private void WatchForStall(Glance glance)
    {
        var now = _driver.GameSeconds;
        var day = CalendarManager.Instance.date.ToString("s", CultureInfo.InvariantCulture) + "|" + GameEngine.DAY_PHASE;
        if (day != _day)
        {
            _day = day;
            _dayChangedAt = now;
            _stallsInARow = 0;
        }
        else if (now - _dayChangedAt >= _options.StallSeconds * CirclingFactor)
        {
            Stall(glance, $"the phase has not moved on for {(_options.StallSeconds * CirclingFactor).ToString("0", CultureInfo.InvariantCulture)} s of game time");
            _dayChangedAt = now;
            return;
        }

        var fingerprint = glance.Fingerprint();
        if (fingerprint != _fingerprint)
        {
            _fingerprint = fingerprint;
            _changedAt = now;
            return;
        }

        if (now - _changedAt >= _options.StallSeconds)
        {
            Stall(glance, $"nothing changed for {_options.StallSeconds.ToString("0", CultureInfo.InvariantCulture)} s of game time");
            _changedAt = now;
        }
    }

    private void Stall(Glance glance, string why)
    {
        Stalls++;
        _stallsInARow++;
        // Whatever was given up on today is worth another try once the back key has been pressed.
        _idleCommands.Clear();
        var evidence = _driver.Fail($"Stalled on {Today()} in phase {GameEngine.DAY_PHASE}, scene {glance.Scene ?? "none"}{EventOf(glance)}: {why}");
        _log.WriteLine("autoplay: " + evidence.Message);
        _driver.Back();
    }

    private static string EventOf(Glance glance) => glance.Presenter switch
    {
        EventScenePresenter { eventInfo: { } e } => $" (event {e.EventType} of {e.TargetId})",
        SimpleEventScenePresenter { eventInfo: { } e } => $" (simple event {e.EventType} of {e.TargetId})",
        _ => "",
    };

    private bool TapIfShown(string name)
    {
        if (Targets.Find(_driver.Host, name).Any(t => Aim.TryAt(_driver.Host, t.Node, out _, out _)))
        {
            Tap(name);
            return true;
        }

        return false;
    }

    // A tap the screen refuses (it changed between the look and the tap) is no failure: the next turn looks again.
    private void Tap(string name) => _driver.TryTap(name);

    private void Step(int steps) => _driver.Step(steps);

    // A request to the server answers in real time; the player waits for it as for the network, but
    // no longer than a phone would before the game's own time-out takes over.
    private void WaitForServer()
    {
        var requests = HttpRequestManager.Instance;
        if (requests.TransfersInFlight == 0)
        {
            _serverWait.Reset();
            return;
        }

        var left = ServerPatience - _serverWait.Elapsed;
        if (left > TimeSpan.Zero)
        {
            _serverWait.Start();
            requests.WaitForTransfer(left);
            _serverWait.Stop();
        }
    }

    /// <summary>The player's levels and each heroine's feelings, as a line of the run's log.</summary>
    internal static string Standing()
    {
        var p = PlayerStatusManager.Instance.Info;
        var heroines = string.Join(", ", HeroineStatusManager.Instance.GetHeroines().Select(static h =>
            $"{h.CharacterId} {(h.IsConnected ? "met" : "unmet")} feeling {h.FeelingLevel} heartbeat {h.Heartbeat} hurt {h.HeartBroken}"));
        return $"literature {p.LiteratureLevel}, science {p.MathAndScienceLevel}, art {p.ArtLevel}, strength {p.StrengthLevel}, "
            + $"knowledge {p.GeneralKnowledgeLevel}, charm {p.CharmLevel}, patience {p.PatienceLevel}, mire {p.Mire:0}, ruby {p.Ruby:0}; {heroines}; "
            + string.Join(" ", GameHistoryManager.Instance.GetCommandCounts().OrderBy(static c => c.Key, StringComparer.Ordinal).Select(static c => $"{c.Key} {c.Value}"));
    }

    // What a change of acting power is put down to: the scene, its dialog, and at home the command that led there.
    private string Where(Glance glance)
    {
        if (glance.Presenter is not IdleScenePresenter)
        {
            _homeCommand = null;
        }

        var dialog = glance.Dialog?.GetDialogInfo()?.Id;
        var home = _homeCommand is null ? "" : " after " + _homeCommand;
        return (glance.Scene ?? "no scene") + (dialog is null ? "" : " / " + dialog) + home;
    }

    private static string Today() => CalendarManager.Instance.date.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
}
