using Mirelune.Desktop.Launch;

namespace Mirelune.Desktop.Tests;

public sealed class LaunchCommandLineTests
{
    private static (LaunchParse Parse, string Output, string Error) Run(params string[] args)
    {
        using var output = new StringWriter();
        using var error = new StringWriter();
        var parse = LaunchCommandLine.Parse(args, output, error);
        return (parse, output.ToString(), error.ToString());
    }

    [Fact]
    public void Every_option_reaches_the_launch_options()
    {
        var (parse, _, error) = Run(
            "--data", "/tmp/save", "--server", "http://127.0.0.1:5080/", "--seed", "18446744073709551615", "--locale", "ko",
            "--market", "--debug", "--scene", "Home", "--raster", "--frames", "30");

        Assert.Equal("", error);
        Assert.Equal(0, parse.ExitCode);
        Assert.Equal(
            new LaunchOptions
            {
                DataDirectory = "/tmp/save",
                ServerUrl = new Uri("http://127.0.0.1:5080/"),
                Seed = ulong.MaxValue,
                Locale = "ko",
                Market = true,
                Debug = true,
                Scene = "Home",
                Raster = true,
                Frames = 30,
            },
            parse.Options);
    }

    [Fact]
    public void No_options_leave_every_choice_to_the_game()
    {
        var (parse, _, _) = Run();
        Assert.Equal(new LaunchOptions(), parse.Options);
    }

    [Theory]
    [InlineData("--bogus")]
    [InlineData("--locale", "fr")]
    [InlineData("--seed", "-1")]
    [InlineData("--seed", "many")]
    [InlineData("--frames", "0")]
    [InlineData("--server", "ftp://example.org")]
    [InlineData("--server", "nowhere")]
    [InlineData("--server", "http://example.org:5080")]
    [InlineData("--scene", "Home")]
    [InlineData("--data")]
    public void A_bad_option_prints_the_usage_and_fails(params string[] args)
    {
        var (parse, output, error) = Run(args);
        Assert.Null(parse.Options);
        Assert.NotEqual(0, parse.ExitCode);
        Assert.Contains("Usage:", error, StringComparison.Ordinal);
        Assert.Contains("--raster", error, StringComparison.Ordinal);
        Assert.Equal("", output);
    }

    [Fact]
    public void Scene_without_debug_says_why()
    {
        var (_, _, error) = Run("--scene", "Home");
        Assert.Contains("--scene works only together with --debug", error, StringComparison.Ordinal);
    }

    [Fact]
    public void Help_prints_the_usage_and_does_not_start()
    {
        var (parse, output, _) = Run("--help");
        Assert.Null(parse.Options);
        Assert.Equal(0, parse.ExitCode);
        Assert.Contains("--locale <ja|ko>", output, StringComparison.Ordinal);
        Assert.DoesNotContain("--input-log", output, StringComparison.Ordinal);
    }
}
