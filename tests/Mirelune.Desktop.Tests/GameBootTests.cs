using Mirelune.Desktop.Boot;
using Mirelune.Desktop.Launch;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Startup.Splash;

namespace Mirelune.Desktop.Tests;

public sealed class GameBootTests
{
    [Theory]
    [InlineData(null, SplashSceneContext.Name)]
    [InlineData(PointerDemoScene.Name, PointerDemoScene.Name)]
    [InlineData("NoSuchScene", SplashSceneContext.Name)]
    public void The_window_opens_on_the_splash_scene_unless_debug_asks_for_another(string? asked, string opened)
    {
        var folder = Directory.CreateTempSubdirectory("mirelune-boot-");
        try
        {
            using var host = new GameHost(new HostOptions { DrawsPixels = false });
            host.OpenStore(Path.Combine(folder.FullName, "save"));
            GameBoot.Start(host, new LaunchOptions { Debug = asked is not null, Scene = asked });
            host.Step();
            Assert.NotNull(host.Scenes.Find(opened));
        }
        finally
        {
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            folder.Delete(recursive: true);
        }
    }
}
