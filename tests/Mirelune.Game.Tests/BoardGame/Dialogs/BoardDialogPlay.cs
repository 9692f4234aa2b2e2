/*
 * Helpers for board dialog tests: they set up a board, run a dialog's command through the current
 * scene's presenter, press buttons and record how dialogs close. Run and Closes go through the
 * application's shared controller and dialog manager, so a scene must be loaded and started before
 * Run is called.
 */
using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Game.BoardGame;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.BoardGame.Dialogs;

/// <summary>Runs board dialogs' commands on a test scene as the board's queue would, and presses their buttons.</summary>
internal static class BoardDialogPlay
{
    public static T Run<T>(T command)
        where T : Command
    {
        ApplicationContext.Instance.SceneController.GetSceneContext()!.ScenePresenter!.ExecuteCommand(command);
        return command;
    }

    /// <summary>Collects every close of a dialog with what it closed with.</summary>
    public static List<(string? Id, object? Result)> Closes()
    {
        // The list is live: it fills as dialogs close, so call this before the close to be seen.
        var closes = new List<(string?, object?)>();
        DialogManager.Instance.DialogManagerEvent += d =>
        {
            if (d.Status == DialogStatus.Close)
            {
                closes.Add((d.Id, d.UserParam));
            }
        };
        return closes;
    }

    /// <summary>
    /// A negative index matches any button of that name, and the first in tree order wins; no match
    /// throws.
    /// </summary>
    public static UIButton Button(Dialog dialog, string name, int index = -1) =>
        Descendants(dialog.Node).Select(static n => n.GetComponent<UIButton>()).OfType<UIButton>()
            .FirstOrDefault(b => b.Node.Name == name && (index < 0 || b.index == index)) ?? throw new InvalidOperationException("No button " + name);

    /// <summary>A press let go on the button: pressed, released, clicked.</summary>
    public static void Click(Dialog dialog, string name, int index = -1)
    {
        var button = Button(dialog, name, index);
        // The three events come in the order a real press sends them.
        button.OnPointerDown(new PointerEventData());
        button.OnPointerUp(new PointerEventData());
        button.OnPointerClick(new PointerEventData());
    }

    public static BoardGameManager Board(string? heroine = "01")
    {
        var board = new BoardGameManager();
        board.Initialize();
        board.boardGameInfo.HeroineId = heroine;
        board.boardGameInfo.EnemyHeroineId = "02";
        return board;
    }

    /// <summary>
    /// Leaves out the starting node and gives each parent before its children.
    /// </summary>
    private static IEnumerable<Node> Descendants(Node node) => node.Children.SelectMany(c => (IEnumerable<Node>)[c, .. Descendants(c)]);
}
