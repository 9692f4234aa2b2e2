/*
 * Plays a short touch animation in which two circles and a word are driven by one coroutine.
 * Create builds the three child views hidden and must run before StartShow, which sets the word
 * and colour and starts the routine. Show then derives each scale and alpha from a single progress
 * value, one step per resume.
 */
using System.Numerics;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Views;
using SkiaSharp;

namespace Mirelune.Game.UI.Widgets;

/// <summary>Touch feedback: one circle grows, another shrinks, and a short word pulses, for about 25 frames.</summary>
public sealed class TouchIndicatorView : View
{
    /// <summary>
    /// Has no content rectangle, so the label's box is refitted to each new word.
    /// </summary>
    private static readonly TextMeshViewInfo TextFormat = new TextMeshViewInfo(30, SKColors.White, TextAlign.Center, bold: true, wordWrap: false).WithDropShadow(SKColors.Black.WithAlpha(150));

    private ImageView _circleBase = null!;
    private ImageView _circleOver = null!;
    private TextMeshView _tf = null!;
    private Coroutine? _routine;

    /// <summary>
    /// False before the first StartShow, when there is no routine yet.
    /// </summary>
    public bool IsShowing => _routine is { IsFinished: false };

    public void Create()
    {
        Node.EnsureRect();
        Node.AllowOverlap("the finger's ring and its word are drawn over whatever screen asks for them");
        _circleBase = UIExtension.CreateView<ImageView>(Node, "circleBase").Create(ImageView.TYPE_2D, UIExtension.CreateCircleSprite(SKColors.Black.WithAlpha(90), 150));
        _circleOver = UIExtension.CreateView<ImageView>(Node, "circleOver").Create(ImageView.TYPE_2D, UIExtension.CreateCircleSprite(SKColors.White, 150));
        _tf = UIExtension.CreateTextView(Node, "text", TextFormat);
        _circleBase.SetAlpha(0);
        _circleOver.SetAlpha(0);
        _tf.SetVisible(false);
    }

    /// <summary>Starts afresh with the word and the over circle's colour (0xRRGGBB).</summary>
    public void StartShow(string txt, uint colorHex)
    {
        // Two running routines would both write the same scales and alphas.
        _routine?.Stop();
        _tf.SetText(txt);
        _circleOver.SetColor(UIExtension.hexToColor(colorHex));
        _circleOver.SetAlpha(0);
        _routine = Host.Scheduler.Start(Show(), Node);
    }

    public IEnumerator<object?> Show()
    {
        _tf.SetVisible(true);
        var v = 0f;
        while (v < 1f)
        {
            v += 0.04f;
            // A half sine: at v = 0.5 both circles are at half scale and full alpha.
            var alpha = MathF.Sin(MathF.PI * v);
            _circleBase.SetAlpha(alpha);
            _circleOver.SetAlpha(alpha);
            _circleBase.Node.LocalScale = new Vector3(v, v, 1);
            _circleOver.Node.LocalScale = new Vector3(1 - v, 1 - v, 1);
            var pulse = 0.7f + (0.3f * v);
            _tf.SetAlpha(pulse);
            _tf.Node.LocalScale = new Vector3(pulse, pulse, 1);
            yield return null;
        }

        // The circles have faded out with the sine, but the word ends at full alpha and must be
        // hidden.
        _tf.SetVisible(false);
    }

    public override void Dispose()
    {
        // Stopped first so no later step touches disposed views.
        _routine?.Stop();
        base.Dispose();
    }
}
