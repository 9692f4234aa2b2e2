using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Gacha.Probability;
using Mirelune.Game.Gacha.Result;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Shop.Dialogs;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Gacha.Shop;

/// <summary>
/// Opens the gacha shop once the current event and the costumes the player owns (in the bag or
/// waiting in the mailbox) are known. Either reading failing ends with the busy overlay down and
/// nothing half open; the draw buttons check the ruby against the offer and run the draw.
/// </summary>
public sealed class CmdShowGachaShopDialog : Command
{
    public const string API_ID_ASYNC_LOAD_URL_IMAGE = "API_ID_ASYNC_LOAD_URL_IMAGE";

    private DialogManager? _manager;
    private GachaCurrentInfo? _currentGachaInfo;
    private List<GachaCostumeCategoryInfo> _costumeCategorylList = [];
    private List<int> _hasCostumeIdList = [];
    private List<int> _mailBoxCostumeIdList = [];
    private Sprite? _loadedSprite;
    private ServerImageManager? _serverImageManager;

    public GachaShopDialog? Dialog { get; private set; }

    public override void Execute()
    {
        _manager = Dialogs;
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

            // The readings may come back after the player has left the scene that asked for them.
            if (_manager is not { IsSetUp: true })
            {
                return;
            }

            if (owned is null)
            {
                // The mailbox could not be asked; the shop does not open on a guess of what is owned.
                Presenter?.ExecuteCommand(new CmdShowUnavailableServiceDialog(() => { }));
                return;
            }

            _mailBoxCostumeIdList = [.. owned.Except(inventory)];
            _hasCostumeIdList = owned;
            _costumeCategorylList = GachaShopPages.Build(current, _hasCostumeIdList);
            Open();
        });
    }

    private void Open()
    {
        var info = new GachaShopDialogInfo
        {
            Id = DialogIds.GachaShopDialog,
            Position = GachaArt.Placement,
            gachaEventInfo = GachaManager.Instance.GachaEventInfo,
            costumeCategorylList = _costumeCategorylList,
            eventBannerImg = _loadedSprite,
            buttonEventHandler = OnButtonEventHandler,
        };
        if (_manager!.Open(info) is not GachaShopDialog dialog)
        {
            return;
        }

        Dialog = dialog;
        _manager.DialogManagerEvent += OnDialogManagerEvent;
    }

    private void OnButtonEventHandler(ButtonData data)
    {
        if (data.Status == ButtonStatus.PRESSED)
        {
            GachaArt.PlayPress();
            return;
        }

        if (data.Status != ButtonStatus.CLICKED)
        {
            return;
        }

        switch (data.Name)
        {
            case GachaShopDialog.GACHA_MULTI_BUTTON:
                Draw(GachaShopPages.MULTI_OFFER);
                break;
            case GachaShopDialog.GACHA_ONCE_BUTTON:
                Draw(GachaShopPages.ONCE_OFFER);
                break;
            case GachaShopDialog.LEFT_BUTTON:
                Dialog?.Prev();
                break;
            case GachaShopDialog.RIGHT_BUTTON:
                Dialog?.Next();
                break;
            case GachaShopDialog.CLOSE_BUTTON:
                _manager?.Close(DialogIds.GachaShopDialog, null);
                break;
            case GachaShopDialog.GACHA_PROBABILITY_BUTTON:
                Presenter?.ExecuteCommand(new CmdShowGachaProbabilityDialog());
                break;
        }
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

    private void OnDialogManagerEvent(DialogManagerData data)
    {
        if (data.Status == DialogStatus.CloseAll || (data.Status == DialogStatus.Close && data.Id == DialogIds.GachaShopDialog))
        {
            Dispose();
        }
        else if (data.Status == DialogStatus.Close && _manager?.GetDialog() == Dialog)
        {
            UpdateCostumeView();
        }
    }

    // A dialog above the shop has closed (a draw's result, the odds): owned markers and the completed stamp may have changed.
    private void UpdateCostumeView()
    {
        if (Dialog is null)
        {
            return;
        }

        _hasCostumeIdList = [.. InventoryManager.Instance.GetHasInventoryCostumeIdList().Union(_mailBoxCostumeIdList)];
        GachaShopPages.MarkOwned(_costumeCategorylList, _hasCostumeIdList);
        Dialog.UpdateHasCostumeIdList(_costumeCategorylList);
        Dialog.UpdateEventCompleted(GachaManager.Instance.GachaEventInfo?.IsEventCompleted == true);
    }

    private void Dispose()
    {
        _manager!.DialogManagerEvent -= OnDialogManagerEvent;
        _serverImageManager?.Dispose();
        _serverImageManager = null;
        Dialog = null;
    }
}
