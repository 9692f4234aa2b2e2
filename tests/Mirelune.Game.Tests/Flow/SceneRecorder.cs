using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Tests.Flow;

/// <summary>Stands in for the scenes: it keeps every scene the day-phase engine asks for and loads none.</summary>
internal sealed class SceneRecorder : ApplicationContext
{
    public List<SceneInfo> Moves { get; } = [];

    public SceneInfo? Last => Moves.Count > 0 ? Moves[^1] : null;

    public override bool SendNotification(UINotification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        if (notification is { Type: UINotification.MoveScene, Data: SceneInfo info })
        {
            Moves.Add(info);
        }

        return true;
    }

    protected override void Initialize()
    {
    }
}
