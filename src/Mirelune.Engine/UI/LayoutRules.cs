using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Scenes;
using SkiaSharp;

namespace Mirelune.Engine.UI;

internal readonly record struct LayoutFault(ProblemKind Kind, string Subject, string Detail);

/// <summary>The rules the layout check holds one canvas's pieces to.</summary>
internal static class LayoutRules
{
    /// <summary>How far text may go past an edge before it shows: antialiasing, rounding.</summary>
    private const float TextSlack = 1.5f;

    /// <summary>Pictures carry soft shadows and clear margins at their edges.</summary>
    private const float PictureSlack = 4f;

    /// <summary>Two things that share less than this each way only touch.</summary>
    private const float Touch = 2f;

    public static IEnumerable<LayoutFault> Faults(IReadOnlyList<LayoutPiece> pieces)
    {
        var byNode = new Dictionary<Node, LayoutPiece>();
        foreach (var piece in pieces)
        {
            byNode.TryAdd(piece.Node, piece);
        }

        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            if (piece.Kind is LayoutPieceKind.Icon or LayoutPieceKind.Picture || IsHidden(piece))
            {
                continue;
            }

            if (!piece.Allows.HasFlag(LayoutAllowance.Cut) && (Cut(piece) ?? RunsOff(piece, byNode)) is { } cut)
            {
                yield return new LayoutFault(ProblemKind.LayoutCut, piece.Node.Path, cut);
            }

            if (piece.Kind == LayoutPieceKind.Text && !piece.Allows.HasFlag(LayoutAllowance.Overlap) && Overlap(pieces, i, byNode) is { } overlap)
            {
                yield return new LayoutFault(ProblemKind.LayoutOverlap, piece.Node.Path, overlap);
            }
        }
    }

    /// <summary>The part of a line of text that holds ink: the line box less most of its leading.</summary>
    internal static SKRect Ink(SKRect line)
    {
        var trim = line.Height * 0.18f;
        return new SKRect(line.Left, line.Top + trim, line.Right, line.Bottom - trim);
    }

    private static bool IsHidden(LayoutPiece piece)
    {
        var shown = piece.Shown(piece.Extent);
        return shown.Width < 1f || shown.Height < 1f;
    }

    /// <summary>Why a clip above the piece cuts it, or null.</summary>
    private static string? Cut(LayoutPiece piece)
    {
        var text = piece.Kind == LayoutPieceKind.Text;
        var rect = text ? Ink(piece.Extent) : piece.Box;
        var slack = text ? TextSlack : PictureSlack;
        foreach (var clip in piece.Clips)
        {
            // Rows run past a list's ends to show that it goes on; but a word cut sideways reads as
            // another word ("Sch" for "School"), so text in a strip that pages sideways must not be cut.
            var where = clip.Owner is null ? "the screen" : $"'{clip.Owner.Path}'";
            var scrolls = text ? clip.Scrolls & ScrollAxes.Vertical : clip.Scrolls;
            if (Past(rect, clip.Rect, slack, scrolls) is { } past)
            {
                return $"{piece.Name} is cut off {past.Pixels:0} px past the {past.Edge} edge of {where}";
            }
        }

        return null;
    }

    /// <summary>Why a text runs out of the button or panel that it is written on, or null.</summary>
    private static string? RunsOff(LayoutPiece piece, Dictionary<Node, LayoutPiece> byNode)
    {
        if (piece.Kind != LayoutPieceKind.Text || Beneath(piece, byNode) is not { Kind: LayoutPieceKind.Button or LayoutPieceKind.Panel } holder)
        {
            return null;
        }

        var ink = piece.Shown(Ink(piece.Extent));
        if (!ink.IntersectsWith(holder.Box))
        {
            return null;
        }

        return Past(ink, holder.Box, TextSlack, 0) is { } past
            ? $"{piece.Name} runs {past.Pixels:0} px past the {past.Edge} edge of '{holder.Node.Path}'"
            : null;
    }

    /// <summary>The nearest picture above the piece in the tree: what a text is written on.</summary>
    private static LayoutPiece? Beneath(LayoutPiece piece, Dictionary<Node, LayoutPiece> byNode)
    {
        for (var up = piece.Node.Parent; up is not null; up = up.Parent)
        {
            if (byNode.TryGetValue(up, out var picture) && picture.Kind != LayoutPieceKind.Text)
            {
                return picture;
            }
        }

        return null;
    }

    private static (float Pixels, string Edge)? Past(SKRect rect, SKRect bounds, float slack, ScrollAxes scrolls)
    {
        Span<(float, string, ScrollAxes)> edges =
        [
            (bounds.Left - rect.Left, "left", ScrollAxes.Horizontal),
            (rect.Right - bounds.Right, "right", ScrollAxes.Horizontal),
            (bounds.Top - rect.Top, "top", ScrollAxes.Vertical),
            (rect.Bottom - bounds.Bottom, "bottom", ScrollAxes.Vertical),
        ];
        foreach (var (pixels, edge, axis) in edges)
        {
            // Content that a viewport can scroll runs past it on purpose along that way.
            if (pixels > slack && !scrolls.HasFlag(axis))
            {
                return (pixels, edge);
            }
        }

        return null;
    }

    /// <summary>Why the text at <paramref name="index"/> lies over a neighbour, or null.</summary>
    private static string? Overlap(IReadOnlyList<LayoutPiece> pieces, int index, Dictionary<Node, LayoutPiece> byNode)
    {
        var text = pieces[index];
        var ink = Ink(text.Extent);
        for (var j = 0; j < pieces.Count; j++)
        {
            var other = pieces[j];
            if (j == index || other.Allows.HasFlag(LayoutAllowance.Overlap) || IsHidden(other) || HiddenUnder(other, text, byNode) || HiddenUnder(text, other, byNode))
            {
                continue;
            }

            var over = other.Kind switch
            {
                // Each pair of texts once.
                LayoutPieceKind.Text => j > index && Meets(text, other.Lines.Select(Ink), other),
                LayoutPieceKind.Icon or LayoutPieceKind.Button when IsIcon(other.Box) => !Holds(other.Box, ink) && Meets(text, [Core(other.Box)], other),
                _ => false,
            };
            if (over)
            {
                return $"{text.Name} lies over {other.Name} at '{other.Node.Path}'";
            }
        }

        return null;
    }

    /// <summary>A small picture of about even sides; a long thin one (a gauge, a rule) carries its text on purpose.</summary>
    private static bool IsIcon(SKRect box) =>
        box.Width <= LayoutCheck.IconSize && box.Height <= LayoutCheck.IconSize && Math.Max(box.Width, box.Height) <= 3f * Math.Min(box.Width, box.Height);

    /// <summary>
    /// Whether <paramref name="hidden"/> lies under a picture that <paramref name="piece"/> is wholly drawn on
    /// (its button, plate, card or panel) where the two meet: that picture is drawn after it and over it.
    /// </summary>
    private static bool HiddenUnder(LayoutPiece hidden, LayoutPiece piece, Dictionary<Node, LayoutPiece> byNode)
    {
        var extent = piece.Kind == LayoutPieceKind.Text ? Ink(piece.Extent) : piece.Box;
        for (var up = piece.Node.Parent; up is not null; up = up.Parent)
        {
            if (byNode.TryGetValue(up, out var picture) && picture.Kind != LayoutPieceKind.Text && picture.Order > hidden.Order
                && Holds(picture.Box, extent) && !hidden.IsWithin(up))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Meets(LayoutPiece text, IEnumerable<SKRect> rects, LayoutPiece other)
    {
        foreach (var line in text.Lines)
        {
            var ink = text.Shown(Ink(line));
            foreach (var rect in rects)
            {
                var shown = other.Shown(rect);
                if (ink.IntersectsWith(shown))
                {
                    var both = SKRect.Intersect(ink, shown);
                    if (both.Width > Touch && both.Height > Touch)
                    {
                        return true;
                    }
                }
            }
        }

        return false;
    }

    /// <summary>An icon's picture, less the clear margin that most icons have round them.</summary>
    private static SKRect Core(SKRect box)
    {
        var x = box.Width * 0.12f;
        var y = box.Height * 0.12f;
        return new SKRect(box.Left + x, box.Top + y, box.Right - x, box.Bottom - y);
    }

    /// <summary>Whether a picture holds the text wholly: a label on a badge or a small button.</summary>
    private static bool Holds(SKRect picture, SKRect text) =>
        text.Left >= picture.Left - Touch && text.Right <= picture.Right + Touch && text.Top >= picture.Top - Touch && text.Bottom <= picture.Bottom + Touch;
}
