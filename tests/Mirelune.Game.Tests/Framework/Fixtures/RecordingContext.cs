using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Tests.Framework.Fixtures;

/// <summary>The fixture game's application context: it records the notifications that the framework left to it.</summary>
internal sealed class RecordingContext : ApplicationContext
{
    public List<string> GameTypes { get; } = [];

    public override bool SendNotification(UINotification notification)
    {
        if (base.SendNotification(notification))
        {
            return true;
        }

        GameTypes.Add(notification.Type);
        return true;
    }

    protected override void Initialize()
    {
    }
}
