using System.Globalization;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.BoardGame.Dialogs;

/// <summary>One prize of a reward list: the item, its picture and how many were won.</summary>
public sealed record ViewingItemInfo(int itemId, string name, Sprite? sprite, int count);

/// <summary>What the end dialog shows: the prizes in the order of their first win, and the chest and coupon counts.</summary>
public sealed record BoardGameEndDialogInfo : DialogInfo
{
    public Sprite? bg { get; init; }

    public Sprite? title { get; init; }

    public Sprite? itemFrame { get; init; }

    public Sprite? itemBox { get; init; }

    public Sprite? lullaby { get; init; }

    public IReadOnlyList<Sprite> okBtn { get; init; } = [];

    public IReadOnlyList<ViewingItemInfo> items { get; init; } = [];

    public int itemCount { get; init; }

    public int couponCount { get; init; }

    /// <summary>OK clicked: the day goes on.</summary>
    public Action OnOk { get; init; } = static () => { };
}

/// <summary>The spoils of a board game: every prize drawn from the item boxes in a grid, the chests and the coupons.</summary>
public sealed class BoardGameEndDialog : Dialog
{
    public const string BG = "BoardGameEndBg";
    public const string TITLE = "BoardGameEndTitle";
    public const string TITLE_END = "BoardGameEndTitleEnd";
    public const string ITEM_BOX = "BoardGameEndItemBox";
    public const string ITEM_BOX_COUNT_TEXT = "BoardGameEndItemBoxCountText";
    public const string LULLABY = "BoardGameEndLullaby";
    public const string LULLABY_COUNT_TEXT = "BoardGameEndLullabyCountText";
    public const string LULLABY_TEXT = "BoardGameEndLullabyText";
    public const string LIST = "BoardGameEndList";
    public const string LIST_EMPTY = "BoardGameEndListEmpty";
    public const string BTN_OK = "BoardGameEndOk";

    private BoardGameEndDialogInfo _info = new();
    private UIButton? _ok;
    private TextMeshView? _itemCountText;
    private TextMeshView? _lullabyCountText;

    public RecyclingList? List { get; private set; }

    public string ItemCountText => _itemCountText?.GetText() ?? "";

    public string LullabyCountText => _lullabyCountText?.GetText() ?? "";

    public void SetItemCount(int count) => _itemCountText?.SetText("x " + count.ToString(CultureInfo.InvariantCulture));

    public void SetLullabyCount(int count) => _lullabyCountText?.SetText("x " + count.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// A prize's line: the name, then its count in gold. Names are the same English words in every
    /// locale, so none is cut at its spaces; the cell wraps a long one.
    /// </summary>
    public static string CellText(ViewingItemInfo v) => v.name + "\n<color=#E8A317><b>x " + v.count.ToString(CultureInfo.InvariantCulture) + "</b></color>";

    /// <summary>The end music plays once and runs on into the next scene.</summary>
    public override void PlayBGM()
    {
        if (GetDialogInfo()?.BgmId is { Length: > 0 } id)
        {
            BoardArt.PlayBgm(id, loop: false);
        }
    }

    protected override void OnCreate(DialogInfo info)
    {
        _info = info as BoardGameEndDialogInfo ?? throw new ArgumentException("The end dialog opens with a BoardGameEndDialogInfo.", nameof(info));
        var root = GetParent()!;
        root.AddImage(_info.bg, name: BG);
        root.AddImage(_info.title, (0, 450), TITLE);
        // The text table's "end" is the button that closes the game; the spoils' heading has a key of its own.
        root.AddText(Texts.Get("boardgame_end"), BoardArt.Glow(80, BoardArt.Rose, TextAlign.Center, TextMeshViewInfo.Rect(0, 350, 360, 100)), name: TITLE_END);
        _ok = root.AddButton(BTN_OK, BoardArt.Button(_info.okBtn, 1, 2).Pressing(UISound.Button), (0, -520)).OnClick(_info.OnOk);

        List = RecyclingList.Create(root, LIST, new(560, 364));
        List.Node.LocalPosition = new(0, 100, 0);
        List.CellsPerLine = 4;
        List.FixedSize(182);
        List.Cells(MakeCell, BindCell).Reload(_info.items.Count);
        if (_info.items.Count == 0)
        {
            // A night without an item box says so, rather than leaving its prize grid blank.
            root.AddText(Texts.Get("boardgame_end_no_items"), new TextMeshViewInfo(26, UIHelper.TEXT_COLOR_INK, TextAlign.Center, TextMeshViewInfo.Rect(0, 100, 520, 120), bold: true, wordWrap: true), name: LIST_EMPTY);
        }

        root.AddImage(_info.itemBox, (-120, -180), ITEM_BOX);
        _itemCountText = root.AddText("", Count((60, -180)), name: ITEM_BOX_COUNT_TEXT);
        root.AddImage(_info.lullaby, (-120, -305), LULLABY);
        _lullabyCountText = root.AddText("", Count((60, -305)), name: LULLABY_COUNT_TEXT);
        root.AddText(Texts.Get("lullabyCoupon"), BoardArt.Ink(24, TextAlign.Center, TextMeshViewInfo.Rect(-120, -370, 300, 40), bold: true), name: LULLABY_TEXT);
        SetItemCount(_info.itemCount);
        SetLullabyCount(_info.couponCount);
    }

    /// <summary>Space or Enter takes OK, the dialog's one button, as a click does.</summary>
    public override bool OnAdvancePressed()
    {
        if (_ok is null)
        {
            return false;
        }

        _ok.Tap();
        return true;
    }

    private static TextMeshViewInfo Count((float X, float Y) at) => BoardArt.Ink(35, TextAlign.Left, TextMeshViewInfo.Rect(at.X, at.Y, 200, 60), bold: true);

    private Mirelune.Engine.Scenes.Node MakeCell(Mirelune.Engine.Scenes.Node parent)
    {
        var cell = UIExtension.CreateView<SmallItemView>(parent, "EndGridListItem");
        cell.Node.EnsureRect().SizeDelta = new(140, 182);
        cell.SetFrame(_info.itemFrame);
        return cell.Node;
    }

    private void BindCell(Mirelune.Engine.Scenes.Node cell, int index)
    {
        if (_info.items.ElementAtOrDefault(index) is { } v)
        {
            cell.GetComponent<SmallItemView>()?.Setitem(v.sprite, CellText(v));
        }
    }
}
