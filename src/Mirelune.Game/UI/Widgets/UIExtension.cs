using System.Globalization;
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using SkiaSharp;

namespace Mirelune.Game.UI.Widgets;

/// <summary>
/// Making interface elements in code: a new object with one component under its parent, colours
/// from hexadecimal, and pictures made on the spot (solid, circle).
/// </summary>
public static partial class UIExtension
{
    /// <summary>A new child named <paramref name="name"/> at the parent's origin, scale one, carrying <typeparamref name="T"/>.</summary>
    public static T CreateView<T>(Node parent, string name)
        where T : Component, new()
    {
        var node = parent.CreateChild(name);
        node.Layer = Layers.UI;
        node.LocalPosition = Vector3.Zero;
        node.LocalScale = Vector3.One;
        return node.AddComponent<T>();
    }

    public static Node CreateGameObjectAndInit(string name, Node parent, bool visible = true)
    {
        var node = parent.CreateChild(name);
        node.SetActive(visible);
        return node;
    }

    public static TextMeshView CreateTextView(Node parent, string name, TextMeshViewInfo info) =>
        CreateView<TextMeshView>(parent, name).Create(info);

    public static void SetPosition(this Node target, Vector3 pos, bool isLocal)
    {
        if (isLocal)
        {
            target.LocalPosition = pos;
        }
        else
        {
            target.Position = pos;
        }
    }

    public static void SetSize(this Node target, Vector2 size)
    {
        if (target.Rect is { } rect)
        {
            rect.SizeDelta = size;
        }
    }

    /// <summary>The layer on the direct children, then on the parent; deeper descendants keep theirs.</summary>
    public static void SetLayerInChildren(Node? parent, int layer)
    {
        if (parent is null)
        {
            return;
        }

        foreach (var child in parent.Children)
        {
            child.Layer = layer;
        }

        parent.Layer = layer;
    }

    /// <summary>0xRRGGBB, opaque; eight hexadecimal digits are read as RRGGBBAA.</summary>
    public static SKColor hexToColor(uint hex) => hexToColor(hex.ToString("X6", CultureInfo.InvariantCulture));

    /// <summary>"RRGGBB" or "RRGGBBAA", with or without "#" or "0x".</summary>
    public static SKColor hexToColor(string hex)
    {
        var digits = hex.Replace("0x", "", StringComparison.Ordinal).Replace("#", "", StringComparison.Ordinal);
        byte Pair(int at) => byte.Parse(digits.AsSpan(at, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new SKColor(Pair(0), Pair(2), Pair(4), digits.Length == 8 ? Pair(6) : (byte)255);
    }

    public static SKColor UIntToColor(uint value) => new((byte)(value >> 16), (byte)(value >> 8), (byte)value, 255);

    /// <summary>A picture of one colour, <paramref name="size"/> design pixels.</summary>
    public static Sprite CreateSolidSprite(SKColor color, Vector2 size)
    {
        var texture = Texture.Solid(color);
        return new Sprite(texture, new SKRectI(0, 0, texture.Width, texture.Height), size, name: "solid");
    }

    /// <summary>
    /// A rounded box of one colour, <paramref name="size"/> design pixels with corners of
    /// <paramref name="radius"/>, drawn at twice that density like the kit's pictures: the well an
    /// item's picture sits in, rather than a flat square. Its corners are its slicing border, so a
    /// sliced image stretches it to any size with round corners.
    /// </summary>
    public static Sprite CreateRoundedSprite(SKColor color, Vector2 size, float radius)
    {
        var (width, height) = ((int)MathF.Ceiling(size.X * 2), (int)MathF.Ceiling(size.Y * 2));
        var texture = DrawnTextures.RoundedBox(color, width, height, radius * 2);
        return new Sprite(texture, new SKRectI(0, 0, width, height), size, border: new SpriteBorder(radius, radius, radius, radius), name: "rounded");
    }

    /// <summary>A disc of <paramref name="diameter"/> pixels: a pixel is set when its corner is within the radius of the centre.</summary>
    public static Sprite CreateCircleSprite(SKColor color, int diameter)
    {
        var texture = DrawnTextures.Disc(color, diameter, smooth: false);
        return new Sprite(texture, new SKRectI(0, 0, diameter, diameter), new Vector2(diameter, diameter), name: "circle");
    }
}
