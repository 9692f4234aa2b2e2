using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Phone.Messenger;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI;

namespace Mirelune.Game.HeroineStatus.Dialogs;

/// <summary>Opens a heroine's profile card and closes it on its button.</summary>
public sealed class CmdShowHeroineProfileDialog(string heroineId) : DialogCommand<HeroineProfileDialog>
{
    public const string PROFILE_PACK = "Assets/bundles/image/dialog/heroineprofile/heroineprofile.png";

    public override string DialogId => DialogIds.HeroineProfileDialog;

    protected override IEnumerable<DialogPicture> Pictures() => [InterfaceKit.ButtonSheet("btn")];

    protected override HeroineProfileDialog? Open()
    {
        var heroine = HeroineStatusManager.Instance.GetHeroineInfo(heroineId);
        return Show(new MessageDialogInfo
        {
            Id = DialogId,
            titleString = Texts.Get("profile"),
            messageString = heroine is null ? "" : ProfileText.Profile(heroine, CalendarManager.Instance.grade),
            descriptionString = ProfileText.Description(heroineId),
            photoImg = Photo(heroineId),
            graffitiImg = Graffiti(heroineId),
            OnClose = () => Close(),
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
}
