using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI;

namespace Mirelune.Game.Gacha.Probability;

/// <summary>Opens the odds of the current gacha over the shop; its two buttons close it.</summary>
public sealed class CmdShowGachaProbabilityDialog : DialogCommand<GachaProbabilityDialog>
{
    public override string DialogId => DialogIds.GachaProbabilityDialog;

    protected override IEnumerable<DialogPicture> Pictures() => [InterfaceKit.ButtonSheet("btn"), InterfaceKit.ButtonSheet("close_btn")];

    protected override GachaProbabilityDialog? Open() =>
        Show(new GachaProbabilityDialogInfo { Id = DialogId, Position = GachaArt.Placement, OnClose = () => Close() });
}
