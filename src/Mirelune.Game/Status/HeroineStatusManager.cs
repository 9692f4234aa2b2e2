using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow.Data;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage;

namespace Mirelune.Game.Status;

/// <summary>
/// The three heroines' live records, saved as their states under "heroineStateInfo". The list is
/// always whole: a heroine that cannot be read starts from her defaults.
/// </summary>
public sealed class HeroineStatusManager : IDisposable
{
    public const string TAG = nameof(HeroineStatusManager);

    private readonly DelayedFunctionCall _delayedFunc = new(Config.DefaultDelayCall);

    public static HeroineStatusManager Instance => GameHost.Current.Singletons.Get(static () => new HeroineStatusManager());

    public event Action<CommonDataEvent>? OnChangeValues;

    public List<HeroineInfo> Heroines { get; private set; } = [];

    public void Initialize(bool loadDefault)
    {
        Heroines = loadDefault ? DefaultData.GetHeroines(Text, splitAtBar: true) : GameDataDao.GetHeroineInfo();
        if (loadDefault)
        {
            NotifyChanged();
        }
    }

    public void Save() => GameDataDao.PutData(DataKey.GameContent.HEROINE_STATE, Heroines.Select(static h => h.StateInfo).ToList());

    public HeroineInfo? GetHeroineInfo(string? characterId) => Heroines.FirstOrDefault(h => h.CharacterId == characterId);

    public bool IsConnected(string? characterId) => GetHeroineInfo(characterId)?.IsConnected ?? false;

    /// <summary>The heroines the player has met, as a new list the caller may sort.</summary>
    public List<HeroineInfo> GetConnectedHeroineInfo() => [.. Heroines.Where(static h => h.IsConnected)];

    public void AddHeroineConnection(string? characterId)
    {
        if (GetHeroineInfo(characterId) is { IsConnected: false } heroine)
        {
            heroine.StateInfo.IsConnected = true;
            NotifyChanged();
        }
    }

    public void UpdateDailyChange() => Pending.Feature("heroines' daily change");

    public void NotifyChanged()
    {
        if (!_delayedFunc.IsRunning)
        {
            _delayedFunc.Start(() => OnChangeValues?.Invoke(CommonDataEvent.Changed(TAG)));
        }
    }

    public void Dispose() => _delayedFunc.Dispose();

    // A new game's heroines take their names and star signs from the text table, as loaded ones do.
    private static string? Text(string key)
    {
        var resources = BaseResource.Instance;
        if (!resources.IsReady)
        {
            resources.Initialize();
        }

        return resources.StringTable?.GetString(key);
    }
}
