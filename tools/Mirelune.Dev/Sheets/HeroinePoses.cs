using Mirelune.Engine.Assets;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Puppets;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;
using SkiaSharp;

namespace Mirelune.Dev.Sheets;

/// <summary>
/// The heroines' puppets posed and drawn: every costume standing at rest, every expression as a close
/// face, and three moments of every motion, for each of the three day models and the three asleep.
/// </summary>
public sealed class HeroinePoses : ISheetProvider
{
    private const string RestCostume = "winter_school_01";

    // Model space is design pixels with the anchor at the waist line's foot; these frame the figure.
    private static readonly SKRect Figure = SKRect.Create(-400, -900, 800, 1560);
    private static readonly SKRect Face = SKRect.Create(-190, -860, 380, 380);

    public IReadOnlyList<SheetEntry> Entries(GameHost host, out string? nothing)
    {
        if (host.Assets is not { } assets)
        {
            nothing = $"nothing is baked to show: give --bundles with the folder the baker wrote (it holds {BundleManifest.FileName})";
            return [];
        }

        var entries = new List<SheetEntry>();
        foreach (var model in new[] { "model01", "model02", "model03", "modelsleep01", "modelsleep02", "modelsleep03" })
        {
            if (PuppetLoader.Load(assets, model, "Assets/bundles/puppet/" + model) is not { } rig)
            {
                continue;
            }

            var rest = rig.FindCostume(RestCostume) is not null ? RestCostume : rig.Costumes.FirstOrDefault()?.Name;
            foreach (var costume in rig.Costumes)
            {
                entries.Add(Pose(rig, $"{model} {costume.Name}", costume.Name, null, null, 0, Figure, 0.2f));
            }

            foreach (var expression in rig.Expressions)
            {
                entries.Add(Pose(rig, $"{model} {expression.Name}", rest, expression.Name, null, 0, Face, 0.5f));
            }

            foreach (var motion in rig.Motions)
            {
                foreach (var moment in new[] { 0.2f, 0.5f, 0.8f })
                {
                    entries.Add(Pose(rig, $"{model} {motion.Name} {moment:0.0}", rest, null, motion, moment, Figure, 0.2f));
                }
            }
        }

        nothing = entries.Count == 0 ? "no heroine model is baked; bake content/puppet first" : null;
        return entries;
    }

    private static SheetEntry Pose(PuppetRig rig, string label, string? costume, string? expression, PuppetMotion? motion, float moment, SKRect frame, float scale)
    {
        using var puppet = new Puppet(rig, new GameRandom(7));
        puppet.Blinker.Enabled = false;
        puppet.Breathing = false;
        puppet.SetCostume(costume);
        puppet.SetExpression(expression);
        if (motion is not null)
        {
            puppet.Motions.Play(motion, 0, MotionPriority.Force, null);
        }

        // Expressions fade in; a motion is stepped to its moment in frames, so springs follow as in play.
        var seconds = motion is null ? 1f : motion.Duration * moment;
        for (var t = 0f; t < seconds; t += 1f / 30)
        {
            puppet.Update(1f / 30);
        }

        puppet.Update(0);
        var info = new SKImageInfo((int)(frame.Width * scale * 2), (int)(frame.Height * scale * 2));
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        using (var drawer = new PuppetDrawer(puppet))
        {
            var matrix = SKMatrix.CreateScale(scale * 2, scale * 2).PreConcat(SKMatrix.CreateTranslation(-frame.Left, -frame.Top));
            drawer.Draw(surface.Canvas, matrix);
        }

        var texture = Texture.FromImage(surface.Snapshot());
        return new SheetEntry(label, new Sprite(texture, new SKRectI(0, 0, info.Width, info.Height), new(info.Width / 2f, info.Height / 2f)));
    }
}
