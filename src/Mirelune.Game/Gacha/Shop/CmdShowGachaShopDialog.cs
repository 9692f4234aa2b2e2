using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Gacha.Probability;
using Mirelune.Game.Gacha.Result;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Shop.Dialogs;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.UI;

namespace Mirelune.Game.Gacha.Shop;

/// <summary>
/// Opens the gacha shop once the current event and the costumes the player owns (in the bag or
/// waiting in the mailbox) are known. Either reading failing ends with the busy overlay down and
/// nothing half open; the draw buttons check the ruby against the offer and run the draw.
/// </summary>
public sealed class CmdShowGachaShopDialog : DialogCommand<GachaShopDialog>
{
    public const string API_ID_ASYNC_LOAD_URL_IMAGE = "API_ID_ASYNC_LOAD_URL_IMAGE";

    private GachaCurrentInfo? _currentGachaInfo;
    private List<GachaCostumeCategoryInfo> _costumeCategorylList = [];
    private List<int> _hasCostumeIdList = [];
    private List<int> _mailBoxCostumeIdList = [];
    private Sprite? _loadedSprite;
    private ServerImageManager? _serverImageManager;

    public override string DialogId => DialogIds.GachaShopDialog;

    public override void Execute()
    {
        GlobalLoadingView.Instance.Show();
        GachaManager.Instance.GachaEventHendler += OnGachaEvent;
        GachaManager.Instance.AsyncGetGachaEventInfo();
    }

    // The shop listens to one reading of the current event only.
    private void OnGachaEvent(GachaEvent e)
    {
        if (e.type != GachaEvent.UPDATE_GACHA_EVENT_INFO)
        {
            return;
        }

        GachaManager.Instance.GachaEventHendler -= OnGachaEvent;
        if (e.data is not GachaCurrentInfo current)
        {
            GlobalLoadingView.Instance.Hide();
            return;
        }

        _currentGachaInfo = current;
        SetGachaEventImage(() => CheckHasCostumeId(current));
    }

    private void SetGachaEventImage(Action next)
    {
        if (GachaManager.Instance.GachaEventInfo?.imageUrl is not { Length: > 0 } url)
        {
            next();
            return;
        }

        _serverImageManager ??= new ServerImageManager();
        _serverImageManager.GetImage(API_ID_ASYNC_LOAD_URL_IMAGE, url, (_, sprite) =>
        {
            _loadedSprite = sprite;
            next();
        });
    }

    private void CheckHasCostumeId(GachaCurrentInfo current)
    {
        var inventory = InventoryManager.Instance.GetHasInventoryCostumeIdList();
        InventoryManager.Instance.GetHasAllCostumeIdList(owned =>
        {
            GlobalLoadingView.Instance.Hide();

            // The readings may come back after the player has left the scene that asked for them;
            // the base class opens nothing then.
            if (owned is null)
            {
                // The mailbox could not be asked; the shop does not open on a guess of what is owned.
                Presenter?.ExecuteCommand(new CmdShowUnavailableServiceDialog(() => { }));
                return;
            }

            _mailBoxCostumeIdList = [.. owned.Except(inventory)];
            _hasCostumeIdList = owned;
            _costumeCategorylList = GachaShopPages.Build(current, _hasCostumeIdList);
            base.Execute();
        });
    }

    protected override IEnumerable<DialogPicture> Pictures() => [.. new[] { "btn", "close_btn", "slide_btn", "small_01_btn" }.Select(InterfaceKit.ButtonSheet)];

    protected override GachaShopDialog? Open() => Show(new GachaShopDialogInfo
    {
        Id = DialogId,
        Position = GachaArt.Placement,
        gachaEventInfo = GachaManager.Instance.GachaEventInfo,
        costumeCategorylList = _costumeCategorylList,
        eventBannerImg = _loadedSprite,
        OnClose = () => Close(),
        OnDraw = Draw,
        OnOdds = () => Presenter?.ExecuteCommand(new CmdShowGachaProbabilityDialog()),
    });

    // While open the shop also hears the dialogs above it close: a draw's result, the odds.
    protected override void OnOpened(GachaShopDialog dialog) => Manager.DialogManagerEvent += OnAboveClosed;

    protected override void OnClosed(object? result)
    {
        Manager.DialogManagerEvent -= OnAboveClosed;
        _serverImageManager?.Dispose();
        _serverImageManager = null;
    }

    private void Draw(int offerIndex)
    {
        var gacha = GachaManager.Instance.GachaEventInfo;
        if (GachaShopPages.Offer(gacha, offerIndex) is not { } offer)
        {
            return;
        }

        if (PlayerStatusAccess.Ruby >= offer.price)
        {
            Presenter?.ExecuteCommand(new CmdShowGachaResultDialog(offer.count, gacha!, _hasCostumeIdList));
        }
        else
        {
            Presenter?.ExecuteCommand(new CmdShowWarningLowGoodsDialog(GoodsType.RUBY));
        }
    }

    private void OnAboveClosed(DialogManagerData data)
    {
        if (data.Status == DialogStatus.Close && data.Id != DialogId && Manager.GetDialog() == OpenDialog)
        {
            UpdateCostumeView();
        }
    }

    // A dialog above the shop has closed (a draw's result, the odds): owned markers and the completed stamp may have changed.
    private void UpdateCostumeView()
    {
        if (OpenDialog is not { } dialog)
        {
            return;
        }

        _hasCostumeIdList = [.. InventoryManager.Instance.GetHasInventoryCostumeIdList().Union(_mailBoxCostumeIdList)];
        GachaShopPages.MarkOwned(_costumeCategorylList, _hasCostumeIdList);
        dialog.UpdateHasCostumeIdList(_costumeCategorylList);
        dialog.UpdateEventCompleted(GachaManager.Instance.GachaEventInfo?.IsEventCompleted == true);
    }
}
