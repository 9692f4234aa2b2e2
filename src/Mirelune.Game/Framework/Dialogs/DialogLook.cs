using System.Numerics;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Resources;
using SkiaSharp;

namespace Mirelune.Game.Framework.Dialogs;

/// <summary>
/// How the framework's dialogs look: cream rounded panels, ink text, coral and sky buttons. Drawn
/// shapes for now; this is the one place to change when the interface kit's pictures arrive.
/// </summary>
public static class DialogLook
{
    public static readonly SKColor Panel = new(0xFF, 0xF6, 0xE8);
    public static readonly SKColor Ink = new(0x4A, 0x3F, 0x55);

    // Button fills are the deep shades of the coral and sky accents, so their white labels keep a 4.5:1 contrast.
    public static readonly SKColor Coral = new(0xC9, 0x4F, 0x42);
    public static readonly SKColor Sky = new(0x2E, 0x78, 0xA8);

    /// <summary>A pressed button darkens by this much.</summary>
    public const float PressedShade = 0.85f;

    // The panel sizes of the simple dialog's backgrounds, by the names its callers use.
    private static readonly Dictionary<string, Vector2> PanelSizes = new(StringComparer.Ordinal)
    {
        ["bg_small"] = new(600, 400),
        ["bg_smalld"] = new(600, 460),
        ["bg_middle"] = new(640, 640),
        ["bg_dot_center"] = new(600, 420),
        ["bg_dot_left"] = new(600, 420),
    };

    private static readonly Vector2 DefaultPanel = new(600, 400);

    public static TextFormat MessageFormat => new()
    {
        Family = CustomFont.Family,
        Size = 30,
        Align = TextAlign.Center,
        Overflow = TextOverflow.Shrink,
        MinSize = 20,
    };

    public static TextFormat ButtonFormat => new()
    {
        Family = CustomFont.Family,
        Size = 28,
        Bold = true,
        Align = TextAlign.Center,
        Wrap = false,
        Overflow = TextOverflow.Shrink,
        MinSize = 18,
    };

    public static Vector2 PanelSize(string background) => PanelSizes.GetValueOrDefault(background, DefaultPanel);

    /// <summary>Three buttons in a row take the smaller size.</summary>
    public static Vector2 ButtonSize(int buttonCount) => buttonCount > 2 ? new(180, 76) : new(220, 84);

    /// <summary>The last button is the one the dialog proposes; the others are the gentler choices.</summary>
    public static SKColor ButtonColor(int index, int count) => index == count - 1 ? Coral : Sky;

    public static RoundedBox AddPanel(Node parent, string name, Vector2 size)
    {
        var node = parent.CreateChild(name);
        node.EnsureRect().SizeDelta = size;
        var box = node.AddComponent<RoundedBox>();
        box.Color = Panel;
        return box;
    }

    public static Label AddText(Node parent, string name, Vector2 size, Vector2 at, TextFormat format)
    {
        var node = parent.CreateChild(name);
        var rect = node.EnsureRect();
        rect.SizeDelta = size;
        node.LocalPosition = new Vector3(at, 0);
        var label = node.AddComponent<Label>();
        label.Format = format;
        label.Color = Ink;
        label.RaycastTarget = false;
        return label;
    }
}
