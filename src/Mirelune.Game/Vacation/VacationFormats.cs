using Mirelune.Engine.Text;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Vacation;

/// <summary>The text formats of the vacation: white words with a dark shadow, to read over any place.</summary>
public static class VacationFormats
{
    public static readonly TextMeshViewInfo ParamLine = new TextMeshViewInfo(30, UIHelper.TEXT_COLOR_WHITE, TextAlign.Center, bold: true, wordWrap: false).WithDropShadow(SKColors.Black);

    /// <summary>The message window's own format, with a shadow under the letters.</summary>
    public static TextMeshViewInfo Message()
    {
        var format = ScriptWindowView.GetDefaultMessgaeTxtInfo();
        format.Filter = TextMeshViewInfo.FilterDropShadow;
        format.FilterColor = SKColors.Black;
        return format;
    }
}
