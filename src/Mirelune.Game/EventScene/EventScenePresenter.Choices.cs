using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Script;

namespace Mirelune.Game.EventScene;

public sealed partial class EventScenePresenter
{
    /// <summary>Skip mode plays the instructions by itself until the next menu.</summary>
    public bool IsSkipping => _skip.IsSkipping;

    private bool IsMenuShowing => _decisionMenu is { } menu && menu.IsVisible() && menu.Items.Count > 0;

    private void OnShowDecisionMenu() => _skip.PauseForChoice();

    /// <summary>
    /// A choice: the branches of the later choices are passed over once, and play goes on at the
    /// chosen branch. A menu that ran out of time (no row) passes over every branch and goes on after it.
    /// </summary>
    private void OnSelectedDecisionMenu(int index, IReadOnlyDictionary<string, object>? itemData)
    {
        if (_decisionMenu is not { } menu || !menu.IsVisible() || Model?.currentLabelBlock is not { } block)
        {
            Log.Warning(TAG, "OnSelectedDecisionMenu >> the choice menu is hidden or missing.");
            return;
        }

        var list = itemData?.GetValueOrDefault("list") as IReadOnlyList<ChoiceMenuItemInfo> ?? _shownChoices ?? [];
        var chosen = itemData?.GetValueOrDefault("index") is int at ? at : -1;
        for (var i = chosen + 1; i < list.Count; i++)
        {
            block.MarkSkipped(list[i].NextInstructionIndex, list[i].BlockLength);
        }

        _shownChoices = null;
        _scriptWindow?.SetVisible(true);
        _scriptWindow?.SetCursorVisible(true);
        menu.Hide();
        menu.SetVisible(false);
        if (itemData?.GetValueOrDefault("nextInstruction") is int next)
        {
            ProcessInstructionByIndex(next);
        }
        else
        {
            ProcessInstruction();
        }

        _skip.Resume(showButton: !_isFinishedEvent);
    }

    private IReadOnlyList<ChoiceMenuItemInfo>? _shownChoices;

    /// <summary>The choice command shows its rows through here, so that a menu without a row taken still knows its branches.</summary>
    internal void ShowChoices(IReadOnlyList<UI.Message.DecisionMenuInfo> rows, IReadOnlyList<ChoiceMenuItemInfo> choices)
    {
        if (_decisionMenu is not { } menu)
        {
            return;
        }

        _shownChoices = choices;

        // The question stays shown under its answers, without its read-on mark; the answers lie over
        // the window's tap area so that they take the taps.
        StageView?.MenuContainer.SetAsLastSibling();
        _scriptWindow?.SetCursorVisible(false);
        menu.SetVisible(true);
        menu.Show(rows, 0);
    }

    /// <summary>The back key closes the dialog on top, or asks whether to leave the game; it never leaves the event by itself.</summary>
    public override bool OnBackPressed() => CloseDialogOrAskToQuit();

    protected override void OnDialogClose(DialogManagerData data) => _skip.OnDialogClosed(data);
}
