/*
 * Extension methods that create a child node, position it and fill in its component. AddImage and
 * AddLabel go through Place, which turns top-left, y-down design coordinates into the engine's
 * y-up ones, and AddButton is built from both.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;
using SkiaSharp;

namespace Mirelune.Dev.Tours.EngineScene;

/// <summary>Builders for the engine tour's screens, in design pixels from the parent's top left (y down).</summary>
internal static class Ui
{
    public static Node Place(this Node node, float x, float y, float width, float height)
    {
        var rect = node.EnsureRect();
        // Both anchors sit on the parent's top left corner, so the anchors span no area and
        // SizeDelta is the whole size. With the pivot in the same corner, a y of 40 becomes a
        // local y of -40.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0, 1);
        rect.Pivot = new Vector2(0, 1);
        rect.SizeDelta = new Vector2(width, height);
        node.LocalPosition = new Vector3(x, -y, 0);
        return node;
    }

    public static Image AddImage(this Node parent, string name, Sprite sprite, float x, float y, float width, float height, ImageMode mode = ImageMode.Simple)
    {
        var node = parent.CreateChild(name).Place(x, y, width, height);
        var image = node.AddComponent<Image>();
        // Switched off before the sprite is assigned, so that the size given to Place stands.
        image.AutoSize = false;
        image.Mode = mode;
        image.Sprite = sprite;
        return image;
    }

    public static Label AddLabel(this Node parent, string name, string text, float x, float y, float width, float height, float size = 24, SKColor? color = null)
    {
        var node = parent.CreateChild(name).Place(x, y, width, height);
        var label = node.AddComponent<Label>();
        // Labels stay out of pointer hits: a button's caption covers its whole panel, and the
        // click belongs to the panel.
        label.RaycastTarget = false;
        label.Format = new TextFormat { Size = size, Overflow = TextOverflow.Shrink };
        label.Color = color ?? new SKColor(0x4A, 0x3B, 0x52);
        label.Text = text;
        return label;
    }

    /// <summary>A sliced panel with a centred caption that calls <paramref name="click"/> when tapped.</summary>
    public static Node AddButton(this Node parent, string name, string caption, float x, float y, float width, float height, Action click)
    {
        var button = parent.AddImage(name, DrawnArt.Panel(new SKColor(0xFF, 0x9A, 0x8B), new SKColor(0xD9, 0x60, 0x6D)), x, y, width, height, ImageMode.Sliced).Node;
        button.AddComponent<ClickAction>().Click = click;
        button.AddLabel("caption", caption, 0, 0, width, height, 30, SKColors.White);
        return button;
    }
}
