using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Startup.Splash;

/// <summary>Opens the birthday picker at the date chosen last (1 and 1 the first time).</summary>
public sealed class CmdShowBirthdayDialog(int month, int day) : DialogCommand<BirthdayInputDialog>
{
    private readonly BirthdayInputDialogInfo _info = new() { Id = BirthdayInputDialog.ID, month = month < 1 ? 1 : month, day = day < 1 ? 1 : day };

    public override string DialogId => BirthdayInputDialog.ID;

    // The picker is drawn, not pictured.
    protected override IEnumerable<DialogPicture> Pictures() => [];

    protected override BirthdayInputDialog? Open() => Show(_info);
}
