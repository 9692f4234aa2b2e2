using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.MiniGames.Lunch;

/// <summary>Asks a timed question; the dialog closes with the chosen row's index, or -1 when time ran out.</summary>
public sealed class CmdShowAnswerChoiceDialog(IReadOnlyList<string> strArr, float timeLimit) : DialogCommand<AnswerChoiceDialog>
{
    protected override IEnumerable<DialogPicture> Pictures() => [];

    protected override AnswerChoiceDialog? Open() => Show(new AnswerChoiceDialogInfo
    {
        Id = DialogId,
        DimmingAlpha = 0,
        arrItemText = strArr,
        timeLimit = timeLimit,
        OnChoose = SelectedItemEvent,
    });

    private void SelectedItemEvent(int index) => Close(index);
}
