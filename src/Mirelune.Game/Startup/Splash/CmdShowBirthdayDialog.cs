using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Startup.Splash;

/// <summary>Opens the birthday picker at the date chosen last (1 and 1 the first time).</summary>
public sealed class CmdShowBirthdayDialog(int month, int day) : Command
{
    public override void Execute()
    {
        var info = new BirthdayInputDialogInfo { Id = BirthdayInputDialog.ID, month = month < 1 ? 1 : month, day = day < 1 ? 1 : day };
        if (Dialogs.PreOpen(info) is not null)
        {
            Dialogs.Open(info);
        }
    }
}
