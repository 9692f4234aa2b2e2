using System.Numerics;
using Mirelune.Desktop.Window;
using Mirelune.Engine.Input;
using SDL;

namespace Mirelune.Desktop.Input;

/// <summary>
/// Turns SDL's mouse, keyboard and text events into the game's input, with positions in design
/// pixels. The left mouse button is the finger; the other buttons do nothing, as a phone has none.
/// </summary>
public static class EventTranslator
{
    /// <summary>The game's event for an SDL event, or null for one the game does not hear.</summary>
    public static unsafe InputEvent? Translate(in SDL_Event e, WindowMapping mapping)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                return new PointerInput(PointerPhase.Move, mapping.ToDesign(new Vector2(e.motion.x, e.motion.y)));
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL3.SDL_BUTTON_LEFT:
                return new PointerInput(PointerPhase.Down, mapping.ToDesign(new Vector2(e.button.x, e.button.y)));
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL3.SDL_BUTTON_LEFT:
                return new PointerInput(PointerPhase.Up, mapping.ToDesign(new Vector2(e.button.x, e.button.y)));
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                return Wheel(e.wheel, mapping);
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                var key = KeyMap.ToKey(e.key.key);
                return key == Key.Unknown ? null : new KeyInput(key, e.key.down, KeyMap.ToModifiers(e.key.mod));
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                var text = SDL3.PtrToStringUTF8(e.text.text, false);
                return string.IsNullOrEmpty(text) ? null : new TextInput(text);
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                return new CompositionInput(SDL3.PtrToStringUTF8(e.edit.text, false) ?? "", Math.Max(0, e.edit.start));
            default:
                return null;
        }
    }

    private static WheelInput? Wheel(in SDL_MouseWheelEvent wheel, WindowMapping mapping)
    {
        // SDL's y is positive away from the player, which scrolls up; a flipped wheel reports the opposite.
        var delta = wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -wheel.y : wheel.y;
        return delta == 0 ? null : new WheelInput(mapping.ToDesign(new Vector2(wheel.mouse_x, wheel.mouse_y)), delta);
    }
}
