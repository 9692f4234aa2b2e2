using System.Globalization;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow.Data;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage;

namespace Mirelune.Game.Status;

/// <summary>
/// The three heroines' live records, saved as their states under "heroineStateInfo". The list is
/// always whole: a heroine that cannot be read starts from her defaults. Changes publish one change
/// event per 30 ms burst, and none before heroines have been installed.
/// </summary>
public sealed partial class HeroineStatusManager : IDisposable
{
    public const string TAG = nameof(HeroineStatusManager);
    public const int FEELING_LEVEL_MAX = HeroineLevels.FEELING_LEVEL_MAX;

    private readonly ChangeNotice _notice = new(TAG);
    private readonly Dictionary<string, HeroineInfo> _byId = new(StringComparer.Ordinal);
    private List<HeroineInfo> _connected = [];

    public static HeroineStatusManager Instance => GameHost.Current.Singletons.Get(static () => new HeroineStatusManager());

    public event Action<CommonDataEvent>? OnChangeValues
    {
        add => _notice.Changed += value;
        remove => _notice.Changed -= value;
    }

    /// <summary>Every heroine, met or not, in load order.</summary>
    public List<HeroineInfo> Heroines { get; private set; } = [];

    /// <summary>
    /// Installs a new game's heroines, or with <paramref name="loadDefault"/> false the saved ones.
    /// One set of texts serves every locale, so full names always split at "|".
    /// </summary>
    public void Initialize(bool loadDefault)
    {
        Clear();
        SetHeroines(loadDefault ? DefaultData.GetHeroines(TextOf, splitAtBar: true) : GameDataDao.GetHeroineInfo());
    }

    public void Reload()
    {
        Clear();
        SetHeroines(GameDataDao.GetHeroineInfo());
        NotifyChanged();
    }

    public void Clear()
    {
        Heroines = [];
        _connected = [];
        _byId.Clear();
    }

    /// <summary>Installs a list (the manager keeps that list); a null or empty list installs nothing.</summary>
    public void SetHeroines(List<HeroineInfo>? heroines)
    {
        if (heroines is not { Count: > 0 })
        {
            return;
        }

        _byId.Clear();
        _connected = [];
        foreach (var heroine in heroines)
        {
            _byId[heroine.CharacterId] = heroine;
            if (heroine.IsConnected)
            {
                _connected.Add(heroine);
            }
        }

        SortConnected();
        Heroines = heroines;
        _notice.IsEnabled = true;
        NotifyChanged();
    }

    public void Save()
    {
        if (Heroines.Count > 0)
        {
            GameDataDao.PutData(DataKey.GameContent.HEROINE_STATE, Heroines.Select(static h => h.StateInfo).ToList());
        }
    }

    /// <summary>Publishes the change event at once, or once 30 ms after the first change of a burst.</summary>
    public void NotifyChanged(bool immediately = false) => _notice.Notify(immediately);

    public void Dispose() => _notice.Dispose();

    // The names come from the text table, read first if no screen has asked for a text yet.
    private static string? TextOf(string key)
    {
        var resources = BaseResource.Instance;
        if (!resources.IsReady)
        {
            resources.Initialize();
        }

        return resources.StringTable?.GetString(key);
    }

    private void SortConnected() =>
        _connected.Sort(static (a, b) => int.Parse(a.CharacterId, CultureInfo.InvariantCulture).CompareTo(int.Parse(b.CharacterId, CultureInfo.InvariantCulture)));

}
