/*
 * Drives the good-night call through the same taps a player makes and takes a screenshot at each
 * stage. Prepare stocks exactly one coupon and 20 ruby and loads the heroine's room; Walk then
 * runs the call and finally checks that both were spent as expected. Progress is read from the
 * live scene through Context and Presenter, so each wait follows whichever scene is current at
 * that moment. Head finds where to touch the model, which has no node name to tap by.
 */
using System.Numerics;
using Mirelune.Dev.Tours.HeroineStatus;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.HeroineStatus;
using Mirelune.Game.HeroineStatus.Widgets;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.MiniGames.Lullaby;
using Mirelune.Game.Settings;
using Mirelune.Game.Status;

namespace Mirelune.Dev.Tours.MiniGames;

/// <summary>
/// A good-night call with Rosalind from her room's sleep button: a tap on her head, the song list,
/// a song for a coupon stopped half-way, one for ruby sung to its end, dozing off and waking, and
/// the way back to her room.
/// </summary>
internal static class LullabyTour
{
    public static Tour Tour { get; } = new("lullaby", "The good-night call: her answer to a tap, the song list, songs paid by coupon and by ruby, stopping one, dozing off and waking.", Prepare, Walk);

    private static void Prepare(GameHost host)
    {
        HeroineRoomSetup.FirstMorning(host, "lullaby");
        // Covers one 15 ruby song and leaves the 5 that Walk checks for at the end.
        PlayerStatusManager.Instance.Info.Ruby = 20;
        LocalSettingManager.Instance.Initialize();
        LocalSettingManager.Instance.volumeVoice = 1;
        HeroineRoomSetup.RoomReady();
        // Just one coupon, so the first song uses it up and the second has to be paid in ruby.
        InventoryManager.Instance.PushItem(FixedItemID.LULLABY_COUPON, 1, ItemSource.REWARD);
        host.Scenes.Load(HeroineStatusSceneContext.SceneName);
    }

    private static void Walk(TourDriver tour)
    {
        // The pattern fails on a missing context, another scene's presenter or an inactive model,
        // so the wait ends only once her room is current and she is visible in it.
        tour.Until(Condition.That("her room", host => Context(host)?.ScenePresenter is HeroineStatusScenePresenter { PuppetModel.Node.ActiveInHierarchy: true }), 20);

        // Her room was opened as the first scene; as in play, it goes into the history so the call can come back to it.
        ApplicationContext.Instance.SceneController.GetCurrentSceneInfo()!.UseHistoryStack = true;
        // Her model must be active before Head can probe it for a hit area.
        tour.Tap(HeroineButtonPanel.SLEEP_BUTTON)
            .Until(Condition.That("the call to show her", host => Presenter(host)?.Model is { Node.ActiveInHierarchy: true }), 20)
            .Step(40)
            .Shot("good-night-call");

        // A drag that starts and ends on one point acts as a tap at a coordinate.
        var head = Head(tour.Host);
        tour.Drag(head, head, 0)
            .Until(Condition.That("her answer to the tap", host => Presenter(host)?.Model?.CurrentMotionName == "script"))
            .Step(30)
            .Shot("tapped");

        tour.Tap(LullabySceneView.VIEW_ID_BTN_LULLABY)
            .Until(Condition.Shown("LullabyListItem_0"))
            .Step(20)
            .Shot("song-list")
            .Tap("LullabyListItem_0")
            .Until(Condition.Shown(LullabyListItem.TAG_COUPON_BTN))
            .Step(30)
            .Shot("song-chosen")
            .Tap(LullabyListItem.TAG_COUPON_BTN)
            .Until(Condition.That("her singing", host => Presenter(host)?.IsPlaying == true))
            .Step(120)
            .Shot("singing");

        // Stopping asks for confirmation first, so the song counts as stopped only when the
        // presenter, still present, reports that it no longer plays.
        tour.Tap(LullabySceneView.VIEW_ID_BTN_STOP)
            .Until(Condition.Shown(DialogIds.LullabyStopDialog))
            .Step(20)
            .Shot("stop-question")
            .Tap(LullabyStopDialog.ID_BTN_CONFIRM)
            .Until(Condition.That("the song to stop", host => Presenter(host) is { IsPlaying: false }))
            .Step(20);

        // The coupon is spent; the second song is paid in ruby and sung to its end.
        tour.Tap(LullabySceneView.VIEW_ID_BTN_LULLABY)
            .Until(Condition.Shown("LullabyListItem_1"))
            .Tap("LullabyListItem_1")
            .Until(Condition.Shown(LullabyListItem.TAG_RUBY_BTN))
            .Step(30)
            .Shot("coupon-spent")
            .Tap(LullabyListItem.TAG_RUBY_BTN)
            .Until(Condition.That("her singing again", host => Presenter(host)?.IsPlaying == true))
            .Until(Condition.That("the song to end by itself", host => Presenter(host)?.IsPlaying == false), 100)
            .Until(Condition.That("her to doze off", host => Presenter(host)?.Model?.CurrentMotionName is "sleep" or "sleeping"), 30)
            .Step(90)
            .Shot("asleep");

        // The point is searched for again, because the earlier one belonged to her pose before she
        // slept.
        tour.Drag(Head(tour.Host), Head(tour.Host), 0)
            .Until(Condition.That("her to wake", host => Presenter(host)?.Model?.CurrentMotionName == "wakeup"))
            .Step(30)
            .Shot("woken")
            .Tap(LullabySceneView.VIEW_ID_BTN_CLOSE)
            .Until(Condition.Scene(HeroineStatusSceneContext.SceneName), 15);
        // Checked after both songs: 20 - 15 leaves 5 ruby, which also shows that the coupon song
        // took none.
        if (PlayerStatusManager.Instance.Info.Ruby != 5 || InventoryManager.Instance.GetItemCountById(FixedItemID.LULLABY_COUPON) != 0)
        {
            throw new TourFailure($"Two songs should cost the coupon and 15 ruby; ruby is {PlayerStatusManager.Instance.Info.Ruby}.");
        }
    }

    // A point on her head: the call's one hit area.
    private static Vector2 Head(GameHost host)
    {
        var model = Presenter(host)?.Model ?? throw new TourFailure("The call shows no model to tap.");
        // Scans row by row in steps of 20 and returns the first match: (100, 130), (120, 130) and
        // so on to (600, 130), then the row at 150, ending at (600, 1210). A hit area narrower
        // than the step can be missed.
        for (var y = 100; y < 1200; y += 20)
        {
            for (var x = 100; x < 620; x += 20)
            {
                var point = new Vector2(x, y + 30);
                // The point must lie in a named touch area and not be covered by anything under a
                // Canvas, since a control there would take the tap instead of her.
                if (model.GetTouchAreaID(point) is { Length: > 0 } && host.Input.HitTest(point)?.GetComponentInParent<Canvas>() is null)
                {
                    return point;
                }
            }
        }

        throw new TourFailure("Her model has no hit area on the screen.");
    }

    private static SceneContext? Context(GameHost host) => ApplicationContext.Instance.SceneController.GetSceneContext();

    /// <summary>
    /// Null whenever another scene is current, such as her room before and after the call, so
    /// callers use null-tolerant checks and their waits simply go on.
    /// </summary>
    private static LullabyScenePresenter? Presenter(GameHost host) => Context(host)?.ScenePresenter as LullabyScenePresenter;
}
