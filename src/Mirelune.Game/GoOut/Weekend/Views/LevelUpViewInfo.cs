using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.GoOut.Weekend.Views;

/// <summary>What the level-up view is drawn with: the panel, its size and tint, and the formats of its three lines.</summary>
public sealed record LevelUpViewInfo(Sprite? bgImg, Vector2 bgSize, SKColor bgColor, TextMeshViewInfo titleInfo, TextMeshViewInfo descriptionInfo, TextMeshViewInfo messageInfo);
