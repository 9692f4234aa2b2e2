/*
 * Drives simple dialogs inside a running game and checks what the player's taps and keys lead to.
 * The shared helper opens the game, runs the command and hands back two lists, which its handlers
 * go on filling while the test taps or presses keys. Tests compare the index of the clicked
 * button, the text key carried by the close event and the state of the dialog manager. The helper
 * does not dispose the game it returns, so each test does so itself.
 */
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Input;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.Framework;

[Collection(HostCollection.Name)]
public sealed class SimpleDialogTests
{
    /// <summary>
    /// Both lists are returned while still empty and fill later, since the callback and the event
    /// handler append to the same instances. The handler is attached before the command runs, so
    /// closes are recorded from the first dialog on.
    /// </summary>
    private static (FrameworkGame Game, CmdShowSimpleDialog Command, List<int> Clicked, List<object?> Closed) Show(SimpleDialogRequest request)
    {
        var game = new FrameworkGame().Open(FrameworkGame.Home);
        var clicked = new List<int>();
        var closed = new List<object?>();
        game.Live.DialogManager.DialogManagerEvent += d =>
        {
            // Other statuses are skipped, so the list holds one entry per close, in closing order.
            // For a tapped button the entry is that button's text key, such as "common_ok".
            if (d.Status == DialogStatus.Close)
            {
                closed.Add(d.UserParam);
            }
        };
        var command = new CmdShowSimpleDialog(request, clicked.Add);
        game.LivePresenter.ExecuteCommand(command);
        game.Steps(1);
        return (game, command, clicked, closed);
    }

    [Fact]
    public void Tapping_the_second_of_two_buttons_reports_it_and_closes_with_its_key()
    {
        var (game, command, clicked, closed) = Show(new SimpleDialogRequest("Buy the notebook?", ["common_cancel", "common_ok"]));
        using var _ = game;
        var dialog = command.Dialog!;
        Assert.Equal(["Cancel", "OK"], dialog.Buttons.Select(b => b.Label!.Text));
        // The pair sits evenly about x = 0, with the first key on the left. The tap below at x =
        // 138 therefore lands on index 1.
        Assert.Equal([-138f, 138f], dialog.Buttons.Select(b => b.Node.LocalPosition.X));
        Assert.Equal("Buy the notebook?", dialog.Message!.Text);

        game.TapContent(new(138, dialog.Buttons[1].Node.LocalPosition.Y));

        Assert.Equal([1], clicked);
        Assert.Equal(["common_ok"], closed);
        Assert.False(game.Live.DialogManager.IsOpened());
        Assert.Null(command.Dialog);
        // The message is plain text and not a table key, and showing it must not be logged as
        // missing text.
        Assert.DoesNotContain(game.Host.Problems.Seen, p => p.Kind is ProblemKind.MissingText or ProblemKind.Exception);
    }

    [Fact]
    public void Three_buttons_share_the_width_with_even_gaps_inside_the_panel_and_sit_on_the_given_height()
    {
        var (game, command, _, _) = Show(new SimpleDialogRequest("Where to?", ["common_yes", "common_no", "common_cancel"]) { ButtonY = -130 });
        using var _ = game;
        var dialog = command.Dialog!;

        // 180-wide buttons on the 600-wide panel: four gaps of 15, the rims included.
        Assert.Equal([-195f, 0f, 195f], dialog.Buttons.Select(b => MathF.Round(b.Node.LocalPosition.X, 1)));
        // Adding half a button's width to its centre gives its outer edge: 195 + 90 = 285, which
        // just meets the limit of 600 / 2 - 15 = 285.
        Assert.All(dialog.Buttons, b => Assert.InRange(MathF.Abs(b.Node.LocalPosition.X) + 90f, 0f, (dialog.PanelSize.X / 2) - 15f));
        Assert.All(dialog.Buttons, b => Assert.Equal(-130f, b.Node.LocalPosition.Y));
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void The_back_and_read_on_keys_stand_for_the_only_button_and_do_nothing_on_a_choice(Key key)
    {
        var (game, _, clicked, closed) = Show(new SimpleDialogRequest("Saved.", ["common_ok"]));
        using (game)
        {
            game.Key(key);
            Assert.Equal([0], clicked);
            Assert.Equal(["common_ok"], closed);
            // The key that answered the dialog must not also count as an advance press in the
            // scene behind it.
            Assert.Equal(0, game.LivePresenter.AdvancePresses);
        }

        var (choice, _, choiceClicks, _) = Show(new SimpleDialogRequest("Leave?", ["common_no", "common_yes"]));
        using (choice)
        {
            choice.Key(key);
            Assert.Empty(choiceClicks);
            // With two buttons the key chooses neither, so the dialog stays open and the presenter
            // does not mark the back press as handled.
            Assert.False(choice.LivePresenter.BackHandled);
            Assert.True(choice.Live.DialogManager.IsOpened());
        }
    }

    [Fact]
    public void A_notice_over_a_question_of_the_same_id_closes_itself_and_leaves_the_question_waiting()
    {
        var (game, question, answers, closed) = Show(new SimpleDialogRequest("Watch a video?", ["common_no", "common_yes"]));
        using var _ = game;
        var noticeClicks = new List<int>();
        // Neither request sets an Id, so both dialogs share the default one. Closing by id alone
        // could therefore take down the question instead of the notice.
        var notice = new CmdShowSimpleDialog(new SimpleDialogRequest("A message came.", ["common_ok"]), noticeClicks.Add);
        game.LivePresenter.ExecuteCommand(notice);
        var noticeDialog = notice.Dialog!;

        // A lone button is centred, hence x = 0.
        game.TapContent(new(0, noticeDialog.Buttons[0].Node.LocalPosition.Y));

        Assert.Equal([0], noticeClicks);
        Assert.True(noticeDialog.Node.IsDestroying);
        // Once the notice goes, the manager's current dialog is the very same question object,
        // still visible and unanswered.
        Assert.Same(question.Dialog, game.Live.DialogManager.GetDialog());
        Assert.True(question.Dialog!.Visible);
        Assert.Empty(answers);

        game.TapContent(new(138, question.Dialog.Buttons[1].Node.LocalPosition.Y));

        Assert.Equal([1], answers);
        // The notice's key comes first because it closed first.
        Assert.Equal(["common_ok", "common_yes"], closed);
        Assert.False(game.Live.DialogManager.IsOpened());
    }

    [Fact]
    public void Left_aligning_one_message_leaves_the_next_dialog_centred()
    {
        var (game, first, _, _) = Show(new SimpleDialogRequest("A long notice.", ["common_ok"]) { IsMessageCenterAlign = false });
        using var _ = game;
        Assert.Equal(TextAlign.Left, first.Dialog!.Message!.Format.Align);
        // Escape presses the only button, so the first dialog is closed before the second is
        // shown.
        game.Key(Key.Escape);

        var second = new CmdShowSimpleDialog(new SimpleDialogRequest("Next.", ["common_ok"]) { Id = DialogIds.LogoutDialog });
        game.LivePresenter.ExecuteCommand(second);

        Assert.Equal(TextAlign.Center, second.Dialog!.Message!.Format.Align);
        Assert.Equal(DialogIds.LogoutDialog, second.Dialog.GetDialogInfo()!.Id);
        // The default format is shared between dialogs. If left alignment were written into it,
        // later dialogs would come out left-aligned too.
        Assert.Equal(TextAlign.Center, DialogLook.MessageFormat.Align);
    }
}
