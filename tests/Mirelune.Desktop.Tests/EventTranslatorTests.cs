/*
 * Builds SDL events by hand and checks what EventTranslator turns them into: pointer, wheel, key,
 * text and composition input, or null for events the game has no use for. Positions pass through
 * the Dense mapping, so they arrive in design pixels. The class is unsafe because SDL's text
 * events carry raw byte pointers.
 */
using System.Numerics;
using System.Text;
using Mirelune.Desktop.Input;
using Mirelune.Desktop.Window;
using Mirelune.Engine.Input;
using SDL;
using SkiaSharp;

namespace Mirelune.Desktop.Tests;

public sealed unsafe class EventTranslatorTests
{
    // A dense window with bars at the sides: window (275, 0) is the design screen's top left.
    private static readonly WindowMapping Dense = new(new SKSizeI(1000, 800), new SKSizeI(2000, 1600));

    /// <summary>
    /// Fields that are not set stay zero. The down flag is derived from the type, so the two cannot
    /// disagree.
    /// </summary>
    private static SDL_Event Button(SDL_EventType type, int button, float x, float y)
    {
        var e = new SDL_Event { type = (uint)type };
        e.button.button = (byte)button;
        e.button.down = type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN;
        e.button.x = x;
        e.button.y = y;
        return e;
    }

    [Fact]
    public void The_left_button_is_the_finger_in_design_pixels()
    {
        // The 720 by 1280 design screen fits the height at 800 / 1280 = 0.625, so it is 450 wide
        // and leaves bars of 275. Window (500, 400) becomes ((500 - 275) / 0.625, 400 / 0.625) =
        // (360, 640). The mouse is in window units, not in the 2000 by 1600 pixels.
        Assert.Equal(
            new PointerInput(PointerPhase.Down, new Vector2(360, 640)),
            EventTranslator.Translate(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, SDL3.SDL_BUTTON_LEFT, 500, 400), Dense));
        Assert.Equal(
            new PointerInput(PointerPhase.Up, new Vector2(0, 0)),
            EventTranslator.Translate(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, SDL3.SDL_BUTTON_LEFT, 275, 0), Dense));

        var move = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_MOUSE_MOTION };
        move.motion.x = 500;
        move.motion.y = 80;
        // 80 / 0.625 = 128.
        Assert.Equal(new PointerInput(PointerPhase.Move, new Vector2(360, 128)), EventTranslator.Translate(move, Dense));
    }

    [Fact]
    public void Other_buttons_do_nothing()
    {
        // Both press and release must give null; a release passed on alone would be an Up without
        // its Down.
        Assert.Null(EventTranslator.Translate(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, 3, 500, 400), Dense));
        Assert.Null(EventTranslator.Translate(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, 2, 500, 400), Dense));
    }

    /// <summary>
    /// A flipped wheel reports the opposite sign, so its y is negated: 1 becomes -1. Amounts other
    /// than one notch are kept, as -2 shows.
    /// </summary>
    [Theory]
    [InlineData(1f, SDL_MouseWheelDirection.SDL_MOUSEWHEEL_NORMAL, 1f)]
    [InlineData(-2f, SDL_MouseWheelDirection.SDL_MOUSEWHEEL_NORMAL, -2f)]
    [InlineData(1f, SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED, -1f)]
    public void The_wheel_is_positive_when_it_scrolls_up(float y, SDL_MouseWheelDirection direction, float delta)
    {
        var e = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_MOUSE_WHEEL };
        e.wheel.y = y;
        e.wheel.direction = direction;
        // The wheel event carries its own pointer position, which is mapped like a click.
        e.wheel.mouse_x = 500;
        e.wheel.mouse_y = 400;
        Assert.Equal(new WheelInput(new Vector2(360, 640), delta), EventTranslator.Translate(e, Dense));
    }

    /// <summary>
    /// Left and right modifier keys count alike, and the GUI key counts as Control, as the C row
    /// shows. The keypad's Enter becomes the ordinary one.
    /// </summary>
    [Theory]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, SDL_Keymod.SDL_KMOD_NONE, Key.Escape, KeyModifiers.None)]
    [InlineData(SDL_Keycode.SDLK_KP_ENTER, SDL_Keymod.SDL_KMOD_NONE, Key.Enter, KeyModifiers.None)]
    [InlineData(SDL_Keycode.SDLK_V, SDL_Keymod.SDL_KMOD_LCTRL, Key.V, KeyModifiers.Control)]
    [InlineData(SDL_Keycode.SDLK_C, SDL_Keymod.SDL_KMOD_RGUI, Key.C, KeyModifiers.Control)]
    [InlineData(SDL_Keycode.SDLK_Z, SDL_Keymod.SDL_KMOD_LCTRL | SDL_Keymod.SDL_KMOD_RSHIFT, Key.Z, KeyModifiers.Control | KeyModifiers.Shift)]
    [InlineData(SDL_Keycode.SDLK_F12, SDL_Keymod.SDL_KMOD_LALT, Key.F12, KeyModifiers.Alt)]
    public void Keys_map_to_the_game_keys_with_their_modifiers(SDL_Keycode code, SDL_Keymod mod, Key key, KeyModifiers modifiers)
    {
        // A release must carry the same key and modifiers as the press, with only the down flag
        // changed.
        foreach (var down in new[] { true, false })
        {
            var e = new SDL_Event { type = (uint)(down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP) };
            e.key.key = code;
            e.key.mod = mod;
            e.key.down = down;
            Assert.Equal(new KeyInput(key, down, modifiers), EventTranslator.Translate(e, Dense));
        }
    }

    [Fact]
    public void A_key_the_game_does_not_know_is_not_passed_on()
    {
        var e = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_KEY_DOWN };
        e.key.key = SDL_Keycode.SDLK_F5;
        Assert.Null(EventTranslator.Translate(e, Dense));
    }

    [Fact]
    public void Committed_and_composing_text_arrive_as_utf8()
    {
        // SDL passes text as a pointer to zero-terminated UTF-8, hence the trailing \0, which must
        // not show up in the result. The arrays stay pinned until both events have been
        // translated, as the events hold only their addresses.
        fixed (byte* committed = Encoding.UTF8.GetBytes("하늘\0"))
        fixed (byte* composing = Encoding.UTF8.GetBytes("そら\0"))
        {
            var text = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_TEXT_INPUT };
            text.text.text = committed;
            Assert.Equal(new TextInput("하늘"), EventTranslator.Translate(text, Dense));

            var edit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_TEXT_EDITING };
            edit.edit.text = composing;
            // The start comes out as the position in the composition: 1 lies after the first of
            // the two characters, though that character takes three bytes.
            edit.edit.start = 1;
            Assert.Equal(new CompositionInput("そら", 1), EventTranslator.Translate(edit, Dense));
        }
    }
}
