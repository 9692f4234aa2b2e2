using Mirelune.Game.Framework.Areas;

namespace Mirelune.Game.Framework.Scenes;

/// <summary>
/// The application context of a run whose game flow has not registered its own: navigation works,
/// and the game's start-up and notifications are passed over as pending.
/// </summary>
internal sealed class PendingApplicationContext : ApplicationContext
{
    public override bool SendNotification(UINotification notification)
    {
        if (base.SendNotification(notification))
        {
            return true;
        }

        Pending.Feature($"game flow notification '{notification.Type}'");
        return true;
    }

    protected override void Initialize() => Pending.Feature("game flow start-up");
}
