using System.Globalization;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Dialogs;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Game.Market.Dialogs;

/// <summary>
/// Asks before a costume comes back from the market. One the player owns already (held, or waiting
/// in the mailbox) is refused once the question has closed; the market's answer is shown.
/// </summary>
public sealed class CmdShowRetrieveConfirmDialog(MarketResultInfo marketItem) : Command
{
    public override void Execute()
    {
        if (MarketMessages.Item(marketItem) is not { } item)
        {
            return;
        }

        var manager = Dialogs;
        MarketMessages.Ask(Presenter, string.Format(CultureInfo.InvariantCulture, Texts.Get("kelvo_retrieve_confirm_message"), item.name), () =>
            InventoryManager.Instance.GetHasAllCostumeIdList(owned =>
            {
                // Without the mailbox's answer the ownership cannot be told, and the retrieval goes ahead.
                if (owned?.Contains(item.itemId) == true)
                {
                    MarketMessages.Show(Presenter, "kelvo_retrieve_error_message_02");
                    return;
                }

                if (marketItem.game_item_id is not { Length: > 0 } marketId)
                {
                    return;
                }

                GlobalLoadingView.Instance.Show();
                KelvoMarketManager.Instance.RetrieveItem(marketId, (result, status) =>
                {
                    GlobalLoadingView.Instance.Hide();
                    MarketMessages.CloseDetail(manager);
                    if (result == 1)
                    {
                        InventoryArt.PlayEffect(SoundEffectID.GET_ITEM);
                    }

                    MarketMessages.ShowResult(Presenter, result, status, "kelvo_retrieve_complete_message", "kelvo_retrieve_error_message_00");
                });
            }));
    }
}
