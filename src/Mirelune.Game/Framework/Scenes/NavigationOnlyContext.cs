using Mirelune.Engine.Diagnostics;

namespace Mirelune.Game.Framework.Scenes;

/// <summary>
/// The application context of a host that installs scenes without the game flow (framework tests,
/// tools that show one screen): navigation works, there is no game to start, and a notification
/// only the flow would understand is logged and passed over.
/// </summary>
internal sealed class NavigationOnlyContext : ApplicationContext
{
    public override bool SendNotification(UINotification notification)
    {
        if (!base.SendNotification(notification))
        {
            Log.Warning(nameof(NavigationOnlyContext), $"No game flow is installed to answer '{notification.Type}'.");
        }

        return true;
    }

    protected override void Initialize()
    {
    }
}
