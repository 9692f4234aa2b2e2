/*
 * Builds a screen of four panels whose widgets report each use in a line of text, which is how the
 * tour can tell that a tap had its effect. Build makes the frame and its way on to the figures
 * screen, then fills the panels one after another. The handlers are closures over the local text
 * views and the save counter, so the screen keeps its state there and in the widgets, with no
 * fields. The node names and texts given here are what WidgetTour taps and waits for, so a change
 * to one must be made in both.
 */
using System.Globalization;
using System.Numerics;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Dev.Tours.WidgetScene;

/// <summary>The first widget screen: buttons pressed and greyed, a tail button, an animated button, a select menu, a number picker and a diary list.</summary>
internal static class ButtonsScene
{
    public const string Name = "WidgetButtons";

    public static void Build(Scene scene)
    {
        var host = scene.World.Host;
        var canvas = WidgetFrame.Build(scene, "Buttons and menus", FiguresScene.Name);

        var buttons = WidgetFrame.Panel(canvas, "Buttons", new Vector2(680, 300), (0, 400));
        // Captured by the click handler, so it lives on after Build returns. It is raised before
        // it is written: the first tap shows "Saved: 1", the second "Saved: 2".
        var saves = 0;
        var status = buttons.AddText("Nothing pressed yet", UIHelper.TEXT_FORMAT_PANEL_TEXT, at: (0, -118), name: "ButtonStatus");
        buttons.AddTextButton("SaveButton", WidgetArt.Coral(host), "Save", at: (-200, 60))
            .OnClick(() => status.SetText($"Saved: {(++saves).ToString(CultureInfo.InvariantCulture)}"));
        var locked = buttons.AddTextButton("SoldOutButton", WidgetArt.Coral(host), "Sold out", at: (60, 60));
        locked.grayout = true;
        // The handler is there to be seen if it ever runs: it would overwrite the status line, and
        // the tour checks that "Saved: 2" still stands after tapping this button.
        locked.OnClick(() => status.SetText("A greyed button clicked: a bug"));

        var tail = UIExtension.CreateView<TailUIButton>(buttons, "DiaryButton");
        tail.Initialize(new TailUIButtonInfo
        {
            normalImg = WidgetArt.Get(host, "plus_normal"),
            focusImg = WidgetArt.Get(host, "plus_pressed"),
            tailImg = WidgetArt.Module(host, "talk_box_tag"),
            textInfo = new TextMeshViewInfo(22, SKColors.White, Engine.Text.TextAlign.Center) { Filter = TextMeshViewInfo.FilterGlow, FilterColor = new SKColor(0x2A, 0x22, 0x33) },
            text = "Diary",
            textGap = 40,
        });
        tail.Node.LocalPosition = new Vector3(-270, -40, 0);
        tail.OnClick(() => status.SetText("Diary opened"));

        var blink = UIExtension.CreateView<AnimUIButton>(buttons, "StarButton");
        // The three stars are the frames of the idle animation, with a delay of 0.3 between them;
        // the first also serves as the normal picture and the last as the focused one.
        var stars = new[] { WidgetArt.Get(host, "happy_star_1"), WidgetArt.Get(host, "happy_star_2"), WidgetArt.Get(host, "happy_star_3") };
        blink.Initialize(new AnimUIButtonInfo { normalImg = stars[0], focusImg = stars[2], arrNormalImg = stars, delay = 0.3f });
        blink.Node.LocalPosition = new Vector3(250, 60, 0);
        blink.Node.LocalScale = new Vector3(1.5f, 1.5f, 1);
        blink.PlayAnim();

        var drinks = WidgetFrame.Panel(canvas, "Select menu", new Vector2(330, 420), (-175, 20));
        var choice = drinks.AddText("What to drink?", UIHelper.TEXT_FORMAT_PANEL_TEXT, at: (0, -175), name: "DrinkChoice");
        var menu = UIExtension.CreateView<SelectMenu>(drinks, "DrinkMenu");
        var sky = WidgetArt.Sky(host);
        var small = new TextMeshViewInfo(26, SKColors.White, Engine.Text.TextAlign.Center, TextMeshViewInfo.Rect(0, 4, 200, 60), bold: true)
        {
            Filter = TextMeshViewInfo.FilterDropShadow,
            FilterColor = UIHelper.TEXT_COLOR_BLACK.WithAlpha(120),
        };
        menu.Initialize(sky.Normal, sky.Pressed, small, small, itemGap: -6);
        menu.Node.LocalPosition = new Vector3(0, 100, 0);
        menu.Show([new("Tea", "tea"), new("Cocoa", "cocoa"), new("Lemonade", "lemonade")]);
        // The answer is read back from the label of the chosen item, not from its data, so a tap
        // on Cocoa shows "You chose Cocoa" and not "cocoa".
        menu.SelectedItemHandler += (index, data) => choice.SetText($"You chose {menu.Items[index].GetTextView()!.GetText()}");

        var month = WidgetFrame.Panel(canvas, "Number picker", new Vector2(330, 420), (175, 20));
        // Written by hand, since the picker's callback sets this line only when it is called; it
        // must agree with the start value of 4 below.
        var picked = month.AddText("Month: 4", UIHelper.TEXT_FORMAT_PANEL_TEXT, at: (0, -175), name: "PickedMonth");
        var picker = UIExtension.CreateView<NumberPicker>(month, "MonthPicker");
        // The range is 1 to 12, starting at 4, with "/12" after the number. In the tour two taps
        // on plus give "Month: 6", and one on minus then brings the picker to "5/12".
        picker.Initialize(
            new NumberPickerInfo(
                new ButtonArt(WidgetArt.Get(host, "plus_normal"), WidgetArt.Get(host, "plus_pressed")).ToInfo(),
                new ButtonArt(WidgetArt.Get(host, "minus_normal"), WidgetArt.Get(host, "minus_pressed")).ToInfo(),
                new TextMeshViewInfo(40, UIHelper.TEXT_COLOR_INK, Engine.Text.TextAlign.Center, bold: true),
                1,
                12,
                4,
                "/12"),
            value => picked.SetText($"Month: {value.ToString(CultureInfo.InvariantCulture)}"));
        picker.Node.LocalPosition = new Vector3(0, 0, 0);

        var diary = WidgetFrame.Panel(canvas, "Diary", new Vector2(680, 330), (-0, -370));
        var list = RecyclingList.Create(diary, "DiaryList", new Vector2(320, 240));
        list.Node.LocalPosition = new Vector3(0, -20, 0);
        list.Spacing = 6;
        // The row height of 56 must match the one DiaryCell gives itself. With the spacing a row
        // takes 62, so the 240 high view holds just under four of the 30 rows, and later days need
        // a drag.
        BaseListItem.Attach(list.FixedSize(56), DiaryCell.Make).Reload(30);
    }
}
