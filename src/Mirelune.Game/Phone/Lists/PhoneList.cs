using System.Numerics;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Phone.Lists;

/// <summary>
/// A clipped, recycling list of the phone's cells that scrolls only when it holds more than
/// three; every cell's fill requests and touches reach <see cref="CellEvent"/>.
/// </summary>
public sealed class PhoneList : View
{
    public const int SCROLL_FROM = 4;

    private RecyclingList? _list;

    public event Action<string, int, PhoneListCell>? CellEvent;

    public RecyclingList? List => _list;

    public int Count => _list?.Count ?? 0;

    public static PhoneList Create<T>(Node parent, string name, Vector2 size, float cellHeight, Func<Node, T> make)
        where T : PhoneListCell
    {
        var view = UIExtension.CreateView<PhoneList>(parent, name);
        var list = RecyclingList.Create(view.Node, name + "Scroll", size);
        list.FixedSize(cellHeight);
        BaseListItem.Attach(list, content =>
        {
            var cell = make(content);
            cell.EventCallBack = (type, index, c) => view.CellEvent?.Invoke(type, index, c);
            return cell;
        });
        view._list = list;
        view.SetItemCount(0);
        return view;
    }

    /// <summary>Shows <paramref name="count"/> cells, refilled from the first.</summary>
    public void SetItemCount(int count)
    {
        if (_list is null)
        {
            return;
        }

        _list.Reload(count);
        _list.Scroll.Enabled = count >= SCROLL_FROM;
    }

    public void ScrollToCell(int index) => _list?.ScrollTo(index);

    protected override void OnDispose() => CellEvent = null;
}
