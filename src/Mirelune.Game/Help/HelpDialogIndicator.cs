/*
 * Makes one dot per page and swaps a dot's picture between unselected (0) and selected (1); on a
 * turn the dialog unselects the old page's dot before it selects the new one.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Help;

/// <summary>The row of page dots under a help page; the page shown has the blue one.</summary>
public sealed class HelpDialogIndicator : View
{
    public const string DOT = "HelpDialogIndicatorDot";

    private readonly List<ImageView> _dots = [];
    private IReadOnlyList<Sprite> _dotImgs = [];

    public IReadOnlyList<ImageView> Dots => _dots;

    public void Create(IReadOnlyList<Sprite> dotImgs, int count)
    {
        _dotImgs = dotImgs;
        var w = dotImgs.At(0)?.Size.X ?? 0;
        for (var i = 0; i < count; i++)
        {
            // Dots stand 30 apart: with three pages and a dot 15 wide they come to x -30, 0 and
            // 30.
            _dots.Add(Node.AddImage(dotImgs.At(0), ((30 * i) - (15 * count) + w, 0), DOT));
        }
    }

    /// <summary>
    /// An index outside the row changes nothing, as when there are no pages.
    /// </summary>
    public void SetSelect(int index, bool isSelect)
    {
        if (index >= 0 && index < _dots.Count)
        {
            _dots[index].SetImage(_dotImgs.At(isSelect ? 1 : 0));
        }
    }

    protected override void OnDispose()
    {
        foreach (var dot in _dots)
        {
            dot.Node.Destroy();
        }

        _dots.Clear();
    }
}
