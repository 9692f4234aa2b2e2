using Mirelune.Game.Assets;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.EventScene.Loading;

namespace Mirelune.Game.EventScene;

/// <summary>The feeling gauge of a heroine's event: made once the stage is ready, kept to her numbers and shown with her model. A common event has none.</summary>
internal static class EventHeartGauge
{
    public static void Update(EventSceneView? view, EventInfo? e, bool hasAnimate)
    {
        if (!CmdLoadResource.IsHeroineEvent(e) || view?.HeartGauge is not { isReady: true } gauge
            || EventSceneModel.GetHeartGaugeInfo(e!.TargetId) is not { } numbers)
        {
            return;
        }

        gauge.SetGaugeByPercent(numbers["percent"], hasAnimate, null);
        gauge.SetGaugeByLevel(numbers["level"]);
    }

    public static void SetVisible(EventSceneView? view, EventInfo? e, bool visible) =>
        view?.SetHeartGaugeVisible(visible && CmdLoadResource.IsHeroineEvent(e));

    public static void Create(EventSceneView? view, EventInfo? e, CommonResourceLoader loader)
    {
        if (!CmdLoadResource.IsHeroineEvent(e) || view is null)
        {
            return;
        }

        view.CreateHeartGauge(loader, ready =>
        {
            if (ready && view.HeartGauge is { } gauge && EventSceneModel.GetHeroineInfo(e!.TargetId) is { } heroine)
            {
                gauge.SetGuageInfo(heroine);
                Update(view, e, true);
            }
        });
    }
}
