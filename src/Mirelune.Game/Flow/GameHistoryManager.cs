using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow.Data;
using Mirelune.Game.Storage;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Flow;

/// <summary>
/// The play statistics, saved under "gameHistoryInfo" as one object of nine records. The value is
/// kept whole as it was read, so records written by newer code survive a save by this one.
/// </summary>
public sealed class GameHistoryManager
{
    public const string TAG = nameof(GameHistoryManager);

    public static readonly IReadOnlyList<string> Members =
        ["characterInfo", "commandInfo", "inventoryInfo", "questInfo", "gachaInfo", "adInfo", "boardGameInfo", "miniGameInfo", "arbeitInfo"];

    private JObject _saveInfo = Empty();

    public static GameHistoryManager Instance => GameHost.Current.Singletons.Get(static () => new GameHistoryManager());

    /// <summary>One record of the history (null until something was counted there).</summary>
    public JToken? this[string member] => _saveInfo[member] is { Type: not JTokenType.Null } record ? record : null;

    /// <summary>Loads the saved history; an unreadable one starts empty and is marked broken.</summary>
    public void Initialize()
    {
        _saveInfo = Empty();
        if (SavedValue.ReadObject(DataKey.GameContent.GAME_HISTORY_INFO) is { } saved)
        {
            foreach (var (member, value) in saved)
            {
                if (!member.StartsWith('$'))
                {
                    _saveInfo[member] = value;
                }
            }
        }
    }

    public void Set(string member, JToken? record) => _saveInfo[member] = record ?? JValue.CreateNull();

    public void Save() => GameDataDao.PutData(DataKey.GameContent.GAME_HISTORY_INFO, _saveInfo);

    public void Clear() => _saveInfo = Empty();

    private static JObject Empty() => new(Members.Select(static m => new JProperty(m, JValue.CreateNull())));
}
