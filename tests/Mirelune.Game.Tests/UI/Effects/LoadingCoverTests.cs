/*
 * Covers the loading picture from its choice to its exit. LoadingCovers.PictureName turns a
 * CoverSituation of day phase, season and connected heroines into a name, and Current.Situation
 * supplies that situation, which some tests replace with a fixed one. Ready decodes the picture
 * ahead and returns a hold that keeps it until disposed. WaitAndGo then shows the cover in two
 * halves: StartMotion brings it in and StartGooutMotion takes it away, with EventHandler raised at
 * the end of each half.
 */
using System.Numerics;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Transitions;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Effects.Cover;
using SkiaSharp;

namespace Mirelune.Game.Tests.UI.Effects;

[Collection(HostCollection.Name)]
public sealed class LoadingCoverTests
{
    /// <summary>
    /// Phases 1, 4 and 5 give the season and then the phase, so phase 5 in season 0 is
    /// transition_00_0_5, whoever is connected. Phase 2 names a connected heroine and the season,
    /// as in transition_02_1. Phases 3 and 6 fall back to transition_00_0.
    /// </summary>
    [Theory]
    [InlineData(5, 0, "", "transition_00_0_5")]
    [InlineData(1, 2, "01", "transition_00_2_1")]
    [InlineData(4, 3, "", "transition_00_3_4")]
    [InlineData(3, 2, "01", "transition_00_0")]
    [InlineData(6, 1, "", "transition_00_0")]
    [InlineData(2, 1, "", "transition_00_0")]
    [InlineData(2, 1, "02", "transition_02_1")]
    public void The_cover_follows_the_phase_the_season_and_the_connected_heroines(int phase, int season, string heroines, string expected)
    {
        var situation = new CoverSituation(phase, season, heroines.Length == 0 ? [] : heroines.Split(','));

        Assert.Equal(expected, LoadingCovers.PictureName(situation, new GameRandom(7)));
    }

    [Fact]
    public void The_cover_reads_the_running_day_phase_season_and_connected_heroines()
    {
        using var game = new Mirelune.Game.Tests.Settings.Fixtures.StateGame().On(2026, 7, 6);
        Mirelune.Game.Status.HeroineStatusManager.Instance.Initialize(loadDefault: true);
        Mirelune.Game.Status.HeroineStatusManager.Instance.AddHeroineConnection("02");
        Mirelune.Game.Flow.WeatherManager.Instance.Update(-1);
        Mirelune.Game.Flow.GameEngine.Instance.SetDayPhase(new Mirelune.Game.Flow.Notifications.DayPhaseInfo(2));

        var now = LoadingCovers.Current.Situation();

        Assert.Equal((2, Mirelune.Game.Flow.Calendar.Season.SUMMER), (now.DayPhase, now.Season));
        Assert.Equal(["02"], now.ConnectedHeroines);
        // The date in July yields SUMMER, which counts as season 1, hence the last digit. With a
        // single heroine connected the draw has one outcome, so the seed does not matter.
        Assert.Equal("transition_02_1", LoadingCovers.PictureName(now, new GameRandom(7)));
    }

    [Fact]
    public void In_the_morning_one_connected_heroine_is_drawn_evenly_and_every_name_is_one_of_the_twenty_five()
    {
        var random = new GameRandom(3);
        var situation = new CoverSituation(2, 3, ["01", "03"]);

        // Two heroines should share 400 draws at about 200 each, and the range allows 40 either
        // way. The seed is fixed, so the counts are the same on every run.
        var drawn = Enumerable.Range(0, 400).Select(_ => LoadingCovers.PictureName(situation, random)).GroupBy(n => n).ToDictionary(g => g.Key, g => g.Count());

        Assert.Equal(["transition_01_3", "transition_03_3"], drawn.Keys.Order());
        Assert.All(drawn.Values, n => Assert.InRange(n, 160, 240));
        Assert.Equal(25, LoadingCovers.AllNames.Distinct().Count());
        Assert.Contains("transition_03_3", LoadingCovers.AllNames);
    }

    [Fact]
    public void In_a_window_a_cover_decodes_on_workers_stays_while_it_shows_and_goes_once_let_go()
    {
        using var game = new FrameworkGame(new Mirelune.Engine.Hosting.HostOptions { HasWindow = true, BundlesFolder = Mirelune.Game.Tests.Assets.AssetsGame.BakedBundles() });
        var host = game.Host;
        var pictures = host.Assets!.Pictures;
        // A picture that nothing holds is dropped almost at once with these limits, so surviving
        // 130 frames shows that the hold works.
        pictures.IdleFrames = 1;
        pictures.ClosedFrames = 1;
        var morning = LoadingCovers.Load(host, "transition_01_2")!.Texture;
        var other = LoadingCovers.Load(host, "transition_03_2")!.Texture;
        using var bitmap = new SKBitmap(72, 128);
        using var canvas = new SKCanvas(bitmap);
        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                host.Step(canvas, new SKSizeI(72, 128));
            }
        }

        // Workers decode in real time, so this waits up to ten seconds of wall clock and steps one
        // frame per try, which gives the host a chance to deliver the callback.
        void Await(Func<bool> done) => Assert.True(SpinWait.SpinUntil(() =>
        {
            Frames(1);
            return done();
        }, TimeSpan.FromSeconds(10)));

        var ready = 0;
        var first = LoadingCovers.Ready(host, "transition_01_2", () => ready++);
        // The callback does not run inside Ready itself, so a caller has the returned hold in hand
        // before it is told.
        Assert.Equal(0, ready);
        Await(() => ready == 1);
        Assert.True(morning.IsDecoded);

        // Only the cover chosen is decoded; never drawn, it stays through the sweeps while it shows.
        Frames(130);
        Assert.True(morning.IsDecoded);
        Assert.False(other.IsDecoded);

        // A second cover of the same picture, come in before the first has gone, keeps it.
        var second = LoadingCovers.Ready(host, "transition_01_2", () => ready++);
        Await(() => ready == 2);
        first.Dispose();
        Frames(130);
        Assert.True(morning.IsDecoded);

        // Disposing a hold a second time is accepted. With no holder left, a single frame is
        // enough for the picture to go.
        second.Dispose();
        second.Dispose();
        Frames(1);
        Assert.False(morning.IsDecoded);
        Assert.Equal(0, pictures.DecodedHere);
    }

    /// <summary>
    /// The wait is what remains of one second after loading: 0.3 seconds of loading leaves 0.7,
    /// while 1 and 2.5 leave nothing.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.7f)]
    [InlineData(1f, 0f)]
    [InlineData(2.5f, 0f)]
    public void The_cover_stays_at_least_a_second_and_leaves_for_the_opposite_side(float loadedTime, float wait)
    {
        using var stage = new EffectsStage();
        // Fixes phase 5 and season 1 before the cover is made, so its name is known to be
        // transition_00_1_5.
        LoadingCovers.Current.Situation = () => new CoverSituation(5, 1, []);
        var cover = stage.Root.AddComponent<WaitAndGo>();
        var events = new List<long>();
        cover.EventHandler += _ => events.Add(stage.Host.Clock.Step);
        cover.Create(EffectsStage.Screen(SKColors.Red), null, stage.Root, 300);
        cover.StartMotion();
        // The first event means that the cover has come in and rests at the centre. Timing starts
        // only after it, so the way in does not count towards the exit.
        stage.StepsUntil(() => events.Count == 1);
        var coverNode = stage.Root.Find("coverImage")!;
        Assert.Equal(Vector3.Zero, coverNode.LocalPosition);
        Assert.Equal("transition_00_1_5", cover.CoverName);

        var next = EffectsStage.Screen(SKColors.Blue);
        cover.StartGooutMotion(next, loadedTime);
        var took = stage.StepsUntil(() => events.Count == 2) / (float)StepClock.StepsPerSecond;

        Assert.InRange(took, wait + WaitAndGo.CommonDuration - 0.02f, wait + WaitAndGo.CommonDuration + 0.05f);
        // The screen is 7.2 units wide, so a cover of that width beyond -7 has all but left it.
        Assert.True(coverNode.LocalPosition.X < -7f, "the cover leaves by the left edge");
        Assert.True(stage.Root.Find("nextImage")!.ActiveSelf);
        Assert.Null(stage.Root.Find("prevImage"));
    }

    [Fact]
    public void Going_out_without_a_next_picture_leaves_the_next_image_hidden()
    {
        using var stage = new EffectsStage();
        LoadingCovers.Current.Situation = () => new CoverSituation(0, 0, []);
        var cover = (WaitAndGo)TransitionList.GetTransition(stage.Root, TransitionList.WaitAndGo)!;
        var events = 0;
        cover.EventHandler += _ => events++;
        cover.Create(EffectsStage.Screen(SKColors.Red), null, stage.Root, 300);
        cover.StartMotion();
        stage.StepsUntil(() => events == 1);

        // Five seconds of loading use up the minimum stay, so the cover leaves without a wait. A
        // null next picture is accepted: the second event still comes, and the nextImage node
        // exists but stays inactive.
        cover.StartGooutMotion(null, 5f);
        stage.StepsUntil(() => events == 2);

        Assert.False(stage.Root.Find("nextImage")!.ActiveSelf);
        // Phase 0 has no cover of its own and gets the default one.
        Assert.Equal(LoadingCovers.Default, cover.CoverName);
    }
}
