using Mirelune.Desktop.Boot;
using Mirelune.Desktop.Launch;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Timing;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Desktop.Tests;

public sealed class GameServerLinkTests : IDisposable
{
    private static readonly DateTimeOffset Morning = new(2026, 4, 6, 8, 0, 0, TimeSpan.FromHours(9));

    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("mirelune-link-");
    private readonly GameHost _host = new(new HostOptions { DrawsPixels = false });

    public void Dispose()
    {
        _host.Dispose();
        _root.Delete(recursive: true);
    }

    [Fact]
    public async Task The_game_starts_its_own_server_on_loopback_with_its_data_beside_the_save()
    {
        var folders = DataFolders.For(_root.FullName);
        _host.OpenStore(folders.Save);
        string status;
        using (var link = GameServerLink.Open(new LaunchOptions { Debug = true }, folders, new ManualWallClock(Morning), bundlesFolder: null))
        {
            var root = ServerSettings.Current.GameServerRoot!;
            Assert.Equal((root, true, true), (link.Root, root.IsLoopback, ServerSettings.Current.Debug));
            using var http = new HttpClient { BaseAddress = root };
            status = await http.GetStringAsync("service/status?appVersion=1.0");
            Assert.True(await http.GetAsync("login?token=dev_anyone") is { IsSuccessStatusCode: true }, "the debug switch reaches the server");
            Assert.Contains($"{Morning.ToUnixTimeMilliseconds()}", await http.GetStringAsync("now"), StringComparison.Ordinal);
        }

        Assert.Contains("age_level", status, StringComparison.Ordinal);
        Assert.True(File.Exists(Path.Combine(folders.Server, "server.db")), "the server's database is in its own folder");
        Assert.False(File.Exists(Path.Combine(folders.Save, "server.db")), "and not in the save");
    }

    [Fact]
    public void A_server_whose_database_cannot_open_leaves_the_game_to_its_network_dialogs()
    {
        var folders = DataFolders.For(_root.FullName);
        Directory.CreateDirectory(Path.Combine(folders.Server, "server.db"));

        using var link = GameServerLink.Open(new LaunchOptions(), folders, new ManualWallClock(Morning), bundlesFolder: null);
        Assert.Equal((null, null), (link.Server, link.Root));
    }

    [Fact]
    public void A_given_server_is_used_as_it_is_and_none_is_started()
    {
        var given = new Uri("http://127.0.0.1:5999");
        using var link = GameServerLink.Open(new LaunchOptions { ServerUrl = given }, DataFolders.For(_root.FullName), new ManualWallClock(Morning), bundlesFolder: null);
        Assert.Null(link.Server);
        Assert.Equal(new Uri("http://127.0.0.1:5999/"), ServerSettings.Current.GameServerRoot);
        Assert.False(Directory.Exists(Path.Combine(_root.FullName, "server")));
    }
}
