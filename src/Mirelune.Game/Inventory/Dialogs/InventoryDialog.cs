/*
 * Shows the shelves of an InventoryDialogInfo as rows of a RecyclingList. OnCreate gives the list
 * a height function and a row factory, then loads it; each row fills itself through the info's
 * FillRow when it is attached. Clicks go to the info's callbacks, so the dialog holds no inventory
 * logic. After the inventory changes, RefreshItems reloads from the top and RefreshCategory
 * reloads at the current scroll position.
 */
using System.Numerics;
using Mirelune.Engine.UI;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Inventory.Dialogs;

/// <summary>Everything the player holds: a scrolling list of shelves, each with its slots, and a close button.</summary>
public sealed class InventoryDialog : Dialog
{
    public const string ID_BTN_CLOSE = "closeBtn";
    public const string LIST = "InventoryList";
    public static readonly Vector2 ListSize = new(650, 980);

    private InventoryDialogInfo _info = new();
    private RecyclingList? _list;

    public RecyclingList? List => _list;

    /// <summary>
    /// The answer is true only while the global loading view is showing.
    /// </summary>
    public override bool OnBackPressed() => GlobalLoadingView.Instance.isShow;

    public override void PlayBGM()
    {
        if (!string.IsNullOrEmpty(_info.BgmId))
        {
            SoundManager.Instance.PlayBgm(AssetPath.ID_ASSET_BUNDLE_BGM, AssetPath.GetSoundPath("bgm", _info.BgmId) ?? "", _info.BgmId, true, true, true);
        }
    }

    public override void StopBGM()
    {
        if (!string.IsNullOrEmpty(_info.BgmId))
        {
            SoundManager.Instance.StopBgm(true);
        }
    }

    /// <summary>Refills the whole list from its first shelf.</summary>
    public void RefreshItems()
    {
        _list?.Reload(_info.categories.Count);
        _list?.ScrollTo(0);
    }

    /// <summary>Rebuilds the slots of the shelves of a category in view, resizing the list for a shelf that grew or shrank.</summary>
    public void RefreshCategory(string? category)
    {
        // The category only decides whether to refresh at all: the reload below covers the whole
        // list, not a single shelf.
        if (string.IsNullOrEmpty(category) || _list is null)
        {
            return;
        }

        // Read before the reload and written back after it, so the player stays at the same place
        // in the list.
        var offset = _list.Scroll.Offset;
        _list.Reload(_info.categories.Count);
        _list.Scroll.Offset = offset;
    }

    protected override void OnCreate(DialogInfo info)
    {
        _info = info as InventoryDialogInfo ?? throw new ArgumentException("The inventory dialog opens with an InventoryDialogInfo.", nameof(info));
        var root = GetParent()!;
        var panel = InventoryArt.Panel(root, new(700, 1180), Texts.Get("inventory"), 530);
        panel.LocalPosition = new Vector3(0, -20, 0);
        _list = RecyclingList.Create(panel, LIST, ListSize);
        _list.Node.LocalPosition = new Vector3(0, -30, 0);
        // Heights are asked for by row index and have to agree with the slots FillRow creates.
        // Without a slotCount each row gets the height of one line of five.
        _list.Sizes(index => InventoryCategoryItem.HeightFor(_info.slotCount?.Invoke(index) ?? InventoryCategoryItem.PerLine));
        BaseListItem.Attach(_list, parent =>
        {
            // The callbacks are set as soon as the row is made, because a row attached without
            // Fill would stay empty.
            var row = InventoryCategoryItem.Make(parent);
            row.Actions = _info.Shelf;
            row.Fill = _info.FillRow;
            return row;
        }).Reload(_info.categories.Count);
        panel.AddButton(ID_BTN_CLOSE, InventoryArt.Closing("close_btn"), at: (305, 545)).OnClick(_info.OnClose);
    }
}
