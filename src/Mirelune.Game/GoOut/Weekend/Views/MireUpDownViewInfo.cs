using Mirelune.Engine.Rendering;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.GoOut.Weekend.Views;

/// <summary>What the Mire view is drawn with: one coin for the piles, the spinning coin's frames, the text formats and where it stands.</summary>
public sealed record MireUpDownViewInfo(Sprite? coinImg, AnimSpriteAtlasInfo coinAtlasInfo, TextMeshViewInfo titleTxtInfo, TextMeshViewInfo amoutTxtInfo, SKRect bounds);
