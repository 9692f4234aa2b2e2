/*
 * Registers the OfficialDialog class under its dialog id when the game registry is passed in.
 */
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Notices;

/// <summary>The official notice dialog.</summary>
internal sealed class NoticesRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry.Dialog<OfficialDialog>(DialogIds.OfficialDialog);
}
