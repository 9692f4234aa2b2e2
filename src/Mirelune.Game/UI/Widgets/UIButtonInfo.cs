using Mirelune.Engine.Rendering;

namespace Mirelune.Game.UI.Widgets;

/// <summary>
/// The pictures of a button's states. Buttons keep the record by reference, so one record can
/// serve a whole menu of rows; the idle and pressed pictures are required.
/// </summary>
public class UIButtonInfo
{
    public Sprite? normalImg { get; set; }

    public Sprite? focusImg { get; set; }

    public Sprite? selectImg { get; set; }

    public Sprite? selectFocusImg { get; set; }

    public Sprite? grayoutImg { get; set; }

    public Sprite? grayoutFocusImg { get; set; }

    /// <summary>The effect a press plays, carried by the button's art; none plays nothing.</summary>
    public string? pressSound { get; set; }

    /// <summary>The effect a press plays while the button is greyed; none plays the softer refusal.</summary>
    public string? greyedSound { get; set; }

    /// <summary>The button's own width and height, recorded for its owner.</summary>
    public SkiaSharp.SKRect contentRect { get; set; }
}
