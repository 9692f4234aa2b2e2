/*
 * Adds up scroll amounts as notches and shows the total.
 */
using System.Globalization;
using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;

namespace Mirelune.Dev.Tours.EngineScene;

/// <summary>Counts wheel notches turned over its object.</summary>
internal sealed class WheelCounter : Component, IScrollHandler
{
    private float _notches;

    public Label? Readout { get; set; }

    public void OnScroll(PointerEventData data)
    {
        // The sum keeps fractions and only the readout is rounded, so two half-notch scrolls count
        // as one.
        _notches += data.Scroll / InputSystem.WheelStep;
        if (Readout is not null)
        {
            Readout.Text = string.Create(CultureInfo.InvariantCulture, $"Wheel: {_notches:0}");
        }
    }
}
