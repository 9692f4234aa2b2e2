/*
 * Builds the back button from a list of sprites and keeps it, so that the scene view can fetch it
 * with GetButton after Create and the presenter can attach the click.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.GoOut.MapScene;

/// <summary>The map's "Back" button, which asks to end the outing.</summary>
public sealed class BackButtonView : View
{
    private TextButton? _button;

    private static TextMeshViewInfo Format => new TextMeshViewInfo(30, SKColors.White, TextAlign.Center, TextMeshViewInfo.Rect(0, -60, 80, 50), wordWrap: false).WithGlow(SKColors.Black);

    public TextButton Create(IReadOnlyList<Sprite> sprites, string name)
    {
        // A sheet with fewer than two sprites, even an empty one, gives defaults here instead of
        // throwing.
        _button = Node.AddTextButton(name, new ButtonArt(sprites.ElementAtOrDefault(0), sprites.ElementAtOrDefault(1), PressSound: UISound.Tap), "Back", format: Format);
        return _button;
    }

    public TextButton? GetButton() => _button;
}
