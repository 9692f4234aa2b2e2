/*
 * Checks how PuppetModelManager loads, dresses and replaces heroine models, and how the resulting
 * FrontModelView answers taps, motions, fades and mouth requests. Each test builds an AssetsGame,
 * makes its requests, then advances the game step by step, because a load that has to build a
 * model finishes in a later step and reports through a callback. Answers are gathered in lists or
 * nullable flags, so their number, order and timing can be asserted. Tests of a single view mostly
 * get it from Rosalind, while the windowed ones also look at whether the pictures a model wears
 * are decoded.
 */
using System.Numerics;
using Mirelune.Engine.Puppets;
using Mirelune.Engine.Puppets.Format;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets.Models;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.Assets;

/// <summary>
/// Test classes in one xUnit collection do not run in parallel with each other. That matters here
/// because the tests reach the manager and the asset services through static instances, where two
/// running games would disturb each other.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class ModelTests
{
    [Fact]
    public void Loads_asked_for_during_another_wait_their_turn_and_each_calls_back_even_when_one_fails()
    {
        using var game = new AssetsGame();
        var models = PuppetModelManager.Instance;
        var heard = new List<string>();

        // Three requests are made before any step runs, so the second and third have to queue
        // behind the first. Heroine 04 fails to load, which must not hold up the two behind her.
        models.Load("04", "cafe_01", ok => heard.Add($"04 {ok}"), false);
        models.Load("01", "summer_school_01", ok => heard.Add($"01 {ok}"), false);
        models.Load("01", null, ok => heard.Add($"01 again {ok}"), false);
        Assert.True(models.IsLoading);
        game.Until(() => heard.Count == 3);

        // The order of the answers is part of the check: first asked, first answered. The third
        // request names no costume and is served by the model the second one made, so she still
        // wears summer_school_01 below.
        Assert.Equal(["04 False", "01 True", "01 again True"], heard);
        Assert.False(models.IsLoading);
        Assert.Null(models.GetPuppetModel("04"));
        var view = models.GetPuppetModel("01")!;
        Assert.Equal("summer_school_01", view.CostumeId);
        Assert.Equal("summer_school_01", view.Puppet!.Costume);
        // A loaded model comes with scale zero, so it shows nothing until whoever asked for it
        // sets a scale.
        Assert.Equal(Vector3.Zero, view.Node.LocalScale);
    }

    [Fact]
    public void Disposing_during_a_load_answers_it_and_the_waiting_ones_false_and_makes_no_model()
    {
        using var game = new AssetsGame();
        var models = PuppetModelManager.Instance;
        var heard = new List<string>();

        models.Load("01", "summer_school_01", ok => heard.Add($"first {ok}"), false);
        models.Load("01", "cafe_01", ok => heard.Add($"waiting {ok}"), false);
        // Disposed with one load under way and one queued, before a single step has run.
        models.Dispose();
        Assert.False(models.IsLoading);
        game.Until(() => heard.Count == 2);
        // Ten more steps give a late completion the chance to answer a second time or to register
        // a model after all; the asserts below would catch either.
        game.Steps(10);

        // The queued request hears false before the one under way, although it was made later.
        Assert.Equal(["waiting False", "first False"], heard);
        Assert.Null(models.GetPuppetModel("01"));
    }

    [Fact]
    public void In_the_window_a_model_is_handed_over_once_the_pages_she_wears_are_taken_on_and_a_new_costume_likewise()
    {
        using var game = new AssetsGame(window: true);
        var models = PuppetModelManager.Instance;
        var ready = new List<bool>();
        // The pages are examined inside the callback, at the very moment of handover. Looked at
        // after the wait, pages that came in a little late would pass unnoticed. A failed load is
        // recorded as false without touching the model.
        void Heard(bool ok) => ready.Add(ok && models.GetPuppetModel("01")!.Puppet!.WornPages().All(static p => p.IsDecoded));

        models.Load("01", "summer_school_01", Heard, false);
        game.UntilAnswered(() => ready.Count == 1);
        models.ChangeCostume("01", "winter_school_01", Heard, isFixed: false);
        game.UntilAnswered(() => ready.Count == 2);
        var winter = models.GetPuppetModel("01")!;

        // A model kept on screen while the new one loads stays until the new one's pages are there.
        models.LoadWithoutSaveCostume("01", "cafe_01", Heard);
        // Each round checks the old model before it steps, so the loop proves that she stays
        // registered and alive up to the step in which the answer comes.
        for (var step = 0; ready.Count == 2; step++)
        {
            // Ends a handover that never comes: 20,000 rounds with a sleep of 2 ms each make at
            // least 40 seconds.
            Assert.True(step < 20_000, "the new model was never handed over");
            Assert.Same(winter, models.GetPuppetModel("01"));
            Assert.False(winter.Node.IsDestroying);
            game.Steps(1);
            // Gives work on other threads real time to get on, which game steps alone would not.
            Thread.Sleep(2);
        }

        // The loop ends on any third answer, so whether that load succeeded with its pages decoded
        // is only settled here.
        Assert.Equal([true, true, true], ready);
        Assert.Equal("cafe_01", models.GetPuppetModel("01")!.CostumeId);
    }

    /// <summary>
    /// Runs without and with a window. The rule about the old model is the same in both; the
    /// decoded pages are demanded only with a window.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_costume_change_keeps_her_old_model_on_screen_until_the_new_one_takes_its_place_in_one_step(bool window)
    {
        using var game = new AssetsGame(window: window);
        var models = PuppetModelManager.Instance;
        bool? ok = null;
        models.Load("01", "summer_school_01", r => ok = r, false);
        game.UntilAnswered(() => ok is not null);
        var summer = models.GetPuppetModel("01")!;

        // Every step until the answer she is there in summer uniform; in the answer's step the winter one stands in her place.
        ok = null;
        FrontModelView? handedOver = null;
        // The callback looks the model up itself, so the test sees what a caller would find when
        // answered: the new model must be registered before the answer goes out, not a step later.
        models.ChangeCostume("01", "winter_school_01", r =>
        {
            ok = r;
            handedOver = models.GetPuppetModel("01");
        }, isFixed: false);
        for (var step = 0; ok is null; step++)
        {
            Assert.True(step < 20_000, "the new model was never handed over");
            // Checked before each step while no answer has come, so a gap with no model, or a swap
            // ahead of the answer, fails here.
            Assert.Same(summer, models.GetPuppetModel("01"));
            Assert.False(summer.Node.IsDestroying);
            game.Steps(1);
            Thread.Sleep(window ? 2 : 0);
        }

        Assert.True(ok);
        Assert.Equal("winter_school_01", handedOver!.CostumeId);
        Assert.True(!window || handedOver.Puppet!.WornPages().All(static p => p.IsDecoded), "handed over before the pages she wears were there");
        // Either state will do: the old node may still be marked for destruction or already be
        // gone when the loop ends.
        Assert.True(summer.Node.IsDestroying || summer.Node.IsDestroyed);
    }

    [Fact]
    public void Pictures_a_loader_readied_stay_decoded_through_the_idle_sweep_while_it_lives()
    {
        using var game = new AssetsGame(window: true);
        var pictures = game.Host.Assets!.Pictures;
        var texture = pictures.Texture(8, 8, () => Texture.Solid(SkiaSharp.SKColors.Teal, 8, 8).Image);
        var loader = new Mirelune.Game.Assets.CommonResourceLoader();
        // From here on the loader is what keeps the picture decoded.
        loader.Ready([texture]);
        game.UntilAnswered(() => texture.IsDecoded);

        // With no idle frames allowed, a sweep drops a picture that nothing holds at once. The
        // first sweep must therefore spare this one because of the loader, and the second, after
        // the loader is disposed, must drop it.
        pictures.IdleFrames = 0;
        pictures.Sweep();
        Assert.True(texture.IsDecoded);

        loader.Dispose();
        pictures.Sweep();
        Assert.False(texture.IsDecoded);
    }

    /// <summary>
    /// Each row gives whether yukata_01 is fixed, the costume asked for and whether to ignore the
    /// fixed one, then the costume worn and the record afterwards. In the fourth row cafe_01 is
    /// asked for but the fixed yukata_01 is worn. In the fifth the fixed one is ignored, so she
    /// wears cafe_01 while the record keeps yukata_01. An empty or unknown costume falls back to
    /// summer_school_02, and that fallback is recorded when nothing is fixed.
    /// </summary>
    [Theory]
    [InlineData(false, "cafe_01", false, "cafe_01", false, "cafe_01")]
    [InlineData(false, "", false, "summer_school_02", false, "summer_school_02")]
    [InlineData(false, "nightgown", false, "summer_school_02", false, "summer_school_02")]
    [InlineData(true, "cafe_01", false, "yukata_01", true, "yukata_01")]
    [InlineData(true, "cafe_01", true, "cafe_01", true, "yukata_01")]
    [InlineData(true, "", true, "summer_school_02", true, "yukata_01")]
    public void A_load_dresses_her_in_the_fixed_costume_unless_told_otherwise_and_writes_only_a_free_choice(
        bool fixedYukata, string asked, bool ignoreFixed, string worn, bool stillFixed, string recorded)
    {
        using var game = new AssetsGame();
        // Without a fixed costume the record starts as null, so a costume found in it afterwards
        // was written by the load.
        var state = new Mirelune.Game.Assets.HeroineCostumeState { IsFixedCostume = fixedYukata, CostumeId = fixedYukata ? "yukata_01" : null };
        Mirelune.Game.Assets.AssetServices.Instance.Heroine = id => id == "01" ? state : null;
        bool? ok = null;

        PuppetModelManager.Instance.Load("01", asked, r => ok = r, ignoreFixed);
        game.Until(() => ok is not null);

        Assert.True(ok);
        Assert.Equal(worn, PuppetModelManager.Instance.GetPuppetModel("01")!.CostumeId);
        // Flag and costume are compared together, since a load may write the costume of a free
        // choice but must leave the flag as it was.
        Assert.Equal((stillFixed, recorded), (state.IsFixedCostume, state.CostumeId));
    }

    [Fact]
    public void A_model_there_serves_a_load_without_costume_and_a_costume_change_records_whether_the_choice_is_fixed()
    {
        using var game = new AssetsGame();
        var services = Mirelune.Game.Assets.AssetServices.Instance;
        var state = new Mirelune.Game.Assets.HeroineCostumeState { IsFixedCostume = true, CostumeId = "summer_school_01" };
        // Record, season and holiday are all supplied by the test, so the costume of the day does
        // not depend on when the test runs.
        services.Heroine = id => id == "01" ? state : null;
        (services.Season, services.IsHoliday) = (static () => Mirelune.Game.Flow.Calendar.Season.SUMMER, static () => false);
        var models = PuppetModelManager.Instance;
        var heard = new List<bool>();
        models.ChangeCostume("01", "cafe_01", heard.Add, isFixed: true);
        // No model is loaded yet, so the change is refused with false before the call returns,
        // without a single step.
        Assert.Equal([false], heard);

        // Naming no costume means the recorded one while it is fixed, here summer_school_01.
        models.Load("01", null, heard.Add, false);
        game.Until(() => heard.Count == 2);
        var model = models.GetPuppetModel("01")!;
        Assert.True(models.IsAlreadyLoaded("01", null, false));

        // Chosen again in the costume she wears: nothing reloads, but the choice is no longer fixed.
        models.ChangeCostume("01", "summer_school_01", heard.Add, isFixed: false);
        // No step lies between the call and this check, so the answer has to come from within the
        // call.
        Assert.Equal([false, true, true], heard);
        Assert.Same(model, models.GetPuppetModel("01"));
        // A free choice of the costume she already wears clears the recorded costume as well as
        // the flag.
        Assert.Equal((false, (string?)null), (state.IsFixedCostume, state.CostumeId));

        // Winter comes: a load without costume keeps the model she has at once, yet records the day's uniform for her.
        services.Season = static () => Mirelune.Game.Flow.Calendar.Season.WINTER;
        // With nothing fixed, no costume means the uniform of the day. That is now a winter one
        // while she wears the summer one, so she no longer counts as loaded.
        Assert.False(models.IsAlreadyLoaded("01", null, false));
        // Asking whether she is loaded writes nothing; the record changes only with the load
        // below.
        Assert.Null(state.CostumeId);
        models.Load("01", null, heard.Add, false);
        // Answered within the call again, and with the same model: a load that names no costume is
        // content with whichever model is there.
        Assert.Equal([false, true, true, true], heard);
        Assert.Same(model, models.GetPuppetModel("01"));
        Assert.Equal(PuppetModelManager.GetDefaultCostumId(), state.CostumeId);
        Assert.NotEqual("summer_school_01", state.CostumeId);
    }

    [Fact]
    public void Put_to_sleep_she_changes_into_the_sleeping_model_with_no_expressions_her_head_to_tap_and_a_quieter_mouth()
    {
        using var game = new AssetsGame();
        var models = PuppetModelManager.Instance;
        bool? ok = null;
        models.Load("01", "summer_school_01", r => ok = r, false);
        game.Until(() => ok is not null);
        var awake = models.GetPuppetModel("01")!;
        // Type and mouth gain are taken first as a baseline; asleep, the gain drops from 45 to 10.
        Assert.Equal((ModelType.Normal, 45f), (awake.ModelType, awake.Puppet!.Mouth.Gain));

        ok = null;
        models.Load("01", "sleep", r => ok = r, false);
        game.Until(() => ok is not null);
        var asleep = models.GetPuppetModel("01")!;

        Assert.True(ok);
        Assert.True(awake.Node.IsDestroying || awake.Node.IsDestroyed);
        Assert.Equal(("sleep", ModelType.Sleep, 10f), (models.GetCostumeId("01"), asleep.ModelType, asleep.Puppet!.Mouth.Gain));
        // Sleeping is a puppet with a rig of its own, not another costume on the usual one.
        Assert.Equal("01_sleep", asleep.Puppet.Rig.Name);
        asleep.PlayExpression("joy1");
        // The sleeping model takes up no expression, so the request leaves the name null instead
        // of setting it.
        Assert.Null(asleep.ExpressionName);
    }

    [Fact]
    public void A_load_in_a_given_costume_keeps_her_model_until_the_new_one_is_built_and_leaves_her_record()
    {
        using var game = new AssetsGame();
        var state = new Mirelune.Game.Assets.HeroineCostumeState { IsFixedCostume = true, CostumeId = "yukata_01" };
        Mirelune.Game.Assets.AssetServices.Instance.Heroine = id => id == "01" ? state : null;
        var models = PuppetModelManager.Instance;
        bool? ok = null;
        // With no costume named, the load uses the fixed yukata_01 from the record.
        models.Load("01", null, r => ok = r, false);
        game.Until(() => ok is not null);
        var yukata = models.GetPuppetModel("01")!;

        ok = null;
        models.LoadWithoutSaveCostume("01", "cafe_01", r => ok = r);
        // One step into the load the old model must still be the registered one and not be marked
        // for destruction, or she would vanish from the screen while the new one is built.
        game.Steps(1);
        Assert.Same(yukata, models.GetPuppetModel("01"));
        Assert.False(yukata.Node.IsDestroying);
        game.Until(() => ok is not null);

        Assert.True(ok);
        Assert.True(yukata.Node.IsDestroying || yukata.Node.IsDestroyed);
        Assert.Equal("cafe_01", models.GetPuppetModel("01")!.CostumeId);
        // Unlike Load with a free choice, this way of loading leaves both the flag and the costume
        // in the record alone.
        Assert.Equal((true, "yukata_01"), (state.IsFixedCostume, state.CostumeId));

        // An unknown costume is refused at once, and a later load still runs.
        var heard = new List<bool>();
        models.LoadWithoutSaveCostume("01", "nightgown", heard.Add);
        models.LoadWithoutSaveCostume("01", "", heard.Add);
        // Both answers are there without a step, and the model she has stays. An empty costume is
        // refused here, whereas Load replaces it with a default.
        Assert.Equal([false, false], heard);
        Assert.Equal("cafe_01", models.GetPuppetModel("01")!.CostumeId);
    }

    /// <summary>
    /// Each row holds a scale and a height in world units, then two screen heights: one on the
    /// column through her face but below it, and one near the left edge where nothing may answer.
    /// </summary>
    [Theory]
    [InlineData(1f, -3.5f, 860f, 1080f)]
    [InlineData(2f, -11f, 960f, 1100f)]
    public void The_heroine_placed_at_a_framing_answers_on_her_face_where_the_framing_puts_it(float scale, float y, float belowFace, float outside)
    {
        using var game = new AssetsGame();
        game.Host.Scenes.Register("Stage", scene => scene.CreateRoot("MainCamera").AddComponent<Camera>().Node.LocalPosition = new Vector3(0, 0, -10));
        game.Host.Scenes.Load("Stage");
        var view = Rosalind(game);
        game.Steps(2);

        // A model comes out of a load at scale zero, so the test has to give her a size before
        // there is anything to tap.
        view.Node.LocalScale = new Vector3(scale);
        view.Node.LocalPosition = new Vector3(0, y, 0);
        game.Steps(1);

        // Her eyes are 662 model pixels above the anchor, her chin 575: the face lies between them.
        var face = 640f - (100f * y) - (scale * 620f);
        // A world unit is 100 pixels and screen y grows downwards from the middle at 640. The
        // first framing puts the face at 640 + 350 - 620 = 370, the second at 640 + 1100 - 1240 =
        // 500. This guards the test itself: a tap off the screen would prove nothing.
        Assert.True(face is > 0f and < 1280f, $"the face at {face} is off the screen");
        Assert.Equal("Face", view.GetTouchAreaID(new Vector2(360, face)));
        // The head is looked for 200 model pixels above the face, which is 200 screen pixels at
        // scale one and 400 at scale two, so at heights 170 and 100.
        Assert.Contains("Head", view.GetTouchAreaIDAll(new Vector2(360, face - (scale * 200f))));
        Assert.DoesNotContain(view.GetTouchAreaID(new Vector2(360, belowFace)), (string[])["Face", "Head"]);
        Assert.Null(view.GetTouchAreaID(new Vector2(20, outside)));
    }

    [Fact]
    public void A_tap_answers_with_the_hit_area_drawn_on_top_and_passes_over_unnamed_ones()
    {
        using var game = new AssetsGame();

        // Head on the body, face over it, a hand over both; the rig lists them face first, and the
        // game's own order would put the head before the face.
        static PartFile Part(string name, int order) => new() { Name = name, Order = order, Skin = new([0, 0, 4, 4], [0, 0, 4, 4]) };
        // A rectangle from x0 to x1, and from 0 to 100 in height, tied to the part whose draw
        // order decides which area is on top.
        static HitAreaFile Area(string name, string part, float x0, float x1) => new(name, part, [[x0, 0], [x1, 0], [x1, 100], [x0, 100]]);
        var rig = RigReader.Build(new RigFile
        {
            Name = "layers",
            Parts = [Part("body", 1), Part("face", 2), Part("hand", 3)],
            HitAreas = [Area("Face", "face", 0, 100), Area("Head", "body", 0, 200), Area("Hand_r", "hand", 50, 150), Area("Tail", "body", 300, 400)],
        }, [Texture.Solid(SkiaSharp.SKColors.Coral, 8, 8)], "layers");
        var node = game.Host.World.CreatePersistent("heroine01_layers");
        node.AddComponent<PuppetRenderer>().Show(rig);
        // The view is put on the node by hand instead of coming from the manager, so the test can
        // use a rig of its own.
        var view = node.AddComponent<FrontModelView>();
        view.Create();
        game.Steps(1);

        // At scale one in the middle of the screen a model point (x, y) is the screen point (360 + x, 640 + y).
        Assert.Equal("Face", view.GetTouchAreaID(new Vector2(385, 690)));
        // Screen (435, 690) is model point (75, 50), which lies in all three named areas, and the
        // hand has the highest order. The full list then runs from top to bottom: hand 3, face 2,
        // body 1.
        Assert.Equal("Hand_r", view.GetTouchAreaID(new Vector2(435, 690)));
        Assert.Equal(["Hand_r", "Face", "Head"], view.GetTouchAreaIDAll(new Vector2(435, 690)));
        // Model point (175, 50) is past the face, which ends at 100, and the hand, which ends at
        // 150, so only the head is left.
        Assert.Equal("Head", view.GetTouchAreaID(new Vector2(535, 690)));
        // Model point (350, 50) lies inside Tail alone, and that area gives no answer.
        Assert.Null(view.GetTouchAreaID(new Vector2(710, 690)));
    }

    [Fact]
    public void Motions_play_by_lower_case_group_never_twice_in_a_row_at_random_and_wait_while_hidden()
    {
        using var game = new AssetsGame();
        var view = Rosalind(game);

        // Starts at a value no chosen motion has, so the first round passes its check.
        var last = -1;
        for (var i = 0; i < 12; i++)
        {
            // Index -1 asks for a random motion of the group. Twelve draws in a row make it very
            // likely that a missing guard against repeats would show.
            view.PlayMotion("idle", -1, 3);
            Assert.NotEqual(last, view.CurrentMotionIndex);
            last = view.CurrentMotionIndex;
        }

        view.PlayMotion("Joy", 0, 3);
        view.PlayMotion("joy", 3, 3);
        // Neither the capitalised group nor index 3 of joy is taken up, and a refused request
        // leaves the current motion alone.
        Assert.Equal("idle", view.CurrentMotionName);

        view.SetVisible(false);
        view.PlayMotion("shy", 1, 3);
        // While she is hidden the request is noted at once in the view's name and index; the
        // puppet itself is only checked for it after she is shown again.
        Assert.Equal(("shy", 1), (view.CurrentMotionName, view.CurrentMotionIndex));
        view.SetVisible(true);
        game.Steps(2);
        Assert.Equal("shy", view.Puppet!.Motions.Current?.Group);

        view.PlayExpression("joy2");
        Assert.Equal("joy2", view.ExpressionName);
        view.PlayExpression("grin");
        // An unknown expression is ignored and the one before it stays.
        Assert.Equal("joy2", view.ExpressionName);
    }

    [Fact]
    public void A_fade_out_ends_transparent_and_answers_and_one_ended_early_shows_her_whole()
    {
        using var game = new AssetsGame();
        var view = Rosalind(game);
        var renderer = view.Node.GetComponent<PuppetRenderer>()!;
        var heard = new List<int>();

        view.ShowFade(false, heard.Add);
        game.Until(() => heard.Count == 1, 90);
        // The handler is called once, with 1.
        Assert.Equal([1], heard);
        Assert.Equal(0f, renderer.Alpha);

        view.ShowFade(true, heard.Add);
        // Twenty steps are too few for the fade in to finish, so the next call ends it midway.
        game.Steps(20);
        Assert.True(view.IsFadeAnimating);
        view.DeleteFadeRenderTexture();
        // Sixty further steps would let a fade that was still running go on changing the alpha or
        // answer late. The list still holds only the answer of the first fade, so one ended early
        // never calls its handler.
        game.Steps(60);
        Assert.False(view.IsFadeAnimating);
        Assert.Equal(1f, renderer.Alpha);
        Assert.Equal([1], heard);
    }

    [Fact]
    public void Random_mouth_is_stopped_only_by_a_request_of_its_own_priority_or_higher()
    {
        using var game = new AssetsGame();
        var view = Rosalind(game);

        view.SetAutoLipsync(true, LipSyncPriority.Voice);
        // A Text request ranks below the Voice request that started the mouth, so it must change
        // nothing.
        view.SetAutoLipsync(false, LipSyncPriority.Text);
        game.Steps(30);
        Assert.True(view.IsPlayingLipSync);
        // An opening other than 1 shows that the mouth is really being moved, not merely flagged
        // as playing.
        Assert.NotEqual(1f, view.Puppet!.Mouth.Opening);

        view.SetAutoLipsync(false, LipSyncPriority.Force);
        Assert.False(view.IsPlayingLipSync);
        // No step has run since the stop, so the opening must go back to 1 within the call.
        Assert.Equal(1f, view.Puppet.Mouth.Opening);
    }

    /// <summary>Heroine 01's model in the costume of the day, once it is built.</summary>
    private static FrontModelView Rosalind(AssetsGame game)
    {
        FrontModelView? view = null;
        // The success flag is ignored on purpose of the wait below: if the load fails no model is
        // found, view stays null, and the test stops there instead of going on without a model.
        PuppetModelManager.Instance.Load("01", null, _ => view = PuppetModelManager.Instance.GetPuppetModel("01"), false);
        game.Until(() => view is not null);
        return view!;
    }
}
