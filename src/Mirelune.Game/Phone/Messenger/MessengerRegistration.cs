/*
 * Adds MessengerDialog to the GameRegistry when Register is called for the messenger's area.
 */
using Mirelune.Game.Framework.Areas;

namespace Mirelune.Game.Phone.Messenger;

/// <summary>The messenger dialog.</summary>
internal sealed class MessengerRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry.Dialog<MessengerDialog>();
}
