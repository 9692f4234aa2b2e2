using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Game.Storage;

/// <summary>The storage and server area's dialogs: the network error dialog, the common error dialog and the save rescue questions share one class.</summary>
internal sealed class StorageRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry
        .Dialog<SimpleErrorDialog>(DialogIds.NetworkErrorDialog)
        .Dialog<SimpleErrorDialog>(DialogIds.CommonErrorDialog)
        .Dialog<SimpleErrorDialog>(SaveRescueDialog.DamagedId)
        .Dialog<SimpleErrorDialog>(SaveRescueDialog.NewerOnServerId);
}
