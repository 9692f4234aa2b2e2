/*
 * Draws a rectangle's border from four stretched images, so its size and thickness can be set
 * apart. Create makes the children, and SetSize then lays them out through Place, relying on their
 * order in the list.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Views;

namespace Mirelune.Game.UI.Widgets;

/// <summary>A rectangle outline of four lines centred on the view, each covering one corner (the calendar's chosen day).</summary>
public sealed class RectOutLine : View
{
    public const string LINE = nameof(RectOutLine);

    private readonly List<Image> _lines = [];

    public IReadOnlyList<Image> Lines => _lines;

    public void Create(Sprite s)
    {
        for (var i = 0; i < 4; i++)
        {
            var node = Node.CreateChild(LINE);
            // The pivot is the top left corner, so the position Place sets is that corner.
            node.EnsureRect().Pivot = new Vector2(0, 1);
            var image = node.AddComponent<Image>();
            image.AutoSize = false;
            image.Mode = ImageMode.Sliced;
            image.RaycastTarget = false;
            image.Sprite = s;
            _lines.Add(image);
        }
    }

    public void SetSize(Vector2 size, float thickness)
    {
        if (_lines.Count < 4)
        {
            return;
        }

        // Each line stops one thickness short of a corner its neighbour covers: at 100 by 60 and
        // thickness 4, the top spans -50 to 46 and the right side 46 to 50.
        var (w, h, t) = (size.X, size.Y, thickness);
        Place(0, -w / 2, h / 2, w - t, t);
        Place(1, (w / 2) - t, h / 2, t, h - t);
        Place(2, (-w / 2) + t, (-h / 2) + t, w - t, t);
        Place(3, -w / 2, (h / 2) - t, t, h - t);
    }

    protected override void OnDispose() => _lines.Clear();

    private void Place(int line, float x, float y, float width, float height)
    {
        var node = _lines[line].Node;
        node.LocalPosition = new Vector3(x, y, 0);
        node.EnsureRect().SizeDelta = new Vector2(width, height);
    }
}
