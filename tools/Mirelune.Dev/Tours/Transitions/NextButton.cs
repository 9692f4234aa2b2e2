/*
 * Builds a tappable plate with a caption on a child node and keeps the action that a click on it
 * runs.
 */
using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using SkiaSharp;

namespace Mirelune.Dev.Tours.Transitions;

/// <summary>A coral "Next" plate at the foot of a tour stage; a tap runs what the stage gave it.</summary>
internal sealed class NextButton : Component, IPointerClickHandler
{
    public const string Name = "NextButton";

    private Action? _onClick;

    public static NextButton Add(Node parent, Action onClick)
    {
        var node = parent.CreateChild(Name);
        node.LocalPosition = new Vector3(0f, -5.4f, 0f);
        var image = node.AddComponent<SpriteRenderer>();
        // One flat colour, so 4 by 4 pixels are enough to fill the 240 by 80 plate.
        image.Sprite = new Sprite(node.Own(Texture.Solid(new SKColor(0xFF, 0x8A, 0x7A), 4, 4)), new SKRectI(0, 0, 4, 4), new Vector2(240, 80));
        image.Clickable = true;
        image.SortingOrder = 50;
        var caption = node.CreateChild("Caption").AddComponent<WorldLabel>();
        caption.Box = new Vector2(240, 80);
        caption.Format = new TextFormat { Size = 34, Bold = true };
        caption.Text = "Next";
        // One above the plate's 50, so that the plate does not cover the text.
        caption.SortingOrder = 51;
        var button = node.AddComponent<NextButton>();
        button._onClick = onClick;
        return button;
    }

    /// <summary>
    /// Add sets the action only after creating the component; until then a click does nothing.
    /// </summary>
    public void OnPointerClick(PointerEventData data) => _onClick?.Invoke();
}
