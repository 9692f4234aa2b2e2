/*
 * Tests the dialog from which a board game is started, over the home scene in a test host. Each
 * test loads the home, waits until its presenter has started, sends the show command through that
 * presenter and then asks the scene's dialog manager what stands open. One test reads the three
 * heroine cards once they are filled in; the other looks straight after the command.
 */
using Mirelune.Game.BoardGame.Start;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.BoardGame;

[Collection(HostCollection.Name)]
public sealed class BoardStartDialogTests
{
    [Fact]
    public void A_heroine_card_bears_her_full_name_once_she_is_met_and_the_others_stay_blank_and_grey()
    {
        using var board = new BoardHost();
        board.Host.Scenes.Load(BoardHost.Home);
        board.Until(() => board.Controller.GetSceneContext()?.ScenePresenter?.IsStarted == true);
        // Heroine "02" is met before the dialog is asked for, which makes the second card, index
        // 1, the one with a name.
        HeroineStatusManager.Instance.AddHeroineConnection("02");
        board.Controller.GetSceneContext()!.ScenePresenter!.ExecuteCommand(new CmdShowBoardgameStartDialog());
        var dialogs = ((BaseSceneContext)board.Controller.GetSceneContext()!).DialogManager;
        // It stands at once and is filled in as soon as it has opened.
        board.Until(() => dialogs.GetDialog() is BoardGameStartDialog d && d.Node.Scene!.Roots.SelectMany(Descendants).Any(static n => n.Name == BoardGameStartDialog.BTN_SELECT), 300);
        var dialog = (BoardGameStartDialog)dialogs.GetDialog()!;

        // Sorting by the button's own index keeps the expected lists independent of the order of
        // nodes in the tree.
        var cards = dialog.Node.Scene!.Roots.SelectMany(Descendants).Where(static n => n.Name == BoardGameStartDialog.BTN_SELECT).Select(static n => n.GetComponent<TextButton>()!).OrderBy(static b => b.index).ToList();
        var labels = cards.Select(static c => c.Node.Find("label")!.GetComponent<TextMeshView>()!.GetText()).ToList();
        Assert.Equal(["", "Juno", ""], labels);
        Assert.Equal([true, false, true], [.. Enumerable.Range(0, 3).Select(dialog.GetHeroineBtnGrayout)]);
    }

    // The home's buttons must not take a tap between the command and the dialog's opening.
    [Fact]
    public void The_start_dialog_stands_over_the_home_as_soon_as_it_is_asked_for()
    {
        using var board = new BoardHost();
        board.Host.Scenes.Load(BoardHost.Home);
        board.Until(() => board.Controller.GetSceneContext()?.ScenePresenter?.IsStarted == true);
        var dialogs = ((BaseSceneContext)board.Controller.GetSceneContext()!).DialogManager;

        board.Controller.GetSceneContext()!.ScenePresenter!.ExecuteCommand(new CmdShowBoardgameStartDialog());

        // Nothing is stepped between the command and this check, because waiting here would let a
        // dialog that opens late pass.
        Assert.IsType<BoardGameStartDialog>(dialogs.GetDialog());
    }

    private static IEnumerable<Engine.Scenes.Node> Descendants(Engine.Scenes.Node node) => node.Children.SelectMany(Descendants).Prepend(node);
}
