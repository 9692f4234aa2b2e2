/*
 * Gathers hit candidates by walking down a canvas's tree, and tests a point against the modifiers
 * by walking up from one graphic. Canvas.HitTarget calls Collect first, then reads the list from
 * its end, so the graphic drawn last is tried first, and asks PassesClips about each one that
 * contains the point.
 */
using System.Numerics;
using Mirelune.Engine.Scenes;

namespace Mirelune.Engine.UI;

/// <summary>Finds the graphics of a canvas that can take a hit, in drawing order.</summary>
internal static class CanvasHits
{
    public static void Collect(Node node, Canvas root, List<Graphic> into)
    {
        if (!node.ActiveInHierarchy || node.IsDestroying)
        {
            return;
        }

        var components = node.Components;
        // A full pass before any graphic is added, so that a blocking group also stops graphics
        // listed before it on the same node.
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { IsDrawnByParent: false } when node != root.Node:
                    return;
                case CanvasGroup { IsLive: true, BlocksRaycasts: false }:
                    return;
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { RaycastTarget: true } graphic && graphic.IsLive)
            {
                into.Add(graphic);
            }
        }

        // Parent before children: a node A with children B and C yields A, B, C.
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Collect(children[i], root, into);
        }
    }

    /// <summary>Whether every clip or mask above the object lets a hit at this point through.</summary>
    public static bool PassesClips(Node node, Vector2 worldPoint)
    {
        for (var up = node; up is not null; up = up.Parent)
        {
            var components = up.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is ICanvasModifier modifier && components[i].IsLive && !modifier.AllowsHit(worldPoint))
                {
                    return false;
                }
            }

            // Tested after this node's own modifiers, which still apply. Those further up do not,
            // because a canvas that sorts on its own is not drawn inside them.
            if (up.GetComponent<Canvas>() is { IsDrawnByParent: false })
            {
                break;
            }
        }

        return true;
    }
}
