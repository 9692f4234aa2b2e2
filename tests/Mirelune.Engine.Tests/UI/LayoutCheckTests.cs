/*
 * Checks that the layout check reports cut and overlapping elements as a player would see them,
 * and stays quiet about arrangements that look right. Screens maps a description to a builder that
 * puts one small arrangement on the canvas; the theory looks a builder up by that description,
 * runs LayoutCheck.Run on the stage's host and reads the problems the host has seen. The builders
 * lean on the helpers at the end for labels, pictures, masks and scrolling content. Creation order
 * matters in them, since a later sibling is drawn over an earlier one.
 */
using System.Numerics;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;
using SkiaSharp;

namespace Mirelune.Engine.Tests.UI;

public sealed class LayoutCheckTests
{
    /// <summary>
    /// Makes a node something that takes clicks, which sets a button apart from a plain picture.
    /// The handler is empty because no test here clicks.
    /// </summary>
    private sealed class Clicks : Component, IPointerClickHandler
    {
        public void OnPointerClick(PointerEventData data)
        {
        }
    }

    /// <summary>Small screens, each with one thing that is or is not broken; positions from the screen's centre, y up.</summary>
    private static readonly Dictionary<string, Action<Node>> Screens = new()
    {
        ["text inside its mask"] = canvas => Words(Masked(canvas, 400, 100), "Lantern Park", 0, 0),
        ["text past its mask's right edge"] = canvas => Words(Masked(canvas, 400, 100), "Get a package", 150, 0),
        ["text wholly outside its mask"] = canvas => Words(Masked(canvas, 400, 100), "Scrolled away", 0, 200),
        ["text past the screen's right edge"] = canvas => Words(canvas, "Get a package", 300, 0),
        ["text cut on purpose"] = canvas => Words(Masked(canvas, 400, 100), "Typing on", 0, 60).Node.AllowCut("the message scrolls up inside its window as it types"),
        ["row cut where the list scrolls on"] = canvas => Words(List(canvas, rows: 8), "Third notice", 0, 100),
        ["row cut across the list"] = canvas => Words(List(canvas, rows: 8), "A notice far too wide for its list", 0, 250, width: 800, size: 40),
        ["row cut where a short list ends"] = canvas => Words(List(canvas, rows: 2), "Third notice", 0, -200),
        ["tab cut where its strip pages on"] = canvas => Words(Strip(canvas), "School", 0, 0, width: 120),
        ["tab's button cut where its strip pages on"] = canvas => Picture(Strip(canvas), "tab", 0, 0, 120, 50, ImageMode.Sliced),
        ["row of a list that runs past the screen's edge, cut by the list"] = canvas =>
        {
            // With 8 rows the content's centre is 250 below the list's centre, so this row spans
            // -200 to -100 and the list's bottom edge, at -150, halves it.
            var list = List(canvas, rows: 8);
            // Moves the list itself, two parents above its content, so the scroll position is
            // untouched. The list now ends at -620, inside the screen's bottom at -640, while the
            // row would reach -670: the list cuts it before the screen can.
            list.Parent!.Parent!.LocalPosition = new Vector3(0, -470, 0);
            Picture(list, "row", 0, 100, 480, 100, ImageMode.Sliced);
        },
        ["amount on its card's border"] = canvas =>
        {
            // The card's bottom edge is at -80 and the label's box spans -88 to -48, so the amount
            // sits across the border. Card and label are siblings, so the fault can't be found
            // from parentage alone.
            var day = canvas.CreateChild("day");
            day.EnsureRect().SizeDelta = new Vector2(130, 160);
            Picture(day, "card", 0, 0, 130, 160);
            Words(day, "x 1", 0, -68, width: 120);
        },
        ["amount well inside its card"] = canvas =>
        {
            // The same card with the label 18 higher: its box ends at -70, 10 clear of the edge.
            var day = canvas.CreateChild("day");
            day.EnsureRect().SizeDelta = new Vector2(130, 160);
            Picture(day, "card", 0, 0, 130, 160);
            Words(day, "x 1", 0, -50, width: 120);
        },
        ["button hanging off its dialog's bottom"] = canvas =>
        {
            // The dialog ends at -400 and the button spans -430 to -350, so 30 of it hangs out
            // below.
            Picture(canvas, "dialog", 0, 0, 600, 800);
            Picture(canvas, "Go", 140, -390, 230, 80).Node.AddComponent<Clicks>();
        },
        ["button hanging off its dialog's paper into the shadow round it"] = canvas =>
        {
            // The picture ends at -400 but its solid paper at -370. The button spans -400 to -320,
            // within the picture yet 30 past the paper, so the visible paper has to be what
            // counts.
            Picture(canvas, "dialog", 0, 0, 600, 800, sprite: Paper(600, 800, margin: 30));
            Picture(canvas, "Go", 140, -360, 230, 80).Node.AddComponent<Clicks>();
        },
        ["button inside its dialog"] = canvas =>
        {
            // The button ends at -390, 10 inside the dialog's edge at -400.
            Picture(canvas, "dialog", 0, 0, 600, 800);
            Picture(canvas, "Go", 140, -350, 230, 80).Node.AddComponent<Clicks>();
        },
        ["close button on its dialog's corner"] = canvas =>
        {
            // The button is centred near the corner and sticks out 25 past both the right edge and
            // the top. That is a common place for a close button, so it must pass where a button
            // hanging off one side does not.
            Picture(canvas, "dialog", 0, 0, 600, 800);
            Picture(canvas, "close", 290, 390, 70, 70).Node.AddComponent<Clicks>();
        },
        ["panel off the screen's bottom"] = canvas => Picture(canvas, "panel", 0, -600, 500, 200, ImageMode.Sliced),
        ["plate past the screen's right edge"] = canvas => Picture(canvas, "plate", 280, 0, 190, 36),
        ["round icon past the screen's right edge"] = canvas => Picture(canvas, "spot", 340, 0, 80, 80),
        ["background larger than the screen"] = canvas => Picture(canvas, "background", 0, 0, 900, 1500),
        ["label wider than its button"] = canvas => Words(Picture(canvas, "button", 0, 0, 120, 60, ImageMode.Sliced).Node, "Get a package", 0, 0, size: 28),
        ["label on its button"] = canvas => Words(Picture(canvas, "button", 0, 0, 240, 60, ImageMode.Sliced).Node, "Go", 0, 0),
        ["texts apart"] = canvas =>
        {
            // The boxes span 10 to 50 and -50 to -10, leaving 20 between them.
            Words(canvas, "Locked", 0, 30);
            Words(canvas, "Lantern Park", 0, -30);
        },
        ["text over a text"] = canvas =>
        {
            // The boxes span -14 to 26 and -26 to 14, so the two lines run through each other.
            Words(canvas, "Locked", 0, 6);
            Words(canvas, "Lantern Park", 0, -6);
        },
        ["text over an icon"] = canvas =>
        {
            // The heart spans 90 to 130 across, over the end of the name.
            Words(canvas, "Principal Brackwater", 0, 0, width: 300);
            Picture(canvas, "heart", 110, 0, 40, 40);
        },
        ["text beside an icon"] = canvas =>
        {
            // The heart starts at 130 while the label's box runs to 150. The boxes overlap by 20
            // but the drawn words do not reach that far, so a check by boxes alone would fail this
            // case.
            Words(canvas, "Principal Brackwater", 0, 0, width: 300);
            Picture(canvas, "heart", 150, 0, 40, 40);
        },
        ["count on its badge"] = canvas => Words(Picture(canvas, "badge", 0, 0, 60, 60).Node, "3", 0, 0, width: 60),
        ["badge over a text on purpose"] = canvas =>
        {
            // The badge covers 10 to 50 across, on top of the word; the stated allowance is what
            // keeps this from being a fault.
            Words(canvas, "Mailbox", 0, 0);
            Picture(canvas, "badge", 30, 0, 40, 40).Node.AllowOverlap("the unread count sits on the button's word");
        },
        ["count on the corner of its button"] = canvas =>
        {
            // The badge is centred on the button's top right corner, half of it outside. The
            // button has no label for it to cover, and the count belongs to the badge.
            var button = Picture(canvas, "button", 0, 0, 240, 60, ImageMode.Sliced).Node;
            Words(Picture(button, "badge", 120, 30, 40, 40).Node, "2", 0, 0, width: 40);
        },
        ["label on a gauge"] = canvas => Words(Picture(canvas, "gauge", 0, 0, 200, 16).Node, "50 %", 0, 0, width: 200),
        ["menu button drawn over an icon beneath"] = canvas =>
        {
            // The icon spans 60 to 140 across, under the middle of the later button. The label
            // crosses the icon's place, but its own plate lies between the two, so nothing looks
            // muddled.
            Picture(canvas, "lottery", 100, 0, 80, 80);
            Words(Picture(canvas, "choice", 0, 0, 600, 70, ImageMode.Sliced).Node, "The mountains: lakes and starry nights", 0, 0, width: 560);
        },
        ["popup drawn over a text and its icon"] = canvas =>
        {
            // The popup is drawn last and hides both the name and the heart, so its label, which
            // lies over them, meets nothing a player can see.
            Words(canvas, "Principal Brackwater", 0, 0, width: 300);
            Picture(canvas, "heart", 150, 0, 40, 40);
            Words(Picture(canvas, "popup", 0, 0, 500, 200, ImageMode.Sliced).Node, "Lantern Park", 100, 0);
        },
        ["question on a popup drawn as its sibling over a list"] = canvas =>
        {
            // The popup node has no picture of its own: the panel and the question are siblings
            // inside it. The check therefore has to accept a plate that is not the text's parent.
            Words(canvas, "Juno Kettleby", 0, 0);
            var popup = canvas.CreateChild("popup");
            popup.EnsureRect().SizeDelta = new Vector2(500, 200);
            Picture(popup, "popup panel", 0, 0, 500, 200, ImageMode.Sliced);
            Words(popup, "Call her and ask her out?", 0, 0, width: 400);
        },
        ["answer button drawn over the top of a timer"] = canvas =>
        {
            // Words makes boxes 40 high, too low for size 100, so the height is raised to 120. The
            // timer then spans -135 to -15 and the button -66 to 6, which hides the top of the
            // digits and leaves the rest showing.
            Words(canvas, "00:02", 0, -75, width: 300, size: 100).Node.Rect!.SizeDelta = new Vector2(300, 120);
            Words(Picture(canvas, "Sorry, I can't.", 0, -30, 590, 72, ImageMode.Sliced).Node, "Sorry, I can't.", 0, 0).Node.Parent!.AddComponent<Clicks>();
        },
        ["answer button drawn over a timer through the phone's case"] = canvas =>
        {
            // The same timer and button, with a case drawn between them. Its picture is stretched
            // tenfold, to a border of 60 round a clear middle; the timer shows through that
            // middle, so the case must not count as covering it.
            Words(canvas, "00:02", 0, -75, width: 300, size: 100).Node.Rect!.SizeDelta = new Vector2(300, 120);
            Picture(canvas, "case", 0, 0, 700, 1260, sprite: Frame(70, 126, border: 6));
            Words(Picture(canvas, "Sorry, I can't.", 0, -30, 590, 72, ImageMode.Sliced).Node, "Sorry, I can't.", 0, 0).Node.Parent!.AddComponent<Clicks>();
        },
        ["result's button on its popup over the buttons beneath"] = canvas =>
        {
            // The popup spans -210 to 210 and hides the first button, at -76 to -4, completely.
            // The OK button lies over the same place but on the popup, so it covers nothing
            // visible.
            Words(Picture(canvas, "10,000 NP", 0, -40, 290, 72, ImageMode.Sliced).Node, "10,000 NP", 0, 0).Node.Parent!.AddComponent<Clicks>();
            Picture(canvas, "popup", 0, 0, 620, 420);
            Words(Picture(canvas, "OK", 0, -20, 250, 84, ImageMode.Sliced).Node, "OK", 0, 0).Node.Parent!.AddComponent<Clicks>();
        },
        ["answer button drawn above a timer, clear of it"] = canvas =>
        {
            // The button spans 24 to 96 and the timer's box ends at -15, leaving 39 between them.
            Words(canvas, "00:02", 0, -75, width: 300, size: 100).Node.Rect!.SizeDelta = new Vector2(300, 120);
            Words(Picture(canvas, "Sorry, I can't.", 0, 60, 590, 72, ImageMode.Sliced).Node, "Sorry, I can't.", 0, 0).Node.Parent!.AddComponent<Clicks>();
        },
        ["text under an arrow of the panel it is in"] = canvas =>
        {
            // Inside the panel the text spans -160 to -120 and the arrow, drawn after the card,
            // -170 to -110. Sharing a panel does not excuse it: the arrow covers the middle of the
            // line.
            var panel = Picture(canvas, "panel", 0, 0, 600, 400, ImageMode.Sliced).Node;
            Words(Picture(panel, "card", 0, -100, 560, 120, ImageMode.Sliced).Node, "delivered to your mailbox.", 0, -40, width: 500);
            Picture(panel, "down arrow", 0, -140, 60, 60);
        },
    };

    /// <summary>
    /// Null means the screen must give no layout fault. Each name has to match a key in Screens
    /// exactly, or the lookup throws, and a screen added there is tested once it has a line here.
    /// The screen reaches 360 to each side of its centre and 640 up and down: the plate ends at 375
    /// and is a fault, while the round icon ends at 380 and is not.
    /// </summary>
    [Theory]
    [InlineData("text inside its mask", null)]
    [InlineData("text past its mask's right edge", ProblemKind.LayoutCut)]
    [InlineData("text wholly outside its mask", null)]
    [InlineData("text past the screen's right edge", ProblemKind.LayoutCut)]
    [InlineData("text cut on purpose", null)]
    [InlineData("row cut where the list scrolls on", null)]
    [InlineData("row cut across the list", ProblemKind.LayoutCut)]
    [InlineData("row cut where a short list ends", ProblemKind.LayoutCut)]
    [InlineData("tab cut where its strip pages on", ProblemKind.LayoutCut)]
    [InlineData("tab's button cut where its strip pages on", null)]
    [InlineData("row of a list that runs past the screen's edge, cut by the list", null)]
    [InlineData("amount on its card's border", ProblemKind.LayoutOverlap)]
    [InlineData("amount well inside its card", null)]
    [InlineData("button hanging off its dialog's bottom", ProblemKind.LayoutCut)]
    [InlineData("button hanging off its dialog's paper into the shadow round it", ProblemKind.LayoutCut)]
    [InlineData("button inside its dialog", null)]
    [InlineData("close button on its dialog's corner", null)]
    [InlineData("panel off the screen's bottom", ProblemKind.LayoutCut)]
    [InlineData("plate past the screen's right edge", ProblemKind.LayoutCut)]
    [InlineData("round icon past the screen's right edge", null)]
    [InlineData("background larger than the screen", null)]
    [InlineData("label wider than its button", ProblemKind.LayoutCut)]
    [InlineData("label on its button", null)]
    [InlineData("texts apart", null)]
    [InlineData("text over a text", ProblemKind.LayoutOverlap)]
    [InlineData("text over an icon", ProblemKind.LayoutOverlap)]
    [InlineData("text beside an icon", null)]
    [InlineData("count on its badge", null)]
    [InlineData("badge over a text on purpose", null)]
    [InlineData("count on the corner of its button", null)]
    [InlineData("label on a gauge", null)]
    [InlineData("menu button drawn over an icon beneath", null)]
    [InlineData("popup drawn over a text and its icon", null)]
    [InlineData("question on a popup drawn as its sibling over a list", null)]
    [InlineData("text under an arrow of the panel it is in", ProblemKind.LayoutOverlap)]
    [InlineData("answer button drawn over the top of a timer", ProblemKind.LayoutOverlap)]
    [InlineData("answer button drawn over a timer through the phone's case", ProblemKind.LayoutOverlap)]
    [InlineData("result's button on its popup over the buttons beneath", null)]
    [InlineData("answer button drawn above a timer, clear of it", null)]
    public void The_check_finds_what_a_player_would_see_as_broken(string screen, ProblemKind? expected)
    {
        using var stage = UiStage.Start(Screens[screen]);

        LayoutCheck.Run(stage.Host);

        // Keeps just the two layout kinds, so another sort of problem on the host neither fails a
        // quiet screen nor satisfies a faulty one.
        var found = stage.Host.Problems.Seen.Where(static p => p.Kind is ProblemKind.LayoutCut or ProblemKind.LayoutOverlap).ToList();
        if (expected is null)
        {
            Assert.Empty(found);
        }
        else
        {
            // Asks for at least one fault of the expected kind; further faults on the same screen
            // do not fail the test.
            Assert.Contains(found, p => p.Kind == expected);
        }
    }

    [Fact]
    public void A_fault_names_the_text_and_what_it_meets_and_is_reported_once()
    {
        using var stage = UiStage.Start(Screens["text over an icon"]);

        LayoutCheck.Run(stage.Host);
        // The second run finds the same overlap again and must add nothing. Assert.Single looks at
        // every problem seen, without a filter by kind.
        LayoutCheck.Run(stage.Host);

        var fault = Assert.Single(stage.Host.Problems.Seen);
        // The subject is the text's path from the canvas, which reads this way because Words names
        // each node after its text. The icon it meets is named in the detail.
        Assert.Equal("Canvas/Principal Brackwater", fault.Subject);
        Assert.Contains("'Canvas/heart'", fault.Detail, StringComparison.Ordinal);
    }

    [Fact]
    public void An_allowance_must_say_why()
    {
        using var stage = UiStage.Start(_ => { });

        // A reason of blanks counts as none. Assert.Throws wants exactly ArgumentException, so a
        // type derived from it would fail.
        Assert.Throws<ArgumentException>(() => stage.Canvas.CreateChild("badge").AllowOverlap(" "));
    }

    [Fact]
    public void A_faded_out_screen_is_not_judged()
    {
        using var stage = UiStage.Start(canvas =>
        {
            // The same screen is a fault in the theory above; with the group's alpha at zero
            // nothing of it shows, so the count that Run returns must be zero.
            canvas.AddComponent<CanvasGroup>().Alpha = 0f;
            Screens["text over a text"](canvas);
        });

        Assert.Equal(0, LayoutCheck.Run(stage.Host));
    }

    /// <summary>
    /// Makes a label in a box 40 high, centred on x and y within its parent. Wrapping is off, so a
    /// long text runs on in one line past its box instead of folding to fit, which the cases with
    /// cut labels need.
    /// </summary>
    private static Label Words(Node parent, string text, float x, float y, float width = 240, float size = 24)
    {
        var label = parent.CreateChild(text).AddComponent<Label>();
        label.Node.Rect!.SizeDelta = new Vector2(width, 40);
        label.Node.LocalPosition = new Vector3(x, y, 0);
        label.Format = new TextFormat { Size = size, Wrap = false };
        label.Text = text;
        return label;
    }

    /// <summary>
    /// Makes an opaque coral picture of a fixed size, unless a sprite is given. AutoSize is off so
    /// that the given size holds, and being opaque lets it hide what was drawn before it.
    /// </summary>
    private static Image Picture(Node parent, string name, float x, float y, float width, float height, ImageMode mode = ImageMode.Simple, Sprite? sprite = null)
    {
        var image = parent.CreateChild(name).AddComponent<Image>();
        image.AutoSize = false;
        image.Mode = mode;
        image.Sprite = sprite ?? Sprite.Of(Texture.Solid(SKColors.Coral));
        image.Node.Rect!.SizeDelta = new Vector2(width, height);
        image.Node.LocalPosition = new Vector3(x, y, 0);
        return image;
    }

    /// <summary>Paper with a faint shadow <paramref name="margin"/> wide all round it, as dialogs are drawn.</summary>
    private static Sprite Paper(int width, int height, int margin)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Color = SKColors.Black.WithAlpha(50) })
        {
            canvas.Clear(SKColors.Transparent);
            // The shadow fills the whole picture first and the paper is laid over its middle. For
            // 600 by 800 with a margin of 30 that leaves 540 by 740 of solid paper.
            canvas.DrawRect(0, 0, width, height, paint);
            paint.Color = SKColors.Ivory;
            canvas.DrawRect(margin, margin, width - (2 * margin), height - (2 * margin), paint);
        }

        return Sprite.Of(Texture.FromImage(SKImage.FromBitmap(bitmap)));
    }

    /// <summary>A case <paramref name="border"/> wide round a clear middle, as the phone's is.</summary>
    private static Sprite Frame(int width, int height, int border)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Color = SKColors.SlateBlue })
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawRect(0, 0, width, height, paint);
            // Clear blending erases what the rectangle covers. Drawing a transparent colour in the
            // normal way would leave the blue as it was.
            paint.BlendMode = SKBlendMode.Clear;
            canvas.DrawRect(border, border, width - (2 * border), height - (2 * border), paint);
        }

        return Sprite.Of(Texture.FromImage(SKImage.FromBitmap(bitmap)));
    }

    /// <summary>
    /// An undrawn box that clips its children. At 400 by 100 it reaches 200 sideways and 50 up: a
    /// 240 wide label at x 150 has a box running to 270, one at y 200 is wholly hidden and so no
    /// fault, and one at y 60 is cut through the middle of its lower half.
    /// </summary>
    private static Node Masked(Node parent, float width, float height)
    {
        var box = parent.CreateChild("box");
        box.EnsureRect().SizeDelta = new Vector2(width, height);
        box.AddComponent<RectMask>();
        return box;
    }

    /// <summary>The content of a 400 wide strip of tabs at the screen's centre, paged sideways, whose content's centre lies on the strip's right edge.</summary>
    private static Node Strip(Node parent)
    {
        // The content's centre is 200 right of the strip's centre, so anything placed at 0 is
        // halved by the edge. A halved word is a fault even though the strip scrolls on; a halved
        // button picture is not.
        var scroll = ScrollView.Create(parent, "tabs", new Vector2(400, 64), ScrollAxes.Horizontal);
        scroll.SetContentSize(new Vector2(800, 64));
        return scroll.Content;
    }

    /// <summary>
    /// The content of a 500 by 300 vertical list at the screen's centre, 100 a row, at rest at its top:
    /// the content's centre is half its height below the viewport's top, which is 150 above the screen's centre.
    /// </summary>
    private static Node List(Node parent, int rows)
    {
        // With 8 rows the content is 800 high and its centre at 150 - 400 = -250, so a row at 100
        // lies on the bottom edge, -150, and can be scrolled into view. With 2 rows the centre is
        // at 50, and a row at -200 lies on the same edge with nothing left to scroll. Sideways the
        // list doesn't scroll, so a notice wider than 500 stays cut.
        var scroll = ScrollView.Create(parent, "list", new Vector2(500, 300));
        scroll.SetContentSize(new Vector2(500, rows * 100));
        return scroll.Content;
    }
}
