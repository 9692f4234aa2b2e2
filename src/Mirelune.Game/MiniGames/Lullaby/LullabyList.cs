using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.MiniGames.Lullaby;

/// <summary>
/// The song list: a recycling list of rows "n. title"; a selected row grows and shows its coupon
/// and ruby buttons. Rows report their touches to the one handler the list was made with.
/// </summary>
public sealed class LullabyList : View
{
    public const string CONTENT_NANE = "ListContent";
    public const string FILL_ITEM = "FILL_ITEM";
    public const float Spacing = 5;

    private RecyclingList? _list;
    private Func<int, bool> _isSelected = static _ => false;

    public ListItemEventHandler? EventCallBack { get; private set; }

    public int Count => _list?.Count ?? 0;

    public LullabyList Create(LullabyListInfo info, ListItemEventHandler handler, Func<int, bool> isSelected)
    {
        ArgumentNullException.ThrowIfNull(info);
        EventCallBack = handler;
        _isSelected = isSelected;
        _list = RecyclingList.Create(Node, CONTENT_NANE, info.size);
        _list.Spacing = Spacing;
        _list.Sizes(i => _isSelected(i) ? LullabyListItem.SELECTED_HEIGHT : LullabyListItem.HEIGHT);
        BaseListItem.Attach(_list, parent => LullabyListItem.Make(parent, info.art, this)).Reload(info.Count);
        return this;
    }

    /// <summary>Lays the rows out again after one grew or shrank; every row in view is filled anew.</summary>
    public void Relayout()
    {
        if (_list is { } list)
        {
            var offset = list.Scroll.Offset;
            list.Reload(list.Count);
            list.Scroll.Offset = offset;
        }
    }

    /// <summary>Scrolls until the row is in view.</summary>
    public void ScrollToCell(int index) => _list?.ScrollTo(index);

    public LullabyListItem? GetItem(int index) => _list?.CellAt(index)?.GetComponent<LullabyListItem>();

    protected override void OnDispose() => EventCallBack = null;
}

/// <summary>The row events: type, row index, the name of what was touched, and the row's object.</summary>
public delegate void ListItemEventHandler(string type, int index, string tag, Node item);

/// <summary>How the song list is made: its size, the row pictures and the number of rows.</summary>
public sealed record LullabyListInfo(Vector2 size, LullabyRowArt art, int Count);

/// <summary>The row pictures: plain and selected backgrounds; the coupon button greyed, normal and pressed; the ruby button normal and pressed.</summary>
public sealed record LullabyRowArt(IReadOnlyList<Sprite> listItemImgPack, IReadOnlyList<Sprite> couponBtnImgPack, IReadOnlyList<Sprite> rubyBtnImgPack);
