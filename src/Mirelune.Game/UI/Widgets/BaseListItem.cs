using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Views;

namespace Mirelune.Game.UI.Widgets;

/// <summary>
/// The base of every cell of a recycling list: the list binds a cell to a position (again and
/// again as the player scrolls) and takes it back into its pool; a cell class fills itself from
/// the data at the position and lets go of it again.
/// </summary>
public abstract class BaseListItem : View
{
    private bool _bound;

    /// <summary>The list position the cell shows now.</summary>
    public int Index { get; private set; }

    /// <summary>Set by a cell class once it has built its child views.</summary>
    public bool isCreate { get; protected set; }

    public int GetIndex() => Index;

    /// <summary>Binds the cell to a position; a bound cell may be bound anew without being returned.</summary>
    public void ScrollCellIndex(int idx)
    {
        Index = idx;
        _bound = true;
        OnAttachItem(idx);
    }

    /// <summary>
    /// The list took the cell back; it lets go of the position it showed. Hiding the list, or a
    /// dialog hiding the one below it, is not a return: the cell keeps its binding for when it shows again.
    /// </summary>
    public void ScrollCellReturn()
    {
        if (_bound)
        {
            _bound = false;
            OnDetachItem(Index);
        }
    }

    /// <summary>Fills a list with cells of <typeparamref name="T"/>, made by <paramref name="create"/>, bound and returned as it scrolls.</summary>
    public static RecyclingList Attach<T>(RecyclingList list, Func<Mirelune.Engine.Scenes.Node, T> create)
        where T : BaseListItem => list.Cells(
            parent => create(parent).Node,
            (cell, index) => cell.GetComponent<T>()?.ScrollCellIndex(index),
            static cell => cell.GetComponent<T>()?.ScrollCellReturn());

    protected abstract void OnAttachItem(int idx);

    protected abstract void OnDetachItem(int idx);
}
