using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.UI;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.HeroineStatus.Dialogs;

/// <summary>The kit pictures and text formats the heroine status dialogs are built from.</summary>
internal static class DialogArt
{
    public const string UiBundle = "ui";
    public const string CommonBundle = "common";
    public const string Button = "Assets/bundles/image/common/button/";

    public static readonly TextMeshViewInfo Title = new(34, UIHelper.TEXT_COLOR_INK, TextAlign.Center, bold: true);

    public static Sprite? Ui(string name) => GameHost.Current.Assets?.LoadSprite(UiBundle, "Assets/bundles/ui/" + name + ".png");

    /// <summary>A kit button, pressing with the bright sound unless told otherwise.</summary>
    public static ButtonArt Pack(string name, int normal = 0, int pressed = 1, string sound = SoundEffectID.COMMON_BTN_001) =>
        InterfaceKit.Button(name, normal, pressed, sound);

    /// <summary>The cream dialog panel at a size, its title on top.</summary>
    public static Node Panel(Node parent, Vector2 size, string title, float titleY)
    {
        var panel = parent.AddSliced("mainBG", Ui("panel/dialog_frame")!, size).Node;
        panel.AddText(title, Title, at: (0, titleY), name: "title");
        return panel;
    }

    public static TextMeshViewInfo Text(float size, (float X, float Y, float W, float H) box, TextAlign align = TextAlign.TopLeft, bool bold = false) =>
        new(size, UIHelper.TEXT_COLOR_INK, align, TextMeshViewInfo.Rect(box.X, box.Y, box.W, box.H), bold: bold, wordWrap: true, richText: true);
}
