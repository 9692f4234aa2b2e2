/*
 * Opens the receive-all summary and feeds it from its own copy of the items: Fill gives the dialog
 * a row handler and a row count, and the rows then ask back through OnListEvent for the item at
 * their index.
 */
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Quest.Shared;

namespace Mirelune.Game.Mailbox.Dialogs;

/// <summary>Shows what receiving all mails brought, one line per item in the summary's order; it changes nothing.</summary>
public sealed class CmdShowReceiveAllMailboxItem(IReadOnlyList<SimpleItemInfo> items) : CmdShowOneDialog<ReceiveAllItemDialog>(DialogIds.ReceiveAllMailboxItemDialog)
{
    private readonly List<SimpleItemInfo> _items = [.. items ?? []];

    protected override string PressSound => SoundEffectID.COMMON_BTN_001;

    protected override void Fill(ReceiveAllItemDialog dialog)
    {
        // The handler goes in before the count, because SetList reloads the rows and a row
        // attached without a handler is left unfilled.
        dialog.SetListEvent(OnListEvent);
        dialog.SetList(_items.Count);
        RewardArt.Effect(CmdShowReceiveSingleMailboxItem.OPEN_SOUND);
    }

    private void OnListEvent(string type, int index, ReceiveAllListItem row)
    {
        if (type == ReceiveAllListItem.FILL_ITEM && index >= 0 && index < _items.Count)
        {
            row.SetItemInfo(_items[index].itemId, _items[index].count);
        }
    }
}
