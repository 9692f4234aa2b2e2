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

    /// <summary>A card is at least this large each way, and its words keep this far inside its upper and lower edges (half as far from its sides), clear of its border.</summary>
    private const float CardSize = 100f;
    private const float CardMargin = 8f;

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

            // A plate or bar (a long thin picture) must show whole as a panel must; an icon may be cut, as a
            // spot at the edge of a map is, and a large picture is the background that frames the screen.
            if (piece.Kind is LayoutPieceKind.Picture or LayoutPieceKind.Gauge || (piece.Kind == LayoutPieceKind.Icon && IsIcon(piece.Box)) || IsHidden(piece))
            {
                continue;
            }

            if (!piece.Allows.HasFlag(LayoutAllowance.Cut) && (Cut(piece) ?? RunsOff(piece, byNode) ?? Hangs(piece, pieces)) is { } cut)
            {
                yield return new LayoutFault(ProblemKind.LayoutCut, piece.Node.Path, cut);
            }

            if (piece.Kind == LayoutPieceKind.Text && !piece.Allows.HasFlag(LayoutAllowance.Overlap) && (Overlap(pieces, i) ?? Crowds(piece, pieces, byNode)) is { } overlap)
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
        // From the innermost clip out: what a list lets run past its ends is judged, further out, only
        // for the part of it that the list shows.
        for (var i = piece.Clips.Length - 1; i >= 0; i--)
        {
            var clip = piece.Clips[i];

            // Rows run past a list's ends to show that it goes on; but a word cut sideways reads as
            // another word ("Sch" for "School"), so text in a strip that pages sideways must not be cut.
            var scrolls = text ? clip.Scrolls & ScrollAxes.Vertical : clip.Scrolls;
            if (Past(rect, clip.Rect, slack, scrolls) is { } past)
            {
                var where = clip.Owner is null ? "the screen" : $"'{clip.Owner.Path}'";
                return $"{piece.Name} is cut off {past.Pixels:0} px past the {past.Edge} edge of {where}";
            }

            if (scrolls.HasFlag(ScrollAxes.Horizontal))
            {
                rect = new SKRect(Math.Max(rect.Left, clip.Rect.Left), rect.Top, Math.Min(rect.Right, clip.Rect.Right), rect.Bottom);
            }

            if (scrolls.HasFlag(ScrollAxes.Vertical))
            {
                rect = new SKRect(rect.Left, Math.Max(rect.Top, clip.Rect.Top), rect.Right, Math.Min(rect.Bottom, clip.Rect.Bottom));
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

    /// <summary>
    /// Why a wide button hangs over the edge of the panel it is set on, or null. A small round one on a corner, a close button, is meant to.
    /// </summary>
    private static string? Hangs(LayoutPiece piece, IReadOnlyList<LayoutPiece> pieces)
    {
        if (piece.Kind != LayoutPieceKind.Button || IsIcon(piece.Box) || piece.Node.Parent is not { } parent)
        {
            return null;
        }

        // The panel is the first picture drawn under the same object behind the button's middle: the
        // paper, not a portrait or a card laid on it.
        var box = piece.Shown(piece.Solid);
        var middle = new SKPoint(box.MidX, box.MidY);
        for (var i = 0; i < piece.Order; i++)
        {
            var panel = pieces[i];
            if (panel.Node.Parent != parent || panel.Kind is LayoutPieceKind.Text or LayoutPieceKind.Button or LayoutPieceKind.Gauge
                || panel.Box.Width < piece.Box.Width || panel.Box.Height < piece.Box.Height || !panel.Box.Contains(middle))
            {
                continue;
            }

            return Past(box, panel.Solid, PictureSlack, 0) is { } past
                ? $"{piece.Name} hangs {past.Pixels:0} px past the {past.Edge} edge of '{panel.Node.Path}'"
                : null;
        }

        return null;
    }

    /// <summary>
    /// Why a text written on a card (a picture drawn just before it under the same object, large enough
    /// to frame it) comes so near the card's edge that it sits on the card's border, or null.
    /// </summary>
    private static string? Crowds(LayoutPiece piece, IReadOnlyList<LayoutPiece> pieces, Dictionary<Node, LayoutPiece> byNode)
    {
        if (piece.Kind != LayoutPieceKind.Text || piece.Node.Parent is not { } parent)
        {
            return null;
        }

        var ink = piece.Shown(Ink(piece.Extent));
        for (var i = piece.Order - 1; i >= 0; i--)
        {
            var card = pieces[i];
            if (card.Node.Parent != parent || card.Kind is LayoutPieceKind.Text or LayoutPieceKind.Button or LayoutPieceKind.Gauge || card.Solid.Width < CardSize || card.Solid.Height < CardSize || !Holds(card.Solid, ink))
            {
                continue;
            }

            // A text on a plate or ribbon of its own, laid over the card, is on that instead.
            if (Beneath(piece, byNode) is { } own && own.Order > card.Order)
            {
                return null;
            }

            // Across, the letters' own side bearings already stand clear of the edge.
            var inside = new SKRect(card.Solid.Left + (CardMargin / 2), card.Solid.Top + CardMargin, card.Solid.Right - (CardMargin / 2), card.Solid.Bottom - CardMargin);
            return Past(ink, inside, 0, 0) is { } past
                ? $"{piece.Name} lies on the border of '{card.Node.Path}', {past.Pixels:0} px too near its {past.Edge} edge"
                : null;
        }

        return null;
    }

    /// <summary>The nearest picture above the piece in the tree: what a text is written on.</summary>
    private static LayoutPiece? Beneath(LayoutPiece piece, Dictionary<Node, LayoutPiece> byNode)
    {
        for (var up = piece.Node.Parent; up is not null; up = up.Parent)
        {
            if (byNode.TryGetValue(up, out var picture) && picture.Kind is not (LayoutPieceKind.Text or LayoutPieceKind.Gauge))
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
    private static string? Overlap(IReadOnlyList<LayoutPiece> pieces, int index)
    {
        var text = pieces[index];
        var ink = Ink(text.Extent);
        for (var j = 0; j < pieces.Count; j++)
        {
            var other = pieces[j];
            if (j == index || other.Allows.HasFlag(LayoutAllowance.Overlap) || IsHidden(other))
            {
                continue;
            }

            var over = other.Kind switch
            {
                // Each pair of texts once.
                LayoutPieceKind.Text => j > index && Meets(text, other.Lines.Select(Ink), other),
                LayoutPieceKind.Icon or LayoutPieceKind.Button when IsIcon(other.Box) => !Holds(other.Box, ink) && Meets(text, [other.Solid == other.Box ? Core(other.Box) : other.Solid], other),

                // A wide button drawn later over part of a text hides that part; one that hides it
                // whole is a popup's, or the text is its own label.
                // It must keep off the text's whole lines, for over their upper part it reads as laid on the words.
                LayoutPieceKind.Button => j > index && !text.IsWithin(other.Node) && !Holds(other.Solid, ink) && Meets(text, [other.Solid], other, wholeLines: true),
                _ => false,
            };
            // A frame or a sheen of glass drawn between a text and a wide button over it hides nothing.
            var passesHollow = other.Kind == LayoutPieceKind.Button && !IsIcon(other.Box) && j > index;
            if (over && !Covered(pieces, other, text) && !Covered(pieces, text, other, passesHollow))
            {
                var under = other.Extent;
                var lies = other.Kind == LayoutPieceKind.Button && !IsIcon(other.Box) ? "lies partly under" : "lies over";
                return $"{text.Name} at ({ink.Left:0}, {ink.Top:0}) {lies} {other.Name} at ({under.Left:0}, {under.Top:0}), '{other.Node.Path}'";
            }
        }

        return null;
    }

    /// <summary>A small picture of about even sides; a long thin one (a gauge, a rule) carries its text on purpose.</summary>
    private static bool IsIcon(SKRect box) =>
        box.Width <= LayoutCheck.IconSize && box.Height <= LayoutCheck.IconSize && Math.Max(box.Width, box.Height) <= 3f * Math.Min(box.Width, box.Height);

    /// <summary>
    /// Whether <paramref name="below"/> is covered where <paramref name="above"/> lies: a picture that holds
    /// all of <paramref name="above"/> (its button, card, plate or the popup it is on) is drawn between them.
    /// </summary>
    private static bool Covered(IReadOnlyList<LayoutPiece> pieces, LayoutPiece below, LayoutPiece above, bool passesHollow = false)
    {
        var extent = above.Kind == LayoutPieceKind.Text ? Ink(above.Extent) : above.Box;
        for (var i = below.Order + 1; i < above.Order; i++)
        {
            var picture = pieces[i];
            if (picture.Kind is not (LayoutPieceKind.Text or LayoutPieceKind.Gauge) && !(passesHollow && picture.Hollow)
                && Holds(picture.Box, extent) && !below.IsWithin(picture.Node))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Meets(LayoutPiece text, IEnumerable<SKRect> rects, LayoutPiece other, bool wholeLines = false)
    {
        foreach (var line in text.Lines)
        {
            var ink = text.Shown(wholeLines ? line : Ink(line));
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

    /// <summary>An icon's picture, less the clear margin that most icons have round them, while its own solid part is not known.</summary>
    private static SKRect Core(SKRect box)
    {
        var x = box.Width * 0.06f;
        var y = box.Height * 0.06f;
        return new SKRect(box.Left + x, box.Top + y, box.Right - x, box.Bottom - y);
    }

    /// <summary>Whether a picture holds the text wholly: a label on a badge or a small button.</summary>
    private static bool Holds(SKRect picture, SKRect text) =>
        text.Left >= picture.Left - Touch && text.Right <= picture.Right + Touch && text.Top >= picture.Top - Touch && text.Bottom <= picture.Bottom + Touch;
}
