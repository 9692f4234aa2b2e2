namespace Mirelune.Game.UI.Effects.Decorations;

/// <summary>Falling cherry petals, two shapes in turn.</summary>
public sealed class CherryBlossom : FallingLeaves
{
    protected override string PictureName(int index) => "cherry_" + (index % 2);
}
