using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.MiniGames.Lunch;

/// <summary>Asks a timed question; the dialog closes with the chosen row's index, or -1 when time ran out.</summary>
public sealed class CmdShowAnswerChoiceDialog(IReadOnlyList<string> strArr, float timeLimit) : Command
{
    public override void Execute() => Dialogs.Open(new AnswerChoiceDialogInfo
    {
        Id = DialogIds.AnswerChoiceDialog,
        DimmingAlpha = 0,
        arrItemText = strArr,
        timeLimit = timeLimit,
        SelectedItemHandler = SelectedItemEvent,
    });

    private void SelectedItemEvent(int index, IReadOnlyDictionary<string, object>? data) => Dialogs.Close(DialogIds.AnswerChoiceDialog, index);
}
