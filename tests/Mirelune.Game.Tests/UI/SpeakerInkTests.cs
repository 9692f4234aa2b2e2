/*
 * Checks that speaker colours reach the contrast the talk box needs. The theory calls
 * SpeakerInk.Readable directly; the fact sends one dark colour through ScriptWindowView and
 * measures the colours its text views end up with.
 */
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Tests.UI;

[Collection(HostCollection.Name)]
public sealed class SpeakerInkTests
{
    [Theory]
    [InlineData(0x725A56u, false)]
    [InlineData(0x231F2Du, false)]
    [InlineData(0x7C6FBCu, false)]
    [InlineData(0xCE9C76u, true)]
    [InlineData(0xF17F8Fu, true)]
    [InlineData(0xFFFFFFu, true)]
    [InlineData(0xFAC800u, true)]
    public void A_speaker_colour_too_dark_for_the_talk_box_is_lifted_and_the_rest_are_kept(uint rgb, bool kept)
    {
        // The byte casts keep the low eight bits after each shift, so 0x725A56 gives 0x72, 0x5A
        // and 0x56, fully opaque.
        var color = new SKColor((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
        var shown = SpeakerInk.Readable(color);

        Assert.True(SpeakerInk.Contrast(shown, SpeakerInk.Panel) >= SpeakerInk.MinimumContrast);
        Assert.Equal(kept, shown == color);
    }

    [Fact]
    public void The_talk_box_shows_a_dark_speakers_line_and_name_in_a_readable_colour()
    {
        using var stage = new WidgetStage();
        var view = UIExtension.CreateView<ScriptWindowView>(stage.Canvas, "message");
        view.PreloadBaseImagesAndInitialize((Action<bool>?)null);
        stage.Steps(2);
        // The colour of the theory's first row, which Readable has to change, used here for both
        // the line and the name.
        var farrow = new SKColor(0x72, 0x5A, 0x56);

        view.ShowMessageWithMotion("I want one thing.", farrow, "Mr Farrow", farrow);

        Assert.True(SpeakerInk.Contrast(view.GetScriptTxt()!.GetColor(), SpeakerInk.Panel) >= SpeakerInk.MinimumContrast);
        Assert.True(SpeakerInk.Contrast(view.GetScriptWindowTag()!.textView!.GetColor(), SpeakerInk.Panel) >= SpeakerInk.MinimumContrast);
    }
}
