/*
 * Texts that TouchManager sends as the Status of a TouchData, one for each step of a gesture.
 */
namespace Mirelune.Game.Framework.Views;

public static class TouchStatus
{
    public const string Press = "press";
    public const string Release = "release";
    public const string Drag = "drag";
    public const string Canceled = "canceled";
    /// <summary>
    /// Raised with finger 0 and a zero position, not the pointer's own.
    /// </summary>
    public const string LongPress = "longPress";
    public const string ContinuousLongPress = "continuousLongPress";
}
