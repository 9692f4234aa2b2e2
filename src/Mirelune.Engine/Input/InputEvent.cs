using System.Numerics;

namespace Mirelune.Engine.Input;

/// <summary>One thing the player did, as the host saw it. Positions are in design pixels, (0, 0) at the top left.</summary>
public abstract record InputEvent;

/// <summary>The mouse (our finger) went down, moved or came up. Button 0 is the primary button.</summary>
public sealed record PointerInput(PointerPhase Phase, Vector2 Position, int Button = 0) : InputEvent;

/// <summary>A wheel turn; positive <see cref="Delta"/> scrolls the content up (towards its start).</summary>
public sealed record WheelInput(Vector2 Position, float Delta) : InputEvent;

/// <summary>A key went down or up.</summary>
public sealed record KeyInput(Key Key, bool Down, KeyModifiers Modifiers = KeyModifiers.None) : InputEvent;

/// <summary>Text committed by the keyboard or the input method.</summary>
public sealed record TextInput(string Text) : InputEvent;

/// <summary>Text that the input method is still composing, shown under the caret but not yet committed.</summary>
public sealed record CompositionInput(string Text, int Cursor) : InputEvent;
