/*
 * Texts passed as the first argument of TouchEvent, so one listener can tell the pointer events
 * apart.
 */
namespace Mirelune.Game.Framework.Views;

/// <summary>What a <see cref="TouchableView"/> reports.</summary>
public static class TouchType
{
    public const string Pressed = "Pressed";
    public const string Released = "Released";
    /// <summary>
    /// Raised only while IsPress holds, so leaving the view first prevents it.
    /// </summary>
    public const string Clicked = "Clicked";
    public const string Drag = "Drag";
    public const string BeginDrag = "Begin_Drag";
    public const string EndDrag = "End_Drag";
}
