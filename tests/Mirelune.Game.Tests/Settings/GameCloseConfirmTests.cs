/*
 * Runs the quit question in a live home scene and looks for CLOSE_GAME_WITH_SAVE among the
 * notifications recorded by the static ApplicationContext. Each test executes a command, steps
 * once so that the dialog exists, then taps a button at its node position and steps twice for the
 * tap to be handled.
 */
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Settings;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.Settings;

[Collection(HostCollection.Name)]
public sealed class GameCloseConfirmTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void Only_yes_asks_to_save_and_quit(int button, int quits)
    {
        using var game = new FrameworkGame().Open(FrameworkGame.Home);
        game.LivePresenter.ExecuteCommand(new CmdShowGameCloseConfirmDialog());
        game.Steps(1);
        var dialog = (SimpleDialog)game.Live.DialogManager.GetDialog()!;
        // Pins the button order that the cases rely on: index 0 is no and must send nothing, index
        // 1 is yes and must send one notification.
        Assert.Equal(["button_no", "button_yes"], dialog.Buttons.Select(b => b.LabelKey));

        var target = dialog.Buttons[button].Node.LocalPosition;
        game.TapContent(new(target.X, target.Y)).Steps(2);

        Assert.False(game.Live.DialogManager.IsOpened());
        Assert.Equal(quits, ((RecordingContext)ApplicationContext.Instance).GameTypes.Count(t => t == GameNotification.CLOSE_GAME_WITH_SAVE));
    }

    [Fact]
    public void A_question_taken_away_with_every_dialog_does_not_answer_for_a_later_one()
    {
        using var game = new FrameworkGame().Open(FrameworkGame.Home);
        game.LivePresenter.ExecuteCommand(new CmdShowGameCloseConfirmDialog());
        game.Steps(1);
        // The question goes away without a button press. Its pending answer must go with it,
        // because the next dialog has a yes at the same index.
        game.Live.DialogManager.CloseAll(null);
        game.Steps(2);

        var other = new CmdShowSimpleDialog(new SimpleDialogRequest("Skip the rest?", ["button_no", "button_yes"]));
        game.LivePresenter.ExecuteCommand(other);
        game.Steps(1);
        var yes = other.Dialog!.Buttons[1].Node.LocalPosition;
        game.TapContent(new(yes.X, yes.Y)).Steps(2);

        Assert.DoesNotContain(GameNotification.CLOSE_GAME_WITH_SAVE, ((RecordingContext)ApplicationContext.Instance).GameTypes);
    }
}
