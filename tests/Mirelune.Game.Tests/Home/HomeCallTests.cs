/*
 * Checks two kinds of vibration: the buzz of an incoming call and the desktop's camera shake. The
 * first test swaps a counting vibrator into ApplicationHelper and lets a call ring to its end; the
 * second drives ScreenShake itself and follows the camera frame by frame.
 */
using Mirelune.Engine.Scenes;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Phone;
using Mirelune.Game.Platform.Browser;
using Mirelune.Game.Platform.Device;
using Mirelune.Game.Settings;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.Home;

[Collection(HostCollection.Name)]
public sealed class HomeCallTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void Her_call_buzzes_the_device_once_only_while_vibration_is_on(int vibeToggle, int buzzes)
    {
        var vibrator = new CountingVibrator();
        using var game = new HomeGame(DayPhase.PHASE_EVENING, holiday: false, prepare: () =>
        {
            ApplicationHelper.Vibrator = vibrator;
            LocalSettingManager.Instance.vibeToggle = vibeToggle;
            PhoneManager.Instance.SetIncomingCall("01", CallType.EXAM_INFORM, null);
        });

        game.Until(() => game.Presenter!.IsRinging);
        // The count is read only after the ringing has stopped, so a second buzz during the call
        // would show.
        game.Until(() => !game.Presenter!.IsRinging, 60 * 12);

        Assert.Equal(buzzes, vibrator.Count);
    }

    [Fact]
    public void The_desktop_shake_swings_the_camera_a_few_pixels_and_leaves_it_where_it_rested()
    {
        using var game = new HomeGame(DayPhase.PHASE_EVENING, holiday: false);
        var camera = ApplicationContext.Instance.SceneController.GetSceneContext()!.GetMainCamera()!.Node;
        var rest = camera.LocalPosition;
        var widest = 0f;
        var shake = new ScreenShake();

        shake.Vibrate();
        game.Host.Step();
        // A second shake starts while the camera is displaced. If it took that position as the
        // resting one, the camera would not return to where it began.
        shake.Vibrate();
        for (var i = 0; i < 60; i++)
        {
            game.Host.Step();
            widest = MathF.Max(widest, MathF.Abs(camera.LocalPosition.X - rest.X));
        }

        // The lower bound proves that the camera moved at all.
        Assert.InRange(widest, 0.01f, ScreenShake.AMPLITUDE);
        Assert.Equal(rest, camera.LocalPosition);
    }

    private sealed class CountingVibrator : IVibrator
    {
        public int Count { get; private set; }

        public void Vibrate() => Count++;
    }
}
