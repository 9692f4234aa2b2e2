/*
 * Opens the receipt for one item and count: Fill looks the item up in the catalogue and passes its
 * message and picture to the dialog.
 */
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Quest.Shared;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.Mailbox.Dialogs;

/// <summary>Shows the receipt of one received mail over the mailbox; it changes nothing.</summary>
public sealed class CmdShowReceiveSingleMailboxItem(int itemId, int count) : CmdShowOneDialog<ReceiveSingleItemDialog>(DialogIds.ReceiveSingleMailboxItemDialog)
{
    public const string OPEN_SOUND = "effect00025";

    protected override string PressSound => SoundEffectID.COMMON_BTN_001;

    protected override void Fill(ReceiveSingleItemDialog dialog)
    {
        var item = AllItemsData.Instance.GetItemInfo(itemId);
        dialog.SetMessage(MailboxTexts.Received(item, count));
        // Without a catalogue entry the message is empty, the picture stays hidden as OnCreate
        // left it, and no sound plays.
        if (item is not null)
        {
            dialog.SetItemImage(RewardArt.Item(itemId));
            RewardArt.Effect(OPEN_SOUND);
        }
    }
}
