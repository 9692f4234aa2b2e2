using System.Numerics;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Shop;

/// <summary>
/// A shop's horizontal row of cards: three fit in view, more scroll by dragging or while an arrow
/// is held. Both ways stop at the row's ends.
/// </summary>
public sealed class ShopRow : View
{
    public const float CellWidth = 216;
    public const float CellSpacing = 10;

    // Less than a pixel from an end counts as there, so a row stopped by the arrow reads as ended.
    private const float EndSlack = 0.5f;
    public static readonly Vector2 Size = new(668, 480);

    private RecyclingList? _list;
    private float _direction;

    public RecyclingList? List => _list;

    public int Count => _list?.Count ?? 0;

    /// <summary>The row is longer than its view, so the arrows and the finger can move it.</summary>
    public bool CanScroll => _list is { } list && list.Scroll.MaxOffset.X > 0;

    /// <summary>Some card lies out of view before the first one shown.</summary>
    public bool HasBefore => CanScroll && _list!.Scroll.Offset.X > EndSlack;

    /// <summary>Some card lies out of view after the last one shown.</summary>
    public bool HasAfter => CanScroll && _list!.Scroll.Offset.X < _list.Scroll.MaxOffset.X - EndSlack;

    public static ShopRow Make<T>(Node parent, string name, (float X, float Y) at, Func<Node, T> cell)
        where T : BaseListItem
    {
        var row = UIExtension.CreateView<ShopRow>(parent, name);
        row.Node.LocalPosition = new Vector3(at.X, at.Y, 0);
        row._list = RecyclingList.Create(row.Node, name + "Content", Size, ScrollAxes.Horizontal);
        row._list.Node.AllowCut("the row scrolls sideways under its arrows, and the card at either end shows cut until it is scrolled to");
        row._list.FixedSize(CellWidth);
        row._list.Spacing = CellSpacing;
        BaseListItem.Attach(row._list, cell).Reload(0);
        return row;
    }

    /// <summary>Takes a new number of cards and starts again from the first.</summary>
    public void SetItemCount(int count)
    {
        StopMove();
        _list?.Reload(count);
        _list?.ScrollTo(0);
    }

    /// <summary>Fills the cards in view again; the count stays.</summary>
    public void RefreshItems() => _list?.Refresh();

    /// <summary>The card showing a row, or null when none does now.</summary>
    public T? GetItem<T>(int index)
        where T : BaseListItem => _list?.CellAt(index)?.GetComponent<T>();

    /// <summary>The content slides right (the earlier cards come in) at <paramref name="speed"/> pixels a second.</summary>
    public void MoveLeft(float speed) => _direction = speed;

    public void MoveRight(float speed) => _direction = -speed;

    public void StopMove() => _direction = 0;

    protected override void OnLateUpdate()
    {
        if (_direction == 0 || _list is not { } list)
        {
            return;
        }

        var seconds = StepClock.StepSeconds;
        list.Scroll.Offset -= new Vector2(_direction * seconds, 0);

        // At the end it was heading for, the row lets go of the arrow, whose button is gone by now.
        if (_direction > 0 ? !HasBefore : !HasAfter)
        {
            StopMove();
        }
    }
}
