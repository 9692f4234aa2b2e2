/*
 * Draws one line of the receive-all summary and keeps no item data beyond what its views show.
 * Make builds the views; when the list attaches the row to an index, OnAttachItem raises FILL_ITEM
 * through EventCallBack, and the handler answers by calling SetItemInfo. A row can be attached
 * again for another index, so SetItemInfo sets title, count and picture on each call, also for an
 * unknown item.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Quest.Shared;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Mailbox.Dialogs;

/// <summary>One line of the receive-all summary: the item in its frame, its name and the total received.</summary>
public sealed class ReceiveAllListItem : BaseListItem
{
    public const string ITEM = "ReceiveAllListItem";
    public const string FILL_ITEM = "FillReceiveAllListItem";
    public const float ITEM_BG_SIZE = 80;
    public const float ITEM_THUMBNAIL_SIZE = 70;
    public static readonly Vector2 Size = new(540, 88);

    /// <summary>
    /// The three views are set by Make, not by a constructor, so a row has to come from Make before
    /// its getters or setters are used.
    /// </summary>
    private ImageView _thumbnail = null!;
    private TextMeshView _title = null!;
    private TextMeshView _count = null!;

    public Action<string, int, ReceiveAllListItem>? EventCallBack { get; set; }

    public string Title => _title.IsVisible() ? _title.GetText() : "";

    /// <summary>
    /// Goes by visibility because SetItemInfo writes the count's text even when it hides the view.
    /// </summary>
    public string CountText => _count.IsVisible() ? _count.GetText() : "";

    public static ReceiveAllListItem Make(Node parent, Sprite? frame)
    {
        var row = UIExtension.CreateView<ReceiveAllListItem>(parent, ITEM);
        row.Node.EnsureRect().SizeDelta = Size;
        var bg = row.Node.AddImage(frame, (-220, 0), ITEM + "ItemBg");
        if (frame is not null)
        {
            // Brings the frame's longer side to 80: a 160 by 120 frame gets scale 0.5 and shows at
            // 80 by 60.
            var scale = ITEM_BG_SIZE / MathF.Max(frame.Size.X, frame.Size.Y);
            bg.Node.LocalScale = new Vector3(scale, scale, 1);
        }

        row._thumbnail = row.Node.AddImage(null, (-220, 0), ITEM + "Thumbnail");
        row._thumbnail.SetVisible(false);
        row._title = row.Node.AddText("", RewardArt.Ink(23, TextAlign.Left, (20, 0, 340, 30)), name: ITEM + "TitleTxt");
        row._count = row.Node.AddText("", RewardArt.Ink(25, TextAlign.Right, (190, 0, 120, 30), bold: true, rich: true), name: ITEM + "CountTxt");
        row.isCreate = true;
        return row;
    }

    /// <summary>Shows an item and its total; with no catalogue entry the line stays empty.</summary>
    public void SetItemInfo(int itemId, int count)
    {
        var info = AllItemsData.Instance.GetItemInfo(itemId);
        _title.SetVisible(!string.IsNullOrEmpty(info?.name));
        _title.SetText(info is null ? "" : ItemFormatHelper.GetMailboxItemName(info));
        // A count of 1 is shown here, while the single receipt's message names the count only from
        // 2 on.
        _count.SetVisible(info is not null && count >= 1);
        _count.SetText("x " + ItemFormatHelper.getItemPrice(count));
        SetThumbnail(info is null ? null : RewardArt.Item(itemId));
    }

    public void SetThumbnail(Sprite? thumbnail)
    {
        _thumbnail.SetImage(thumbnail);
        _thumbnail.SetVisible(thumbnail is not null);
        if (thumbnail is not null)
        {
            // There is no cap at 1, so small pictures grow: 35 by 35 gets scale 2, and 140 by 70
            // gets 0.5.
            var scale = ITEM_THUMBNAIL_SIZE / MathF.Max(thumbnail.Size.X, thumbnail.Size.Y);
            _thumbnail.Node.LocalScale = new Vector3(scale, scale, 1);
        }
    }

    /// <summary>
    /// Does nothing while no callback is set; ReceiveAllItemDialog sets it right after Make, before
    /// it hands the row to the list.
    /// </summary>
    protected override void OnAttachItem(int idx) => EventCallBack?.Invoke(FILL_ITEM, idx, this);

    protected override void OnDetachItem(int idx)
    {
    }
}
