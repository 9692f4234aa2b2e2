using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.HeroineStatus.Dialogs;

/// <summary>Opens a heroine's profile card and closes it on its button.</summary>
public sealed class CmdShowHeroineProfileDialog(string heroineId) : Command
{
    public override void Execute()
    {
        var heroine = HeroineStatusManager.Instance.GetHeroineInfo(heroineId);
        Dialogs.Open(new MessageDialogInfo
        {
            Id = DialogIds.HeroineProfileDialog,
            titleString = Texts.Get("profile"),
            messageString = heroine is null ? "" : ProfileText.Profile(heroine),
            descriptionString = ProfileText.Description(heroineId),
            buttonEventHandler = OnButtonEventHandler,
        });
    }

    private void OnButtonEventHandler(ButtonData data) =>
        DialogButtons.Handle(data, _ => Dialogs.Close(DialogIds.HeroineProfileDialog, null), HeroineProfileDialog.ID_BTN_CLOSE);
}
