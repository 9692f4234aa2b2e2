using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Resources;
using SkiaSharp;

namespace Mirelune.Game.UI.Widgets;

/// <summary>
/// The game's text colours and its shared text formats. The formats are shared records: a view
/// that changes one (its size, say) changes it for every view that shows it.
/// </summary>
public static class UIHelper
{
    public static readonly SKColor TEXT_COLOR_BLACK = UIExtension.hexToColor(0x201414);
    public static readonly SKColor TEXT_COLOR_ORANGE = UIExtension.hexToColor(0xF55219);
    public static readonly SKColor TEXT_COLOR_WHITE = UIExtension.hexToColor(0xFFFFFF);
    public static readonly SKColor TEXT_COLOR_BROWN = UIExtension.hexToColor(0x542525);
    public static readonly SKColor TEXT_COLOR_AQUA = UIExtension.hexToColor(0x00D2D7);
    public static readonly SKColor TEXT_COLOR_YELLOW = UIExtension.hexToColor(0xFED508);
    public static readonly SKColor TEXT_COLOR_RED = UIExtension.hexToColor(0xEE1644);
    public static readonly SKColor TEXT_COLOR_GRAY = UIExtension.hexToColor(0x808080);

    /// <summary>The ink of the interface kit, on cream panels.</summary>
    public static readonly SKColor TEXT_COLOR_INK = UIExtension.hexToColor(0x4A3F55);

    public static readonly TextMeshViewInfo TEXT_FORMAT_SIMPLE_MESSAGE = Centred(25, TEXT_COLOR_BROWN);
    public static readonly TextMeshViewInfo TEXT_FORMAT_ERROR_MESSAGE = Centred(25, TEXT_COLOR_ORANGE);
    public static readonly TextMeshViewInfo TEXT_FORMAT_END_DIALOG_MESSAGE = Centred(30, SKColors.Black);
    public static readonly TextMeshViewInfo TEXT_FORMAT_DIALOG_BUTTON = Shadowed(Engine.Hosting.GameHost.IsRunning && Localization.Instance.IsKOR() ? 28 : 25, TEXT_COLOR_WHITE, TextAlign.Center, bold: true);
    public static readonly TextMeshViewInfo TEXT_FORMAT_DIALOG_BIG_BUTTON = Shadowed(40, TEXT_COLOR_YELLOW, TextAlign.Center);
    public static readonly TextMeshViewInfo TEXT_FORMAT_DIALOG_TITLE = Shadowed(50, TEXT_COLOR_WHITE, TextAlign.Center, bold: true);
    public static readonly TextMeshViewInfo TEXT_FORMAT_LARGE_DIALOG_TITLE = Shadowed(50, TEXT_COLOR_WHITE, TextAlign.Left, bold: true);

    /// <summary>The word on a greyed button: the kit's muted ink, no shadow.</summary>
    public static readonly TextMeshViewInfo TEXT_FORMAT_GRAY_BUTTON = new(25, UIExtension.hexToColor(0x8E8499), TextAlign.Center, bold: true);

    /// <summary>Ink text on a cream panel, for headings and captions of the interface kit.</summary>
    public static readonly TextMeshViewInfo TEXT_FORMAT_PANEL_TITLE = new(30, TEXT_COLOR_INK, TextAlign.Center, bold: true);

    public static readonly TextMeshViewInfo TEXT_FORMAT_PANEL_TEXT = new(22, TEXT_COLOR_INK, TextAlign.Center);

    private static TextMeshViewInfo Centred(float size, SKColor color) => new(size, color, TextAlign.Center);

    private static TextMeshViewInfo Shadowed(float size, SKColor color, TextAlign align, bool bold = false) =>
        new TextMeshViewInfo(size, color, align, bold: bold).WithDropShadow(TEXT_COLOR_BLACK.WithAlpha(140));
}
