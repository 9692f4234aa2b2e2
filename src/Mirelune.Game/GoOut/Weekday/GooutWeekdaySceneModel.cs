using System.Globalization;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Assets;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.GoOut.Weekday;

/// <summary>
/// One stop of a weekday outing: who is met (nobody one time in five, else an extra of the outing's
/// pool), the pictures to load first, the lines, and the item the extra hands over.
/// </summary>
public sealed class GooutWeekdaySceneModel : SceneModel
{
    /// <summary>Below this draw the player meets nobody.</summary>
    public const float ALONE_CHANCE = 0.2f;

    /// <summary>The gift whose picture is loaded with the stop, so the first hand-over is quick.</summary>
    public const int PRELOADED_ITEM = 202;

    private readonly List<AssetInfo> _preloadTargets = [];
    private GooutWeekdayModel? _model;

    /// <summary>The item drawn last; 0 while nothing has been handed over.</summary>
    public int itemId { get; private set; }

    public GooutWeekdayModel? Script => _model;

    /// <summary>Builds the whole stop from the spot and the scenario's text (none when it failed to load).</summary>
    public void Intialize(string placeId, string? scenarioXml)
    {
        _model = new GooutWeekdayModel();
        var target = MathUtil.RandomFloat(GameHost.Current.Random, 0, 1) < ALONE_CHANCE ? CharacterID.COMMON : GetNPCIDByRandom();
        SetBackgroundByPlaceId(placeId);
        if (AssetPath.GetItemAssetInfo(PRELOADED_ITEM, false) is { } item)
        {
            _preloadTargets.Add(item);
        }

        AddModel(GooutWeekdayModel.TAG, _model);
        _model.Initialize(target, placeId, scenarioXml);
    }

    private string GetNPCIDByRandom()
    {
        var id = GooutManager.Instance.GetRandomNpc() ?? CharacterID.SYSOP;
        if (id != CharacterID.SYSOP)
        {
            _preloadTargets.Add(new AssetInfo(AssetPath.ID_ASSET_BUNDLE_NPC, id, AssetPath.GetNPCImagePathById(id, -1)));
        }

        return id;
    }

    private void SetBackgroundByPlaceId(string placeId)
    {
        if (AssetPath.GetBgPathByPlaceId(placeId, GameClock.GetDayNight(CalendarManager.Instance.hour)) is { } bg)
        {
            _model!.backgroudId = bg.Id;
            _preloadTargets.Add(bg);
        }
    }

    /// <summary>Draws the met extra's gift anew and keeps it; <see cref="GooutWeekdayItems.NONE"/> when they give nothing.</summary>
    public int GetRandomItemId()
    {
        var item = GooutWeekdayItems.For(_model?.npcId, MathUtil.RandomInt(GameHost.Current.Random, 0, 100));
        if (item != GooutWeekdayItems.NONE)
        {
            itemId = item;
        }

        return item;
    }

    /// <summary>The item's small picture request; null for an item without one.</summary>
    public static AssetInfo? GetItemAssetInfo(int itemID) =>
        AssetPath.GetItemAssetInfo(itemID, false) is { } info ? info with { Id = itemID.ToString(CultureInfo.InvariantCulture) } : null;

    public List<AssetInfo>? GetPreloadResources() => _preloadTargets.Count > 0 ? _preloadTargets : null;
}
