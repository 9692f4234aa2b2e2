using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Settings.Options;

namespace Mirelune.Game.Settings;

/// <summary>The options dialog.</summary>
internal sealed class SettingsRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry.Dialog<OptionDialog>(DialogIds.OptionDialog);
}
