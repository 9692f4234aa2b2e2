/*
 * Turns the answer texts into a DecisionMenu with a time limit and passes the index the menu
 * reports to the info's OnChoose, staying subscribed until the dialog is disposed.
 */
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.MiniGames.Lunch;

/// <summary>A timed choice: the answers as rows of the choice menu with a countdown; no answer in time is -1.</summary>
public sealed class AnswerChoiceDialog : Dialog
{
    private AnswerChoiceDialogInfo? _dialogInfo;
    private DecisionMenu? _decisionMenu;

    public DecisionMenu? Menu => _decisionMenu;

    protected override void OnCreate(DialogInfo info)
    {
        _dialogInfo = (AnswerChoiceDialogInfo)info;
        _decisionMenu = UIExtension.CreateView<DecisionMenu>(GetParent()!, "_decisionMenu");
        _decisionMenu.Show([.. _dialogInfo.arrItemText.Select(static text => new DecisionMenuInfo(text))], _dialogInfo.timeLimit);
        _decisionMenu.SelectedItemHandler += OnSelected;
    }

    /// <summary>
    /// The menu is still null if OnCreate never ran, hence the check.
    /// </summary>
    protected override void OnDisposed()
    {
        if (_decisionMenu is not null)
        {
            _decisionMenu.SelectedItemHandler -= OnSelected;
        }
    }

    /// <summary>
    /// Passes the index on unchanged, without a range check, so OnChoose must accept -1 too.
    /// </summary>
    private void OnSelected(int index, IReadOnlyDictionary<string, object>? data) => _dialogInfo?.OnChoose(index);
}
