/*
 * Feeds GameAppServiceLoader status replies it cannot use and checks which of two ways it takes: a
 * network error dialog, or false through ResultHandler. A stub gives the reply, and the game is
 * stepped until one of the two shows.
 */
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Storage;

[Collection(HostCollection.Name)]
public sealed class ServiceLoaderTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "mirelune-service-" + Guid.NewGuid().ToString("N"));

    // Only a 2xx with a body is read as a status; a body that is no status ends in false for the splash to handle.
    [Theory]
    [InlineData(204, "", true)]
    [InlineData(200, "", true)]
    [InlineData(302, "", true)]
    [InlineData(200, "not a status", false)]
    public void A_status_reply_without_a_status_offers_a_retry_and_only_an_unreadable_body_reports_false(int status, string body, bool retryDialog)
    {
        using var stub = new StubServer(status, body);
        using var game = new StorageGame(_folder, stub.BaseUrl).WithScene();
        var outcomes = new List<bool>();
        var loader = new GameAppServiceLoader();
        loader.Initialize(ApplicationContext.Instance);
        // Attached before loading starts, so that no result can be missed.
        loader.ResultHandler += outcomes.Add;

        loader.LoadServerInfo();
        // Waits for either outcome, so that the wrong one fails in the assertions below and not by
        // running out of time.
        game.Until(() => RetryDialogOpen() || outcomes.Count > 0);

        Assert.Equal(retryDialog, RetryDialogOpen());
        // While the dialog is offered no result is reported at all, not even false.
        Assert.Equal(retryDialog ? [] : [false], outcomes);
    }

    private static bool RetryDialogOpen() => DialogManager.Instance.GetDialog()?.GetDialogInfo()?.Id == DialogIds.NetworkErrorDialog;

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }
}
