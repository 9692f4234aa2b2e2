using Mirelune.Engine.Rendering;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.GoOut.Weekend.Views;

/// <summary>
/// What the Mire view is drawn with: one coin for the piles, the spinning coin's frames, the text
/// formats, where it stands, and the panel behind its lines with its tint.
/// </summary>
public sealed record MireUpDownViewInfo(Sprite? coinImg, AnimSpriteAtlasInfo coinAtlasInfo, TextMeshViewInfo titleTxtInfo, TextMeshViewInfo amoutTxtInfo, SKRect bounds, Sprite? panelImg = null, SKColor panelColor = default);
