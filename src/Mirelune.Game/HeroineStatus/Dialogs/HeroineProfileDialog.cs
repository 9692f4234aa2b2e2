using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.HeroineStatus.Dialogs;

/// <summary>A heroine's profile card: the title tilted a little, her photo beside her details, what she likes and a few words about her, and her doodle in a corner.</summary>
public sealed class HeroineProfileDialog : Dialog
{
    public const string ID_BTN_CLOSE = "closeBtn";
    public const float PhotoSize = 180f;

    protected override void OnCreate(DialogInfo info)
    {
        var record = (MessageDialogInfo)info;
        var panel = DialogArt.Panel(GetParent()!, new(640, 860), "", 0);
        var title = panel.AddText(record.titleString, DialogArt.Title, at: (0, 375), name: "title");
        title.Node.LocalRotation = Angles.AboutZ(3);
        panel.AddSliced("profileBg", DialogArt.Ui("panel/card")!, new(560, 240), (0, 200));
        var photo = panel.AddImage(record.photoImg, at: (-168, 200), name: "photo");
        photo.imageComponent!.AutoSize = false;
        photo.Node.EnsureRect().SizeDelta = new(PhotoSize, PhotoSize);
        photo.SetVisible(record.photoImg is not null);
        // Her doodle sits beside the button, in the corner under her description.
        panel.AddImage(record.graffitiImg, at: (212, -340), name: "graffiti").SetVisible(record.graffitiImg is not null);
        var profileBox = record.photoImg is null ? (0f, 200f, 520f, 220f) : (118f, 196f, 300f, 200f);
        panel.AddText(record.messageString, DialogArt.Text(23, profileBox, bold: true), name: "profile");
        panel.AddSliced("descriptionBg", DialogArt.Ui("panel/card")!, new(560, 340), (0, -105));
        panel.AddText(record.descriptionString, DialogArt.Text(24, (0, -105, 520, 310)), name: "description");
        panel.AddTextButton(ID_BTN_CLOSE, DialogArt.Pack("btn"), Texts.Get("button_confirm"), at: (0, -345)).OnClick(record.OnClose);
    }
}
