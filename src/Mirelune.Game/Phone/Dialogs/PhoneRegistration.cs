/*
 * Adds the phone's two dialogs to the game's registry through one chained call on the registry
 * handed in.
 */
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Phone.Album;

namespace Mirelune.Game.Phone.Dialogs;

/// <summary>The phone and its album.</summary>
internal sealed class PhoneRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry
        .Dialog<PhoneDialog>()
        .Dialog<GalleryDialog>();
}
