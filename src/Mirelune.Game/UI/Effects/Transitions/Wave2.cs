using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;

namespace Mirelune.Game.UI.Effects.Transitions;

/// <summary>Nine columns of the previous picture roll up towards the top edge and fade, one after another from the left, like blinds.</summary>
public sealed class Wave2 : TileTransition
{
    protected override int Rows => 1;

    protected override int Columns => 9;

    protected override Ease TileEase => Ease.InSine;

    protected override Vector2 TilePivot => new(0.5f, 1f);

    protected override void ShowTile(SpriteRenderer tile, float t)
    {
        tile.Alpha = 1f - t;
        tile.Node.LocalScale = new Vector3(1f, 1f - t, 1f);
    }
}
