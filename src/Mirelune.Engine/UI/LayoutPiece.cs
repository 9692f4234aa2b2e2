using Mirelune.Engine.Scenes;
using SkiaSharp;

namespace Mirelune.Engine.UI;

/// <summary>What a drawn thing is to the layout check.</summary>
internal enum LayoutPieceKind
{
    Text,
    Icon,
    Button,
    Panel,
    Picture,

    /// <summary>A filled picture: a gauge's bar or ring, which shows only in part and carries its reading on purpose.</summary>
    Gauge,
}

/// <summary>A clip over a piece, on the design screen; a scroll viewport lets its content run past it along the axes it can scroll.</summary>
internal readonly record struct LayoutClip(Node? Owner, SKRect Rect, ScrollAxes Scrolls);

/// <summary>
/// One text or picture as the screen shows it, y down on the 720 by 1280 design screen: its box,
/// for a text the boxes of its lines, and the clips above it.
/// </summary>
internal sealed record LayoutPiece(Node Node, LayoutPieceKind Kind, SKRect Box, SKRect[] Lines, LayoutClip[] Clips, LayoutAllowance Allows, string Text)
{
    /// <summary>Where it comes in the canvas's drawing: a later piece is drawn over an earlier one.</summary>
    public int Order { get; init; }

    /// <summary>The part of a picture's box that is solid, less its shadow and clear margin; the box when that is not known.</summary>
    public SKRect Solid { get; init; }

    /// <summary>A picture clear in its middle (a frame, a sheen of glass), which hides nothing beneath it there.</summary>
    public bool Hollow { get; init; }

    /// <summary>The text's ink, or the picture's box.</summary>
    public SKRect Extent
    {
        get
        {
            if (Lines.Length == 0)
            {
                return Box;
            }

            var extent = Lines[0];
            foreach (var line in Lines)
            {
                extent.Union(line);
            }

            return extent;
        }
    }

    /// <summary>What of a rectangle the clips let show, or empty.</summary>
    public SKRect Shown(SKRect rect)
    {
        foreach (var clip in Clips)
        {
            if (!rect.IntersectsWith(clip.Rect))
            {
                return SKRect.Empty;
            }

            rect.Intersect(clip.Rect);
        }

        return rect;
    }

    public bool IsWithin(Node ancestor)
    {
        for (var up = Node; up is not null; up = up.Parent)
        {
            if (up == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    public string Name => Kind == LayoutPieceKind.Text ? $"\"{Text}\"" : $"'{Node.Name}'";
}
