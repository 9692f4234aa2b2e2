/*
 * Builds the model stage's scene in code and wires its buttons to a ModelStage component, which
 * does the work behind them. The component is created before the button rows because their click
 * handlers capture it, but it gets the backdrop and the two status texts only at the end, through
 * its own Build. Row lays out one line of buttons from a list of words and actions, and the order
 * of that list decides both place and colour.
 */
using Mirelune.Dev.Tours.WidgetScene;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Dev.Tours.Model;

/// <summary>The model stage: the backdrop, heroine 01, a status strip at the top and the buttons along the foot.</summary>
internal static class ModelScene
{
    public const string Name = "ModelStage";

    private const float ButtonScale = 0.7f;

    public static void Build(Scene scene)
    {
        var host = scene.World.Host;
        var camera = scene.CreateRoot("MainCamera").AddComponent<Camera>();
        camera.Node.LocalPosition = new System.Numerics.Vector3(0, 0, -10);
        camera.Background = new SKColor(0xFB, 0xE9, 0xE4);
        var backdrop = scene.CreateRoot("Backdrop").AddComponent<SpriteRenderer>();
        // Lowest of the three layers: the stage puts the heroine at 10 and the canvas sits at 100,
        // so she stands before the backdrop and behind the buttons.
        backdrop.SortingOrder = -100;

        var canvas = Canvas.Create(scene.CreateRoot("Canvas"), sortingOrder: 100).Node;
        var strip = canvas.AddSliced("StatusStrip", WidgetArt.Kit(host, "panel"), new(700, 110), (0, 575)).Node;
        var look = strip.AddText("", UIHelper.TEXT_FORMAT_PANEL_TITLE, at: (0, 20), name: "LookStatus");
        var place = strip.AddText("", UIHelper.TEXT_FORMAT_PANEL_TEXT, at: (0, -25), name: "PlaceStatus");
        var stage = scene.CreateRoot("Stage").AddComponent<ModelStage>();

        var buttons = canvas.AddSliced("Buttons", WidgetArt.Kit(host, "panel"), new(710, 250), (0, -505)).Node;
        Row(buttons, 80, [
            .. StageLook.Expressions.Select(e => (e.Button, (Action)(() => stage.Express(e)))),
            ("Speak", stage.Speak),
        ]);
        Row(buttons, 0, [
            .. StageLook.Costumes.Select(c => (c.Button, (Action)(() => stage.Dress(c)))),
            (StageFraming.Full.Button, () => stage.Frame(StageFraming.Full)),
            (StageFraming.Near.Button, () => stage.Frame(StageFraming.Near)),
        ]);
        Row(buttons, -80, [
            .. StageMoment.All.Select(m => (m.Button, (Action)(() => stage.Show(m)))),
            ("Fade", stage.Fade),
        ]);
        // Fills in the fields the handlers above rely on and writes the first status lines, which
        // are empty until now.
        stage.Build(backdrop, look, place);
    }

    // Four buttons to a row, at seven tenths of their size (the row is scaled, as a press scales the
    // button itself); their words are set large enough to stay readable.
    private static void Row(Node panel, float y, IReadOnlyList<(string Word, Action Click)> buttons)
    {
        var host = panel.World.Host;
        var row = panel.CreateChild("Row");
        row.Layer = panel.Layer;
        row.LocalPosition = new System.Numerics.Vector3(0, y, 0);
        row.LocalScale = new System.Numerics.Vector3(ButtonScale, ButtonScale, 1);
        // Copied so that the size set here stays with this row and does not reach the shared
        // format.
        var format = UIHelper.TEXT_FORMAT_DIALOG_BUTTON.Copy();
        format.FontSize = 27;
        for (var i = 0; i < buttons.Count; i++)
        {
            var (word, click) = buttons[i];
            var art = i == buttons.Count - 1 ? WidgetArt.Coral(host) : WidgetArt.Sky(host);
            // Centres the row and divides by the scale the row will apply again, keeping buttons
            // 172 apart on the panel. With four buttons the first gets -1.5 * 172 / 0.7, about
            // -368.6, which lands at -258 once scaled.
            var x = (i - ((buttons.Count - 1) / 2f)) * 172f / ButtonScale;
            row.AddTextButton(word + "Button", art, word, at: (x, 0), format: format).OnClick(click);
        }
    }
}
