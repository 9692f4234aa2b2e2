/*
 * Starts a server for each case with the version it should offer, lets a splash model load the
 * service info from it and compares the message that comes back. The server, the device store and
 * the model live inside one block, so they are closed before the folder is removed.
 */
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Startup.Splash;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;
using Mirelune.Server;

namespace Mirelune.Game.Tests.Startup;

/// <summary>The service status as the splash reads it: a store that offers a newer version stops the start with the update.</summary>
[Collection(HostCollection.Name)]
public sealed class ServiceStatusTests
{
    /// <summary>
    /// Parts compare as numbers and may be missing: 2 and 1.0.10 are newer than the running app,
    /// 1.0 is not. Text that is no version, or none at all, lets the start go on.
    /// </summary>
    [Theory]
    [InlineData("99.0", SplashSceneModel.ON_SHOW_APP_UPATE_DIALOG)]
    [InlineData("2", SplashSceneModel.ON_SHOW_APP_UPATE_DIALOG)]
    [InlineData("1.0", SplashSceneModel.ON_COMPLETE_LOAD_APP_SERVICE)]
    [InlineData("0.9.5", SplashSceneModel.ON_COMPLETE_LOAD_APP_SERVICE)]
    [InlineData("1.0.10", SplashSceneModel.ON_SHOW_APP_UPATE_DIALOG)]
    [InlineData("soon", SplashSceneModel.ON_COMPLETE_LOAD_APP_SERVICE)]
    [InlineData("", SplashSceneModel.ON_COMPLETE_LOAD_APP_SERVICE)]
    public async Task A_newer_version_in_the_store_asks_for_the_update(string offered, string answer)
    {
        var folder = Path.Combine(Path.GetTempPath(), "mirelune-status-" + Guid.NewGuid().ToString("N"));
        await using (var server = await GameServer.StartAsync(new ServerOptions { DataFolder = Path.Combine(folder, "server"), LatestAppVersion = offered, SigningKey = "status-tests-signing-key" }))
        {
            using var game = new StorageGame(Path.Combine(folder, "device"), server.BaseUrl);
            BaseResource.Instance.Initialize();
            var model = new SplashSceneModel();
            var seen = new List<string>();
            // Subscribed before the load, so no answer is missed.
            model.Changed += data => seen.Add(data.DataType);
            model.LoadAppServiceInfo();
            game.Until(() => seen.Count > 0);
            Assert.Equal([answer], seen);
            model.Dispose();
        }

        // Pooled connections keep the database files open, which can make the delete fail.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }
}
