using Mirelune.Game.Framework.Areas;

namespace Mirelune.Game.Work;

/// <summary>The rewarded video as part-time work sees it, until the game has its advert service.</summary>
internal static class WorkAdverts
{
    public static bool IsEnabled()
    {
        Pending.Feature("rewarded video: whether adverts are on");
        return true;
    }

    /// <summary>Plays a video and reports whether it was watched to the end; later, never inline.</summary>
    public static void Show(Engine.Hosting.GameHost host, Action<bool> onResult)
    {
        Pending.Feature("rewarded video: the part-time bonus");
        host.Scheduler.Post(() => onResult(true));
    }
}
