using System.Globalization;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Game.Market.Dialogs;

/// <summary>
/// Asks before a held costume goes to the market. A costume its heroine is wearing, or a market
/// account without a free slot, is refused before anything is asked; the market's answer is shown.
/// </summary>
public sealed class CmdShowDepositConfirmDialog(MarketResultInfo marketItem) : Command
{
    public override void Execute()
    {
        if (MarketMessages.Item(marketItem) is not { } item)
        {
            return;
        }

        if (IsWorn(item))
        {
            MarketMessages.Show(Presenter, "kelvo_deposit_error_message_01");
            return;
        }

        // -1 is an account the market has not described yet: no slot can be counted on.
        if (KelvoMarketManager.Instance.GetDepositRemaining() < 1)
        {
            MarketMessages.Show(Presenter, "kelvo_deposit_error_message_02");
            return;
        }

        var manager = Dialogs;
        MarketMessages.Ask(Presenter, string.Format(CultureInfo.InvariantCulture, Texts.Get("kelvo_deposit_confirm_message"), item.name), () =>
        {
            GlobalLoadingView.Instance.Show();
            KelvoMarketManager.Instance.DepositItem(item.itemId, (result, status) =>
            {
                GlobalLoadingView.Instance.Hide();
                MarketMessages.CloseDetail(manager);
                if (result == 1)
                {
                    // The costume now waits in the market's out box, from where it can be retrieved.
                    InventoryManager.Instance.UpdateDepositableListWithOutBox(static _ => { });
                }

                MarketMessages.ShowResult(Presenter, result, status, "kelvo_deposit_complete_message", "kelvo_deposit_error_message_00");
            });
        });
    }

    /// <summary>Whether the costume's heroine has it on right now.</summary>
    public static bool IsWorn(ItemInfo item)
    {
        var owner = item.characterId?.ToUpperInvariant() is { } id && CharacterID.IsHeroineID(CharacterID.TranslateVariableNameToCharacterId(id))
            ? CharacterID.TranslateVariableNameToCharacterId(id)
            : item.characterId;
        return CharacterID.IsHeroineID(owner)
            && HeroineStatusManager.Instance.GetHeroineInfo(owner)?.StateInfo.CostumeId is { } wearing
            && wearing == Costume.GetCostumeId(item.itemId);
    }
}
