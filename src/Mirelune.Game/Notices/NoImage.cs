/*
 * Builds a plain plate with a centred text, used by a notice row in place of a missing picture.
 */
using System.Numerics;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Notices;

/// <summary>The grey plate a notice shows where its picture could not be had.</summary>
public sealed class NoImage : View
{
    public const string BG = "NoImageBgView";
    public const string TEXT = "NoImageTextView";

    private static readonly SKColor Plate = UIExtension.UIntToColor(4605510);

    /// <summary>
    /// Adds the plate and then its text as children, so a second call would add a second pair.
    /// Without a format the text is bold, white and glowing; returning the view lets creation be
    /// chained.
    /// </summary>
    public NoImage Create(Vector2 size, TextMeshViewInfo? format = null)
    {
        var bg = Node.AddImage(UIExtension.CreateSolidSprite(Plate, size), default, BG);
        bg.Node.SetSize(size);
        format ??= new TextMeshViewInfo(35, SKColors.White, TextAlign.Center, bold: true).WithGlow(SKColors.Black);
        Node.AddText(Texts.Get("no_image"), format, default, TEXT);
        return this;
    }
}
