/*
 * Supplies the puppet tests with a rig, puppets made from it and a way to read drawn pixels. File
 * describes the rig as data, Rig and WithLook build it over a plain coral page, and Puppet wraps a
 * rig with a fixed random seed. Tests that need a variant change the record from File with a
 * with-expression and build that instead.
 */
using Mirelune.Engine.Puppets;
using Mirelune.Engine.Puppets.Format;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;
using SkiaSharp;

namespace Mirelune.Engine.Tests.Puppets;

/// <summary>
/// A rig small enough to reason about: a root that slides with SLIDE, an arm under it that turns
/// with TURN about (10, 0), a bent strand, an iris clipped by its eye, one spring and two motions.
/// </summary>
internal static class FixtureRig
{
    /// <summary>
    /// Other tests count on these numbers, so a change here changes their expected results. A
    /// parameter gives its minimum, maximum and default, so EYE rests at 1, open. Hit areas are
    /// outlined at the rest pose and move with their part. The costume maps the arm to null, which
    /// hides it. The first wave holds TURN at 1 for a second and ends; the second swings it and
    /// loops.
    /// </summary>
    public static RigFile File() => new()
    {
        Name = "fixture",
        Parameters =
        [
            new("SLIDE", -10, 10, 0), new("TURN", 0, 1, 0), new("SWAY", -30, 30, 0),
            new("EYE", 0, 1, 1), new("MOUTH", 0, 1, 0), new("SMILE", -1, 1, 0),
        ],
        Groups = ["body"],
        Parts =
        [
            new PartFile
            {
                // The keys are uneven on purpose of the tests: SLIDE at 5 moves the root by 10,
                // but at -5 by only -5, so a mix-up of the two sides shows.
                Name = "root", Group = "body", Order = 1, Skin = Skin(0, 0, 10, 10),
                Bindings = [new BindingFile { Param = "SLIDE", Keys = [-10, 0, 10], Frames = [new() { X = -10 }, new(), new() { X = 20 }] }],
            },
            new PartFile
            {
                Name = "arm", Parent = "root", Group = "body", Order = 2, Pivot = [10, 0], Skin = Skin(10, 0, 10, 4),
                Bindings = [new BindingFile { Param = "TURN", Keys = [0, 1], Frames = [new(), new() { Rot = 90 }] }],
            },
            new PartFile
            {
                Name = "strand", Parent = "root", Order = 3, Mesh = [2, 4], Skin = Skin(0, 10, 4, 20),
                Warps = [new WarpFile { Param = "SWAY", Kind = "sway", Keys = [-30, 30], Amounts = [-6, 6] }],
            },
            new PartFile { Name = "eye", Parent = "root", Order = 4, Skin = Skin(2, 2, 4, 4) },
            new PartFile { Name = "iris", Parent = "eye", Order = 5, Clip = "eye", Skin = Skin(3, 3, 2, 2) },
        ],
        HitAreas =
        [
            new("Hand_r", "arm", [[10, 0], [20, 0], [20, 4], [10, 4]]),
            new("Face", "root", [[0, 0], [10, 0], [10, 10], [0, 10]]),
        ],
        Springs = [new SpringFile { Output = "SWAY", Inputs = [new("SLIDE", 1)], Stiffness = 40, Damping = 6, Scale = 1 }],
        Automatics = new AutomaticsFile { Blink = ["EYE"], Mouth = "MOUTH" },
        Costumes = [new CostumeFile { Name = "plain", Skins = new() { ["arm"] = null } }],
        Motions =
        [
            Motion("idle", "idle_01", 2f, loop: false, "SLIDE", [0, 1, 2], [0, 10, 0]),
            Motion("wave", "wave_01", 1f, loop: false, "TURN", [0, 1], [1, 1]),
            Motion("wave", "wave_02", 1f, loop: true, "TURN", [0, 0.5f, 1], [0, 1, 0]),
        ],
        Expressions =
        [
            new ExpressionFile { Name = "open", FadeIn = 0.5f, FadeOut = 0.5f, Entries = [new("TURN", "set", 1)] },
            new ExpressionFile { Name = "shift", FadeIn = 0f, FadeOut = 0f, Entries = [new("SLIDE", "add", 4), new("EYE", "multiply", 0.5f)] },
        ],
    };

    /// <summary>The fixture with SLIDE following the look target's x, ten to one.</summary>
    public static PuppetRig WithLook() => RigReader.Build(File() with { Look = [new("SLIDE", "x", 10)] }, [Texture.Solid(SKColors.Coral, 32, 32)], "fixture");

    /// <summary>
    /// The 32-pixel page holds every skin of the fixture; the strand reaches furthest, down to 30.
    /// </summary>
    public static PuppetRig Rig() => RigReader.Build(File(), [Texture.Solid(SKColors.Coral, 32, 32)], "fixture");

    /// <summary>
    /// Blinking and breathing are switched off so that parameters change only through what a test
    /// does, apart from the spring and the mouth. A test that wants blinking enables it again. The
    /// caller disposes the puppet.
    /// </summary>
    public static Puppet Puppet(PuppetRig? rig = null)
    {
        var puppet = new Puppet(rig ?? Rig(), new GameRandom(1));
        puppet.Blinker.Enabled = false;
        puppet.Breathing = false;
        return puppet;
    }

    /// <summary>
    /// The same rectangle serves as the source in the page and the place in the model, so one pixel
    /// covers one unit. The source drops fractions, so only whole numbers keep the two equal.
    /// </summary>
    private static SkinFile Skin(float x, float y, float w, float h) => new([(int)x, (int)y, (int)w, (int)h], [x, y, w, h]);

    /// <summary>
    /// Without fades a motion has its full effect from the first step to the last, and its values
    /// can be read straight off the curve. Times and values pair up by index.
    /// </summary>
    private static MotionFile Motion(string group, string name, float duration, bool loop, string param, float[] times, float[] values) => new()
    {
        Group = group,
        Name = name,
        Duration = duration,
        FadeIn = 0f,
        FadeOut = 0f,
        Loop = loop,
        Curves = [new CurveFile { Param = param, Interp = "linear", Times = times, Values = values }],
    };

    /// <summary>The pixels of a 40-pixel square with the drawer's puppet drawn at (4, 4) on a clear ground.</summary>
    public static SKColor[] Drawn(PuppetDrawer drawer)
    {
        // At rest the fixture reaches 20 across and 30 down, so with the offset of 4 it fits
        // within the 40 pixels.
        using var surface = SKSurface.Create(new SKImageInfo(40, 40));
        surface.Canvas.Clear(SKColors.Transparent);
        drawer.Draw(surface.Canvas, SKMatrix.CreateTranslation(4, 4));
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }
}
