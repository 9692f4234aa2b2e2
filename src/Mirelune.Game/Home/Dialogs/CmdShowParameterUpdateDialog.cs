using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Home.Dialogs;

/// <summary>
/// Runs a study or rest: the preview, and on confirmation the grade rolled from the player's level,
/// health and biorhythm, the command's effects four times over, and the result. Cancelling changes
/// nothing. The dialog closes with a <see cref="ParameterCloseInfo"/> for the home scene.
/// </summary>
public sealed class CmdShowParameterUpdateDialog(string commandId, bool canDouble) : Command
{
    public const int MULTIPLE = 4;

    private ParameterCloseInfo _close = new(commandId, false, -1);

    public bool CanDouble => canDouble;

    public override void Execute() => Dialogs.Open(new ParameterUpdateDialogInfo
    {
        Id = DialogIds.ParameterUpdateDialog,
        commandId = commandId,
        buttonEventHandler = OnButtonEventHandler,
    });

    /// <summary>Rolls the grade and applies the command; the record of what it changed.</summary>
    public static (string Grade, UpdatedExpInfo Result) Apply(string commandId)
    {
        var player = PlayerStatusManager.Instance;
        var info = player.Info;
        var grade = CommandHelper.GetRandomAchievementWithHealthParam(
            commandId, CommandHelper.GetLevelMatchingCommandType(info, commandId), info.Condition, info.Stress, player.GetBiorhythm, GameHost.Current.Random);
        return (grade, player.UpdateExpByCommand(commandId, grade, MULTIPLE));
    }

    private void OnButtonEventHandler(ButtonData data)
    {
        if (data.Status != ButtonStatus.CLICKED)
        {
            return;
        }

        switch (data.Name)
        {
            case ParameterUpdateDialog.ID_BTN_CONFIRM:
                var (grade, result) = Apply(commandId);
                _close = new ParameterCloseInfo(commandId, true, result.ChangedHealthState);
                if (canDouble)
                {
                    Pending.Feature("rewarded video: the result doubled");
                }

                (Dialogs.GetDialog() as ParameterUpdateDialog ?? Dialogs.GetDialogInStack(DialogIds.ParameterUpdateDialog) as ParameterUpdateDialog)?.ShowResult(grade, result.ExpInfo);
                break;
            case ParameterUpdateDialog.ID_BTN_CANCEL or ParameterUpdateDialog.ID_BTN_CLOSE:
                Dialogs.Close(DialogIds.ParameterUpdateDialog, _close);
                break;
        }
    }
}
