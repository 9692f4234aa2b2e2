using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.EventScene;

/// <summary>The event scene's model: one <see cref="EventModel"/>, whose reports it passes on to the presenter.</summary>
public sealed class EventSceneModel : SceneModel
{
    public EventSceneModel() => AddModel(EventModel.TAG, new EventModel());

    public EventModel Event => (EventModel)GetModel(EventModel.TAG)!;

    protected override void OnModelEventHandler(BaseModelData data) => Notify(data);
}
