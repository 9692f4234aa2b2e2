/*
 * Checks the debug reset dialog from end to end: a stub server answers, a value is stored locally,
 * a command opens the dialog and a pointer press is pushed at the chosen button. Yes must post the
 * reset and clear the stored value; no must do neither.
 */
using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Game.Debug;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Storage;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Debug;

[Collection(HostCollection.Name)]
public sealed class ResetDialogTests : IDisposable
{
    private const string Key = DataKey.GameContent.ADS_COUNT_INFO;
    private const string Stored = """{"date":1,"count":3}""";

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "reset-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("button_no", false)]
    [InlineData("button_yes", true)]
    public void Only_yes_has_the_server_reset_the_account_and_wipes_this_device(string button, bool reset)
    {
        using var server = new StubServer(200, "{}");
        using var game = new StorageGame(_folder, server.BaseUrl, "signed-in").WithScene();
        GameDataDao.PutData(Key, Stored);
        var context = (BaseSceneContext)ApplicationContext.Instance.SceneController.GetSceneContext()!;

        context.ScenePresenter!.ExecuteCommand(new CmdShowResetDialog());
        game.Until(() => context.DialogManager.GetDialog() is SimpleDialog { Buttons.Count: 2 });
        var at = ((SimpleDialog)context.DialogManager.GetDialog()!).Buttons.First(b => b.LabelKey == button).Node.LocalPosition;
        // Button positions count from the screen centre with Y up, while pointer input counts from
        // the top left with Y down on a 720 by 1280 screen: a button at (100, -50) is pressed at
        // (460, 690).
        var point = new Vector2(360 + at.X, 640 - at.Y);
        game.Host.Input.Push(new PointerInput(PointerPhase.Down, point));
        game.Step();
        game.Host.Input.Push(new PointerInput(PointerPhase.Up, point));
        if (reset)
        {
            game.Until(() => GameDataDao.GetData(Key, null) is null);
        }
        else
        {
            // Nothing signals that a refusal did nothing, so the game gets 60 steps in which an
            // unwanted request or wipe could show.
            game.Step(60);
        }

        Assert.Equal(reset, server.Requests.Any(r => r.StartsWith("POST /me/reset", StringComparison.Ordinal)));
        Assert.Equal(reset ? null : Stored, GameDataDao.GetData(Key, null));
    }
}
