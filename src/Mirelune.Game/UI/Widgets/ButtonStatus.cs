namespace Mirelune.Game.UI.Widgets;

/// <summary>The four kinds of button event, as their handlers compare them.</summary>
public static class ButtonStatus
{
    public const string PRESSED = "Pressed";
    public const string RELEASED = "Released";
    public const string CLICKED = "Clicked";
    public const string MOVE_OUT = "MoveOut";
}
