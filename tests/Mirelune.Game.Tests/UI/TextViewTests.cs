/*
 * Guards against labels changing each other through a shared TextMeshViewInfo: one label is
 * resized, and the others and the format itself must keep 24.
 */
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Tests.UI;

[Collection(HostCollection.Name)]
public sealed class TextViewTests
{
    [Fact]
    public void A_label_resized_alone_leaves_the_labels_that_share_its_format_as_they_were()
    {
        using var stage = new WidgetStage();
        var format = new TextMeshViewInfo(24, SKColors.White);
        var resized = UIExtension.CreateTextView(stage.Canvas, "resized", format);
        var other = UIExtension.CreateTextView(stage.Canvas, "other", format);

        resized.SetFontSize(40);
        resized.SetText("1,234");
        other.SetText("5,678");
        // Created after the resize, so it would come out at 40 if SetFontSize had written to the
        // shared format.
        var later = UIExtension.CreateTextView(stage.Canvas, "later", format);

        Assert.Equal(40, resized.TextRenderer!.Format.Size);
        Assert.Equal((24f, 24f, 24f), (other.TextRenderer!.Format.Size, later.TextRenderer!.Format.Size, format.FontSize));
    }
}
