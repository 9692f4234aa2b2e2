using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Accounts.SignIn;
using Mirelune.Game.Assets;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Market;
using Mirelune.Game.Platform.Adverts;
using Mirelune.Game.Shop.Purchase;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.Debug;

/// <summary>
/// Brings the game to where the splash scene would have left it, for a scene opened by itself in a
/// debug run: texts, service status, the packaged bundles, store and adverts, the development
/// sign-in, "initialize_game" and the weekly quests. It shows nothing; the scene sets itself up when
/// the model calls back, and never when a step on the way fails.
/// </summary>
public sealed class SimulationDataModel : BaseModel
{
    public const string ON_READY = "onReady";

    private readonly ApplicationContext _context;
    private readonly GameAppServiceLoader? _serviceLoader;
    private readonly AuthModel _auth = new();
    private Action<bool>? _resultCallback;

    public SimulationDataModel(ApplicationContext context)
    {
        _context = context;
        _serviceLoader = context is MireluneManager game ? game.AppServiceLoader : null;
    }

    public void Initialize(Action<bool>? callback)
    {
        if (callback is not null)
        {
            _resultCallback = callback;
        }

        // The text table's own result is not examined: a start with a broken table still runs.
        BaseResource.Instance.Initialize();
        LoadServerInfo();
    }

    public override void Dispose()
    {
        if (_serviceLoader is not null)
        {
            _serviceLoader.ResultHandler -= OnServiceResult;
        }

        _auth.Dispose();
        base.Dispose();
    }

    // The loader deals with failed requests itself (its error dialog and retries); whatever it
    // finally answers, the start goes on.
    private void LoadServerInfo()
    {
        if (_serviceLoader is null)
        {
            LoadAssetBundles();
            return;
        }

        _serviceLoader.LoadServerInfo();
        _serviceLoader.ResultHandler += OnServiceResult;
    }

    private void OnServiceResult(bool loaded)
    {
        // Only the first outcome belongs to this start; a later status read is the splash scene's.
        _serviceLoader!.ResultHandler -= OnServiceResult;
        if (loaded)
        {
            // As at the splash: the market entry carries the game's age class, which her room reads.
            KelvoMarketManager.Instance.Initialize(_serviceLoader);
        }

        LoadAssetBundles();
    }

    private void LoadAssetBundles()
    {
        var bundles = AssetBundleManager.Instance;
        bundles.UseStreamingAssetPath();
        bundles.Initialize(found =>
        {
            if (!found)
            {
                Log.Warning(nameof(SimulationDataModel), "The packaged bundles are not there; the scene opened by itself stays as it is.");
                return;
            }

            PurchaseManager.Instance.Initialize();
            AdsManager.Instance.Initialize(!Localization.Instance.IsJPN());
            _auth.Login(AuthManager.LoginType.FAKE_TOKEN, OnSignedIn);
        });
    }

    private void OnSignedIn(AuthManager.ResultStatus status)
    {
        if (status != AuthManager.ResultStatus.Success)
        {
            Log.Warning(nameof(SimulationDataModel), $"The development sign-in ended in {status}; the scene opened by itself stays as it is.");
            return;
        }

        _context.SendNotification(new GameNotification(GameNotification.INITIALIZE_GAME, OnResult: OnGameInitialized));
    }

    private void OnGameInitialized(bool initialized)
    {
        if (!initialized)
        {
            Log.Warning(nameof(SimulationDataModel), "The game data did not load; the scene starts without the weekly quests.");
        }
        else
        {
            GameDataManager.Instance.InitializeWeeklyQuest(_ =>
            {
                if (Config.EVENT_CHECKER)
                {
                    GameSimulator.Instance.Initalize();
                }
            });
        }

        // The scene does not wait for the weekly quests.
        _resultCallback?.Invoke(true);
        Notify(new BaseModelData(ON_READY, ""));
    }
}
