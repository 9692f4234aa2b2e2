/*
 * Carries the background and the button settings from HeroineStatusSceneView.CreateButtonPanel to
 * HeroineButtonPanel.Create.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.HeroineStatus.Widgets;

/// <summary>The pictures of the heroine status scene's button column.</summary>
public sealed class HeroineButtonPanelInfo
{
    /// <summary>
    /// May be left out or null, whereas the compiler demands a value for each button.
    /// </summary>
    public Sprite? bgImg { get; init; }

    public required UIButtonInfo backButtonInfo { get; init; }

    public required UIButtonInfo zoomButtonInfo { get; init; }

    public required UIButtonInfo clearButtonInfo { get; init; }

    /// <summary>
    /// This and the five below need the tail type, because the panel builds them as TailUIButton.
    /// </summary>
    public required TailUIButtonInfo eventChkButtonInfo { get; init; }

    public required TailUIButtonInfo costumeButtonInfo { get; init; }

    public required TailUIButtonInfo presentButtonInfo { get; init; }

    public required TailUIButtonInfo sleepButtonInfo { get; init; }

    public required TailUIButtonInfo profileButtonInfo { get; init; }

    public required TailUIButtonInfo biorhythmButtonInfo { get; init; }
}
