using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Gacha.Probability;

/// <summary>Opens the odds of the current gacha over the shop; its two buttons close it.</summary>
public sealed class CmdShowGachaProbabilityDialog : Command
{
    private DialogManager? _manager;

    public GachaProbabilityDialog? Dialog { get; private set; }

    public override void Execute()
    {
        _manager = Dialogs;
        var info = new GachaProbabilityDialogInfo { Id = DialogIds.GachaProbabilityDialog, Position = GachaArt.Placement, buttonEventHandler = OnButtonEventHandler };
        Dialog = _manager.Open(info) as GachaProbabilityDialog;
    }

    private void OnButtonEventHandler(ButtonData data)
    {
        if (data.Status == ButtonStatus.PRESSED)
        {
            InventoryArt.PlayPress(closing: true);
        }
        else if (data.Status == ButtonStatus.CLICKED && data.Name is GachaProbabilityDialog.CANCEL_BUTTON or GachaProbabilityDialog.CLOSE_X_BUTTON)
        {
            _manager?.Close(DialogIds.GachaProbabilityDialog, null);
            Dialog = null;
        }
    }
}
