namespace Mirelune.Game.UI.Effects.Transitions;

/// <summary>The next picture comes in from the top left, pushing the previous one out to the bottom right.</summary>
public sealed class DiagonalSlideIn : SlideIn
{
    protected override bool Diagonal => true;
}
