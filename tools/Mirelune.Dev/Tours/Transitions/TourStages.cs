using Mirelune.Game.Framework.Areas;

namespace Mirelune.Dev.Tours.Transitions;

/// <summary>The tour stages as an area of the game, registered beside the real ones.</summary>
internal sealed class TourStages : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry
        .Scene<ClassroomStage>(ClassroomStage.Name)
        .Scene<RoadStage>(RoadStage.Name);
}
