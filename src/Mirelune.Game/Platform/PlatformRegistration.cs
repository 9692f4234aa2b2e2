using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Platform.Analytics;
using Mirelune.Game.Platform.Push;

namespace Mirelune.Game.Platform;

/// <summary>
/// The phone services' part in every scene: pending local notifications are cleared when the
/// application pauses, and each scene reports how long it was shown when it is left.
/// </summary>
internal sealed class PlatformRegistration : IAreaRegistration, ISceneLifeHook
{
    public void Register(GameRegistry registry) => registry.SceneHook(this);

    public void OnPaused(BaseScenePresenter presenter) => PushMessageHandler.Instance.ClearAll();

    public void OnLeft(BaseScenePresenter presenter, string sceneName, long secondsShown) =>
        AnalyticsLog.Instance.SendLogToServer(AnalyticsEventId.SCENE_CHANGED, param: sceneName, time: AnalyticsLog.Number(secondsShown));
}
