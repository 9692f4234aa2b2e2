/*
 * Follows scene moves from the notification to the started target: direct opening, the loading
 * scene, transitions, history, kept scenes, decoding ahead in a window, and what is left to the
 * game. Most tests open Home and then use Move or Back, which return only once the target has
 * started and the loading scene is gone. Tests that look at a state in between send the
 * notification themselves and step until that state is reached. TestFade.Made and TestView.Picture
 * are static and are reset by each new FrameworkGame, so they must be set or read after it is
 * made.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Tests.Framework;

[Collection(HostCollection.Name)]
public sealed class SceneMoveTests
{
    [Fact]
    public void A_scene_opened_directly_starts_itself_a_second_after_its_set_up()
    {
        using var game = new FrameworkGame();
        game.Host.Scenes.Load(FrameworkGame.Home);
        game.Steps(2);
        // The base for the measurement below: two steps after the load the scene has its presenter
        // but has not started.
        var built = game.Host.Clock.Step;
        var presenter = game.LivePresenter;
        Assert.False(presenter.IsStarted);

        game.Until(() => presenter.IsStarted);

        // A second is 60 steps; the range leaves a little room for the steps around the set-up.
        Assert.InRange(presenter.LateInitStep - built, 58, 61);
        Assert.True(game.Live.GetMainCamera()!.Enabled);
        Assert.True(game.Controller.GetCurrentSceneInfo()!.IsFirstScene);
    }

    [Fact]
    public void A_move_without_a_transition_goes_through_the_loading_scene_and_leaves_only_the_target()
    {
        using var game = new FrameworkGame().Open(FrameworkGame.Home);
        // Taken before the move, because LivePresenter follows whichever scene is live.
        var home = game.LivePresenter;

        game.Move(new SceneInfo(FrameworkGame.Shop, userParam: "03", useHistoryStack: true));

        // The loading scene is already gone when Move returns, so only the log of loads can show
        // that it was there.
        Assert.Contains(game.LoadedScenes, s => s.Name == SceneController.LoadingScene);
        Assert.Equal([FrameworkGame.Shop], game.Host.World.Scenes.Select(s => s.Name));
        Assert.True(home.IsDestroyed);
        Assert.True(game.Live.GetMainCamera()!.Enabled);
        Assert.Equal(1, game.LivePresenter.LateInits);
        Assert.Null(game.Controller.CapturedCurrentScene);
        Assert.Empty(TestFade.Made);
        var info = game.Controller.GetCurrentSceneInfo()!;
        // The info passed in named no previous scene; the controller filled that in during the
        // move.
        Assert.Equal((FrameworkGame.Home, "03"), (info.PrevSceneName, info.UserParam));
    }

    [Fact]
    public void A_named_transition_plays_from_the_old_picture_to_the_new_before_the_target_starts()
    {
        using var game = new FrameworkGame().Open(FrameworkGame.Home);

        game.Move(new SceneInfo(FrameworkGame.Shop, transition: "Fade"));

        // The transition is destroyed by now, but the values it recorded can still be read from
        // the object.
        var fade = Assert.Single(TestFade.Made);
        Assert.NotNull(fade.Prev);
        Assert.NotNull(fade.Next);
        Assert.Equal(LoadingScene.TransitionSortOrder, fade.SortOrder);
        Assert.True(fade.IsDestroyed);
        // Equal is allowed, since the target may start in the very step in which the fade
        // completes.
        Assert.True(game.LivePresenter.LateInitStep >= fade.CompletedStep);
    }

    [Fact]
    public void The_cover_comes_in_before_the_target_loads_and_goes_out_once_it_is_ready()
    {
        using var game = new FrameworkGame().Open(FrameworkGame.Home);

        game.Move(new SceneInfo(FrameworkGame.Shop, transition: "WaitAndGo"));

        var cover = Assert.IsType<TestCover>(Assert.Single(TestFade.Made));
        // Single also requires that the target was loaded just once.
        var shopLoaded = game.LoadedScenes.Single(s => s.Name == FrameworkGame.Shop).Step;
        Assert.True(shopLoaded >= cover.CoverInStep, "the target loaded before the cover was in");
        Assert.NotNull(cover.GoOutNext);
        Assert.InRange(cover.LoadedTime!.Value, 0f, 0.5f);
        Assert.True(game.LivePresenter.LateInitStep >= cover.CompletedStep);
        // The second half overwrites CompletedStep, so a strictly later step shows that the cover
        // really went out after coming in.
        Assert.True(cover.CompletedStep > cover.CoverInStep);
    }

    [Theory]
    [InlineData("WaitAndGo")]
    [InlineData("Fade")]
    [InlineData(null)]
    public void A_scene_that_moves_on_while_it_is_still_arriving_reaches_the_next_scene(string? transition)
    {
        using var game = new FrameworkGame().Open(FrameworkGame.Home);
        game.Live.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(FrameworkGame.Shop, transition: transition)));
        // Stops as soon as Shop is live, without waiting for its start; the loading scene found
        // below proves that the arrival is still under way.
        game.Until(() => game.Controller.GetSceneContext()?.Node.Scene.Name == FrameworkGame.Shop);
        Assert.NotNull(game.Scene(SceneController.LoadingScene));

        game.Live.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(FrameworkGame.Event)));

        // The extra 60 steps give anything left over from the abandoned arrival time to show up as
        // a stray scene or a reported problem.
        game.UntilStarted(FrameworkGame.Event).Steps(60);
        Assert.Equal([FrameworkGame.Event], game.Host.World.Scenes.Select(s => s.Name));
        Assert.Empty(game.Host.Problems.Seen);
    }

    [Fact]
    public void Back_returns_through_the_history_without_a_transition_unless_one_is_named()
    {
        using var game = new FrameworkGame().Open(FrameworkGame.Home);
        game.Move(new SceneInfo(FrameworkGame.Shop, useHistoryStack: true, transition: "Fade"))
            .Move(new SceneInfo(FrameworkGame.Event, useHistoryStack: true, transition: "Fade"))
            .Move(new SceneInfo(FrameworkGame.Home, useHistoryStack: true));
        // The latest scene left comes first. Leaving Shop and then Event added one entry each; the
        // first Home was opened directly and is not among them, and the live Home has not been
        // left.
        Assert.Equal([FrameworkGame.Event, FrameworkGame.Shop], game.Controller.History.Select(i => i.SceneName));
        // The moves above made fades of their own; without this the checks below would count them
        // too.
        TestFade.Made.Clear();

        game.Back();
        var back = game.Controller.GetCurrentSceneInfo()!;
        Assert.Equal((FrameworkGame.Event, true, FrameworkGame.Home), (back.SceneName, back.IsBackFromHistory, back.PrevSceneName));
        Assert.Empty(TestFade.Made);

        game.Back("Fade");
        Assert.Equal(FrameworkGame.Shop, game.Controller.GetCurrentSceneInfo()!.SceneName);
        Assert.Single(TestFade.Made);

        // The history is empty after two returns, and Back reads its first entry, which would
        // throw. The notification is therefore sent directly, and the scene stays where it is.
        game.Live.SendNotification(new UINotification(UINotification.BackScene));
        game.Steps(10);
        Assert.Equal(FrameworkGame.Shop, game.Live.Node.Scene.Name);
    }

    [Fact]
    public void A_scene_left_without_history_is_passed_over_and_clearing_forgets_the_way()
    {
        using var game = new FrameworkGame().Open(FrameworkGame.Home);
        game.Move(new SceneInfo(FrameworkGame.Shop, useHistoryStack: true))
            .Move(new SceneInfo(FrameworkGame.Event))
            .Move(new SceneInfo(FrameworkGame.Home));
        // Event was entered without the history flag, so leaving it added nothing, and going back
        // from Home skips it and lands on Shop.
        Assert.Equal([FrameworkGame.Shop], game.Controller.History.Select(i => i.SceneName));

        game.Back();
        Assert.Equal(FrameworkGame.Shop, game.Live.Node.Scene.Name);

        // Shop came back out of the history with its flag still set, so leaving it again puts it
        // back as the one entry to be cleared.
        game.Move(new SceneInfo(FrameworkGame.Event));
        Assert.Single(game.Controller.History);
        Assert.True(game.Live.SendNotification(new UINotification(UINotification.ClearSceneHistory)));
        Assert.Empty(game.Controller.History);
    }

    [Fact]
    public void A_move_away_from_a_kept_scene_puts_the_target_on_top_and_completes_its_start()
    {
        using var game = new FrameworkGame().Open(FrameworkGame.Home);
        // keepCondition makes Event stay loaded when it is left, which is what puts the next
        // target on top of it.
        game.Move(new SceneInfo(FrameworkGame.Event, keepCondition: true, useHistoryStack: true));
        var kept = game.Live;
        var loadsBefore = game.LoadedScenes.Count;

        game.Move(new SceneInfo(FrameworkGame.Shop));

        Assert.Equal([FrameworkGame.Event, FrameworkGame.Shop], game.Host.World.Scenes.Select(s => s.Name));
        // Counted from after the move to Event: only Shop was loaded, so this move did not pass
        // through the loading scene.
        Assert.Equal([FrameworkGame.Shop], game.LoadedScenes.Skip(loadsBefore).Select(s => s.Name));
        Assert.True(game.Live.GetMainCamera()!.Enabled);
        Assert.Equal(1, game.LivePresenter.LateInits);
        Assert.False(kept.GetMainCamera()!.Enabled);
        Assert.Equal(1, ((TestPresenter)kept.ScenePresenter!).LateInits);
        Assert.True(game.Controller.KeptScenes.ContainsKey(FrameworkGame.Event));

        // Its start is completed once: not again by a later announcement or the second that a scene opened directly waits.
        var onTop = game.LivePresenter;
        // Longer than the second after which a directly opened scene starts itself, so a second
        // start would have shown by now.
        game.Steps(90);
        Assert.Equal(1, onTop.LateInits);

        // Leaving the scene on top goes through the loading scene, which alone starts the next one.
        game.Move(new SceneInfo(FrameworkGame.Home)).Steps(90);
        // The kept Event goes as well, not only the scene that lay on top of it.
        Assert.Equal([FrameworkGame.Home], game.Host.World.Scenes.Select(s => s.Name));
        Assert.Equal(1, game.LivePresenter.LateInits);
        Assert.True(game.Live.GetMainCamera()!.Enabled);
    }

    [Fact]
    public void In_a_window_a_scene_put_on_top_of_a_kept_one_shows_once_its_pictures_have_decoded_on_workers()
    {
        using var game = FrameworkGame.InWindow().Open(FrameworkGame.Home);
        game.Move(new SceneInfo(FrameworkGame.Event, keepCondition: true, useHistoryStack: true));
        var kept = game.Live;
        var decodedOn = new List<int>();
        // Starts closed, so the picture cannot finish decoding before the test has looked at the
        // frames in between.
        using var gate = new ManualResetEventSlim();
        var texture = game.EncodedPicture(decodedOn, gate);
        // Set only after Home and Event were built, so Shop's view is the first to show it.
        TestView.Picture = Sprite.Of(texture);

        // Sent directly, because Move would wait for a start that cannot come while the gate is
        // closed.
        kept.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(FrameworkGame.Shop)));
        game.Until(() => game.Host.Graphics.IsPreparing);
        var onTop = game.Live;

        // The kept scene stays on screen while the arriving one's picture decodes.
        Assert.Equal(FrameworkGame.Shop, onTop.Node.Scene.Name);
        Assert.False(onTop.GetMainCamera()!.Enabled);
        Assert.True(kept.GetMainCamera()!.Enabled);
        Assert.Equal(0, game.LivePresenter.LateInits);

        // The worker keeps its own pace, not the step clock's.
        gate.Set();
        // Each try steps the host once and looks at the live camera; the limit is in real time,
        // because steps can run much faster than the decoding.
        Assert.True(SpinWait.SpinUntil(() => game.Steps(1).Live.GetMainCamera()!.Enabled, TimeSpan.FromSeconds(10)));
        Assert.False(kept.GetMainCamera()!.Enabled);
        Assert.True(texture.IsDecoded);
        // The host is stepped on the test's own thread, so its id would be in the list if the
        // picture had been decoded within a step.
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, decodedOn);
        Assert.Equal(1, game.LivePresenter.LateInits);
    }

    // A scene opened directly (the first one) and the first scene loaded again by itself both show
    // only once their pictures have decoded; the first then completes its start.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void In_a_window_a_scene_loaded_without_a_move_shows_once_its_pictures_have_decoded(bool loadedAgain)
    {
        using var game = FrameworkGame.InWindow();
        // In this case Home is opened once before the picture is set, so only the second load has
        // something to wait for.
        if (loadedAgain)
        {
            game.Open(FrameworkGame.Home);
        }

        var decodedOn = new List<int>();
        using var gate = new ManualResetEventSlim();
        var texture = game.EncodedPicture(decodedOn, gate);
        TestView.Picture = Sprite.Of(texture);

        game.Host.Scenes.Load(FrameworkGame.Home);
        game.Until(() => game.Host.Graphics.IsPreparing);
        Assert.False(game.Live.GetMainCamera()!.Enabled);

        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => game.Steps(1).Live.GetMainCamera()!.Enabled, TimeSpan.FromSeconds(10)));
        Assert.True(texture.IsDecoded);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, decodedOn);
        if (!loadedAgain)
        {
            // The wait of a directly opened scene is one second; the extra step carries the test
            // past its end.
            game.Steps(StepClock.StepsPerSecond + 1);
            Assert.Equal(1, game.LivePresenter.LateInits);
        }
    }

    [Fact]
    public void In_a_window_a_move_without_a_transition_shows_the_old_screen_until_the_targets_pictures_have_decoded()
    {
        using var game = FrameworkGame.InWindow().Open(FrameworkGame.Home);
        var decodedOn = new List<int>();
        using var gate = new ManualResetEventSlim();
        var texture = game.EncodedPicture(decodedOn, gate);
        TestView.Picture = Sprite.Of(texture);

        // Not through Move, which would run out of steps waiting for the start while the gate
        // holds the picture back.
        game.Live.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(FrameworkGame.Shop)));
        game.Until(() => game.Host.Graphics.IsPreparing);

        // The loading scene still shows the picture of the old screen; the target waits, unstarted.
        Assert.Equal(FrameworkGame.Shop, game.Live.Node.Scene.Name);
        Assert.NotNull(game.Host.Scenes.Find(SceneController.LoadingScene));
        Assert.False(game.Live.GetMainCamera()!.Enabled);
        Assert.Equal(0, game.LivePresenter.LateInits);

        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => game.Steps(1).Live.GetMainCamera()!.Enabled, TimeSpan.FromSeconds(10)));
        Assert.True(texture.IsDecoded);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, decodedOn);
        Assert.Equal(1, game.LivePresenter.LateInits);
    }

    [Fact]
    public void In_a_window_what_the_target_shows_while_its_pictures_decode_is_decoded_too_before_it_is_captured()
    {
        using var game = FrameworkGame.InWindow().Open(FrameworkGame.Home);
        var decodedOn = new List<int>();
        // Two gates, so that the first picture can finish while the later one is still held back.
        using var firstGate = new ManualResetEventSlim();
        using var laterGate = new ManualResetEventSlim();
        var first = game.EncodedPicture(decodedOn, firstGate);
        var later = game.EncodedPicture(decodedOn, laterGate);
        TestView.Picture = Sprite.Of(first);

        game.Live.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(FrameworkGame.Shop, transition: "Fade")));
        game.Until(() => game.Host.Graphics.IsPreparing);

        // The target puts up another picture (a message window, say) while its first one decodes.
        Canvas.Create(game.Live.Node.CreateChild("Later")).Node.AddImage(Sprite.Of(later), name: "later");
        firstGate.Set();
        // Still preparing although the first picture is decoded: the later one has joined the
        // wait.
        Assert.True(SpinWait.SpinUntil(() => game.Steps(1).Host.Graphics.IsPreparing && first.IsDecoded, TimeSpan.FromSeconds(10)));
        game.Steps(10);
        // The fade needs the target's picture, so none may be made while part of what the target
        // shows is undecoded.
        Assert.Empty(TestFade.Made);

        laterGate.Set();
        Assert.True(SpinWait.SpinUntil(() => game.Steps(1).Host.Graphics.IsPreparing is false && TestFade.Made.Count > 0, TimeSpan.FromSeconds(10)));
        Assert.True(later.IsDecoded);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, decodedOn);
    }

    /// <summary>
    /// The lower-case "movescene" is left to the game, so the type has to match in case as well.
    /// </summary>
    [Theory]
    [InlineData("movescene", false)]
    [InlineData("showPopup", false)]
    [InlineData(UINotification.PauseApplication, false)]
    [InlineData(UINotification.ClearSceneHistory, true)]
    public void The_framework_handles_only_the_navigation_types_and_leaves_the_rest_to_the_game(string type, bool handledByFramework)
    {
        using var game = new FrameworkGame().Open(FrameworkGame.Home);
        var context = (RecordingContext)ApplicationContext.Instance;

        // True in every case, since RecordingContext also returns true for what it records; only
        // GameTypes tells who handled it.
        Assert.True(game.Live.SendNotification(new UINotification(type)));

        Assert.Equal(handledByFramework ? [] : [type], context.GameTypes);
    }

    // A player may send the game to the background at any moment, the loading screen between two
    // scenes included; the game hears each pause and return once.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pause_reaches_the_game_once_in_a_scene_and_between_scenes(bool betweenScenes)
    {
        using var game = new FrameworkGame().Open(FrameworkGame.Home);
        var context = (RecordingContext)ApplicationContext.Instance;
        if (betweenScenes)
        {
            game.Live.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(FrameworkGame.Shop, transition: "WaitAndGo")));
            // Waits for the gap in which neither scene exists. The cover opens it, because the
            // target loads only after the cover has come in.
            game.Until(() => game.Scene(SceneController.LoadingScene) is not null && game.Scene(FrameworkGame.Home) is null && game.Scene(FrameworkGame.Shop) is null);
        }

        game.Host.SetPaused(true);
        game.Steps(1);
        game.Host.SetPaused(false);

        // Comparing the whole filtered list checks order and number together: a pause heard twice
        // would give a fourth entry.
        Assert.Equal([UINotification.PauseApplication, UINotification.HasPauseApplication, UINotification.ResumeApplication],
            context.GameTypes.Where(static t => t is UINotification.PauseApplication or UINotification.HasPauseApplication or UINotification.ResumeApplication));
    }

    [Fact]
    public void A_move_without_a_scene_info_changes_nothing()
    {
        using var game = new FrameworkGame().Open(FrameworkGame.Home);
        var before = game.Controller.GetCurrentSceneInfo();

        // The parameter is a number instead of a SceneInfo; the notification still counts as
        // handled, but no move begins.
        Assert.True(game.Live.SendNotification(new UINotification(UINotification.MoveScene, 5)));
        game.Steps(5);

        // The same object, not just an equal one, so the current scene info was not replaced.
        Assert.Same(before, game.Controller.GetCurrentSceneInfo());
        Assert.Equal([FrameworkGame.Home], game.Host.World.Scenes.Select(s => s.Name));
    }
}
