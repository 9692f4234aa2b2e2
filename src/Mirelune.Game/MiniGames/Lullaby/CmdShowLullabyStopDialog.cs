using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.UI;

namespace Mirelune.Game.MiniGames.Lullaby;

/// <summary>Asks whether to stop the song; the dialog closes with true for OK and false for cancel.</summary>
public sealed class CmdShowLullabyStopDialog(string heroineId) : DialogCommand<LullabyStopDialog>
{
    public string HeroineId { get; } = heroineId;

    protected override IEnumerable<DialogPicture> Pictures() => [InterfaceKit.Buttons];

    protected override LullabyStopDialog? Open() => Show(new LullabyStopDialogInfo
    {
        Id = DialogId,
        message = Texts.Get("lullaby_stop_message"),
        confirmBtnPack = Pack(InterfaceKit.Buttons.Path),
        OnCancel = () => Close(false),
        OnConfirm = () => Close(true),
    });
}
