using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Phone.Messenger;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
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
            photoImg = Photo(heroineId),
            buttonEventHandler = OnButtonEventHandler,
        });
    }

    /// <summary>Her photo at ease, the one her phone contact shows; none for anyone but the heroines.</summary>
    public static Sprite? Photo(string heroineId) =>
        MessengerArt.PhotoPath(heroineId, ConditionOfFeeling.GOOD_FEELING) is { } path ? MessengerArt.Sprite(MessengerArt.BUNDLE_DIALOG, path) : null;

    private void OnButtonEventHandler(ButtonData data) =>
        DialogButtons.Handle(data, _ => Dialogs.Close(DialogIds.HeroineProfileDialog, null), HeroineProfileDialog.ID_BTN_CLOSE);
}
