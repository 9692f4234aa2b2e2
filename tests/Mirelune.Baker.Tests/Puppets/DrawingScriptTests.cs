using System.Diagnostics;

namespace Mirelune.Baker.Tests.Puppets;

/// <summary>
/// Juno's and Otti's sources are written by the scripts in their .draw folders. An edit made to a source by
/// hand and not to its script would be lost the next time an artist runs them, so running them must change
/// nothing.
/// </summary>
public sealed class DrawingScriptTests
{
    public static TheoryData<string, string[]> Heroines => new()
    {
        { "model02", ["make.py"] },
        { "model03", ["rig.py", "motions.py", "head.py", "costumes.py"] },
    };

    [Theory]
    [MemberData(nameof(Heroines))]
    public void Rerunning_her_drawing_scripts_leaves_every_source_as_it_is(string model, string[] scripts)
    {
        var puppets = Path.Combine(HeroineBakeTests.Baked.RepoRoot(), "content", "puppet");
        var work = Directory.CreateTempSubdirectory("puppet-scripts-").FullName;
        try
        {
            // Her scripts read heroine 01's sources beside her own folder, and the helpers the scripts share.
            Copy(Path.Combine(puppets, "model01"), Path.Combine(work, "model01"));
            Copy(Path.Combine(puppets, ".draw"), Path.Combine(work, ".draw"));
            Copy(Path.Combine(puppets, model), Path.Combine(work, model));
            foreach (var script in scripts)
            {
                Run(Path.Combine(work, model), script);
            }

            var ours = Sources(Path.Combine(puppets, model));
            var rerun = Sources(Path.Combine(work, model));
            Assert.Equal(ours.Keys.Order(), rerun.Keys.Order());
            var changed = ours.Keys.Where(file => !ours[file].SequenceEqual(rerun[file])).Order().ToArray();
            Assert.Empty(changed);
        }
        finally
        {
            Directory.Delete(work, true);
        }
    }

    private static void Run(string folder, string script)
    {
        var start = new ProcessStartInfo("python3", [Path.Combine(".draw", script)])
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start) ?? throw new InvalidOperationException("python3 did not start");
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{script} failed: {errors.Result}");
    }

    /// <summary>Every file of the folder but the scripts themselves, by its path inside it.</summary>
    private static Dictionary<string, byte[]> Sources(string folder) => Directory
        .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(folder, file))
        .Where(file => !file.StartsWith(".draw", StringComparison.Ordinal))
        .ToDictionary(file => file, file => File.ReadAllBytes(Path.Combine(folder, file)));

    private static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
