using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;

namespace Mirelune.Dev.Tours;

/// <summary>
/// Where a tap on a target would go, or why it cannot: the centre of its rectangle, provided the
/// hit test there reaches the target, one of its children, or the parent that takes hits for it.
/// A finger cannot press what is switched off, faded out, off the screen or under something else.
/// </summary>
internal static class Aim
{
    public static Vector2 At(GameHost host, string nameOrText)
    {
        var targets = Targets.Find(host, nameOrText);
        if (targets.Count == 0)
        {
            throw new TourFailure($"Nothing is named or shows \"{nameOrText}\".");
        }

        var reasons = new List<string>();
        foreach (var target in targets)
        {
            if (TryAim(host, target.Node, out var point, out var refusal))
            {
                return point;
            }

            reasons.Add(refusal);
        }

        throw new TourFailure($"Cannot tap \"{nameOrText}\": {string.Join("; ", reasons.Distinct())}.");
    }

    /// <summary>Whether a target found by name or shown text can be tapped now.</summary>
    public static bool TryFind(GameHost host, string nameOrText) =>
        Targets.Find(host, nameOrText).Any(target => TryAim(host, target.Node, out _, out _));

    /// <summary>Where a tap on this very object would go, or why a finger cannot press it.</summary>
    public static bool TryAt(GameHost host, Node node, out Vector2 point, out string refusal) => TryAim(host, node, out point, out refusal);

    private static bool TryAim(GameHost host, Node node, out Vector2 point, out string refusal)
    {
        point = default;
        if (!node.ActiveInHierarchy)
        {
            refusal = $"'{node.Path}' is hidden ('{InactiveAncestor(node).Path}' is switched off)";
            return false;
        }

        if (FadedBy(node) is { } group)
        {
            refusal = $"'{node.Path}' is hidden ('{group.Path}' is faded out)";
            return false;
        }

        if (ScreenPoints.CameraFor(host, node) is not { } camera || ScreenPoints.Bounds(camera, node) is not { } box)
        {
            refusal = $"'{node.Path}' is not on any camera's screen";
            return false;
        }

        point = (box.Min + box.Max) / 2f;
        if (!ScreenPoints.OnScreen(point))
        {
            refusal = $"'{node.Path}' is off the screen at ({point.X:0}, {point.Y:0})";
            return false;
        }

        if (ClippedBy(node, camera.ScreenToWorld(point)) is { } clip)
        {
            refusal = $"'{node.Path}' is hidden (its centre lies outside '{clip.Path}')";
            return false;
        }

        // A plain text or picture that takes no hits is pressed through the parent that does.
        var hit = host.Input.HitTest(point);
        if (hit is not null && (IsWithin(hit, node) || (IsWithin(node, hit) && !TakesHits(node))))
        {
            refusal = "";
            return true;
        }

        refusal = hit is null
            ? $"a tap at ({point.X:0}, {point.Y:0}) lands on nothing; '{node.Path}' takes no hits"
            : $"'{node.Path}' is covered: a tap at ({point.X:0}, {point.Y:0}) lands on '{hit.Path}'";
        return false;
    }

    private static Node InactiveAncestor(Node node)
    {
        var topmost = node;
        for (var up = node; up is not null; up = up.Parent)
        {
            if (!up.ActiveSelf)
            {
                topmost = up;
            }
        }

        return topmost;
    }

    private static Node? FadedBy(Node node)
    {
        for (var up = node; up is not null; up = up.Parent)
        {
            if (up.GetComponent<CanvasGroup>() is { IsLive: true } group && group.Alpha <= 0.01f)
            {
                return up;
            }
        }

        return null;
    }

    private static Node? ClippedBy(Node node, Vector2 world)
    {
        for (var up = node; up is not null; up = up.Parent)
        {
            foreach (var component in up.Components)
            {
                if (component is ICanvasModifier modifier and not CanvasGroup && component.IsLive && !modifier.AllowsHit(world))
                {
                    return up;
                }
            }
        }

        return null;
    }

    private static bool TakesHits(Node node)
    {
        var graphics = new List<Graphic>();
        node.GetComponentsInChildren(graphics);
        return graphics.Exists(g => g.RaycastTarget && g.IsLive);
    }

    private static bool IsWithin(Node node, Node ancestor)
    {
        for (var up = node; up is not null; up = up.Parent)
        {
            if (up == ancestor)
            {
                return true;
            }
        }

        return false;
    }
}
