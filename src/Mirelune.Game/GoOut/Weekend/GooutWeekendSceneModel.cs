using Mirelune.Game.Assets;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.GoOut.Weekend.Scripts;
using Mirelune.Game.Status;

namespace Mirelune.Game.GoOut.Weekend;

/// <summary>
/// The weekend outing's model: the spot visited, its script, and the four backgrounds of a visit
/// (the town gate, the spot, the way home, the town gate again) with what must load before it plays.
/// </summary>
public sealed class GooutWeekendSceneModel(OutingDice? dice = null) : SceneModel
{
    /// <summary>The background that opens and closes every visit.</summary>
    public const string GATE_BG = "10011";

    private GooutSpotInfo? _info;
    private string[] _bgIds = [];

    public BaseGooutScriptModel? Script => GetModel(BaseGooutScriptModel.TAG) as BaseGooutScriptModel;

    public static string? GetScriptPath(GooutSpotInfo? info) =>
        WeekendSpots.ScriptName(info?.Id) is { } name ? AssetPath.GetSceneScriptPath(WeekendSpots.SCRIPT_FOLDER, name) : null;

    /// <summary>Makes the spot's script and has it build the visit; false for a spot the scene does not play.</summary>
    public bool Initialize(GooutSpotInfo info, string? scenarioXml)
    {
        ArgumentNullException.ThrowIfNull(info);
        if (WeekendSpots.CreateModel(info.Id, dice) is not { } script)
        {
            return false;
        }

        AddModel(BaseGooutScriptModel.TAG, script);
        _info = info;
        script.Initialize(info, scenarioXml);
        return true;
    }

    public static int GetItemIdBySpotID(string spotId) => WeekendSpots.RewardItem(spotId);

    /// <summary>
    /// The four background paths of a visit in playing order. A visit begun in the morning goes from
    /// morning through the day to evening; any later one from evening into night.
    /// </summary>
    public IReadOnlyList<string> GetBackgrounds(string bgId)
    {
        _bgIds = [GATE_BG, bgId, WeekendSpots.SecondBackground(bgId), GATE_BG];
        var v = CalendarManager.Instance.GetMatchedPhase() == DayPhase.PHASE_MORNING_COMMAND ? 0 : 1;
        int[] phases = [2 * v, v + 1, v + 2, v + 2];
        var season = WeatherManager.Instance.season;
        var weather = WeatherManager.Instance.weather;
        return [.. _bgIds.Select((id, i) => AssetPath.GetBgPathWithCheckingId(id, phases[i], season, weather))];
    }

    /// <summary>Everything the visit shows, loaded before it starts: reward, backgrounds, overlay, people, heroines, the view's sheets.</summary>
    public List<AssetInfo> GetPreloadResources()
    {
        var list = new List<AssetInfo>();
        var script = Script;
        if (_info is null || script is null)
        {
            return [.. GooutWeekendSceneResources.GetViewAssetInfo()];
        }

        var itemId = GetItemIdBySpotID(_info.Id);
        if (AssetPath.GetItemAssetInfo(itemId, true) is { } item)
        {
            script.itemId = itemId;
            list.Add(item);
        }

        var paths = GetBackgrounds(_info.BgId);
        list.AddRange(paths.Distinct(StringComparer.Ordinal).Select(static path => new AssetInfo(AssetPath.ID_ASSET_BUNDLE_EVENT_BG, path, path)));
        script.backgrounds = paths;
        script.bgIds = _bgIds;
        if (AssetPath.GetOverBgPathById(_info.BgId) is { } overlay)
        {
            script.SetOverBackgroundId(paths[1], overlay.Id);
            list.Add(overlay);
        }

        list.AddRange(_info.NpcIds.Select(static npc => new AssetInfo(AssetPath.ID_ASSET_BUNDLE_NPC, npc, AssetPath.GetNPCImagePathById(npc, -1))));
        list.AddRange(script.GetPreloadResources()?.Where(static a => a.Path.Length > 0) ?? []);
        list.AddRange(GooutWeekendSceneResources.GetViewAssetInfo());
        return list;
    }

    /// <summary>Adds a Mire change to the balance; -1 is the scripts' "no change".</summary>
    public static void UpdateMireAsset(int mire)
    {
        if (mire != -1)
        {
            PlayerStatusManager.Instance.mire += mire;
        }
    }
}
