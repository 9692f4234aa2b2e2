using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.MyStatus;

/// <summary>The player's status dialog and the biorhythm dialog.</summary>
internal sealed class MyStatusRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry
        .Dialog<MyStatusDialog>(DialogIds.MyStatusDialog)
        .Dialog<BiorhythmDialog>(DialogIds.BiorhythmDialog);
}
