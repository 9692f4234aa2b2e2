using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.EventScene;

/// <summary>The event scene's model: one <see cref="EventModel"/>, whose reports it passes on to the presenter.</summary>
public sealed class EventSceneModel : SceneModel
{
    public EventSceneModel() => AddModel(EventModel.TAG, new EventModel());

    public EventModel Event => (EventModel)GetModel(EventModel.TAG)!;

    public static HeroineInfo? GetHeroineInfo(string? id) => HeroineStatusManager.Instance.GetHeroineInfo(id);

    public bool isBlocked() => Event.isBlocked;

    protected override void OnModelEventHandler(BaseModelData data) => Notify(data);
}
