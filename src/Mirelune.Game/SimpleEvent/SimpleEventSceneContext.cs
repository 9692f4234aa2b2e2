using Mirelune.Game.Assets;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;

namespace Mirelune.Game.SimpleEvent;

/// <summary>The scene "SimpleEventScene": one short event whose script its type's model puts together.</summary>
public sealed class SimpleEventSceneContext : BaseSceneContext<SimpleEventSceneView, SimpleEventSceneModel, SimpleEventScenePresenter>
{
    /// <summary>The name under which a debug start opens the devil's deal.</summary>
    public const string DevilDealScene = "DealWithTheDevilScene";

    /// <summary>
    /// Opened by itself (a debug start) the scene plays a sample: the exam morning with Juno fond of
    /// the player, or, under its own name, the devil's deal.
    /// </summary>
    protected override SceneInfo GetDummySceneInfo()
    {
        if (!AssetBundleManager.Instance.Initialized && Host.Assets is not null)
        {
            AssetBundleManager.Instance.UseStreamingAssetPath();
            AssetBundleManager.Instance.Initialize(static _ => { });
        }

        if (Node.Scene.Name == DevilDealScene)
        {
            PlayerStatusManager.Instance.Initialize(loadDefault: true);
            return new SceneInfo(SceneFactory.SimpleEventScene, new EventInfo("00", "", EventType.DEAL_WITH_THE_DEVIL, DayPhase.PHASE_MORNING_COMMAND, showBgPeople: false));
        }

        SamplePlayerAndHeroines();
        WeatherManager.Instance.UpdateWeather(0);
        return new SceneInfo(SceneFactory.SimpleEventScene, new EventInfo("02", "", EventType.EXAM, DayPhase.PHASE_GOTO_SCHOOL, place: "", season: 4, weather: 0, moodPhase: 50, commandId: "")
        {
            Result = "1",
        });
    }

    private static void SamplePlayerAndHeroines()
    {
        var player = PlayerStatusManager.Instance;
        player.Initialize(loadDefault: true);
        (player.condition, player.stress) = (50, 50);
        var heroines = HeroineStatusManager.Instance;
        heroines.Initialize(loadDefault: true);
        foreach (var heroine in heroines.Heroines)
        {
            (heroine.FeelingLevel, heroine.StateInfo.FeelingExp, heroine.Heartbeat) = heroine.CharacterId == "02" ? (30, 30, 100) : (5, 0, 10);
        }
    }
}
