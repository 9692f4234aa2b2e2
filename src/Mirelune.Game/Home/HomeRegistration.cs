using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Home.Dialogs;

namespace Mirelune.Game.Home;

/// <summary>The home scene and its study and rest result.</summary>
internal sealed class HomeRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry
        .Scene<IdleSceneContext>(IdleSceneContext.SceneName)
        .Dialog<ParameterUpdateDialog>(DialogIds.ParameterUpdateDialog);
}
