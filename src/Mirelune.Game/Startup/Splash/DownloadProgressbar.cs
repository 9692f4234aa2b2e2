/*
 * Draws a download fraction as a horizontal bar with a percentage. OnCreate builds a dark
 * background and a fill of the same size, then calls UpdateProgress(0) so that bar and text agree
 * from the start. Later calls to UpdateProgress set both, and Fill and Text read the shown values
 * back. Before creation and after disposal the references are null, so updates do nothing and the
 * readers give 0 and an empty string.
 */
using System.Globalization;
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Views;
using SkiaSharp;

namespace Mirelune.Game.Startup.Splash;

/// <summary>The download bar of the splash screen: a dark bar, its coral fill from the left and the percentage on it.</summary>
public sealed class DownloadProgressbar : View
{
    public const string VIEW_TAG_PROGRESS = "Progress";
    public const string VIEW_TAG_PROGRESS_TXT = "ProgressTxt";

    private Image? _progress;
    private Label? _progressTxt;

    public float Fill => _progress?.FillAmount ?? 0f;

    public string Text => _progressTxt?.Text ?? "";

    protected override void OnCreate()
    {
        Bar("Progressbg", new SKColor(48, 37, 37));
        _progress = Bar(VIEW_TAG_PROGRESS, new SKColor(225, 78, 26));
        _progress.Mode = ImageMode.Filled;
        // The fill keeps its full 600 width as a node; progress changes only the filled share,
        // which starts at 0.
        _progress.Fill = new SpriteFill(FillMethod.Horizontal, 0f);
        _progressTxt = DialogLook.AddText(Node, VIEW_TAG_PROGRESS_TXT, new Vector2(600, 30), new Vector2(0, -40), StartupLook.Format(22));
        _progressTxt.Color = new SKColor(250, 200, 0);
        _progressTxt.Effects.Glow = SKColors.Black;
        UpdateProgress(0);
    }

    /// <summary>Shows a fraction: the fill is limited to the bar, the text is not ("120.00%").</summary>
    public void UpdateProgress(float value)
    {
        // Math.Clamp passes NaN through unchanged, so a fraction such as 0f / 0f has to be
        // replaced before it reaches the fill or the text.
        if (float.IsNaN(value))
        {
            value = 0;
        }

        if (_progress is not null)
        {
            _progress.FillAmount = Math.Clamp(value, 0f, 1f);
        }

        if (_progressTxt is not null)
        {
            // The P2 format multiplies by 100 itself, so the value must be a fraction: 0.256 shows
            // as 25.60 percent. The invariant culture keeps the decimal point the same on every
            // system.
            _progressTxt.Text = value.ToString("P2", CultureInfo.InvariantCulture);
        }
    }

    protected override void OnDispose()
    {
        _progressTxt = null;
        _progress = null;
    }

    private Image Bar(string name, SKColor color)
    {
        var node = Node.CreateChild(name);
        node.LocalPosition = new Vector3(0, -40, 0);
        var image = node.AddComponent<Image>();
        image.AutoSize = false;
        image.Sprite = Sprite.Of(Texture.Solid(color));
        // The bar is display only and should not catch pointer hits.
        image.RaycastTarget = false;
        node.EnsureRect().SizeDelta = new Vector2(600, 20);
        return image;
    }
}
