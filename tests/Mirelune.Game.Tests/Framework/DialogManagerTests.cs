/*
 * Opens and closes test dialogs on a live scene's dialog manager and checks their stacking, touch
 * blocking, events, music and visibility. The top dialog is held apart from the stack list, which
 * has the ones beneath it from the lowest up. Events are gathered by subscribing to the manager,
 * so what a test hears depends on whether it subscribes before or after opening its dialogs. The
 * window tests also draw frames, because there a dialog waits for pictures decoded on worker
 * threads.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Tests.Framework;

[Collection(HostCollection.Name)]
public sealed class DialogManagerTests
{
    /// <summary>
    /// The tag travels as the user parameter and is the name under which the music tests find a
    /// dialog in their log. Tests that need another dialog replace the id using a with expression.
    /// </summary>
    private static DialogInfo Info(string tag, bool dim = true) =>
        new() { Id = FrameworkGame.TestDialogId, UserParam = tag, NeedToDimmingView = dim };

    [Fact]
    public void Dialogs_stack_at_sort_order_200_and_up_each_dimming_the_scene()
    {
        using var game = new FrameworkGame().Open(FrameworkGame.Home);
        var dialogs = game.Live.DialogManager;
        var events = new List<string>();
        dialogs.DialogManagerEvent += d => events.Add(d.Status);

        var a = dialogs.Open(Info("a"))!;
        var b = dialogs.Open(Info("b") with { Id = FrameworkGame.OtherDialogId })!;
        var c = dialogs.Open(Info("c", dim: false) with { Id = FrameworkGame.ThirdDialogId })!;

        // The order is 200 plus the number of dialogs beneath, so the third gets 202.
        Assert.Equal([200, 201, 202], new[] { a, b, c }.Select(d => d.GetSortOrder()));
        Assert.Equal([a, b], dialogs.GetStackList());
        Assert.Same(c, dialogs.GetDialog());
        // Each dialog keeps its own dimming; opening the undimmed third does not take it from the
        // two below.
        Assert.Equal([0.6f, 0.6f, 0f], new[] { a, b, c }.Select(d => d.DimAlpha));
        Assert.Equal(["preOpen", "open", "preOpen", "open", "preOpen", "open"], events);
        Assert.Equal(1, ((TestDialog)c).Creates);
        game.Steps(1);

        // Even an undimmed dialog keeps every touch from the scene and the dialogs below it.
        Assert.Equal(Dialog.DimmingViewTag, game.Host.Input.HitTest(new Vector2(5, 5))?.Name);
        // The touch-catching view has the same name in each dialog, so only its parent tells that
        // the top one took the touch.
        Assert.Same(c.Node, game.Host.Input.HitTest(new Vector2(5, 5))?.Parent);
    }

    [Fact]
    public void In_a_window_a_dialog_shows_once_its_pictures_have_decoded_on_workers()
    {
        using var game = FrameworkGame.InWindow().Open(FrameworkGame.Home);
        // Collects the id of the thread each decode runs on.
        var decodedOn = new List<int>();
        var texture = game.EncodedPicture(decodedOn);
        // A static setting, so it has to be in place before the dialogs that should carry the
        // picture are opened.
        TestDialog.Picture = Sprite.Of(texture);
        var dialogs = game.Live.DialogManager;
        var events = new List<string>();
        dialogs.DialogManagerEvent += d => events.Add(d.Status);

        var below = dialogs.Open(Info("below"))!;
        var held = dialogs.Open(Info("held") with { Id = FrameworkGame.OtherDialogId, NeedsOnlyVisible = true })!;

        // Open, and heard as open, but not drawn until the picture is there; the one below, hidden
        // under the new one before its picture was ready, stays hidden.
        Assert.Same(held, dialogs.GetDialog());
        Assert.Equal(["preOpen", "open", "preOpen", "open"], events);
        Assert.False(held.Node.ActiveSelf);
        using var bitmap = new SKBitmap(72, 128);
        using var canvas = new SKCanvas(bitmap);

        // The worker keeps its own pace, not the step clock's.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                // Stepping with a canvas draws a frame, and showing a dialog that has been waiting
                // is left to such steps.
                game.Host.Step(canvas, new SKSizeI(72, 128));
                return held.Node.ActiveSelf;
            },
            TimeSpan.FromSeconds(10)));
        Assert.False(below.Node.ActiveSelf);
        Assert.True(texture.IsDecoded);
        // The test's own thread steps the host, so its id here would mean that a decode had held
        // up a frame.
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, decodedOn);

        // Closing the top one brings it back, and a dialog whose pictures are all decoded shows at once.
        dialogs.Close(FrameworkGame.OtherDialogId, null);
        // Checked with no step in between: the picture is decoded by now, so closing alone must
        // show the dialog.
        Assert.True(below.Node.ActiveSelf);
        Assert.True(dialogs.Open(Info("shown") with { Id = FrameworkGame.ThirdDialogId })!.Node.ActiveSelf);
    }

    [Fact]
    public void In_a_window_pictures_put_on_a_dialog_after_it_opened_or_while_it_waited_are_decoded_before_it_shows()
    {
        using var game = FrameworkGame.InWindow().Open(FrameworkGame.Home);
        var decodedOn = new List<int>();
        // Each gate holds back one picture's decoding until it is set, so the test and not the
        // scheduler decides which is ready first.
        using var firstGate = new ManualResetEventSlim();
        using var laterGate = new ManualResetEventSlim();
        var first = game.EncodedPicture(decodedOn, firstGate);
        var later = game.EncodedPicture(decodedOn, laterGate);
        using var bitmap = new SKBitmap(72, 128);
        using var canvas = new SKCanvas(bitmap);
        void Frame() => game.Host.Step(canvas, new SKSizeI(72, 128));

        // Its first page set by the opener in the same step: the dialog has nothing to wait for as it
        // opens, but by the end of the step it does, and no frame draws it undecoded.
        var dialog = game.Live.DialogManager.Open(Info("late"))!;
        // A dialog with nothing to decode shows within Open itself, before any frame.
        Assert.True(dialog.Node.ActiveSelf);
        dialog.Node.AddImage(Sprite.Of(first), name: "page");
        Frame();
        Assert.False(dialog.Node.ActiveSelf);

        // Another picture put on it while it waits holds it until that one is there too.
        dialog.Node.AddImage(Sprite.Of(later), name: "face");
        firstGate.Set();
        Assert.True(SpinWait.SpinUntil(() => { Frame(); return first.IsDecoded; }, TimeSpan.FromSeconds(10)));
        // One more frame after the first picture is ready gives the dialog its chance to show too
        // early, which the next check would catch.
        Frame();
        Assert.False(dialog.Node.ActiveSelf);
        Assert.False(later.IsDecoded);

        laterGate.Set();
        // With both pictures released the dialog must come up; ten seconds is only the limit after
        // which the wait fails.
        Assert.True(SpinWait.SpinUntil(() => { Frame(); return dialog.Node.ActiveSelf; }, TimeSpan.FromSeconds(10)));
        Assert.True(later.IsDecoded);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, decodedOn);
    }

    [Fact]
    public void A_scene_that_has_gone_opens_no_more_dialogs_while_one_never_set_up_says_so()
    {
        using var game = new FrameworkGame().Open(FrameworkGame.Home);
        // Kept from the home scene, so it can still be called after the game has moved to the
        // shop.
        var left = game.Live.DialogManager;
        left.PreOpen(Info("loading"));

        game.Open(FrameworkGame.Shop).Steps(2);

        // A late request, such as one from work begun in the old scene, gets null instead of an
        // exception, and it does not land in the new scene's manager either.
        Assert.Null(left.Open(Info("late")));
        Assert.Null(left.GetDialog());
        Assert.Null(game.Live.DialogManager.GetDialog());
        // Here the mistake lies in the order of calls, so it throws.
        Assert.Throws<InvalidOperationException>(() => new DialogManager().PreOpen(Info("early")));
    }

    [Fact]
    public void Closing_the_top_dialog_brings_the_one_below_back_with_the_value()
    {
        using var game = new FrameworkGame().Open(FrameworkGame.Home);
        var dialogs = game.Live.DialogManager;
        var a = (TestDialog)dialogs.Open(Info("a"))!;
        var b = dialogs.Open(Info("b") with { Id = FrameworkGame.OtherDialogId })!;
        var closes = new List<DialogManagerData>();
        // Subscribed after both dialogs are open, so the list holds only what the closing raises.
        dialogs.DialogManagerEvent += closes.Add;

        dialogs.Close(FrameworkGame.OtherDialogId, "chosen");

        Assert.Same(a, dialogs.GetDialog());
        // The value given to Close reaches the dialog underneath as it comes back on top.
        Assert.Equal(["chosen"], a.Resumed);
        Assert.True(b.Node.IsDestroying);
        Assert.Equal(("close", FrameworkGame.OtherDialogId, "chosen"), (closes.Single().Status, closes.Single().Id, closes.Single().UserParam));
        // The scene's presenter hears of the closing too, besides those subscribed to the manager.
        Assert.Equal([$"close {FrameworkGame.OtherDialogId}"], game.LivePresenter.DialogEvents);
    }

    [Fact]
    public void Closing_by_the_id_of_a_stacked_dialog_removes_the_lowest_one_and_leaves_the_top()
    {
        using var game = new FrameworkGame().Open(FrameworkGame.Home);
        var dialogs = game.Live.DialogManager;
        var lowest = dialogs.Open(Info("a"))!;
        var middle = dialogs.Open(Info("b") with { Id = FrameworkGame.OtherDialogId })!;
        // Has the same id as the lowest, so closing by that id has two candidates.
        var top = dialogs.Open(Info("c"))!;

        dialogs.Close(FrameworkGame.TestDialogId, null);

        // The search takes the lowest match: of a, b, c with a and c sharing the id, a goes, b
        // stays stacked and c stays on top.
        Assert.True(lowest.Node.IsDestroying);
        Assert.Same(top, dialogs.GetDialog());
        Assert.Equal([middle], dialogs.GetStackList());
    }

    [Fact]
    public void Closing_by_an_id_that_is_not_open_closes_nothing()
    {
        using var game = new FrameworkGame().Open(FrameworkGame.Home);
        var dialogs = game.Live.DialogManager;
        var below = dialogs.Open(Info("a"))!;
        var top = dialogs.Open(Info("b") with { Id = FrameworkGame.OtherDialogId })!;
        var events = new List<DialogManagerData>();
        dialogs.DialogManagerEvent += events.Add;

        // With an id given, the top dialog is not closed in its place, and the value is dropped
        // without an event.
        dialogs.Close(FrameworkGame.ThirdDialogId, "late");

        Assert.Same(top, dialogs.GetDialog());
        Assert.Equal([below], dialogs.GetStackList());
        Assert.False(top.Node.IsDestroying);
        Assert.Empty(events);
    }

    [Fact]
    public void Close_all_closes_bottom_first_and_the_top_one_last_without_the_value()
    {
        using var game = new FrameworkGame().Open(FrameworkGame.Home);
        var dialogs = game.Live.DialogManager;
        foreach (var id in new[] { FrameworkGame.TestDialogId, FrameworkGame.OtherDialogId, FrameworkGame.ThirdDialogId })
        {
            dialogs.Open(Info(id) with { Id = id });
        }

        var events = new List<(string, object?)>();
        dialogs.DialogManagerEvent += d => events.Add((d.Status, d.UserParam));

        dialogs.CloseAll("x");

        // The two stacked dialogs close with the value and the top one with null; the value comes
        // once more with the closing event for the whole set, making four events for three
        // dialogs.
        Assert.Equal([("close", "x"), ("close", "x"), ("close", null), ("closeAll", "x")], events);
        Assert.False(dialogs.IsOpened());
        Assert.Empty(dialogs.GetStackList());
    }

    [Fact]
    public void A_dialog_that_asks_for_it_hides_the_one_below_and_an_unknown_id_opens_nothing()
    {
        using var game = new FrameworkGame().Open(FrameworkGame.Home);
        var dialogs = game.Live.DialogManager;
        var a = dialogs.Open(Info("a"))!;
        dialogs.Open(Info("b") with { Id = FrameworkGame.OtherDialogId, NeedsOnlyVisible = true });
        Assert.False(a.Visible);

        // An id no dialog is registered for gives null, and the dialog on top stays where it is.
        Assert.Null(dialogs.Open(new DialogInfo { Id = "testdialog" }));

        // Without an id, Close takes the top dialog.
        dialogs.Close(null, null);
        Assert.True(a.Visible);
        Assert.Same(a, dialogs.GetDialog());
    }

    [Fact]
    public void Opening_the_id_on_top_again_gives_that_dialog_and_stacks_no_copy()
    {
        using var game = new FrameworkGame().Open(FrameworkGame.Home);
        var dialogs = game.Live.DialogManager;
        var below = dialogs.Open(Info("below"))!;
        var top = (TestDialog)dialogs.Open(Info("top") with { Id = FrameworkGame.OtherDialogId })!;
        var events = new List<string>();
        dialogs.DialogManagerEvent += d => events.Add(d.Status);

        var again = dialogs.Open(Info("again") with { Id = FrameworkGame.OtherDialogId });

        Assert.Same(top, again);
        Assert.Equal(1, top.Creates);
        Assert.Equal([below], dialogs.GetStackList());
        // Only "open" is raised this time; the missing "preOpen" shows that nothing was built.
        Assert.Equal(["open"], events);

        // Only the top one is looked at: the id of a dialog further down opens a new one over it.
        var copy = dialogs.Open(Info("copy"))!;
        Assert.NotSame(below, copy);
        Assert.Equal([below, top], dialogs.GetStackList());
    }

    [Fact]
    public void A_dialog_with_its_own_music_plays_it_when_on_top_and_gives_the_scene_its_music_back_when_it_closes_last()
    {
        using var game = new FrameworkGame().Open(FrameworkGame.Home);
        var dialogs = game.Live.DialogManager;
        // The log is static and outlives a single test, so it is emptied before use.
        TestDialog.Music.Clear();

        dialogs.Open(Info("shop") with { BgmId = "bgm_shop" });
        dialogs.Open(Info("notice") with { Id = FrameworkGame.OtherDialogId });
        dialogs.Close(null, null);
        // The first entry comes from opening the shop, the second from its return to the top when
        // the notice, which has no music, closes.
        Assert.Equal(["shop plays", "shop plays"], TestDialog.Music);

        dialogs.Close(null, null);
        // The dialog's music stops before the scene's begins.
        Assert.Equal(["shop plays", "shop plays", "shop stops", "scene plays"], TestDialog.Music);

        // Without music of its own, or told to leave the scene's alone, the last dialog gives nothing back.
        TestDialog.Music.Clear();
        dialogs.Open(Info("notice"));
        dialogs.Close(null, null);
        dialogs.Open(Info("battle") with { BgmId = "bgm_battle", NeedToControlSceneBGM = false });
        dialogs.Close(null, null);
        // The notice leaves no entry, and the battle plays and stops its own music without
        // restarting the scene's.
        Assert.Equal(["battle plays", "battle stops"], TestDialog.Music);
    }

    [Fact]
    public void Closing_all_gives_the_scene_its_music_back_when_a_dialog_below_had_its_own()
    {
        using var game = new FrameworkGame().Open(FrameworkGame.Home);
        var dialogs = game.Live.DialogManager;
        dialogs.Open(Info("shop") with { BgmId = "bgm_shop" });
        dialogs.Open(Info("notice") with { Id = FrameworkGame.OtherDialogId });
        // Emptied after opening, so that only the effects of closing are compared.
        TestDialog.Music.Clear();

        dialogs.CloseAll(null);

        // The top dialog has no music, so looking at it alone would leave the scene silent; the
        // shop's music beneath it is what calls for the scene's to return.
        Assert.Equal(["shop stops", "scene plays"], TestDialog.Music);
    }

    [Fact]
    public void A_scene_going_away_closes_its_dialogs()
    {
        using var game = new FrameworkGame().Open(FrameworkGame.Home);
        var dialog = game.Live.DialogManager.Open(Info("a"))!;

        game.Move(new Mirelune.Game.Framework.Scenes.SceneInfo(FrameworkGame.Shop));

        // After the move the node is fully destroyed, not merely marked for it as right after a
        // Close.
        Assert.True(dialog.Node.IsDestroyed);
        Assert.False(game.Live.DialogManager.IsOpened());
    }
}
