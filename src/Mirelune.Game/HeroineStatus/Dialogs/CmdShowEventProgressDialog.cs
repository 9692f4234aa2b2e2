using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Status;

namespace Mirelune.Game.HeroineStatus.Dialogs;

/// <summary>Works out which of a heroine's events were seen, opens the event progress dialog, and closes it on its button.</summary>
public sealed class CmdShowEventProgressDialog(string heroineId) : DialogCommand<EventProgressDialog>
{
    public override string DialogId => DialogIds.EventProgressDialog;

    protected override IEnumerable<DialogPicture> Pictures() => [];

    protected override EventProgressDialog? Open()
    {
        var rows = HeroineStatusManager.Instance.GetHeroineInfo(heroineId) is { } heroine
            ? EventProgressRows.Build(heroine, EventRegister.Register(), EventHistoryManager.Instance)
            : [];
        return Show(new EventProgressDialogInfo { Id = DialogId, heroineId = heroineId, rows = rows, OnClose = () => Close() });
    }
}
