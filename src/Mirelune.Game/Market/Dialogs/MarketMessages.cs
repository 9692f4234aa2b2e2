using System.Globalization;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Game.Market.Dialogs;

/// <summary>The market dialogs' questions and results, as simple dialogs.</summary>
internal static class MarketMessages
{
    /// <summary>A result or a refusal: the text and one button.</summary>
    public static void Show(ScenePresenter? presenter, string key) =>
        presenter?.ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(Texts.Get(key), ["button_confirm"])));

    /// <summary>A yes-or-no question; <paramref name="onYes"/> runs when the player agrees.</summary>
    public static void Ask(ScenePresenter? presenter, string message, Action onYes) =>
        presenter?.ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(message, ["button_no", "button_yes"]), index =>
        {
            if (index == 1)
            {
                onYes();
            }
        }));

    /// <summary>The detail closes once the market has answered, telling the inventory that the shelf changed.</summary>
    public static void CloseDetail(DialogManager? manager) => manager?.Close(DialogIds.InventoryItemMarketDetailDialog, 1);

    /// <summary>The catalogue item a market entry names; null for an entry whose id is no item.</summary>
    public static ItemInfo? Item(MarketResultInfo entry) =>
        int.TryParse(entry.game_item_master_id, NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? AllItemsData.Instance.GetItemInfo(id) : null;

    /// <summary>What a deposit or retrieval answered: done, the network dialog for a failed request, or the market's refusal.</summary>
    public static void ShowResult(ScenePresenter? presenter, int result, long status, string done, string refused)
    {
        if (result == 1)
        {
            Show(presenter, done);
        }
        else if (!NetworkStatus.IsSuccess(status))
        {
            NetworkErrorProcessor.Instance.Run(status, null, retry: false);
        }
        else
        {
            Show(presenter, refused);
        }
    }
}
