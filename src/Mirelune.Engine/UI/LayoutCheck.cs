/*
 * Measures what the screen cameras show and hands it to LayoutRules to be judged. Run calls Find,
 * which calls Collect, and then reports each fault to the host's problems; Find alone leaves them
 * unreported. Collect gives each canvas one Walk, which goes down the node tree in drawing order
 * and turns texts and pictures into pieces with boxes in design pixels, y down. Each canvas's list
 * is judged by itself, so things on different canvases are not compared. The rules use a piece's
 * Order as its index in that list, so pieces must only be added at the end.
 */
using System.Numerics;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using SkiaSharp;

namespace Mirelune.Engine.UI;

/// <summary>
/// Looks over every interface the screen cameras show for what a player would see as broken: text,
/// buttons and panels cut off by a clip, a scroll viewport or the screen's edge, and text drawn over
/// another text or an icon. What it finds goes to the host's problems, which the development
/// commands fail on; play never runs it.
/// </summary>
public static class LayoutCheck
{
    /// <summary>A picture no larger than this each way, not nine-sliced, is an icon that text must keep off.</summary>
    internal const float IconSize = 200f;

    /// <summary>
    /// The outermost clip of each piece; it has no owner node, which LayoutRules words as "the
    /// screen".
    /// </summary>
    private static readonly SKRect Screen = new(0, 0, ScreenFit.DesignWidth, ScreenFit.DesignHeight);

    /// <summary>Checks what the screen shows now and reports each fault found; answers how many it found.</summary>
    public static int Run(GameHost host)
    {
        var faults = Find(host);
        foreach (var fault in faults)
        {
            host.Problems.Report(fault.Kind, fault.Subject, fault.Detail);
        }

        return faults.Count;
    }

    /// <summary>The faults of what the screen shows now, without reporting them.</summary>
    public static IReadOnlyList<Problem> Find(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        // Faults is a lazy iterator; spreading it into a list runs the rules here, once, before
        // the caller reports anything.
        return [.. Collect(host).SelectMany(static pieces => LayoutRules.Faults(pieces)).Select(static fault => new Problem(fault.Kind, fault.Subject, fault.Detail))];
    }

    /// <summary>The pieces of each canvas that a screen camera shows, in drawing order.</summary>
    internal static List<List<LayoutPiece>> Collect(GameHost host)
    {
        var cameras = new List<Camera>();
        host.Graphics.ScreenCamerasTopFirst(cameras);
        var canvases = new List<List<LayoutPiece>>();
        // A canvas that several cameras see is walked once, with the transform of the topmost
        // camera that shows it.
        var seen = new HashSet<Canvas>();
        foreach (var camera in cameras)
        {
            if (!camera.IsLive)
            {
                continue;
            }

            // Asking for the design size as the target puts the boxes in the same units as the
            // screen clip and the pixel limits in LayoutRules.
            var toScreen = camera.WorldToTarget(ScreenFit.DesignWidth, ScreenFit.DesignHeight);
            foreach (var item in host.Graphics.ItemsSeenBy(camera))
            {
                // A canvas drawn by its parent is left out here because the walk of the parent
                // reaches it.
                if (item is Canvas { IsDrawnByParent: false } canvas && seen.Add(canvas))
                {
                    var pieces = new List<LayoutPiece>();
                    var walk = new Walk(canvas, toScreen, pieces);
                    walk.Visit(canvas.Node, 1f, 0, [new LayoutClip(null, Screen, 0)]);
                    canvases.Add(pieces);
                }
            }
        }

        return canvases;
    }

    private sealed class Walk(Canvas root, Matrix4x4 toScreen, List<LayoutPiece> pieces)
    {
        /// <summary>
        /// Alpha, allowances and clips are handed down by value, so what a node changes reaches
        /// itself and its descendants but not its siblings.
        /// </summary>
        public void Visit(Node node, float alpha, LayoutAllowance allows, LayoutClip[] clips)
        {
            if (!node.ActiveInHierarchy || node.IsDestroying)
            {
                return;
            }

            // A mask's own clip goes only to its children; the mask's own picture is judged by the
            // clips above it.
            var childClips = clips;
            // This first pass over the components settles alpha, allowances and clips before the
            // second makes any piece, so the order of components on a node does not matter to
            // them.
            foreach (var component in node.Components)
            {
                switch (component)
                {
                    case Canvas { IsDrawnByParent: false } when node != root.Node:
                        // Leaves the whole subtree: such a canvas gets a list of its own from
                        // Collect if a camera sees it.
                        return;
                    case CanvasGroup { IsLive: true } group:
                        alpha *= group.Alpha;
                        break;
                    case DeliberateLayout deliberate:
                        // Allowances only add up on the way down; a descendant cannot take one
                        // back.
                        allows |= deliberate.Allows;
                        break;
                    case RectMask { IsLive: true } or Mask { IsLive: true } when node.Rect is not null:
                        // Makes a new array, since pieces already collected hold the old one. The
                        // innermost clip stays last, which is the end LayoutRules starts from.
                        childClips = [.. childClips, new LayoutClip(node, ScreenBox(node, node.Rect.Local), Scrolls(node))];
                        break;
                }
            }

            // Group alphas multiply, so 0.05 inside 0.1 gives 0.005 and the subtree is skipped as
            // invisible.
            if (alpha <= 0.01f)
            {
                return;
            }

            foreach (var component in node.Components)
            {
                if (component is Graphic { IsLive: true } graphic && Piece(graphic, allows, clips) is { } piece)
                {
                    pieces.Add(piece);
                }
            }

            // Children come after their parent's own graphics, so a later piece in the list is
            // drawn over an earlier one.
            foreach (var child in node.Children)
            {
                Visit(child, alpha, allows, childClips);
            }
        }

        private LayoutPiece? Piece(Graphic graphic, LayoutAllowance allows, LayoutClip[] clips)
        {
            var node = graphic.Node;
            // A graphic with no colour or no area shows nothing; this also keeps Solid from
            // dividing by a zero size.
            if (graphic.Color.Alpha == 0 || node.Rect is not { } rect || rect.Size.X <= 0 || rect.Size.Y <= 0)
            {
                return null;
            }

            var box = ScreenBox(node, rect.Local);
            switch (graphic)
            {
                case Label label when label.Text.Length > 0:
                    var lines = Lines(node, rect, label.Layout);
                    // The count is read before Visit adds the piece, so Order equals its index. A
                    // text whose lines are all blank gives no piece.
                    return lines.Length == 0 ? null : new LayoutPiece(node, LayoutPieceKind.Text, box, lines, clips, allows, label.Layout.VisibleText) { Order = pieces.Count };
                case Image { Sprite: { } sprite, Additive: false } image:
                    // IsHollow may have no answer, and only a definite yes counts as hollow.
                    return new LayoutPiece(node, KindOf(image, box), box, [], clips, allows, "") { Order = pieces.Count, Solid = Solid(image, sprite, box, rect), Hollow = image.Mode != ImageMode.Filled && OpaqueBounds.IsHollow(sprite) == true };
                default:
                    return null;
            }
        }

        /// <summary>The solid part of a picture's box: the clear margin scales with a plain picture and keeps its size on a sliced one.</summary>
        private static SKRect Solid(Image image, Sprite sprite, SKRect box, RectTransform rect)
        {
            if (image.Mode == ImageMode.Filled || OpaqueBounds.Of(sprite) is not { } insets)
            {
                return box;
            }

            // Insets are fractions of the sprite. For a sprite 100 wide with a left inset of 0.1,
            // in a rectangle 400 wide shown at full scale, the margin is 10 pixels when sliced and
            // 40 when plain.
            var (across, down) = image.Mode == ImageMode.Sliced
                ? (sprite.Size.X * box.Width / rect.Size.X, sprite.Size.Y * box.Height / rect.Size.Y)
                : (box.Width, box.Height);
            var solid = new SKRect(box.Left + (insets.Left * across), box.Top + (insets.Top * down), box.Right - (insets.Right * across), box.Bottom - (insets.Bottom * down));
            // Margins that meet or cross in a small box leave nothing solid, so the whole box
            // stands in.
            return solid.Width > 0 && solid.Height > 0 ? solid : box;
        }

        private static LayoutPieceKind KindOf(Image image, SKRect box)
        {
            // Asked before the mode, so a sliced or filled picture that takes clicks is a button,
            // not a panel or a gauge.
            if (image.Node.Components.Any(static c => c is IPointerClickHandler && c.Enabled))
            {
                return LayoutPieceKind.Button;
            }

            if (image.Mode == ImageMode.Filled)
            {
                return LayoutPieceKind.Gauge;
            }

            if (image.Mode == ImageMode.Sliced)
            {
                return LayoutPieceKind.Panel;
            }

            // Only the size counts here: a 200 by 20 bar is still an Icon, and LayoutRules tells
            // it apart later by its proportions.
            return box.Width <= IconSize && box.Height <= IconSize ? LayoutPieceKind.Icon : LayoutPieceKind.Picture;
        }

        /// <summary>The boxes of the text's lines that hold glyphs, trimmed of their trailing space.</summary>
        private SKRect[] Lines(Node node, RectTransform rect, Text.TextLayout layout)
        {
            var (left, bottom, _, height) = rect.Local;
            var top = bottom + height;
            var lines = new List<SKRect>();
            foreach (var line in layout.Lines)
            {
                // A line without glyphs has no first glyph to read below.
                if (line.GlyphCount == 0 || line.Width <= 0)
                {
                    continue;
                }

                var x = layout.Glyphs[line.FirstGlyph].X;
                // Lines are measured down from the top, but local y runs up. With a top of 50, a
                // line at 10 that is 30 high has its lower edge at 50 - 10 - 30 = 10.
                var local = (left + x, top - line.Top - line.Height, line.Width, line.Height);
                lines.Add(ScreenBox(node, local));
            }

            return [.. lines];
        }

        /// <summary>
        /// Gives the axes along which content may run past this viewport without being called cut;
        /// 0 for a plain mask, or for a node that is not its parent's scroll viewport.
        /// </summary>
        private static ScrollAxes Scrolls(Node viewport)
        {
            if (viewport.Parent?.GetComponent<ScrollView>() is not { } scroll || scroll.Viewport != viewport)
            {
                return 0;
            }

            // An axis counts only if there is something to scroll: content 640 high in a viewport
            // of 600 leaves 40 and counts, while an excess of 1 pixel or less does not.
            var more = scroll.ContentSize - scroll.ViewportSize;
            var axes = (ScrollAxes)0;
            if (scroll.Axes.HasFlag(ScrollAxes.Horizontal) && more.X > 1f)
            {
                axes |= ScrollAxes.Horizontal;
            }

            if (scroll.Axes.HasFlag(ScrollAxes.Vertical) && more.Y > 1f)
            {
                axes |= ScrollAxes.Vertical;
            }

            return axes;
        }

        /// <summary>
        /// The upright box around all four corners, since a turned node has its extremes at any of
        /// them: a square of 100 turned by 45 degrees measures about 141 each way. Taking the least
        /// and greatest also keeps top above bottom when the transform flips y.
        /// </summary>
        private SKRect ScreenBox(Node node, (float Left, float Bottom, float Width, float Height) local)
        {
            var toTarget = node.LocalToWorld * toScreen;
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(local.Left, local.Bottom), (local.Left + local.Width, local.Bottom), (local.Left, local.Bottom + local.Height), (local.Left + local.Width, local.Bottom + local.Height)])
            {
                var point = Vector3.Transform(new Vector3(x, y, 0), toTarget);
                min = Vector2.Min(min, new Vector2(point.X, point.Y));
                max = Vector2.Max(max, new Vector2(point.X, point.Y));
            }

            return new SKRect(min.X, min.Y, max.X, max.Y);
        }
    }
}
