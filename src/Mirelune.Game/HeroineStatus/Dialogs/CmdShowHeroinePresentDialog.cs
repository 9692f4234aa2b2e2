using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.HeroineStatus.Dialogs;

/// <summary>Opens the present dialog for an item, keeps its description in step with the count, and closes it with the result.</summary>
public sealed class CmdShowHeroinePresentDialog(string heroineId, ItemInfo itemInfo) : Command
{
    private HeroinePresentDialog? _dialog;

    public string HeroineId => heroineId;

    public override void Execute()
    {
        var info = new HeroinePresentDialogInfo
        {
            Id = DialogIds.HeroinePresentDialog,
            titleString = Texts.Get("present_detail_title"),
            messageString = ItemText.PresentDialogDescription(itemInfo, 1),
            maxCount = InventoryManager.Instance.GetItemCountById(itemInfo.itemId),
            buttonEventHandler = OnButtonEventHandler,
        };
        _dialog = Dialogs.Open(info) as HeroinePresentDialog;
    }

    private void OnButtonEventHandler(ButtonData data)
    {
        if (_dialog is not { } dialog)
        {
            return;
        }

        if (data.Status == ButtonStatus.PRESSED)
        {
            HeroineStatusScenePresenter.PlayButtonEffect(data.Name == HeroinePresentDialog.ID_BTN_CANCEL ? SoundEffectID.COMMON_BTN_002 : SoundEffectID.COMMON_BTN_001);
            return;
        }

        if (data.Status != ButtonStatus.CLICKED)
        {
            return;
        }

        switch (data.Name)
        {
            case HeroinePresentDialog.ID_BTN_CONFIRM or HeroinePresentDialog.ID_BTN_CANCEL:
                Dialogs.Close(DialogIds.HeroinePresentDialog, new PresentDialogResult(data.Name == HeroinePresentDialog.ID_BTN_CONFIRM, dialog.count));
                _dialog = null;
                return;
            case HeroinePresentDialog.ID_BTN_MINUS:
                dialog.count--;
                break;
            case HeroinePresentDialog.ID_BTN_PLUS:
                dialog.count++;
                break;
            case HeroinePresentDialog.ID_BTN_MAX:
                dialog.count = InventoryManager.Instance.GetItemCountById(itemInfo.itemId);
                break;
            default:
                return;
        }

        dialog.SetText(ItemText.PresentDialogDescription(itemInfo, dialog.count));
    }
}
