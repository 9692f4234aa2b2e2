using System.Numerics;
using System.Text.Json;
using Mirelune.Baker.Puppets;
using Mirelune.Engine.Puppets;
using Mirelune.Engine.Timing;
using SkiaSharp;

namespace Mirelune.Baker.Tests.Puppets;

/// <summary>Bakes each real heroine once and checks what the game will ask of her.</summary>
public sealed class HeroineBakeTests : IClassFixture<HeroineBakeTests.Baked>
{
    private static readonly string[] _gameExpressions =
    [
        "normal1", "normal2", "normal3", "joy1", "joy2", "joy3", "happy1", "happy2", "happy3", "sad1", "sad2", "sad3", "sad4",
        "shy1", "shy2", "shy3", "shy4", "surprised1", "surprised2", "surprised3", "angry1", "angry2", "angry3",
        "lovely1", "lovely2", "lovely3", "wink1", "wink2", "wink3", "serious1", "serious2", "serious3", "serious4", "ache1", "ache2", "ache3",
        "normal", "smile", "laugh", "surprised", "sad", "angry", "shy", "thinking",
    ];

    private static readonly string[] _threeClipGroups = ["idle", "joy", "shy", "angry", "serious", "surprised", "lovely", "happy", "sleep", "eat", "sad", "greeting", "boredom", "headshake", "wink"];

    private static readonly string[] _costumes =
    [
        "autumn_01", "cafe_01", "clubsuit_01", "sleep", "spring_01", "summer_01", "summer_02", "summer_school_01", "summer_school_02",
        "tracksuit_01", "winter_01", "winter_02", "winter_school_01", "winter_school_02", "yukata_01",
    ];

    private readonly Baked _baked;

    public HeroineBakeTests(Baked baked) => _baked = baked;

    /// <summary>The heroines' source folders under content/puppet.</summary>
    public static TheoryData<string> Models => new(Baked.Models);

    [Theory]
    [MemberData(nameof(Models))]
    public void She_has_her_costumes_expressions_and_motion_groups(string model)
    {
        var rig = _baked.Rigs[model];
        Assert.Equal(_costumes, rig.Costumes.Select(c => c.Name).Order(StringComparer.Ordinal));
        Assert.All(_gameExpressions, name => Assert.NotNull(rig.FindExpression(name)));
        Assert.All(_threeClipGroups, group => Assert.True(rig.MotionGroup(group).Count >= 3, $"group {group} has {rig.MotionGroup(group).Count} clips"));
        Assert.All(rig.MotionGroup("idle").Concat(rig.MotionGroup("sleeping")), clip => Assert.True(clip.Duration >= 5f, $"{clip.Name} lasts {clip.Duration} s"));

        // The good-night call sings songs 0 to 4, answers taps with script clips 0 to 3 and 10 to 12, and wakes with clip 0.
        Assert.Equal(5, rig.MotionGroup("song").Count);
        Assert.Equal(13, rig.MotionGroup("script").Count);
        Assert.Single(rig.MotionGroup("wakeup"));

        var listed = JsonSerializer.Deserialize<Dictionary<string, string[]>>(rig.MotionsJson)!;
        Assert.Equal("motions/idle_02.json", listed["idle"][1]);
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void Each_costume_wears_her_own_page_and_one_of_its_own_at_most(string model)
    {
        var rig = _baked.Rigs[model];
        Assert.All(rig.Parts, part => Assert.True(part.Skin is null || part.Skin.Page == 0, $"{part.Name} lies on page {part.Skin?.Page}"));
        var worn = new HashSet<int> { 0 };
        foreach (var costume in rig.Costumes)
        {
            var pages = costume.Skins.Values.OfType<PartSkin>().Select(s => s.Page).Where(p => p > 0).Distinct().ToList();
            Assert.True(pages.Count <= 1, $"{costume.Name} wears pages {string.Join(", ", pages)}");
            worn.UnionWith(pages);
        }

        // No page is baked that nothing wears.
        Assert.Equal(rig.Pages.Count, worn.Count);
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void A_tap_meets_only_her_head_face_or_hands(string model)
    {
        var rig = _baked.Rigs[model];
        Assert.Equal(["Face", "Hand_l", "Hand_r", "Head"], rig.HitAreas.Select(h => h.Name).Order());

        using var puppet = new Puppet(rig, new GameRandom(3));
        puppet.Update(1f / 60f);
        Assert.Equal("Face", puppet.HitTest(new Vector2(0, -650)));
        Assert.Equal("Head", puppet.HitTest(new Vector2(0, -830)));
        var hand = Array.FindIndex(rig.Parts, p => p.Name == "hand_r");
        // The outer edge of her right hand: at rest her hands may meet, and the other one lies over the inner edge.
        Assert.Equal("Hand_r", puppet.HitTest(Vector2.Transform(new Vector2(-132, -140), puppet.Pose.World[hand])));
        Assert.Null(puppet.HitTest(new Vector2(0, -400)));
        Assert.Null(puppet.HitTest(new Vector2(0, 100)));
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void Her_steady_step_and_draw_allocate_nothing(string model)
    {
        var rig = _baked.Rigs[model];
        using var puppet = new Puppet(rig, new GameRandom(3));
        puppet.SetCostume("spring_01");
        puppet.PlayMotion("idle", 1, MotionPriority.Idle);
        puppet.SetExpression("smile");
        using var surface = SKSurface.Create(new SKImageInfo(180, 320));
        using var drawer = new PuppetDrawer(puppet);
        var matrix = SKMatrix.CreateScale(0.25f, 0.25f).PostConcat(SKMatrix.CreateTranslation(90, 247));
        for (var i = 0; i < 30; i++)
        {
            puppet.Update(1f / 60f);
            drawer.Draw(surface.Canvas, matrix);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
        {
            puppet.Update(1f / 60f);
            drawer.Draw(surface.Canvas, matrix);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_hit_area_other_than_head_face_or_hand_is_refused()
    {
        var folder = Directory.CreateTempSubdirectory("puppet-source-").FullName;
        File.WriteAllText(Path.Combine(folder, "rig.json"), """
            { "name": "x", "parts": [{ "name": "p", "container": true }], "hitAreas": [{ "name": "Shoulder", "part": "p", "points": [[0, 0], [1, 0], [1, 1]] }] }
            """);

        var error = Assert.Throws<FormatException>(() => PuppetBaker.Bake(folder, Path.Combine(folder, "out")));
        Assert.Contains("\"Shoulder\"", error.Message, StringComparison.Ordinal);
    }

    /// <summary>One bake of each heroine shared by the tests above.</summary>
    public sealed class Baked : IDisposable
    {
        internal static readonly string[] Models = ["model01", "model02", "model03"];

        private readonly string _out = Directory.CreateTempSubdirectory("puppet-heroines-").FullName;

        public Baked() => Rigs = Models.ToDictionary(
            model => model,
            model => PuppetBaker.Load(PuppetBaker.Bake(Path.Combine(RepoRoot(), "content", "puppet", model), Path.Combine(_out, model))));

        public IReadOnlyDictionary<string, PuppetRig> Rigs { get; }

        public void Dispose()
        {
            foreach (var page in Rigs.Values.SelectMany(rig => rig.Pages))
            {
                page.Dispose();
            }

            Directory.Delete(_out, true);
        }

        private static string RepoRoot()
        {
            var dir = new DirectoryInfo(AppContext.BaseDirectory);
            while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Mirelune.slnx")))
            {
                dir = dir.Parent;
            }

            return dir?.FullName ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        }
    }
}
