namespace Mirelune.Engine.Input;

/// <summary>The keys the game reacts to. Escape is the phone's back key.</summary>
public enum Key
{
    Unknown,
    Escape,
    Enter,
    Space,
    Backspace,
    Delete,
    Tab,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    PageUp,
    PageDown,
    F1,
    F12,
    A,
    C,
    V,
    X,
    Z,
    Q,
}
