using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Game.Shop.Dialogs;

/// <summary>
/// Thanks the player for a purchase. After the Mire shop's buy dialog it adds a word on the item
/// bought (dice, unlimited acting power). It closes with the item's id as its value. Unlimited
/// acting power is already on by then: the purchase itself switches it on and saves it.
/// </summary>
public sealed class CmdShowSuccessBuyItemDialog(ItemInfo? itemInfo, int itemCount, string? preDialogId = null, bool immediatelyUse = false) : DialogCommand<SimpleDialog>
{
    public const string NoteColor = "#E14E1A";

    private readonly bool _isEntryFromMireShop = preDialogId == DialogIds.CashItemBuyDialog;
    private SimpleDialogInfo? _info;

    public override string DialogId => DialogIds.SuccessBuyItemDialog;

    public override void Execute()
    {
        if (itemInfo is not null && itemCount >= 1)
        {
            base.Execute();
        }
    }

    protected override DialogInfo EarlyInfo() => _info ??= ShopNotice.Info(DialogId, richText: true);

    protected override IEnumerable<DialogPicture> Pictures() => [];

    protected override SimpleDialog? Open()
    {
        var message = Escape(PurchaseResultTexts.SuccessMessage(itemInfo!, itemCount, immediatelyUse));
        if (_isEntryFromMireShop)
        {
            message += "\n<b><color=" + NoteColor + ">" + Escape(Texts.Get(PurchaseResultTexts.MireShopNoteKey(itemInfo!.itemId))) + "</color></b>";
        }

        return Show(EarlyInfo()!) is { } dialog ? ShopNotice.Fill(dialog, message, ["button_confirm"], _ => Close(itemInfo?.itemId)) : null;
    }

    protected override void OnOpened(SimpleDialog dialog)
    {
        ShopArt.PlayEffect(SoundEffectID.GET_ITEM);
        if (_isEntryFromMireShop && GlobalLoadingView.Instance.isShow)
        {
            GlobalLoadingView.Instance.Hide();
        }
    }

    // Item names are the catalogue's text, never markup.
    private static string Escape(string text) => text.Replace("<", "\u2039", StringComparison.Ordinal);
}
