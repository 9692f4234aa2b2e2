using System.Numerics;
using Mirelune.Engine.Scenes;

namespace Mirelune.Engine.UI;

/// <summary>
/// A scrolling list or grid of any length that keeps objects only for the cells in view: cells
/// scrolled out go back to a small pool and come back bound to a new index. Rows may vary in
/// size (a size function per index) or share one; a grid puts several cells on each line.
/// </summary>
public sealed class RecyclingList : Component
{
    private readonly ListLines _lines = new();
    private readonly Dictionary<int, Node> _shown = [];
    private readonly Stack<Node> _pool = new();
    private readonly List<int> _leaving = [];
    private Func<Node, Node>? _create;
    private Action<Node, int>? _bind;
    private Action<Node>? _unbind;
    private Func<int, float>? _sizeOf;
    private float _fixedSize = 100f;
    private int _perLine = 1;

    public ScrollView Scroll { get; private set; } = null!;

    public int Count { get; private set; }

    /// <summary>Cells side by side across the scroll direction: a grid's columns in a vertical list.</summary>
    public int CellsPerLine
    {
        get => _perLine;
        set => _perLine = Math.Max(1, value);
    }

    /// <summary>Design pixels between lines and between the cells of a line.</summary>
    public float Spacing { get; set; }

    /// <summary>Design pixels around all the cells, inside the content.</summary>
    public float Padding { get; set; }

    /// <summary>How many cell objects exist, shown or pooled.</summary>
    public int CellsMade => _shown.Count + _pool.Count;

    public int ShownCount => _shown.Count;

    private bool Vertical => Scroll.Axes == ScrollAxes.Vertical;

    /// <summary>A list of the given size scrolling in one direction, centred on <paramref name="parent"/>.</summary>
    public static RecyclingList Create(Node parent, string name, Vector2 size, ScrollAxes direction = ScrollAxes.Vertical)
    {
        if (direction == ScrollAxes.Both)
        {
            throw new ArgumentException("A recycling list scrolls one way: pass ScrollAxes.Vertical or ScrollAxes.Horizontal.", nameof(direction));
        }

        var scroll = ScrollView.Create(parent, name, size, direction);
        return scroll.Node.AddComponent<RecyclingList>();
    }

    /// <summary>
    /// How a cell is made (under the given content object), how it shows an index and, optionally,
    /// how it lets go of that index when it goes back to the pool. Only the list hands cells back:
    /// a cell merely hidden with the list (or under a dialog over it) stays bound.
    /// </summary>
    public RecyclingList Cells(Func<Node, Node> create, Action<Node, int> bind, Action<Node>? unbind = null)
    {
        _create = create;
        _bind = bind;
        _unbind = unbind;
        return this;
    }

    /// <summary>Every cell is this long along the scroll direction.</summary>
    public RecyclingList FixedSize(float size)
    {
        _fixedSize = size;
        _sizeOf = null;
        return this;
    }

    /// <summary>Each cell's length along the scroll direction, asked once per reload for indexes below the count.</summary>
    public RecyclingList Sizes(Func<int, float> sizeOf)
    {
        _sizeOf = sizeOf;
        return this;
    }

    /// <summary>Takes a new count, re-reads the sizes and binds the cells in view afresh.</summary>
    public void Reload(int count)
    {
        if (_create is null || _bind is null)
        {
            throw new InvalidOperationException($"List '{Node.Path}' has no cells: call Cells(create, bind) before Reload.");
        }

        Count = Math.Max(0, count);
        foreach (var (_, cell) in _shown)
        {
            Release(cell);
        }

        _shown.Clear();
        _lines.Build(Count, _perLine, _fixedSize, _sizeOf, Spacing, Padding);
        var view = Scroll.ViewportSize;
        Scroll.SetContentSize(Vertical ? new Vector2(view.X, _lines.Length) : new Vector2(_lines.Length, view.Y));
        UpdateShown();
    }

    /// <summary>Binds the cells in view again, for data that changed without changing the count.</summary>
    public void Refresh()
    {
        foreach (var (index, cell) in _shown)
        {
            _bind!(cell, index);
        }
    }

    /// <summary>Scrolls so that the cell's line sits at <paramref name="align"/> of the view: 0 at the start, 0.5 centred, 1 at the end.</summary>
    public void ScrollTo(int index, float align = 0f)
    {
        if (Count == 0)
        {
            return;
        }

        var line = Math.Clamp(index, 0, Count - 1) / _perLine;
        var view = Vertical ? Scroll.ViewportSize.Y : Scroll.ViewportSize.X;
        var start = _lines.Start(line);
        var at = start - ((view - (_lines.End(line) - start)) * Math.Clamp(align, 0f, 1f));
        Scroll.Offset = Vertical ? new Vector2(0, at) : new Vector2(at, 0);
    }

    /// <summary>The object showing an index, or null when that index is out of view.</summary>
    public Node? CellAt(int index) => _shown.GetValueOrDefault(index);

    protected internal override void OnCreate()
    {
        Scroll = Node.GetComponent<ScrollView>() ?? throw new InvalidOperationException($"A recycling list needs a scroll view on '{Node.Path}'; make it with RecyclingList.Create.");
        Scroll.PositionChanged += OnScrolled;
    }

    protected internal override void OnDestroy() => Scroll.PositionChanged -= OnScrolled;

    private void OnScrolled(Vector2 position) => UpdateShown();

    private void UpdateShown()
    {
        if (_bind is null)
        {
            return;
        }

        var (first, last) = VisibleCells();
        _leaving.Clear();
        foreach (var (index, _) in _shown)
        {
            if (index < first || index > last)
            {
                _leaving.Add(index);
            }
        }

        foreach (var index in _leaving)
        {
            Release(_shown[index]);
            _shown.Remove(index);
        }

        for (var index = first; index <= last; index++)
        {
            if (!_shown.ContainsKey(index))
            {
                var cell = Take();
                _shown[index] = cell;
                Place(cell, index);
                _bind(cell, index);
            }
        }
    }

    private (int First, int Last) VisibleCells()
    {
        if (Count == 0)
        {
            return (0, -1);
        }

        var offset = Vertical ? Scroll.Offset.Y : Scroll.Offset.X;
        var view = Vertical ? Scroll.ViewportSize.Y : Scroll.ViewportSize.X;
        var firstLine = _lines.LineAt(offset);
        var lastLine = firstLine;
        while (lastLine + 1 < _lines.Count && _lines.Start(lastLine + 1) < offset + view)
        {
            lastLine++;
        }

        return (firstLine * _perLine, Math.Min(Count - 1, ((lastLine + 1) * _perLine) - 1));
    }

    private void Place(Node cell, int index)
    {
        var line = index / _perLine;
        var slot = index % _perLine;
        var view = Scroll.ViewportSize;
        var across = ((Vertical ? view.X : view.Y) - (2 * Padding) - (Spacing * (_perLine - 1))) / _perLine;
        var along = _sizeOf?.Invoke(index) ?? _fixedSize;
        var start = _lines.Start(line);
        var side = Padding + (slot * (across + Spacing));
        var rect = cell.EnsureRect();
        rect.SizeDelta = Vertical ? new Vector2(across, along) : new Vector2(along, across);
        cell.LocalPosition = Vertical ? new Vector3(side, -start, 0) : new Vector3(start, -side, 0);
    }

    private Node Take()
    {
        if (_pool.TryPop(out var cell))
        {
            cell.SetActive(true);
            return cell;
        }

        cell = _create!(Scroll.Content);
        if (cell.Parent != Scroll.Content)
        {
            cell.SetParent(Scroll.Content);
        }

        var rect = cell.EnsureRect();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0, 1);
        return cell;
    }

    private void Release(Node cell)
    {
        _unbind?.Invoke(cell);
        cell.SetActive(false);
        _pool.Push(cell);
    }
}
