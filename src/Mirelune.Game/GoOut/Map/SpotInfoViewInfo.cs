using Mirelune.Engine.Rendering;

namespace Mirelune.Game.GoOut.Map;

/// <summary>The pictures of a spot information card: its frame, drawn nine-sliced, and the visit gauge (0 base, 1 fill).</summary>
public sealed record SpotInfoViewInfo(Sprite? ninepatchRoudRect, IReadOnlyList<Sprite> gaugeImgPack);
