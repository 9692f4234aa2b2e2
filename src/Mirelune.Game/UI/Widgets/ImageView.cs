using Mirelune.Engine.Rendering;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Views;
using SkiaSharp;

namespace Mirelune.Game.UI.Widgets;

/// <summary>
/// A picture: on a canvas ("2d"), sized by its sprite, or in the world ("3d"), drawn by a sorted
/// sprite renderer (transitions, decorations, characters outside canvases).
/// </summary>
public sealed class ImageView : View
{
    public const string TYPE_2D = "2d";
    public const string TYPE_3D = "3d";

    private string _type = "";

    public Image? imageComponent { get; private set; }

    public SpriteRenderer? imageRenderer { get; private set; }

    public ImageView Create(string type, Sprite? img = null, string? name = null)
    {
        if (type == TYPE_3D)
        {
            imageRenderer = Node.AddComponent<SpriteRenderer>();
        }
        else if (type == TYPE_2D)
        {
            imageComponent = Node.AddComponent<Image>();
            imageComponent.RaycastTarget = false;
        }

        Node.Layer = Layers.UI;
        _type = type;
        if (img is not null)
        {
            SetImage(img);
        }

        if (name is not null)
        {
            Node.Name = name;
        }

        return this;
    }

    /// <summary>Shows a sprite; on a canvas the view takes its size, and none keeps the last size.</summary>
    public void SetImage(Sprite? img)
    {
        if (imageComponent is not null)
        {
            imageComponent.Sprite = img;
        }
        else if (imageRenderer is not null)
        {
            imageRenderer.Sprite = img;
        }
    }

    public Sprite? GetSprite() => imageComponent?.Sprite ?? imageRenderer?.Sprite;

    public bool HasImage() => GetSprite() is not null;

    public void SetColor(SKColor color)
    {
        if (imageComponent is not null)
        {
            imageComponent.Color = color;
        }
        else if (imageRenderer is not null)
        {
            imageRenderer.Color = color;
        }
    }

    public void SetAlpha(float alpha)
    {
        if (imageComponent is not null)
        {
            imageComponent.Alpha = alpha;
        }
        else if (imageRenderer is not null)
        {
            imageRenderer.Alpha = alpha;
        }
    }

    public float GetAlpha() => imageComponent?.Alpha ?? imageRenderer?.Alpha ?? 0;

    /// <summary>The sorting order of a world picture; a canvas picture sorts by tree order and ignores it.</summary>
    public void ChangeSortOrder(int order)
    {
        if (imageRenderer is not null)
        {
            imageRenderer.SortingOrder = order;
        }
    }

    public int GetSortOrder() => imageRenderer?.SortingOrder ?? 0;

    public void SetMaskInteraction(MaskInteraction mode)
    {
        if (imageRenderer is not null)
        {
            imageRenderer.MaskInteraction = mode;
        }
    }

    protected override void OnDispose()
    {
        imageComponent = null;
        imageRenderer = null;
        _type = "";
    }

    public override string ToString() => $"{Node.Name} ({_type})";
}
