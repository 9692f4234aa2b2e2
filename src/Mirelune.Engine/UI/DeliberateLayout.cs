using Mirelune.Engine.Scenes;

namespace Mirelune.Engine.UI;

/// <summary>
/// Says, with the reason, that an object and its subtree overlap or are cut on purpose, so that
/// the layout check passes over them. Set it where the object is built, once.
/// </summary>
public sealed class DeliberateLayout : Component
{
    public LayoutAllowance Allows { get; private set; }

    /// <summary>Why, for the next person who wonders.</summary>
    public string Reason { get; private set; } = "";

    internal void Allow(LayoutAllowance allowance, string reason)
    {
        if (string.IsNullOrWhiteSpace(reason))
        {
            throw new ArgumentException($"Say why '{Node.Path}' may break the layout rules.", nameof(reason));
        }

        Allows |= allowance;
        Reason = Reason.Length == 0 ? reason : $"{Reason}; {reason}";
    }
}

public static class DeliberateLayoutNodes
{
    /// <summary>Lets this subtree lie over its neighbours' text and icons; <paramref name="reason"/> says why.</summary>
    public static Node AllowOverlap(this Node node, string reason) => Allow(node, LayoutAllowance.Overlap, reason);

    /// <summary>Lets a clip cut this subtree; <paramref name="reason"/> says why.</summary>
    public static Node AllowCut(this Node node, string reason) => Allow(node, LayoutAllowance.Cut, reason);

    private static Node Allow(Node node, LayoutAllowance allowance, string reason)
    {
        ArgumentNullException.ThrowIfNull(node);
        node.GetOrAddComponent<DeliberateLayout>().Allow(allowance, reason);
        return node;
    }
}
