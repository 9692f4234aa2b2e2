using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;

namespace Mirelune.Game.UI.Effects.Transitions;

/// <summary>Nine columns of the previous picture narrow and fade one after another from the left, like a curtain drawn aside.</summary>
public sealed class Curtain : TileTransition
{
    protected override int Rows => 1;

    protected override int Columns => 9;

    protected override Ease TileEase => Ease.OutSine;

    protected override void ShowTile(SpriteRenderer tile, float t)
    {
        tile.Alpha = 1f - t;
        tile.Node.LocalScale = new Vector3(1f - t, 1f, 1f);
    }
}
