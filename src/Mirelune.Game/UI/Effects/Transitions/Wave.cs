using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;

namespace Mirelune.Game.UI.Effects.Transitions;

/// <summary>Sixty-four squares of the previous picture shrink a little and fade, in a diagonal wave from the top left.</summary>
public sealed class Wave : TileTransition
{
    protected override int Rows => 8;

    protected override int Columns => 8;

    protected override Ease TileEase => Ease.OutQuad;

    protected override void ShowTile(SpriteRenderer tile, float t)
    {
        tile.Alpha = 1f - t;
        var scale = 1f - (0.2f * t);
        tile.Node.LocalScale = new Vector3(scale, scale, 1f);
    }
}
