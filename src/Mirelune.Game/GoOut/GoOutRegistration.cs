using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.GoOut.MapScene;
using Mirelune.Game.GoOut.SpotSelect;
using Mirelune.Game.GoOut.Weekday;

namespace Mirelune.Game.GoOut;

/// <summary>Going out on a weekday: the street map and its stops, the item handed over at a stop, and the spot wheel of a day out.</summary>
internal sealed class GoOutRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry
        .Scene<GooutMapSceneContext>(SceneFactory.GoOutMapScene)
        .Scene<GooutWeekdaySceneContext>(SceneFactory.GoOutWeekdayScene)
        .Dialog<GetItemResultDialog>(DialogIds.GooutGetItemResultDialog)
        .Dialog<GoOutSpotSelectDialog>(DialogIds.GoOutSpotSelectDialog);
}
