/*
 * Walks a canvas's node tree depth first, once to hash what the picture depends on and once to
 * draw it. Both walks skip inactive or dying nodes and stop at a nested canvas that sorts on its
 * own, since that one is drawn separately. DrawTree brackets a node's graphics and children
 * between BeginDraw and EndDraw of its live modifiers, all working on the one shared DrawContext.
 * The two walks must agree on what they visit, or a change on screen could leave the hash
 * unchanged.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;

namespace Mirelune.Engine.UI;

/// <summary>Draws a canvas's subtree in tree order, with the groups, clips and masks on the way.</summary>
internal static class CanvasDrawing
{
    /// <summary>Adds what the tree's drawing depends on, in the order it draws; false as soon as a part cannot tell.</summary>
    public static bool AddTreeState(ref HashCode state, Node node, Canvas root)
    {
        if (!node.ActiveInHierarchy || node.IsDestroying)
        {
            // A hidden subtree draws nothing, so it adds nothing and still counts as known; false
            // would mean that the state cannot be told.
            return true;
        }

        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { IsDrawnByParent: false } when node != root.Node:
                    return true;
                case ICanvasModifier modifier when components[i].IsLive:
                    if (!modifier.AddDrawState(ref state))
                    {
                        return false;
                    }

                    break;
                case Graphic { Enabled: true, IsDestroyed: false } graphic:
                    // Identity goes in as well as content, so replacing a graphic or reordering
                    // two that look alike changes the state.
                    state.Add(System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(graphic));
                    if (!graphic.AddDrawState(ref state))
                    {
                        return false;
                    }

                    break;
            }
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (!AddTreeState(ref state, children[i], root))
            {
                return false;
            }
        }

        return true;
    }

    public static void DrawTree(DrawContext context, Node node, Canvas root)
    {
        if (!node.ActiveInHierarchy || node.IsDestroying)
        {
            return;
        }

        var components = node.Components;
        // Checked before any BeginDraw, so that this early return cannot leave a modifier open.
        // The root is exempt because it is the canvas being drawn.
        if (node != root.Node)
        {
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Canvas { IsDrawnByParent: false })
                {
                    return;
                }
            }
        }

        var modifiers = 0;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ICanvasModifier modifier && components[i].IsLive)
            {
                context.SetLocal(node.LocalToWorld);
                modifier.BeginDraw(context);
                modifiers++;
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true, IsDestroyed: false } graphic)
            {
                // Comes before the cover test, since DrawRect is given in the node's local space.
                context.SetLocal(node.LocalToWorld);
                if (context.HasCover)
                {
                    // A cover's own picture ends its cover, since what follows is drawn over it;
                    // it may still lie under another cover, drawn later.
                    _ = context.ReachCover(graphic);
                    if (graphic.DrawsWithinRect && context.IsCovered(graphic.DrawRect))
                    {
                        continue;
                    }
                }

                graphic.DrawLocal(context);
            }
        }

        // Children come after the node's own graphics and so lie on top of them, but still inside
        // its modifiers.
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            DrawTree(context, children[i], root);
        }

        if (modifiers > 0)
        {
            // Ends in reverse order so that the modifiers nest: A, B begun are ended B, A. The
            // context's local space is set again because the children have moved it. This relies
            // on IsLive giving the same answers as in the first pass.
            for (var i = components.Count - 1; i >= 0; i--)
            {
                if (components[i] is ICanvasModifier modifier && components[i].IsLive)
                {
                    context.SetLocal(node.LocalToWorld);
                    modifier.EndDraw(context);
                }
            }
        }
    }
}
