using Mirelune.Baker.Baking;
using Mirelune.Engine.Assets;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Dev.Tours.WidgetScene;

/// <summary>
/// The interface bundle, baked from the repository's content for the widget tour (only what
/// changed is baked again), and the pictures the tour's screens use from it.
/// </summary>
internal static class WidgetArt
{
    public static void Install(GameHost host)
    {
        var root = RepositoryRoot();
        var work = Path.Combine(root, "out", "tour-ui");
        var content = Path.Combine(work, "content");
        CopyFolder(Path.Combine(root, "content", "ui"), Path.Combine(content, "ui"));
        var result = new Mirelune.Baker.Baking.Baker(new BakeOptions(content, Path.Combine(work, "out"), Environment.ProcessorCount, TextWriter.Null)).Run();
        if (!result.Succeeded)
        {
            throw new InvalidOperationException("The interface pictures did not bake: " + string.Join("; ", result.Errors));
        }

        var store = new BundleStore(Path.Combine(work, "out", "bundles"), host.Scheduler);
        store.MissingAsset += missing => host.Problems.Report(ProblemKind.MissingAsset, $"{missing.Bundle}:{missing.Path}", missing.Reason);
        UIAssets.Use(host, store);
    }

    public static Sprite Get(GameHost host, string name) =>
        UIAssets.Load(host, name) ?? throw new InvalidOperationException($"The widget picture '{name}' is missing.");

    public static Sprite Kit(GameHost host, string name) =>
        UIAssets.Store(host)!.LoadSprite(UIAssets.Bundle, "Assets/bundles/ui/" + name + ".png")!;

    public static ButtonArt Coral(GameHost host) => new(Get(host, "plain_button_normal"), Get(host, "plain_button_pressed"), Get(host, "plain_button_disabled"));

    public static ButtonArt Sky(GameHost host) => new(Get(host, "plain_button_sky"), Get(host, "plain_button_sky_pressed"), Get(host, "plain_button_disabled"));

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Mirelune.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new InvalidOperationException("The widget tour needs the repository's content folder; run it from the repository.");
    }

    // A copy of the interface sources only, so the bake does not touch the rest of the content.
    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
        {
            var target = Path.Combine(to, Path.GetFileName(file));
            if (!File.Exists(target) || File.GetLastWriteTimeUtc(target) != File.GetLastWriteTimeUtc(file))
            {
                File.Copy(file, target, overwrite: true);
                File.SetLastWriteTimeUtc(target, File.GetLastWriteTimeUtc(file));
            }
        }

        foreach (var folder in Directory.GetDirectories(from))
        {
            CopyFolder(folder, Path.Combine(to, Path.GetFileName(folder)));
        }
    }
}
