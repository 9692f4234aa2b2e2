using Mirelune.Game.Dates.Map;
using Mirelune.Game.Dates.Simple;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Dates;

/// <summary>The two scenes of a date: the map of the date place and the face-to-face conversation.</summary>
internal sealed class DatesRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry)
    {
        registry.Scene<DateMapSceneContext>(SceneFactory.DateMapScene);
        registry.Scene<SimpleDateSceneContext>(SceneFactory.SimpleDateScene);
    }
}
