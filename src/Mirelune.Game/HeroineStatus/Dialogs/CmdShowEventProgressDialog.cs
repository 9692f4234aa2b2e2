using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.HeroineStatus.Dialogs;

/// <summary>Works out which of a heroine's events were seen, opens the event progress dialog, and closes it on its button.</summary>
public sealed class CmdShowEventProgressDialog(string heroineId) : Command
{
    public override void Execute()
    {
        var rows = HeroineStatusManager.Instance.GetHeroineInfo(heroineId) is { } heroine
            ? EventProgressRows.Build(heroine, EventRegister.Register(), EventHistoryManager.Instance)
            : [];
        Dialogs.Open(new EventProgressDialogInfo
        {
            Id = DialogIds.EventProgressDialog,
            heroineId = heroineId,
            rows = rows,
            buttonEventHandler = OnButtonEventHandler,
        });
    }

    private void OnButtonEventHandler(ButtonData data) =>
        DialogButtons.Handle(data, _ => Dialogs.Close(DialogIds.EventProgressDialog, null), EventProgressDialog.ID_BTN_CLOSE);
}
