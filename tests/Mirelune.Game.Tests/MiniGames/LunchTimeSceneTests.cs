/*
 * Plays the lunch-time scene from the opening walk to the bell, in hosts whose random draws depend
 * on a seed. Which places and heroines a walk holds is decided by that draw, so tests that need a
 * certain walk try seeds in turn, skip the unsuitable ones and fail if none fits. Once a fitting
 * walk is open, LoadSmallTalk swaps in short scripts, and the test moves on by waiting for
 * presenter states, tapping lines and closing the answer dialog. LunchSeekingHerAfterAnother does
 * that search for the tests that need bundles and a shown model.
 */
using System.Diagnostics;
using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Conversations;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.MiniGames.Lunch;
using Mirelune.Game.Status;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Effects.Decorations;

namespace Mirelune.Game.Tests.MiniGames;

/// <summary>
/// Hosts share singleton managers for heroines, history and weather, so these tests must not run
/// side by side; the common collection keeps them in sequence.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class LunchTimeSceneTests
{
    // Every node a single step or two: enough to walk, ask and talk, with nothing to move on after the talk begins.
    private static readonly string Talk = LunchScripts.Scenario(LunchScripts.Asking, LunchScripts.Approach);

    /// <summary>
    /// Without bundles and without replaced scripts there is nothing to say at either place. The
    /// walk must still make both its moves, finish by itself and announce the next phase, having
    /// met no heroine.
    /// </summary>
    [Fact]
    public void A_walk_with_no_lines_at_all_still_reaches_the_bell_and_lets_the_day_go_on()
    {
        using var game = new MiniGameHost(withBundles: false);
        game.Open(SceneFactory.LunchTimeScene, "02").Until(() => game.Presenter<LunchTimeScenePresenter>()?.IsFinished == true, 2400);

        var presenter = game.Presenter<LunchTimeScenePresenter>()!;
        Assert.Equal(2, presenter.MoveCount);
        Assert.Contains(GameNotification.NEXT_PHASE, game.Game.GameTypes);
        Assert.Empty(presenter.MetHeroineIds);
    }

    /// <summary>
    /// The bound is inclusive at 19: a heroine at 19 can still be drawn, one at 20 cannot. The true
    /// case needs one hit among the seeds 1 to 39, while the false case needs all 39 walks to be
    /// without her.
    /// </summary>
    [Theory]
    [InlineData(19, true)]
    [InlineData(20, false)]
    public void A_heroine_hurt_past_19_is_neither_met_nor_sought_at_lunch(int heartBroken, bool canAppear)
    {
        var seen = false;
        for (var seed = 1UL; seed < 40; seed++)
        {
            using var game = new MiniGameHost(withBundles: false, seed: seed);
            foreach (var heroine in HeroineStatusManager.Instance.GetHeroines())
            {
                HeroineStatusManager.Instance.AddHeroineConnection(heroine.CharacterId);
            }

            // Set before the scene opens, because the walk is already drawn when the presenter has
            // started. Every heroine is connected first, so heartbreak is what separates the two
            // cases.
            HeroineStatusManager.Instance.GetHeroineInfo("02")!.HeartBroken = heartBroken;
            game.Open(SceneFactory.LunchTimeScene, "02");
            var walk = game.Presenter<LunchTimeScenePresenter>()!.Walk!;
            // She may turn up in either role, as the one met on the way or as the one sought, so
            // both ids are checked.
            seen |= walk.TargetId == "02" || walk.HeroineId == "02";
        }

        Assert.Equal(canAppear, seen);
    }

    [Fact]
    public void The_sun_at_the_vending_machines_falls_in_their_own_light()
    {
        // Nobody about at either place; each empty place lights itself by the weather.
        var nobody = LunchScripts.Scenario(string.Concat(Enumerable.Range(0, 6).Select(static i =>
            $"<key id=\"nobody_{i}\"><script action=\"start_decoration\" decorationType=\"auto\" parseNext=\"true\" /><script action=\"message\" message=\"Nobody.\" /></key>")));
        // The light is checked at the second place, so seeds are tried until the walk puts the
        // vending machines there.
        for (var seed = 1UL; seed < 60; seed++)
        {
            using var game = new MiniGameHost(withBundles: false, seed: seed);
            game.Open(SceneFactory.LunchTimeScene, "02");
            var presenter = game.Presenter<LunchTimeScenePresenter>()!;
            if (presenter.selectedBgs[1] != LunchTimeConversation.VENDING_MACHINE_BG)
            {
                continue;
            }

            var conversation = ((LunchTimeSceneModel)presenter.GetSceneModel()!).Conversation!;
            // The script goes in after the scene has opened, since the conversation belongs to the
            // scene's model.
            conversation.SetLoadedScript(LunchTimeConversation.TALK, nobody);
            // The decoration is chosen as "auto", so the figures checked below hold for weather 0
            // only.
            Assert.Equal(0, WeatherManager.Instance.weather);
            // Taps each waiting line until one waits at the vending machines. The decoration comes
            // before the message in the script and has parseNext set, so by the time that message
            // waits the light has been started.
            game.Until(() =>
            {
                if (presenter.IsWaitingForTap)
                {
                    presenter.ShowNextScript();
                }

                return presenter.CurBgId == LunchTimeConversation.VENDING_MACHINE_BG && presenter.IsWaitingForTap;
            }, 2400);

            var view = (LunchTimeSceneView)presenter.GetSceneView()!;
            var sunshine = view.decorationContainer!.GetComponentInChildren<Sunshine>();
            Assert.NotNull(sunshine);
            // Parameters come back as plain objects and are compared to four decimals, so float
            // noise does not matter.
            Assert.Equal(0.4f, (float)sunshine.GetParameter("_Speed")!, 4);
            Assert.Equal(1f, (float)sunshine.GetParameter("_Skew")!, 4);
            return;
        }

        Assert.Fail("No seed took the walk to the vending machines second.");
    }

    [Fact]
    public void A_lunch_guide_that_cannot_open_does_not_hold_the_talk()
    {
        for (var seed = 1UL; seed < 60; seed++)
        {
            // Unlike the other tests, the guide is left unread here, so the talk reaches the point
            // where it would be shown.
            using var game = new MiniGameHost(withBundles: false, seed: seed, lunchGuideDue: true);
            foreach (var heroine in HeroineStatusManager.Instance.GetHeroines())
            {
                HeroineStatusManager.Instance.AddHeroineConnection(heroine.CharacterId);
            }

            game.Open(SceneFactory.LunchTimeScene, "02");
            var presenter = game.Presenter<LunchTimeScenePresenter>()!;
            // A walk may be drawn with no heroine to seek, and then the question is never reached.
            // The using declaration disposes that host before the next seed.
            if (presenter.Walk?.HeroineId is null)
            {
                continue;
            }

            LoadSmallTalk(presenter);

            // This host has no help dialog to open: the talk goes on without the guide rather than wait for it.
            var dialogs = ((BaseSceneContext)game.Controller.GetSceneContext()!).DialogManager;
            // The state alone is not enough: the dialog must be open as well, or the Close below
            // would have nothing to answer.
            game.Until(() => presenter.CurrentState == LunchTimeScenePresenter.STATE_FIND_HEROINE && dialogs.IsOpened(), 2400);
            dialogs.Close(DialogIds.AnswerChoiceDialog, 0);
            // Either state shows that the talk went on. The approach may pass into the start of
            // the talk, so waiting for just one of them could miss it.
            game.Until(() => presenter.CurrentState is LunchTimeScenePresenter.STATE_APPROACH_TO_HEROINE or LunchTimeScenePresenter.STATE_START_TALK, 120);
            return;
        }

        Assert.Fail("No seed found a heroine at lunch.");
    }

    [Fact]
    public void A_model_that_cannot_be_shown_does_not_stop_the_talk_and_lines_that_run_out_move_on()
    {
        for (var seed = 1UL; seed < 60; seed++)
        {
            using var game = new MiniGameHost(withBundles: false, seed: seed);
            foreach (var heroine in HeroineStatusManager.Instance.GetHeroines())
            {
                HeroineStatusManager.Instance.AddHeroineConnection(heroine.CharacterId);
            }

            game.Open(SceneFactory.LunchTimeScene, "02");
            var presenter = game.Presenter<LunchTimeScenePresenter>()!;
            if (presenter.Walk?.HeroineId is null)
            {
                continue;
            }

            // The lines the scene plays from here on are the small talk above; the walk starts again with them.
            LoadSmallTalk(presenter);

            // Comparing with the live presenter makes sure the scene was not left or replaced
            // while waiting.
            game.Until(() => presenter.CurrentState == LunchTimeScenePresenter.STATE_FIND_HEROINE && game.Presenter<LunchTimeScenePresenter>() == presenter
                && ((BaseSceneContext)game.Controller.GetSceneContext()!).DialogManager.IsOpened(), 2400);
            ((BaseSceneContext)game.Controller.GetSceneContext()!).DialogManager.Close(DialogIds.AnswerChoiceDialog, 0);

            // No model without bundles: the talk begins all the same.
            game.Until(() => presenter.CurrentState == LunchTimeScenePresenter.STATE_START_TALK, 600);
            Assert.Null(presenter.Model);

            // "Hello." is the talk's last line: the next tap finds nothing more, and the walk goes on to the bell.
            game.Until(() => presenter.IsScriptProgress, 300);
            // The tap waits for IsScriptProgress, so that it falls on the "Hello." line and not on
            // the change of state before it.
            presenter.ShowNextScript();
            game.Until(() => presenter.IsFinished, 1200);
            Assert.Contains(GameNotification.NEXT_PHASE, game.Game.GameTypes);
            return;
        }

        Assert.Fail("No seed drew a heroine to look for.");
    }

    [Fact]
    public void A_question_left_to_time_out_leaves_her_lonely_and_counts_no_lunch_with_her()
    {
        for (var seed = 1UL; seed < 60; seed++)
        {
            using var game = new MiniGameHost(withBundles: false, seed: seed);
            foreach (var heroine in HeroineStatusManager.Instance.GetHeroines())
            {
                HeroineStatusManager.Instance.AddHeroineConnection(heroine.CharacterId);
                // All are set to 10 before the draw, since it is not yet known who will be sought.
                // Ten lies under the limit of 19, so each can still be drawn.
                heroine.HeartBroken = 10;
            }

            game.Open(SceneFactory.LunchTimeScene, "02");
            var presenter = game.Presenter<LunchTimeScenePresenter>()!;
            if (presenter.Walk?.HeroineId is not { } sought)
            {
                continue;
            }

            LoadSmallTalk(presenter);

            // The question's own countdown runs out: ten seconds and nothing tapped. With no lines
            // after it, the time-out goes straight on to the bell.
            game.Until(() => presenter.CurrentState == LunchTimeScenePresenter.STATE_FIND_HEROINE
                && ((BaseSceneContext)game.Controller.GetSceneContext()!).DialogManager.IsOpened(), 2400);
            // Nothing closes the dialog here; the wait only lets time run until its countdown
            // ends.
            game.Until(() => presenter.IsFinished, 900);
            // The time-out takes her HeartBroken from 10 to 8, yet she is neither listed as met
            // nor given a lunch in the history.
            Assert.Equal(8, HeroineStatusManager.Instance.GetHeroineInfo(sought)!.HeartBroken);
            Assert.DoesNotContain(sought, presenter.MetHeroineIds);
            Assert.Equal(0, GameHistoryManager.Instance.GetLunchTimeCount(sought));
            return;
        }

        Assert.Fail("No seed drew a heroine to look for.");
    }

    [Fact]
    public void A_heroine_whose_model_was_shown_counts_one_lunch_when_the_bell_goes()
    {
        var lunch = LunchSeekingHerAfterAnother();
        using var game = lunch.Game;
        var (presenter, sought) = (lunch.Presenter, lunch.Sought);

        // Each line is tapped on as soon as it waits for the player.
        bool TapUntil(Func<bool> done)
        {
            // The done check comes before the tap, so the line that meets the condition is left
            // standing and not tapped away.
            if (presenter.IsWaitingForTap && !done())
            {
                presenter.ShowNextScript();
            }

            return done();
        }

        var dialogs = ((BaseSceneContext)game.Controller.GetSceneContext()!).DialogManager;
        game.Until(() => TapUntil(() => presenter.CurrentState == LunchTimeScenePresenter.STATE_FIND_HEROINE && dialogs.IsOpened()), 6000);
        dialogs.Close(DialogIds.AnswerChoiceDialog, 0);
        // Waits without tapping, so the talk stands at its first line while the model and the
        // count are checked.
        game.Until(() => presenter.CurrentState == LunchTimeScenePresenter.STATE_START_TALK && presenter.IsWaitingForTap, 1200);
        Assert.NotNull(presenter.Model);
        // Showing the model is not enough to count a lunch: the count is still 0 during the talk
        // and becomes 1 once the scene has finished.
        Assert.Equal(0, GameHistoryManager.Instance.GetLunchTimeCount(sought));

        game.Until(() => TapUntil(() => presenter.IsFinished), 6000);
        // The list holds her alone, because the helper only accepts walks whose first target is
        // not one of the three heroines.
        Assert.Equal([sought], presenter.MetHeroineIds);
        Assert.Equal(1, GameHistoryManager.Instance.GetLunchTimeCount(sought));
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    public void At_a_keyboard_the_lines_read_on_by_space_or_enter_up_to_her_question(Key key)
    {
        var lunch = LunchSeekingHerAfterAnother();
        using var game = lunch.Game;
        var presenter = lunch.Presenter;
        var dialogs = ((BaseSceneContext)game.Controller.GetSceneContext()!).DialogManager;

        // Each line waiting for the player gets the key, never a tap.
        game.Until(() =>
        {
            // No key is sent while a dialog is open, so the keys read lines and never answer her
            // question.
            if (presenter.IsWaitingForTap && !dialogs.IsOpened())
            {
                // Down and up are pushed together as one full press, so the key is not left held
                // for the next line. Reaching her question by keys alone is what the test checks.
                game.Host.Input.Push(new KeyInput(key, Down: true));
                game.Host.Input.Push(new KeyInput(key, Down: false));
            }

            return presenter.CurrentState == LunchTimeScenePresenter.STATE_FIND_HEROINE && dialogs.IsOpened();
        }, 6000);
    }

    [Fact]
    public void Her_close_up_keeps_her_face_clear_of_the_water_gauges()
    {
        var lunch = LunchSeekingHerAfterAnother();
        using var game = lunch.Game;
        var presenter = lunch.Presenter;
        var dialogs = ((BaseSceneContext)game.Controller.GetSceneContext()!).DialogManager;
        game.Until(() =>
        {
            if (presenter.IsWaitingForTap && !dialogs.IsOpened())
            {
                presenter.ShowNextScript();
            }

            return presenter.CurrentState == LunchTimeScenePresenter.STATE_FIND_HEROINE && dialogs.IsOpened();
        }, 6000);
        dialogs.Close(DialogIds.AnswerChoiceDialog, 0);

        // Once the view has closed in on her, no point of a tank, its figure or its name lies on her face.
        game.Until(() => presenter.CurrentState == LunchTimeScenePresenter.STATE_START_TALK && presenter.IsWaitingForTap, 1200).Steps(90);
        var model = presenter.Model!;
        var panel = presenter.GetSceneView()!.GetViewByName(LunchTimeSceneView.WATER_GAUGE_PANEL)!.Node;
        var cameras = new List<Camera>();
        game.Host.Graphics.ScreenCamerasTopFirst(cameras);
        // Cameras come topmost first, so this picks the uppermost one that sees the panel's depth
        // and layer. Its matrix maps world points to the design-size screen on which touch areas
        // are asked for.
        var camera = cameras.First(c => c.Sees(panel.Position.Z, panel.Layer));
        var toScreen = camera.WorldToTarget(ScreenFit.DesignWidth, ScreenFit.DesignHeight);

        var parts = 0;
        // Only nodes with a rectangle cover an area; the panel's own rectangle is left out, since
        // Descendants starts at its children.
        foreach (var part in Descendants(panel).Where(static n => n.Rect is not null))
        {
            parts++;
            var (left, bottom, width, height) = part.Rect!.Local;
            // Samples an 11 by 11 grid over each rectangle, edges included: i = 0 is the left
            // edge, 5 the middle and 10 the right edge. Each point goes from the node's own space
            // to the world and then to the screen.
            for (var i = 0; i <= 10; i++)
            {
                for (var j = 0; j <= 10; j++)
                {
                    var world = Vector3.Transform(new Vector3(left + (width * i / 10f), bottom + (height * j / 10f), 0), part.LocalToWorld);
                    var screen = Vector3.Transform(world, toScreen);
                    var point = new Vector2(screen.X, screen.Y);
                    Assert.DoesNotContain("Face", model.GetTouchAreaIDAll(point));
                }
            }
        }

        // With no rectangles found the loop above would check nothing and still pass, so at least
        // four parts are required.
        Assert.True(parts >= 4, "The gauges were not found on the screen.");

        // Her face is on the screen at all: the check above is not passing on a model that stands elsewhere.
        var face = Enumerable.Range(0, 72).SelectMany(static x => Enumerable.Range(0, 128).Select(y => new Vector2(x * 10, y * 10)));
        // Searches the screen every 10 units, x from 0 to 710 and y from 0 to 1270, for one point
        // on her face.
        Assert.Contains(face, p => model.GetTouchAreaID(p) == "Face");

        // Walks the tree depth first, giving each child before its own children and leaving out
        // the starting node.
        static IEnumerable<Node> Descendants(Node node) =>
            node.Children.SelectMany(static c => Descendants(c).Prepend(c));
    }

    // The lines the scene plays from here on are the small talk above.
    /// <summary>
    /// A lunch, on the first seed that draws one, where the walk seeks a heroine after meeting
    /// somebody else first, with the small talk loaded; the caller disposes the host.
    /// </summary>
    private static (MiniGameHost Game, LunchTimeScenePresenter Presenter, string Sought) LunchSeekingHerAfterAnother()
    {
        for (var seed = 1UL; seed < 60; seed++)
        {
            // No using here: the host goes back to the caller alive, and only hosts with an
            // unsuitable walk are disposed in the loop.
            var game = new MiniGameHost(seed: seed);
            foreach (var heroine in HeroineStatusManager.Instance.GetHeroines())
            {
                HeroineStatusManager.Instance.AddHeroineConnection(heroine.CharacterId);
            }

            game.Open(SceneFactory.LunchTimeScene, "02");
            var presenter = game.Presenter<LunchTimeScenePresenter>()!;
            // Two things rule a walk out: nobody sought, or a heroine as the first target. A
            // target of "02" is skipped, while null or any other id is accepted.
            if (presenter.Walk?.HeroineId is not { } sought || presenter.Walk.TargetId is "01" or "02" or "03")
            {
                game.Dispose();
                continue;
            }

            LoadSmallTalk(presenter);
            return (game, presenter, sought);
        }

        Assert.Fail("No seed drew a heroine to look for after a meeting with somebody else.");
        // Assert.Fail already throws, but the compiler still wants every path of the method to
        // return or throw.
        throw new UnreachableException();
    }

    /// <summary>
    /// Call it after the scene is open, as it needs the model's conversation and the places already
    /// drawn. The same text is stored under the talk's id and under each selected place's script
    /// id, so a key is found whichever of them the scene reads from.
    /// </summary>
    private static void LoadSmallTalk(LunchTimeScenePresenter presenter)
    {
        var conversation = ((LunchTimeSceneModel)presenter.GetSceneModel()!).Conversation!;
        conversation.SetLoadedScript(LunchTimeConversation.TALK, Talk);
        foreach (var place in presenter.selectedBgs)
        {
            conversation.SetLoadedScript(LunchTimeConversation.GetScriptIdByBgId(place), Talk);
        }
    }
}
