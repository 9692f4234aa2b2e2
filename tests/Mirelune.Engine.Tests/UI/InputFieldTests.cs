/*
 * Exercises a text field by feeding simulated taps, keys, typed text and composition input to a
 * UiStage, then checking the text, caret, selection, focus and events. Most tests get their stage
 * from Start, which puts one field on a white plate in the middle of the screen and hands back the
 * recording platform that stands for the clipboard and the text input area. A field takes typing
 * once it has focus, so the tests tap it first. Drawing is judged by counting dark pixels inside
 * the plate.
 */
using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;
using SkiaSharp;

namespace Mirelune.Engine.Tests.UI;

public sealed class InputFieldTests
{
    // A 400 by 64 field in the middle of the screen: x 160..560, y 608..672.
    private static readonly Vector2 Field = new(360, 640);

    /// <summary>
    /// The canvas callback assigns the field, and UiStage.Start has run it by the time it returns,
    /// so the null set beforehand is gone when the tuple is built. The optional setUp runs last, so
    /// it can override what is set here, such as the format or the limit.
    /// </summary>
    private static (UiStage Stage, InputField Field, RecordingPlatform Platform) Start(Action<InputField>? setUp = null)
    {
        var platform = new RecordingPlatform();
        InputField field = null!;
        var stage = UiStage.Start(canvas =>
        {
            var back = canvas.CreateChild("name_box").AddComponent<Image>();
            back.Sprite = Sprite.Of(Texture.Solid(SKColors.White));
            // With AutoSize off, the plate keeps the 400 by 64 set next instead of following its
            // picture; the field then fills the plate, which gives the edges the tests tap and
            // measure against.
            back.AutoSize = false;
            back.Node.Rect!.SizeDelta = new Vector2(400, 64);
            field = back.Node.CreateChild("name").AddComponent<InputField>();
            field.Node.Rect!.Fill();
            field.Placeholder = "Your name";
            setUp?.Invoke(field);
        }, platform);
        return (stage, field, platform);
    }

    [Fact]
    public void Typing_moving_selecting_and_the_clipboard_edit_the_text()
    {
        var (stage, field, platform) = Start();
        using var _ = stage;
        var changes = new List<string>();
        var submitted = new List<string>();
        field.Changed += changes.Add;
        field.Submitted += submitted.Add;

        stage.Tap(Field).Type("Hello world");
        Assert.True(field.IsFocused);
        // The platform is told the field's own rectangle: 360 ± 200 across and 640 ± 32 down.
        Assert.Equal(new SKRect(160, 608, 560, 672), platform.TextInputArea!.Value);

        // Five steps to the left with Shift held, from the caret after the last letter, cover
        // exactly the five letters of "world".
        for (var i = 0; i < 5; i++)
        {
            stage.Key(Key.Left, KeyModifiers.Shift);
        }

        Assert.Equal("world", field.Editing.SelectedText);
        // The copy leaves the text alone. End drops the selection so that "!" is appended rather
        // than replacing "world", Delete at the start takes the "H", and Backspace there has
        // nothing to its left to take.
        stage.Key(Key.C, KeyModifiers.Control).Key(Key.End).Type("!").Key(Key.Home).Key(Key.Delete).Key(Key.Backspace);
        Assert.Equal("world", platform.Clipboard);
        Assert.Equal("ello world!", field.Text);

        stage.Key(Key.A, KeyModifiers.Control).Key(Key.X, KeyModifiers.Control);
        Assert.Equal("", field.Text);
        Assert.Equal("ello world!", platform.Clipboard);
        // Pasting leaves the caret at the end, so one step left puts it between "d" and "!", and
        // Backspace removes the "d".
        stage.Key(Key.V, KeyModifiers.Control).Key(Key.Left).Key(Key.Backspace);
        Assert.Equal("ello worl!", field.Text);
        // One entry for each edit that altered the text, with a whole typed string counting as
        // one. Copying, moving the caret, selecting and the Backspace at the start add none.
        Assert.Equal(["Hello world", "Hello world!", "ello world!", "", "ello world!", "ello worl!"], changes);

        // Enter submits the text and also gives up focus, which is what makes the platform's input
        // area null again.
        stage.Key(Key.Enter);
        Assert.Equal(["ello worl!"], submitted);
        Assert.False(field.IsFocused);
        Assert.Null(platform.TextInputArea);
    }

    [Fact]
    public void Composed_text_shows_at_the_caret_and_joins_the_text_only_when_committed()
    {
        var (stage, field, _) = Start();
        using var _ = stage;
        // The caret ends between "r" and "e", so the composition has to appear inside the word and
        // not merely at its end.
        stage.Tap(Field).Type("Mire").Key(Key.Left);
        stage.Host.Input.Push(new CompositionInput("るな", 1));
        stage.Steps(1);
        Assert.Equal("Mire", field.Text);
        Assert.Equal("Mirるなe", field.Editing.Display);

        // Keys belong to the input method while it composes.
        stage.Key(Key.Backspace);
        Assert.Equal("Mire", field.Text);
        stage.Screenshot("input-field-composing");

        // Typed text stands for the input method's commit: it replaces the composition at the
        // caret, 3, and moves the caret past the one new character to 4.
        stage.Type("ル");
        Assert.Equal("Mirルe", field.Text);
        Assert.Equal("", field.Editing.Composition);
        Assert.Equal(4, field.Editing.Caret);
    }

    [Theory]
    [InlineData("abcdefghij", "abcdefgh")]
    [InlineData("あいうabc", "あいうab")]
    [InlineData("😀😀😀😀😀", "😀😀😀😀")]
    public void The_limit_counts_with_the_games_counter(string typed, string kept)
    {
        // ASCII counts a half and other characters one. A low surrogate counts nothing, so an
        // emoji, which is two chars, counts one in all.
        static float HalfForLatin(string text) =>
            text.Sum(c => char.IsLowSurrogate(c) ? 0f : c < 0x80 ? 0.5f : 1f);

        var (stage, field, _) = Start(f =>
        {
            f.CharacterLimit = 4;
            f.CountCharacters = HalfForLatin;
        });
        using var _ = stage;
        stage.Tap(Field).Type(typed);
        // What fits is kept and the rest dropped. With a limit of 4, eight Latin letters make 8 ×
        // 0.5 = 4, and three kana with two letters make 3 + 1 = 4. The field is then exactly full,
        // so even the half that "z" costs is turned away.
        Assert.Equal(kept, field.Text);
        stage.Type("z");
        Assert.Equal(kept, field.Text);
    }

    // Test data passes through serialisation, which mends broken pairs; so the halves are spelled out.
    [Theory]
    [InlineData("<high>", "Mi")]
    [InlineData("x<low>y", "Mixy")]
    [InlineData("<low><high>", "Mi")]
    public void Half_of_a_surrogate_pair_is_refused_and_said_so(string spelled, string kept)
    {
        // Ordinal replacement matches the markers char by char, without culture rules. In the
        // third case the halves stand in the wrong order, so they do not form a pair.
        var typed = spelled.Replace("<high>", "\uD83D", StringComparison.Ordinal).Replace("<low>", "\uDE00", StringComparison.Ordinal);
        var (stage, field, _) = Start();
        using var _ = stage;
        var refused = new List<string>();
        field.Refused += refused.Add;
        stage.Tap(Field).Type("Mi").Type(typed);
        Assert.Equal(kept, field.Text);
        // One report for each typed string, not for each half: "<low><high>" loses two chars and
        // still reports once. In "x<low>y" the good letters around the half are kept.
        Assert.Single(refused);

        // The same rule holds on the two other ways in: a composition with a lone half shows
        // nothing, and text set from code loses the half but keeps "ok".
        stage.Host.Input.Push(new CompositionInput("\uD83D", 1));
        stage.Steps(1);
        Assert.Equal(kept, field.Editing.Display);
        field.Text = "\uDE00ok";
        Assert.Equal("ok", field.Text);
        using var drawn = stage.Draw();
        Assert.Empty(stage.Exceptions);
    }

    [Fact]
    public void A_drag_selects_a_tap_places_the_caret_and_a_tap_elsewhere_lets_go()
    {
        var (stage, field, platform) = Start();
        using var _ = stage;
        field.Text = "Saturday";
        stage.Tap(Field).Key(Key.End);
        // The drag starts 10 inside the field's left edge and ends 10 inside its right edge, so it
        // passes over the whole word.
        stage.Drag(new Vector2(170, 640), new Vector2(550, 640), release: false).Lift();
        Assert.Equal("Saturday", field.Editing.SelectedText);

        // At 15 from the left edge the tap lands nearest the front of the first letter, so the
        // caret goes to 0 and the old selection is dropped.
        stage.Tap(new Vector2(175, 640));
        Assert.Equal(0, field.Editing.Caret);
        Assert.False(field.Editing.HasSelection);

        // The caret blinks, so its state at one step proves nothing; over 60 steps it must have
        // been seen both on and off.
        var lit = new List<bool>();
        for (var i = 0; i < 60; i++)
        {
            stage.Steps(1);
            lit.Add(field.CaretVisible);
        }

        Assert.Contains(true, lit);
        Assert.Contains(false, lit);

        stage.Tap(new Vector2(360, 200));
        Assert.False(field.IsFocused);
        Assert.Null(platform.TextInputArea);
        Assert.Empty(stage.Exceptions);
    }

    [Fact]
    public void Tab_goes_round_the_shown_fields_and_shift_tab_goes_back()
    {
        var fields = new List<InputField>();
        using var stage = UiStage.Start(canvas =>
        {
            foreach (var (name, y, shown) in new[] { ("address", 200f, true), ("hidden", 0f, false), ("passphrase", -200f, true) })
            {
                var field = canvas.CreateChild(name).AddComponent<InputField>();
                field.Node.Rect!.SizeDelta = new Vector2(400, 64);
                // Positions are from the screen's centre with y up, so 200 here is 640 - 200 = 440
                // down the screen, where the test taps. The hidden field lies between the other
                // two, so Tab has to skip it.
                field.Node.LocalPosition = new Vector3(0, y, 0);
                field.Node.SetActive(shown);
                fields.Add(field);
            }
        }, new RecordingPlatform());
        var (address, passphrase) = (fields[0], fields[2]);

        stage.Tap(new Vector2(360, 440)).Type("mio@example.com").Key(Key.Tab).Type("secret");
        Assert.Equal(("mio@example.com", "secret"), (address.Text, passphrase.Text));
        Assert.True(passphrase.IsFocused);

        // From the last shown field Tab wraps to the first, and Shift with Tab wraps the other
        // way.
        stage.Key(Key.Tab);
        Assert.True(address.IsFocused);
        stage.Key(Key.Tab, KeyModifiers.Shift);
        Assert.True(passphrase.IsFocused);
        Assert.Empty(stage.Exceptions);
    }

    [Fact]
    public void The_placeholder_shows_only_while_empty()
    {
        var (stage, field, _) = Start(f => f.Format = new TextFormat { Size = 30 });
        using var _ = stage;
        using (var empty = stage.Draw())
        {
            Assert.True(CountInk(empty) > 50);
        }

        stage.Tap(Field).Type("x").Key(Key.Backspace).Type("Haruka");
        using (var typed = stage.Draw())
        {
            Assert.True(CountInk(typed) > 50);
        }

        stage.Key(Key.A, KeyModifiers.Control).Key(Key.Delete);
        // Focus is let go first so that no caret is drawn among the pixels counted here and in the
        // blank check below.
        field.ReleaseFocus();
        using (var emptied = stage.Draw())
        {
            Assert.True(CountInk(emptied) > 50);
        }

        // A space is text, so the placeholder must go, and a space has no ink of its own: the
        // count has to be exactly zero.
        field.Text = " ";
        using (var blank = stage.Draw())
        {
            Assert.Equal(0, CountInk(blank));
        }

        field.Text = "";
        stage.Screenshot("input-field-placeholder");
        stage.Tap(Field).Type("Haruka").Key(Key.Left, KeyModifiers.Shift).Key(Key.Left, KeyModifiers.Shift);
        stage.Screenshot("input-field-selection");
    }

    /// <summary>
    /// Samples every second pixel across the plate's width, and down from 4 below its top to 4
    /// above its bottom, 200 × 28 = 5600 in all. The plate is white, so a red value under 220 means
    /// something dark was drawn there.
    /// </summary>
    private static int CountInk(SKBitmap bitmap)
    {
        var ink = 0;
        for (var y = 612; y < 668; y += 2)
        {
            for (var x = 160; x < 560; x += 2)
            {
                if (bitmap.GetPixel(x, y).Red < 220)
                {
                    ink++;
                }
            }
        }

        return ink;
    }
}
