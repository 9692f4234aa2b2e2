using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Assets.Models;

/// <summary>
/// Loads each heroine's model in a costume from her model bundle, keeps at most one model per
/// heroine, and reloads it when the costume changes. Loads run one at a time in the order asked;
/// every load calls back, false when its bundle or rig cannot be had.
/// </summary>
public sealed partial class PuppetModelManager : IDisposable
{
    public const string LookTargetName = "LookTarget";

    private readonly GameHost _host;
    private readonly Dictionary<string, FrontModelView> _modelMap = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string?> _costumeMap = new(StringComparer.Ordinal);
    private readonly Queue<(Action Run, Action<bool> Callback)> _queue = new();
    private int _generation;
    private readonly List<string> _loadedAssetBundleIds = [];

    private PuppetModelManager(GameHost host) => _host = host;

    public static PuppetModelManager Instance => GameHost.Current.Singletons.Get(static () => new PuppetModelManager(GameHost.Current));

    public bool IsLoading { get; private set; }

    /// <summary>
    /// Loads or keeps a heroine's model. A costume the player fixed wins unless ignored; an empty or
    /// unknown costume becomes the costume of the day. With no costume asked for, a model already
    /// there serves whatever it wears.
    /// </summary>
    public void Load(string heroineId, string? costumeId, Action<bool> callback, bool ignoreFixedCostume)
    {
        if (IsLoading)
        {
            _queue.Enqueue((() => Load(heroineId, costumeId, callback, ignoreFixedCostume), callback));
            return;
        }

        var asked = string.IsNullOrEmpty(costumeId);
        var costume = Resolve(heroineId, costumeId, ignoreFixedCostume, write: true);
        if (!_modelMap.TryGetValue(heroineId, out _))
        {
            StartLoad(heroineId, costume, callback);
            return;
        }

        if (asked || string.IsNullOrEmpty(GetCostumeId(heroineId)) || GetCostumeId(heroineId) == costume)
        {
            callback(true);
            return;
        }

        Remove(heroineId, isClear: false);
        StartLoad(heroineId, costume, callback);
    }

    /// <summary>
    /// Loads the model in exactly this costume, whatever the heroine wears or has fixed, and leaves
    /// her own costume record alone. The model she has stays on screen until the new one is built.
    /// </summary>
    public void LoadWithoutSaveCostume(string heroineId, string? costumeId, Action<bool> callback)
    {
        if (IsLoading)
        {
            _queue.Enqueue((() => LoadWithoutSaveCostume(heroineId, costumeId, callback), callback));
        }
        else if (Costume.CheckValidation(costumeId))
        {
            StartLoad(heroineId, costumeId!, callback);
        }
        else
        {
            callback(false);
        }
    }

    /// <summary>Whether the heroine's model wears what <see cref="Load"/> would choose now.</summary>
    public bool IsAlreadyLoaded(string heroineId, string? costumeId, bool ignoreFixedCostume) =>
        _modelMap.ContainsKey(heroineId) && GetCostumeId(heroineId) == Resolve(heroineId, costumeId, ignoreFixedCostume, write: false);

    /// <summary>Re-dresses a loaded model and records whether the player fixed the costume; the old model gives way only once the new one is ready.</summary>
    public void ChangeCostume(string heroineId, string costumeId, Action<bool> callback, bool isFixed)
    {
        if (IsLoading)
        {
            _queue.Enqueue((() => ChangeCostume(heroineId, costumeId, callback, isFixed), callback));
            return;
        }

        if (!_modelMap.ContainsKey(heroineId))
        {
            callback(false);
            return;
        }

        if (AssetServices.Instance.Heroine(heroineId) is { } state)
        {
            state.IsFixedCostume = isFixed;
            state.CostumeId = isFixed ? costumeId : null;
        }

        if (string.IsNullOrEmpty(GetCostumeId(heroineId)) || GetCostumeId(heroineId) == costumeId)
        {
            callback(true);
            return;
        }

        // The model she wears stays on screen until the new one is handed over, in one step.
        StartLoad(heroineId, costumeId, callback);
    }

    public FrontModelView? GetPuppetModel(string heroineId) => _modelMap.GetValueOrDefault(heroineId);

    public string? GetCostumeId(string heroineId) => _costumeMap.GetValueOrDefault(heroineId);

    /// <summary>Destroys the heroine's model; unless <paramref name="isClear"/>, also forgets it and its costume.</summary>
    public void Remove(string heroineId, bool isClear)
    {
        if (!_modelMap.TryGetValue(heroineId, out var view))
        {
            return;
        }

        view.Dispose();
        if (!isClear)
        {
            _modelMap.Remove(heroineId);
            _costumeMap.Remove(heroineId);
        }
    }

    /// <summary>
    /// Destroys every model and lets the model bundles close. A load still on its way, and every load
    /// waiting its turn, calls back false and makes no model.
    /// </summary>
    public void Dispose()
    {
        _generation++;
        IsLoading = false;
        while (_queue.TryDequeue(out var waiting))
        {
            var callback = waiting.Callback;
            if (GameHost.IsRunning)
            {
                GameHost.Current.Scheduler.Post(() => callback(false));
            }
        }

        foreach (var id in _modelMap.Keys.ToArray())
        {
            Remove(id, isClear: true);
        }

        _modelMap.Clear();
        _costumeMap.Clear();
        if (GameHost.IsRunning)
        {
            foreach (var bundle in _loadedAssetBundleIds)
            {
                AssetBundleManager.Instance.UnLoad(bundle);
            }
        }
    }

    /// <summary>School uniform of the season, or its casual wear on a holiday once the game has started.</summary>
    public static string GetDefaultCostumId()
    {
        var services = AssetServices.Instance;
        var season = services.Season();
        return services.IsHoliday() && services.DayPhase() != DayPhase.PHASE_BEFORE_START
            ? Costume.GetCasualDress(season)
            : Costume.GetSchoolUniform(season);
    }

    private static string Resolve(string heroineId, string? costumeId, bool ignoreFixedCostume, bool write)
    {
        var state = AssetServices.Instance.Heroine(heroineId);
        if (state is { IsFixedCostume: true, CostumeId: { Length: > 0 } fixedCostume })
        {
            // Passing over the player's choice leaves it standing: nothing is written back.
            if (!ignoreFixedCostume)
            {
                return fixedCostume;
            }

            return Costume.CheckValidation(costumeId) ? costumeId! : GetDefaultCostumId();
        }

        var costume = Costume.CheckValidation(costumeId) ? costumeId! : GetDefaultCostumId();
        if (write && state is not null)
        {
            state.CostumeId = costume;
        }

        return costume;
    }

    private void Next()
    {
        if (!IsLoading && _queue.TryDequeue(out var next))
        {
            next.Run();
        }
    }

    private void Log(string message) => Engine.Diagnostics.Log.Warning(nameof(PuppetModelManager), message);
}
