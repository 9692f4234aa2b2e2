using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;

namespace Mirelune.Game.UI.Widgets;

/// <summary>
/// Lets the mouse wheel work a picker's plus and minus buttons: each notch up is one step up,
/// each notch down one step down, over anything inside the picker's object.
/// </summary>
public sealed class WheelStepper : Component, IScrollHandler
{
    public Action<int>? Step { get; set; }

    public void OnScroll(PointerEventData data)
    {
        var notches = (int)MathF.Round(data.Scroll / InputSystem.WheelStep);
        if (notches != 0)
        {
            Step?.Invoke(notches);
        }
    }
}
