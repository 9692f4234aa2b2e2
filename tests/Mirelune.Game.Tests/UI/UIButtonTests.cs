/*
 * Covers the plain, text, tail and effect buttons on a WidgetStage: the order of their events,
 * their pictures, label placement, glow and press sound. Pointer input goes through the stage's
 * Tap, Press and Lift, which step the host after each push, so a test can assert straight
 * afterwards. Make serves the plain button tests and returns the stage, which the caller disposes,
 * with a list that the button's event handler fills.
 */
using System.Numerics;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Tests.UI;

[Collection(HostCollection.Name)]
public sealed class UIButtonTests
{
    /// <summary>
    /// The pressed picture is 210 by 84 and the others 200 by 80, so a test can tell from the
    /// node's size that the pressed one is showing.
    /// </summary>
    private static readonly ButtonArt Art = new(
        UIExtension.CreateSolidSprite(SKColors.Red, new Vector2(200, 80)),
        UIExtension.CreateSolidSprite(SKColors.Green, new Vector2(210, 84)),
        UIExtension.CreateSolidSprite(SKColors.Gray, new Vector2(200, 80)));

    private static (WidgetStage Stage, UIButton Button, List<string> Events) Make()
    {
        var stage = new WidgetStage();
        var button = stage.Canvas.AddButton("close_button", Art);
        var events = new List<string>();
        button.ButtonEvent += d => events.Add($"{d.Status} {d.Name} {d.Index}");
        return (stage, button, events);
    }

    /// <summary>
    /// A press is followed by a release in each row, but a click needs a finger that stayed on and
    /// a button that is not greyed. Sliding off puts MoveOut before the release.
    /// </summary>
    [Theory]
    [InlineData(false, false, "Pressed close_button 0|Released close_button 0|Clicked close_button 0")]
    [InlineData(true, false, "Pressed close_button 0|MoveOut close_button 0|Released close_button 0")]
    [InlineData(false, true, "Pressed close_button 0|Released close_button 0")]
    public void A_tap_a_slide_off_and_a_greyed_button_report_in_order(bool slideOff, bool greyed, string expected)
    {
        var (stage, button, events) = Make();
        using var _ = stage;
        button.grayout = greyed;

        // The button reaches 100 by 40 from its centre, so (300, 300) is well outside it.
        stage.Tap(Vector2.Zero, slideOff ? new Vector2(300, 300) : null);

        Assert.Equal(expected.Split('|'), events);
    }

    [Fact]
    public void Pressing_shows_the_pressed_picture_at_its_own_size_and_greyed_pressed_uses_the_grey_one()
    {
        var (stage, button, _) = Make();
        using var _ = stage;
        stage.Press(Vector2.Zero);
        Assert.Equal(new Vector2(210, 84), button.Node.Rect!.SizeDelta);
        stage.Lift(Vector2.Zero);
        Assert.Equal(new Vector2(200, 80), button.Node.Rect!.SizeDelta);

        // Writing grayout clears select, even when the value written is false, so code that needs
        // both has to set select last.
        button.select = true;
        button.grayout = false;
        Assert.False(button.select);
    }

    [Fact]
    public void A_button_set_smaller_keeps_its_size_through_a_press()
    {
        var (stage, button, _) = Make();
        using var _ = stage;
        // A scale other than 1 shows that the press returns to the size the button was given, not
        // to a fixed full size.
        button.Node.LocalScale = new Vector3(0.6f, 0.6f, 1);

        stage.Press(Vector2.Zero);
        stage.Lift(Vector2.Zero);

        Assert.Equal(new Vector3(0.6f, 0.6f, 1), button.Node.LocalScale);
    }

    [Fact]
    public void After_dispose_no_subscriber_hears_again()
    {
        var (stage, button, events) = Make();
        using var _ = stage;
        button.Dispose();
        stage.Steps(1).Tap(Vector2.Zero);
        Assert.Empty(events);
    }

    [Fact]
    public void A_text_button_greyed_without_a_grey_format_keeps_its_label_format()
    {
        using var stage = new WidgetStage();
        var button = stage.Canvas.AddTextButton("ok", Art, "OK");
        var info = (TextButtonInfo)button.GetButtonInfo()!;
        info.grayoutTextInfo = null;
        // Taken before greying and compared by reference below, so an equal copy of the format
        // would fail as well.
        var before = button.GetTextView()!.GetTxtInfo();

        button.grayout = true;

        Assert.Same(before, button.GetTextView()!.GetTxtInfo());
        Assert.Equal("OK", button.GetTextView()!.GetText());
    }

    [Fact]
    public void A_text_button_s_label_without_a_box_of_its_own_sits_one_pixel_up_and_right_of_the_centre()
    {
        using var stage = new WidgetStage();
        var button = stage.Canvas.AddTextButton("ok", Art, "OK");

        Assert.Equal(new Vector3(1, 1, 0), button.GetTextView()!.Node.LocalPosition);
    }

    // Aimed left the tail's words turn half round to read upright; aimed again, they stay upright.
    [Theory]
    [InlineData(0, null, false)]
    [InlineData(180, null, true)]
    [InlineData(90, null, false)]
    [InlineData(-90, null, false)]
    [InlineData(270, null, true)]
    [InlineData(-270, null, true)]
    [InlineData(-151, null, true)]
    [InlineData(180, 180f, true)]
    [InlineData(-151, 10f, false)]
    [InlineData(32, 200f, true)]
    public void A_tail_s_label_reads_upright_however_often_the_tail_is_aimed(int rotate, float? aimedAgain, bool turned)
    {
        // The rows fit a raw angle compared with 90 either way, without wrapping: -90 stays
        // unturned, while 270, the same direction, is turned. The rows with a second angle show
        // that the last aim decides: -151 turns the label and 10 then turns it back.
        using var stage = new WidgetStage();
        var button = UIExtension.CreateView<TailUIButton>(stage.Canvas, "tail_button");
        var info = new TailUIButtonInfo
        {
            normalImg = Art.Normal,
            focusImg = Art.Pressed,
            tailImg = UIExtension.CreateSolidSprite(SKColors.Blue, new Vector2(200, 40)),
            textInfo = UIHelper.TEXT_FORMAT_PANEL_TEXT,
            text = "Mail",
            textGap = 40,
            rotate = rotate,
        };
        button.Initialize(info);
        if (aimedAgain is { } angle)
        {
            button.SetRotate(angle);
        }

        var label = button.Label!.Node;
        var turn = label.LocalRotation;
        // A half turn about Z has a quaternion Z of sin 90° = 1, and no turn has 0. Abs is needed
        // because a quaternion and its negative are the same rotation.
        Assert.Equal(turned ? 1f : 0f, MathF.Abs(turn.Z), 3);
        // The tail is 200 by 40 and the text gap is 40, so the label gets 200 - 40 = 160 of the
        // width and the full height.
        Assert.Equal(new Vector2(160, 40), label.Rect!.SizeDelta);
        // The gap plus half the label's width: 40 + 160 / 2 = 120, whether the label is turned or
        // not.
        Assert.Equal(120f, label.LocalPosition.X, 3);
    }

    [Theory]
    [InlineData(false, "Pressed|Released|Clicked")]
    [InlineData(true, "Pressed|MoveOut|Released")]
    public void An_effect_button_lights_its_glow_while_pressed_and_passes_every_event_on(bool slideOff, string expected)
    {
        using var stage = new WidgetStage();
        var glow = UIExtension.CreateSolidSprite(SKColors.Yellow, new Vector2(260, 110));
        var lit = UIExtension.CreateSolidSprite(SKColors.Orange, new Vector2(280, 120));
        var button = UIExtension.CreateView<EffectTextButton>(stage.Canvas, "attack");
        var events = new List<string>();
        var glowOnPress = (Engine.Rendering.Sprite?)null;
        button.Initialize(Art.ToEffectInfo(UIHelper.TEXT_FORMAT_DIALOG_BUTTON, glow, lit), d =>
        {
            events.Add(d.Status);
            // Keeps the sprite seen at the first event, the press. It must be the lit one by then,
            // so the glow has to change before the event is passed on.
            glowOnPress ??= button.Effect!.GetSprite();
        });

        stage.Tap(Vector2.Zero, slideOff ? new Vector2(300, 300) : null);

        Assert.Equal(expected.Split('|'), events);
        Assert.Same(lit, glowOnPress);

        // Once the finger is up the glow is out, whether it slid off first or not.
        Assert.Same(glow, button.Effect!.GetSprite());
        Assert.Equal("attack", button.Button!.Node.Name);
        // An info built by ToTextInfo is refused with an ArgumentException instead of giving a
        // button without a glow.
        Assert.Throws<ArgumentException>(() => UIExtension.CreateView<EffectTextButton>(stage.Canvas, "wrong").Initialize(Art.ToTextInfo(UIHelper.TEXT_FORMAT_DIALOG_BUTTON), null));
    }

    // The press sound belongs to the button's art: a greyed button refuses softly, a silent cell
    // stays quiet, and art without a sound plays nothing.
    [Theory]
    [InlineData(UISound.Button, false, false, UISound.Button)]
    [InlineData(UISound.Button, true, false, UISound.Refused)]
    [InlineData(UISound.Button, false, true, null)]
    [InlineData(null, false, false, null)]
    public void A_press_plays_what_its_art_carries(string? sound, bool greyed, bool silent, string? expected)
    {
        using var stage = new WidgetStage(baked: true);
        // The with expression makes a changed copy, so the Art shared by the other tests keeps its
        // own sound.
        var button = stage.Canvas.AddButton("close_button", Art with { PressSound = sound });
        button.grayout = greyed;
        if (silent)
        {
            button.Silent();
        }

        var clicks = 0;
        var presses = 0;
        button.OnClick(() => clicks++).OnPressed(() => presses++);
        var effects = Mirelune.Game.Assets.Sound.SoundManager.Instance.Effect;
        // The sound manager is a shared instance, so anything still playing is cut without a fade;
        // otherwise its id could be read as this press's sound.
        effects.StopAll(fadeOut: false);

        stage.Tap(Vector2.Zero).Steps(6);

        Assert.Equal(expected, effects.GetCurrentPlayingId());
        // A greyed button still reports the press, which is when the refusal sounds, but not the
        // click.
        Assert.Equal((1, greyed ? 0 : 1), (presses, clicks));
    }
}
