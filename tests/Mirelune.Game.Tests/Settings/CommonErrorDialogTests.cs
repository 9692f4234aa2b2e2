/*
 * Drives the common error alert in a hosted game through real pointer input. Each test builds a
 * game with a scene, runs CmdShowCommonErrorDialog through the scene presenter and presses buttons
 * by pushing Down and Up events and stepping the game. The results are read from the callback, the
 * dialog manager and the command, whose Dialog is set while its alert is open and null after it
 * closes.
 */
using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Settings;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Settings;

/// <summary>
/// Tests in one xUnit collection do not run in parallel, which matters here because both reach the
/// scene through the shared ApplicationContext.Instance.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class CommonErrorDialogTests
{
    [Theory]
    [InlineData(true, 1, "dialog_txt_button_retry")]
    [InlineData(false, 0, "button_close")]
    public void A_button_tells_its_index_and_closes_the_alert_with_its_key(bool twoButtons, int pressed, string closedWith)
    {
        // A new folder name for each run keeps stored data from one test out of another.
        using var game = new StorageGame(Path.Combine(Path.GetTempPath(), "mirelune-alert-" + Guid.NewGuid().ToString("N")), null).WithScene();
        var live = (BaseSceneContext)ApplicationContext.Instance.SceneController.GetSceneContext()!;
        var told = new List<int>();
        var closed = new List<object?>();
        live.DialogManager.DialogManagerEvent += d =>
        {
            if (d.Status == DialogStatus.Close)
            {
                closed.Add(d.UserParam);
            }
        };
        string[] keys = twoButtons ? ["button_close", "dialog_txt_button_retry"] : ["button_close"];
        // The one-button case passes no callback, so it also shows that an alert closes without
        // one.
        var command = new CmdShowCommonErrorDialog("Update", "A new version is out.", keys, twoButtons ? told.Add : null);
        live.ScenePresenter!.ExecuteCommand(command);
        var alert = command.Dialog!;
        Assert.Equal(CmdShowCommonErrorDialog.SORT_ORDER, alert.GetSortOrder());

        // An ordinary dialog opened later stays under the alert.
        var later = live.DialogManager.Open(new DialogInfo { Id = DialogIds.SimpleDialog });
        Assert.True(later!.GetSortOrder() < CmdShowCommonErrorDialog.SORT_ORDER);

        // Button positions are measured from the centre with y pointing up, while pointer input
        // counts from the top left with y pointing down. A button at (100, -50) is pressed at
        // (460, 690).
        var at = alert.Buttons[pressed].Node.LocalPosition;
        game.Host.Input.Push(new PointerInput(PointerPhase.Down, new Vector2(360 + at.X, 640 - at.Y)));
        game.Host.Input.Push(new PointerInput(PointerPhase.Up, new Vector2(360 + at.X, 640 - at.Y)));
        game.Step(2);

        Assert.Equal(twoButtons ? [1] : [], told);
        // The key of the pressed button travels as the UserParam of the close event, and the alert
        // closes just once.
        Assert.Equal([closedWith], closed);
        Assert.Null(command.Dialog);
    }

    [Fact]
    public void An_alert_over_another_closes_itself_and_leaves_the_first_one_waiting()
    {
        using var game = new StorageGame(Path.Combine(Path.GetTempPath(), "mirelune-alert-" + Guid.NewGuid().ToString("N")), null).WithScene();
        var live = (BaseSceneContext)ApplicationContext.Instance.SceneController.GetSceneContext()!;
        var told = new List<string>();
        var first = new CmdShowCommonErrorDialog("Server", "The server is away.", ["button_close", "dialog_txt_button_retry"], i => told.Add("first " + i));
        var second = new CmdShowCommonErrorDialog("Not saved", "The disk is full.", ["button_close"], i => told.Add("second " + i));
        live.ScenePresenter!.ExecuteCommand(first);
        live.ScenePresenter.ExecuteCommand(second);
        var firstAlert = first.Dialog!;
        var secondAlert = second.Dialog!;

        // The position is read from the alert passed in, and the game is stepped before returning
        // so that the press has taken effect.
        void Press(SimpleErrorDialog alert, int button)
        {
            var at = alert.Buttons[button].Node.LocalPosition;
            game.Host.Input.Push(new PointerInput(PointerPhase.Down, new Vector2(360 + at.X, 640 - at.Y)));
            game.Host.Input.Push(new PointerInput(PointerPhase.Up, new Vector2(360 + at.X, 640 - at.Y)));
            game.Step(2);
        }

        Press(secondAlert, 0);
        Assert.True(secondAlert.Node.IsDestroyed);
        // With the upper alert gone, the first is the current dialog again and its command still
        // holds it.
        Assert.Same(firstAlert, live.DialogManager.GetDialog());
        Assert.Same(firstAlert, first.Dialog);

        Press(firstAlert, 1);
        // Each callback ran once, in the order of the presses, so closing the second alert did not
        // answer the first.
        Assert.Equal(["second 0", "first 1"], told);
        Assert.False(live.DialogManager.IsOpened());
        Assert.Null(first.Dialog);
    }
}
