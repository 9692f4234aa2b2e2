using System.Numerics;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.GoOut.Weekend.Views;

/// <summary>
/// The coins of a fountain and how they fly: where they start, their spread sideways and upwards,
/// the base upward speed and the pull back down; a value below 1 takes the fountain's default.
/// </summary>
public sealed record FountainViewInfo(AnimSpriteAtlasInfo atlasInfo, Vector3 startPos, int maxCount, int vx = 0, int vy = 0, int baseVy = 0, int gravity = 0);
