using System.Numerics;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.HeroineStatus.Widgets;

/// <summary>
/// A vertical recycling list of the heroine status screens' cells (costumes, presents, event rows).
/// Its cells report "ATTACH_ITEM", "DETACH_ITEM" and their touches to the list's one handler, with
/// their index and object, so the host fills them as they come into view.
/// </summary>
public sealed class HeroineStatusList : View
{
    public const string ATTACH_ITEM = "ATTACH_ITEM";
    public const string DETACH_ITEM = "DETACH_ITEM";
    public const float Spacing = 5f;

    private RecyclingList? _list;

    public Action<string, int, Node>? EventCallBack { get; private set; }

    public int Count => _list?.Count ?? 0;

    /// <summary>Builds the list of <paramref name="count"/> cells made by <paramref name="make"/>, each <paramref name="cellHeight"/> tall (or as <paramref name="heightOf"/> says).</summary>
    public HeroineStatusList Create<T>(Vector2 size, int count, Func<Node, T> make, Action<string, int, Node> eventCallBack, float cellHeight, Func<int, float>? heightOf = null)
        where T : HeroineListItem
    {
        EventCallBack = eventCallBack;
        _list = RecyclingList.Create(Node, "ListContent", size);
        _list.Spacing = Spacing;
        _list.FixedSize(cellHeight);
        if (heightOf is not null)
        {
            _list.Sizes(heightOf);
        }

        BaseListItem.Attach(_list, parent =>
        {
            var cell = make(parent);
            cell.List = this;
            return cell;
        }).Reload(count);
        return this;
    }

    /// <summary>A new number of cells; the cells in view are filled again from the data.</summary>
    public void Refresh(int count) => _list?.Reload(count);

    /// <summary>The cell showing an index, or null when it is out of view.</summary>
    public T? GetItem<T>(int index)
        where T : HeroineListItem => _list?.CellAt(index)?.GetComponent<T>();

    public Node? ListNode => _list?.Node;

    protected override void OnDispose() => EventCallBack = null;
}
