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
    public void No_picture_of_hers_is_cut_by_the_edge_of_her_drawing(string model)
    {
        // Her art is drawn in one frame (-400 -900 800 1600); a picture trimmed against its edge has lost
        // whatever stuck out, like a bobble on top of a hat cut flat.
        var frame = new SKRect(-400, -900, 400, 700);
        var rig = _baked.Rigs[model];
        var skins = rig.Parts.Where(p => p.Skin is not null).Select(p => (Name: p.Name, Skin: p.Skin!))
            .Concat(rig.Costumes.SelectMany(c => c.Skins.Where(kv => kv.Value is not null)
                .Select(kv => (Name: $"{c.Name}: {rig.Parts[kv.Key].Name}", Skin: kv.Value!))));
        var cut = skins.Where(s => s.Skin.Rect.Left <= frame.Left + 0.25f || s.Skin.Rect.Top <= frame.Top + 0.25f
                                   || s.Skin.Rect.Right >= frame.Right - 0.25f || s.Skin.Rect.Bottom >= frame.Bottom - 0.25f)
            .Select(s => $"{s.Name} at {s.Skin.Rect}").ToList();
        Assert.Empty(cut);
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

    [Theory]
    [MemberData(nameof(Models))]
    public void No_motion_leaves_her_arms_hanging_straight(string model)
    {
        var rig = _baked.Rigs[model];
        var straight = new List<string>();
        foreach (var clip in rig.Motions)
        {
            using var puppet = new Puppet(rig, new GameRandom(3));
            puppet.PlayMotion(clip.Group, IndexInGroup(rig, clip), MotionPriority.Force);
            var played = 0f;
            foreach (var moment in (ReadOnlySpan<float>)[0.2f, 0.5f, 0.8f])
            {
                for (; played < moment * clip.Duration; played += 1f / 60f)
                {
                    puppet.Update(1f / 60f);
                }

                // An arm hangs straight when it points down from the shoulder with the elbow barely bent; a
                // straight arm raised or swung out is a gesture, and a hand at rest in front bends the elbow well past this.
                foreach (var side in (ReadOnlySpan<string>)["r", "l"])
                {
                    var bend = ElbowBend(rig, puppet.Pose, side);
                    if (bend < 35f && MathF.Abs(UpperArmTurn(rig, puppet.Pose, side)) < 20f)
                    {
                        straight.Add($"{clip.Name} at {moment:0.0}: {side} elbow bent {bend:0} degrees");
                    }
                }
            }
        }

        Assert.Empty(straight);
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void Each_expression_shows_each_mouth_whole_or_not_at_all(string model)
    {
        // An open mouth half faded over another mouth shows two rows of teeth and two outlines at once; a
        // closed line half faded into the next (a slight smile between neutral and smile) shows two lips.
        var rig = _baked.Rigs[model];
        var ghosts = new List<string>();
        foreach (var expression in rig.Expressions)
        {
            using var puppet = new Puppet(rig, new GameRandom(3));
            puppet.Blinker.Enabled = false;
            puppet.SetExpression(expression.Name);
            for (var t = 0f; t < 1f; t += 1f / 60f)
            {
                puppet.Update(1f / 60f);
            }

            foreach (var mouth in (ReadOnlySpan<string>)["mouth_open", "mouth_laugh", "mouth_neutral", "mouth_smile", "mouth_frown"])
            {
                var opacity = puppet.Pose.Opacity[Part(rig, mouth)];
                if (opacity is > 0.05f and < 0.95f)
                {
                    ghosts.Add($"{expression.Name}: {mouth} at {opacity:0.00}");
                }
            }
        }

        Assert.Empty(ghosts);
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void Her_feet_stay_where_they_stand_while_she_shifts_her_weight(string model)
    {
        var rig = _baked.Rigs[model];
        using var puppet = new Puppet(rig, new GameRandom(3));
        puppet.Update(1f / 60f);
        var legs = new[] { Part(rig, "leg_r"), Part(rig, "leg_l") };
        var rest = legs.Select(leg => Foot(puppet.Pose, leg)).ToArray();

        // From her weight on one leg to her weight on the other, the hips travel and the feet do not.
        var hips = new List<float>();
        foreach (var weight in (ReadOnlySpan<float>)[-1f, 0f, 1f])
        {
            puppet.SetParameter("PARAM_HIP", weight);
            puppet.Update(1f / 60f);
            for (var i = 0; i < legs.Length; i++)
            {
                Assert.InRange(Foot(puppet.Pose, legs[i]).X - rest[i].X, -2f, 2f);
            }

            hips.Add(Vector2.Transform(new Vector2(0, 180), puppet.Pose.World[Part(rig, "body")]).X);
        }

        Assert.True(hips[2] - hips[0] > 30f, $"her hips travel {hips[2] - hips[0]:0} pixels from one leg to the other");
    }

    private static int IndexInGroup(PuppetRig rig, PuppetMotion clip) =>
        rig.MotionGroup(clip.Group).ToList().FindIndex(c => c.Name == clip.Name);

    private static int Part(PuppetRig rig, string name) => Array.FindIndex(rig.Parts, p => p.Name == name);

    // How far the upper arm turns from hanging at her side (as it is drawn), in degrees.
    private static float UpperArmTurn(PuppetRig rig, PuppetPose pose, string side)
    {
        var upper = pose.World[Part(rig, "arm_upper_" + side)];
        return MathF.Atan2(upper.M12, upper.M11) * (180f / MathF.PI);
    }

    // How far the forearm turns from the line of the upper arm, in degrees.
    private static float ElbowBend(PuppetRig rig, PuppetPose pose, string side)
    {
        Matrix3x2.Invert(pose.World[Part(rig, "arm_upper_" + side)], out var upperInverse);
        var forearm = pose.World[Part(rig, "arm_lower_" + side)] * upperInverse;
        return MathF.Abs(MathF.Atan2(forearm.M12, forearm.M11) * (180f / MathF.PI));
    }

    // The middle of the last row of the leg's mesh (rows run top to bottom): where the foot meets the ground.
    private static Vector2 Foot(PuppetPose pose, int leg)
    {
        var skin = pose.Skins[leg]!;
        var row = pose.Vertices[leg].AsSpan(^(skin.Columns + 1)..);
        var sum = Vector2.Zero;
        foreach (var v in row)
        {
            sum += new Vector2(v.X, v.Y);
        }

        return sum / row.Length;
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

        internal static string RepoRoot()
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
