using Mirelune.Engine.Rendering;
using Mirelune.Game.UI.Effects.Transitions;
using SkiaSharp;

namespace Mirelune.Game.UI.Effects.Decorations;

/// <summary>The screen fades to white over two seconds and stays white.</summary>
public sealed class WhiteOut : FadingPicture
{
    protected override (Sprite? Picture, bool Owned) MakePicture() => (TransitionImages.Solid(SKColors.White, Stage), true);
}
