namespace Mirelune.Game.UI.Effects.Decorations;

/// <summary>Falling autumn leaves: maple, oak and ginkgo in turn.</summary>
public sealed class AutumnLeaves : FallingLeaves
{
    protected override string PictureName(int index) => "leaves_" + (index % 3);
}
