using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Flow;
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
    public const string PROFILE_PACK = "Assets/bundles/image/dialog/heroineprofile/heroineprofile.png";

    public override void Execute()
    {
        var heroine = HeroineStatusManager.Instance.GetHeroineInfo(heroineId);
        Dialogs.Open(new MessageDialogInfo
        {
            Id = DialogIds.HeroineProfileDialog,
            titleString = Texts.Get("profile"),
            messageString = heroine is null ? "" : ProfileText.Profile(heroine, CalendarManager.Instance.grade),
            descriptionString = ProfileText.Description(heroineId),
            photoImg = Photo(heroineId),
            graffitiImg = Graffiti(heroineId),
            buttonEventHandler = OnButtonEventHandler,
        });
    }

    /// <summary>Her photo at ease, the one her phone contact shows; none for anyone but the heroines.</summary>
    public static Sprite? Photo(string heroineId) =>
        MessengerArt.PhotoPath(heroineId, ConditionOfFeeling.GOOD_FEELING) is { } path ? MessengerArt.Sprite(MessengerArt.BUNDLE_DIALOG, path) : null;

    /// <summary>Her doodle: sub-image 0, 1 or 2 of the profile pack for "01", "02" and "03"; none for anyone else.</summary>
    public static Sprite? Graffiti(string heroineId)
    {
        var index = CharacterID.Heroines.ToList().IndexOf(heroineId);
        return index < 0 ? null : GameHost.Current.Assets?.LoadSheet(MessengerArt.BUNDLE_DIALOG, PROFILE_PACK)?.ElementAtOrDefault(index);
    }

    private void OnButtonEventHandler(ButtonData data) =>
        DialogButtons.Handle(data, _ => Dialogs.Close(DialogIds.HeroineProfileDialog, null), HeroineProfileDialog.ID_BTN_CLOSE);
}
