using Mirelune.Game.Assets;
using Mirelune.Game.Events;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.GoOut.Weekend;

/// <summary>The scene "GooutWeekendScene": one scripted weekend visit to a spot of the town.</summary>
public sealed class GooutWeekendSceneContext : BaseSceneContext
{
    protected override SceneView CreateSceneView() => Node.AddComponent<GooutWeekendSceneView>();

    protected override SceneModel CreateSceneModel() => new GooutWeekendSceneModel();

    protected override ScenePresenter CreateScenePresenter() => Node.AddComponent<GooutWeekendScenePresenter>();

    /// <summary>
    /// Opened by itself (a debug start) the scene visits the street entrance for the two-hundredth
    /// time on the first of September at nine, with 1,999 Mire and art and strength at level 51.
    /// </summary>
    protected override SceneInfo GetDummySceneInfo()
    {
        if (!AssetBundleManager.Instance.Initialized && Host.Assets is not null)
        {
            AssetBundleManager.Instance.UseStreamingAssetPath();
            AssetBundleManager.Instance.Initialize(static _ => { });
        }

        if (AllItemsData.Instance.Count == 0 && Host.Assets is { } assets)
        {
            AllItemsData.Instance.Initialize(assets.LoadText("catalogues", AssetPath.PATH_ROOT + "catalogues/" + AllItemsData.ID_ASSET));
        }

        EventHistoryManager.Instance.Initialize();
        InventoryManager.Instance.Initialize();
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        var calendar = CalendarManager.Instance;
        calendar.Initialize(-1, -1);
        calendar.SetDate(9, 1, calendar.year);
        calendar.SetTime(9, 0);
        WeatherManager.Instance.Update(0);
        var player = PlayerStatusManager.Instance;
        player.Initialize(loadDefault: true);
        (player.mire, player.artLevel, player.strengthLevel) = (1999, 51, 51);
        var spot = GoOut.SpotDataHelper.GetGooutSpotInfo("05000", false);
        spot.Count = 199;
        return new SceneInfo(SceneFactory.GoOutWeekendScene, spot);
    }
}
