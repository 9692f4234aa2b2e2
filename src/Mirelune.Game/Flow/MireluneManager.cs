using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Game.Flow;

/// <summary>
/// The game's application context: it receives every notification the scenes send and turns it into
/// a step of the day-phase engine, a save, or the end of the game.
/// </summary>
public sealed class MireluneManager : ApplicationContext
{
    public const string TAG = nameof(MireluneManager);
    public const int ScreenWidth = 720;
    public const int ScreenHeight = 1280;
    public const int FPS = 60;

    /// <summary>How long "closeGameWithSave" waits for the upload before it quits anyway, in seconds.</summary>
    public const float CloseUploadLimit = 5f;

    // The notifications that are one step of the engine and nothing more, with the data they carry.
    private static readonly Dictionary<string, Action<GameEngine, object?>> EngineSteps = new(StringComparer.Ordinal)
    {
        [GameNotification.DELETE_LOCAL_DATA] = static (e, _) => e.DeleteLocalData(),
        [GameNotification.SET_PHASE] = static (e, d) => e.SetDayPhase(d),
        [GameNotification.NEXT_PHASE] = static (e, d) => e.NextPhase(d),
        [GameNotification.NEXT_DAY] = static (e, _) => e.NextDay(),
        [GameNotification.FINISH_DAY] = static (e, _) => e.FinishDay(),
        [GameNotification.SET_TIME] = static (e, d) => e.SetTime(d),
        [GameNotification.SHOW_EVENT] = static (e, d) => e.ShowEvent(d),
        [GameNotification.SHOW_DATE_EVENT] = static (e, _) => e.ShowDateEvent(),
        [GameNotification.NEXT_DATE_PHASE] = static (e, d) => e.NextDatePhase(d),
        [GameNotification.SHOW_SPOT_EVENT] = static (e, d) => e.ShowSpotEvent(d),
        [GameNotification.BAILED_ON_HEROINE] = static (e, _) => e.BailedOnHeroine(),
        [GameNotification.SCHOOL_TERM_EVENT] = static (e, _) => e.ShowSchoolTermEvent(),
        [GameNotification.GRADUATION_EVENT] = static (e, _) => e.ShowGraduationEvent(),
        [GameNotification.CAREER_DECISION_EVENT] = static (e, _) => e.ShowCareerDecision(),
        [GameNotification.CAREER_COUNSELING_EVENT] = static (e, _) => e.ShowCareerCounseling(),
        [GameNotification.CONFESSION_EVENT] = static (e, _) => e.ShowConfessionEvent(),
    };

    private GameAppServiceLoader? _gameAppInfoLoader;

    public static new MireluneManager Instance => (MireluneManager)ApplicationContext.Instance;

    public GameAppServiceLoader AppServiceLoader => _gameAppInfoLoader ?? throw new InvalidOperationException("The application context is not initialised.");

    /// <summary>The engine made by the first successful start-up; null before.</summary>
    public GameEngine? Engine { get; private set; }

    public override bool SendNotification(UINotification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        if (notification is { Type: UINotification.MoveScene, Data: SceneInfo { SceneName: { } scene } } && !Host.Scenes.IsRegistered(scene))
        {
            // A scene the game does not have (a script or record naming one wrongly): it is reported,
            // and the day goes on as if the player had finished it rather than stopping there.
            Host.Problems.Report(ProblemKind.MissingAsset, "scene " + scene, "no such scene; the day goes on without it");
            Engine?.NextPhase(null);
            return true;
        }

        if (base.SendNotification(notification))
        {
            return true;
        }

        var data = notification.Data;
        var engine = Engine;
        switch (notification.Type)
        {
            case GameNotification.INITIALIZE_GAME:
                InitializeGame(notification.OnResult);
                break;
            case GameNotification.START_GAME:
                StartGame();
                break;
            case GameNotification.START_GAME_WITH_DATE when data is StartGameInfo start:
                engine?.StartWithDateSetting(start.month, start.date, start.year);
                break;
            case GameNotification.START_GAME_WITH_DATE:
                engine?.Start();
                break;
            case GameNotification.START_GAME_WITH_CURRENT_STATS:
                engine?.EndGame();
                StartGame();
                break;
            case GameNotification.RESET_GAME:
                engine?.ResetGame();
                StartGame();
                break;
            case GameNotification.SPENT_TIME when data is SpentTimeInfo spent:
                engine?.SpendTime(spent.hour, spent.minute);
                break;
            case GameNotification.SAVE_GAME_STATUS:
                engine?.SaveGameStatus((data as SaveInfo)?.isReservedNextPhase ?? false);
                break;
            case GameNotification.SAVE_GAME_DATA:
                GameDataManager.Instance.Save();
                break;
            case GameNotification.CLOSE_GAME:
                Quit();
                break;
            case GameNotification.CLOSE_GAME_WITH_SAVE:
                CloseWithSave();
                break;
            case UINotification.PauseApplication when GameDataManager.Instance.IsInitialized:
                SystemTimeChecker.Instance.SaveGameEndTime();
                if (NeedToSaveData())
                {
                    GameDataDao.UploadToServerIfNeed();
                }

                break;
            case UINotification.HasPauseApplication when GameDataManager.Instance.IsInitialized:
                SystemTimeChecker.Instance.SyncServerTime(isInit: false, callback: null);
                break;
            case GameNotification.CONFESSION_EVENT_FINISHED:
                engine?.ShowEpilogue(data as Events.Registry.EventInfo);
                break;
            case GameNotification.EPILOGUE_EVENT_FINISHED:
                engine?.OnFinishedEpilogue(data as Events.Registry.EventInfo);
                break;
            default:
                if (engine is not null && EngineSteps.TryGetValue(notification.Type, out var step))
                {
                    step(engine, data);
                }

                break;
        }

        return true;
    }

    /// <summary>A save is worth uploading from any scene but the splash scene.</summary>
    public bool NeedToSaveData() =>
        SceneController.GetCurrentSceneInfo()?.SceneName is { Length: > 0 } name && name != "SplashScene";

    /// <summary>
    /// The start-up chain of "initialize_game". It always answers: false when the server clock cannot
    /// be synchronised or the start-up breaks, so the splash scene can offer to try again. The answer
    /// comes only once the engine has read the saved clock too: the title starts the game from inside
    /// it, and the managers' load answers at once when the help scripts are already in memory.
    /// </summary>
    public void InitializeGame(Action<bool>? callback) =>
        SystemTimeChecker.Instance.SyncServerTime(isInit: true, synced =>
        {
            if (!synced)
            {
                callback?.Invoke(false);
                return;
            }

            var data = GameDataManager.Instance;
            var engineReady = false;
            bool? loadedEarly = null;
            void OnLoaded(bool success)
            {
                data.ClearEventHandler();
                if (engineReady)
                {
                    callback?.Invoke(success);
                }
                else
                {
                    loadedEarly = success;
                }
            }

            data.OnCompletedLoad += OnLoaded;
            try
            {
                data.Initialize(Node, _gameAppInfoLoader?.GetGameInfo());
                var (playTime, zeroTime) = CalendarManager.GetInitTimes();
                Engine ??= GameEngine.Instance;
                Engine.Initialize(this, playTime, zeroTime);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                Log.Error(TAG, $"The game could not start: {e}");
                data.ClearEventHandler();
                callback?.Invoke(false);
                return;
            }

            engineReady = true;
            if (loadedEarly is { } ok)
            {
                callback?.Invoke(ok);
            }
        });

    /// <summary>
    /// The start-up chain of "start_game_with_initialize": the weekly quests, the web-market link
    /// where the locale has the market, then the engine, whatever either answered.
    /// </summary>
    public void StartGame() => GameDataManager.Instance.InitializeWeeklyQuest(_ =>
    {
        if (Framework.Resources.Localization.Instance.KelvoMarketAvailable())
        {
            CheckUseKelvoMarket(_ => Engine?.Start());
        }
        else
        {
            Engine?.Start();
        }
    });

    /// <summary>Checks the web-market link from the live scene; false at once when no scene can run it.</summary>
    public void CheckUseKelvoMarket(Action<bool>? callback)
    {
        if (SceneController.GetSceneContext()?.ScenePresenter is null)
        {
            callback?.Invoke(false);
            return;
        }

        // The link check has run whatever its answer, so the start goes on either way.
        ExecuteCommand(new Market.CmdConnectToKelvoMarket(_ => callback?.Invoke(true), signUpKelvoMarket: false));
    }

    protected override void Initialize()
    {
        // The display needs nothing from here on the desktop: the host steps the game FPS times a
        // second on its own clock and keeps its window as the player left it.
        _gameAppInfoLoader = new GameAppServiceLoader();
        _gameAppInfoLoader.Initialize(this);
    }

    // Save first, and see in the next step that the device took it (a full disk is told, and the
    // player may stay); then upload. The game quits when the upload answers or the time limit
    // passes, whichever comes first, and the window waits for it meanwhile.
    private void CloseWithSave()
    {
        GameDataManager.Instance.Save();
        var done = false;
        void Finish(bool _)
        {
            if (!done)
            {
                done = true;
                Quit();
            }
        }

        void UploadAndQuit()
        {
            Host.Scheduler.After(CloseUploadLimit, () => Finish(false));
            GameDataDao.UploadToServer(isQuitApp: false, enableError: true, callback: Finish);
        }

        Host.HoldClose(() => done);
        Host.Scheduler.After(0, () => SaveFailureNotice.QuitOnceSaved(Host, UploadAndQuit, stay: () => done = true));
    }
}
