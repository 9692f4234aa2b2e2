using Mirelune.Game.Platform.Adverts;

namespace Mirelune.Game.Work;

/// <summary>The rewarded video as part-time work sees it: offered while adverts are on, watched through the advert service.</summary>
internal static class WorkAdverts
{
    public static bool IsEnabled() => AdsManager.Instance.IsEnabled;

    /// <summary>Plays a video and reports whether it was watched to the end; a video that cannot play reports false, later, never inline.</summary>
    public static void Show(Engine.Hosting.GameHost host, Action<bool> onResult)
    {
        var ads = AdsManager.Instance;
        if (!ads.IsReady)
        {
            host.Scheduler.Post(() => onResult(false));
            return;
        }

        ads.Show(onResult);
    }
}
