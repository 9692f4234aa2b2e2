/*
 * Walks every scene's roots depth first and writes one line per object into a single
 * StringBuilder, indented by depth so the text keeps the shape of the tree. Write heads each scene
 * and hands its roots to Visit, which finishes its own line before it recurses into the children.
 */
using System.Globalization;
using System.Text;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Scenes;

namespace Mirelune.Dev.Tours;

/// <summary>
/// The object tree as text, for a failed wait: every object with its active flag, its box on the
/// design screen and the text its label shows, scene by scene.
/// </summary>
public static class TreeDump
{
    public static string Write(GameHost host)
    {
        var text = new StringBuilder();
        foreach (var scene in host.World.AllScenes)
        {
            text.Append(CultureInfo.InvariantCulture, $"scene {scene.Name}{(scene.IsPersistent ? " (persistent)" : "")}").AppendLine();
            foreach (var root in scene.Roots)
            {
                Visit(host, root, 1, text);
            }
        }

        return text.ToString();
    }

    private static void Visit(GameHost host, Node node, int depth, StringBuilder text)
    {
        text.Append(' ', depth * 2).Append(node.Name);
        // An object switched off itself is told apart from one that is on but hidden by a parent.
        if (!node.ActiveSelf)
        {
            text.Append(" [off]");
        }
        else if (!node.ActiveInHierarchy)
        {
            text.Append(" [under an inactive parent]");
        }

        // Without a camera or bounds the line just has no box; corners (10, 20) and (110, 50) give
        // "at (10, 20) 100x30".
        if (ScreenPoints.CameraFor(host, node) is { } camera && ScreenPoints.Bounds(camera, node) is { } box)
        {
            var size = box.Max - box.Min;
            text.Append(CultureInfo.InvariantCulture, $" at ({box.Min.X:0}, {box.Min.Y:0}) {size.X:0}x{size.Y:0}");
        }

        // Line breaks are escaped so that a label can't split its object's line.
        if (Targets.ShownText(node) is { } shown)
        {
            text.Append(" \"").Append(shown.Replace("\n", "\\n", StringComparison.Ordinal)).Append('"');
        }

        text.AppendLine();
        foreach (var child in node.Children)
        {
            Visit(host, child, depth + 1, text);
        }
    }
}
