using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Settings.Options;

namespace Mirelune.Game.Settings;

/// <summary>The options dialog, and the question whether to leave the game that the back key asks.</summary>
internal sealed class SettingsRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry
        .Dialog<OptionDialog>(DialogIds.OptionDialog)
        .QuitQuestion(static () => new CmdShowGameCloseConfirmDialog());
}
