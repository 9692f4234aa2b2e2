using Mirelune.Engine.Hosting;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;

namespace Mirelune.Dev.Tours;

/// <summary>Finds the objects of every loaded scene whose name, or whose label's visible text, is the one asked for.</summary>
internal static class Targets
{
    public static List<Target> Find(GameHost host, string nameOrText)
    {
        var found = new List<Target>();
        foreach (var scene in host.World.AllScenes)
        {
            foreach (var root in scene.Roots)
            {
                Visit(root, nameOrText.Trim(), found);
            }
        }

        return found;
    }

    /// <summary>The text a label shows, tags removed.</summary>
    public static string? ShownText(Node node) =>
        node.GetComponent<Label>() is { IsDestroyed: false } label ? RichText.Strip(label.Text).Trim() : null;

    private static void Visit(Node node, string wanted, List<Target> found)
    {
        if (node.IsDestroying)
        {
            return;
        }

        if (node.Name == wanted)
        {
            found.Add(new Target(node, ByText: false));
        }
        else if (ShownText(node) == wanted)
        {
            found.Add(new Target(node, ByText: true));
        }

        foreach (var child in node.Children)
        {
            Visit(child, wanted, found);
        }
    }
}
