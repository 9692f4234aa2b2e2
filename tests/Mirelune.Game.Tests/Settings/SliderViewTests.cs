/*
 * Feeds wheel and tap input to a SliderView on a test stage and checks its value and the changes
 * its handler hears.
 */
using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Game.Settings.Options;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.UI;

namespace Mirelune.Game.Tests.Settings;

[Collection(HostCollection.Name)]
public sealed class SliderViewTests
{
    [Fact]
    public void The_wheel_nudges_the_handle_a_notch_at_a_time_and_stops_at_the_ends()
    {
        using var stage = new WidgetStage();
        var slider = stage.Canvas.CreateChild("volume").AddComponent<SliderView>().Create(null, null, null);
        slider.SetValue(0.5f);
        var heard = new List<float>();
        slider.SetSliderEventHendler((_, value) => heard.Add(value));

        // The handle sits to one side, so a wheel that dragged it would jump it under the pointer.
        Wheel(stage, +2);
        // Two notches move 0.5 to 0.6, so one notch is worth 0.05. Thirty down would be -1.5 and
        // stop at 0; one more changes nothing, so the handler has heard only two changes.
        Assert.Equal(0.6f, slider.GetValue(), 3);
        Wheel(stage, -30);
        Assert.Equal(0f, slider.GetValue());
        Wheel(stage, -1);
        Assert.Equal(2, heard.Count);

        // Half the width right of the centre is the slider's right end, hence 1.
        stage.Tap(new Vector2(SliderView.WIDTH / 2, 0));
        Assert.Equal(1f, slider.GetValue());
    }

    private static void Wheel(WidgetStage stage, float notches)
    {
        stage.Host.Input.Push(new WheelInput(new Vector2(360 - 100, 640), notches));
        stage.Steps(1);
    }
}
