using Mirelune.Desktop.Boot;
using Mirelune.Desktop.Launch;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Platform.Browser;
using Mirelune.Game.Startup.Splash;

namespace Mirelune.Desktop.Tests;

public sealed class GameBootTests
{
    [Theory]
    [InlineData(null, SplashSceneContext.Name)]
    [InlineData(PointerDemoScene.Name, PointerDemoScene.Name)]
    [InlineData("NoSuchScene", SplashSceneContext.Name)]
    public void The_window_opens_on_the_splash_scene_unless_debug_asks_for_another(string? asked, string opened) =>
        Boot(new LaunchOptions { Debug = asked is not null, Scene = asked }, host => Assert.NotNull(host.Scenes.Find(opened)));

    [Theory]
    [InlineData(null, Localization.Japanese)]
    [InlineData("ja", Localization.Japanese)]
    [InlineData("ko", Localization.Korean)]
    public void The_game_plays_under_the_locale_the_command_line_names(string? option, int locale) =>
        Boot(new LaunchOptions { Locale = option }, _ => Assert.Equal(locale, Localization.Instance.Locale));

    private static void Boot(LaunchOptions options, Action<GameHost> check)
    {
        var folder = Directory.CreateTempSubdirectory("mirelune-boot-");
        try
        {
            using var host = new GameHost(new HostOptions { DrawsPixels = false });
            host.OpenStore(Path.Combine(folder.FullName, "save"));
            GameBoot.Start(host, options);
            host.Step();
            check(host);
        }
        finally
        {
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            folder.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData("http://127.0.0.1:5080/terms.html", true)]
    [InlineData("http://localhost:5080/market", true)]
    [InlineData("https://mirelune.example/terms", false)]
    [InlineData("http://192.168.1.20/terms", false)]
    public void Only_pages_on_this_machine_reach_the_system_browser(string page, bool opened)
    {
        var system = new Recorder();
        Assert.Equal(opened, new OwnPagesBrowser(system).Open(new Uri(page)));
        Assert.Equal(opened ? [page] : [], system.Pages);
    }

    private sealed class Recorder : IWebBrowser
    {
        public List<string> Pages { get; } = [];

        public bool Open(Uri address)
        {
            Pages.Add(address.OriginalString);
            return true;
        }
    }
}
