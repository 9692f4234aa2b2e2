using System.Text.Json;
using Mirelune.Dev.Autoplay;
using Mirelune.Dev.Commands;

namespace Mirelune.Dev.Tests;

public sealed class AutoplayTests : IDisposable
{
    private readonly string _out = Directory.CreateTempSubdirectory("mirelune-autoplay-test-").FullName;

    // A few days of each kind of play on the real bake and the built-in server: the days pass by taps
    // alone, with no exception and no stall, and the last line is the report.
    [Theory]
    [InlineData("loner", 3UL, 4)]
    [InlineData("02", 2UL, 3)]
    [InlineData("monkey", 5UL, 3)]
    public void A_short_run_plays_its_days_by_taps_without_an_exception_or_a_stall(string policy, ulong seed, int days)
    {
        var bundles = DevOptions.BundlesOrDefault(null) ?? throw new InvalidOperationException("Bake the content first: dotnet run --project tools/Mirelune.Baker -c Release -- bake --content content --out out");
        var output = new StringWriter();

        AutoplayCommand.Run(new AutoplayOptions { Seed = seed, Days = days, Policy = policy, Bundles = bundles, OutFolder = _out }, output);

        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var report = JsonSerializer.Deserialize<AutoplayReport>(lines[^1])!;
        Assert.True(report is { Exceptions: 0, Stalls: 0 }, output.ToString());
        Assert.Equal(days, report.Days);
        Assert.Null(report.Ending);
    }

    public void Dispose() => Directory.Delete(_out, recursive: true);
}
