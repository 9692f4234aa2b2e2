using Mirelune.Engine.Rendering;

namespace Mirelune.Game.UI.Widgets;

/// <summary>Frames of an animation, the milliseconds per frame and the last frame to play (-1 for all).</summary>
public sealed record AnimSpriteAtlasInfo(IReadOnlyList<Sprite> atlasImg, int delay = 1000, int maxTileIndex = -1);
