/*
 * Turns rig JSON into a PuppetRig in two steps: Parse deserialises the text, and Build checks it
 * and swaps parameter, part and group names for array indices. Build sets up the parameter lookup
 * first, because BuildParts needs it for bindings and warps; rules, costumes, motions and
 * expressions follow, since some of them refer to the finished parts. The where string only labels
 * errors, and a name that cannot be resolved stops the build with a FormatException. Parse needs
 * no pages, so it can run apart from Build.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Mirelune.Engine.Puppets.Format;
using Mirelune.Engine.Rendering;
using SkiaSharp;

namespace Mirelune.Engine.Puppets;

/// <summary>Turns a baked rig file into a <see cref="PuppetRig"/>, resolving every name to an index once.</summary>
public static class RigReader
{
    /// <summary>Camel-case names; the resolver is named so that hosts built with trimming defaults still read rigs.</summary>
    public static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    /// <summary>
    /// Deserialize returns null only for the JSON literal null, which becomes the FormatException
    /// here; malformed JSON throws JsonException from the serializer instead.
    /// </summary>
    public static RigFile Parse(string json, string where) =>
        JsonSerializer.Deserialize<RigFile>(json, Json) ?? throw new FormatException($"{where}: the rig file is empty.");

    public static PuppetRig Read(string json, IReadOnlyList<Texture> pages, string where) => Build(Parse(json, where), pages, where);

    /// <summary>The rig over its atlas pages, in the order the file lists them.</summary>
    public static PuppetRig Build(RigFile file, IReadOnlyList<Texture> pages, string where)
    {
        // Checks the page index while the rig is built, so that a bad one is reported with its
        // owner rather than failing at a draw. With one page, only index 0 passes.
        PartSkin Skin(SkinFile s, int[] mesh, string owner) => s.Page >= 0 && s.Page < pages.Count
            ? MakeSkin(s, mesh)
            : throw new FormatException($"{where}: {owner} lies on atlas page {s.Page}, but the rig has {pages.Count}.");

        var parameters = file.Parameters.Select(p => new PuppetParameter(p.Id, p.Min, p.Max, p.Default)).ToArray();
        var index = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < parameters.Length; i++)
        {
            if (!index.TryAdd(parameters[i].Id, i))
            {
                throw new FormatException($"{where}: parameter \"{parameters[i].Id}\" is declared twice.");
            }
        }

        // Ids match by exact case. The owner text goes into the message, so a failure names the
        // part, motion or rule that used the id.
        int Param(string id, string owner) => index.TryGetValue(id, out var i) ? i : throw new FormatException($"{where}: {owner} uses parameter \"{id}\", which the rig does not declare.");
        // An absent id gives -1, which PuppetPose reads as no parallax on that axis; an id that is
        // given but not declared still throws.
        int Optional(string? id, string owner) => id is null ? -1 : Param(id, owner);

        var parts = BuildParts(file, where, Param, Skin);
        // These are positions in the reordered part list, not in the file, so hit areas and
        // costumes must be resolved after BuildParts.
        var partIndex = parts.Parts.ToDictionary(p => p.Name, p => p.Index, StringComparer.Ordinal);
        int Part(string name, string owner) => partIndex.TryGetValue(name, out var i) ? i : throw new FormatException($"{where}: {owner} names part \"{name}\", which the rig does not have.");

        var rules = new RigRules(
            Optional(file.Parallax?.X, "parallax"),
            Optional(file.Parallax?.Y, "parallax"),
            file.Parallax?.PixelsPerDegree ?? 0f,
            [.. file.HitAreas.Select(h => new PuppetHitArea(h.Name, Part(h.Part, $"hit area \"{h.Name}\""), [.. h.Points.Select(p => new Vector2(p[0], p[1]))]))],
            [.. file.Springs.Select(s => new SpringRule(Param(s.Output, "a spring"), [.. s.Inputs.Select(i => Param(i.Param, "a spring"))], [.. s.Inputs.Select(i => i.Weight)], s.Stiffness, s.Damping, s.Scale))],
            [.. file.Look.Select(l => new LookRule(Param(l.Param, "look-at"), l.Axis == "y", l.Factor))],
            [.. file.Automatics.Blink.Select(b => Param(b, "blinking"))],
            Optional(file.Automatics.Breath, "breathing"),
            Optional(file.Automatics.Mouth, "the mouth"));

        // A costume's skin is built with the part's own mesh, because PuppetPose sizes its vertex
        // arrays once from that mesh. A null skin is kept as a null entry, distinct from a part
        // the costume does not mention.
        var costumes = file.Costumes.Select(c => new PuppetCostume(
            c.Name,
            c.Skins.ToDictionary(
                kv => Part(kv.Key, $"costume \"{c.Name}\""),
                kv => kv.Value is null ? null : Skin(kv.Value, parts.Parts[Part(kv.Key, c.Name)].Mesh, $"costume \"{c.Name}\"")))).ToArray();
        var motions = file.Motions.Select(m => new PuppetMotion(
            m.Group, m.Name, m.Duration, m.FadeIn, m.FadeOut, m.Loop,
            [.. m.Curves.Select(c => new MotionCurve(Param(c.Param, $"motion \"{m.Name}\""), Keyed.Parse(c.Interp, $"{where}: motion \"{m.Name}\""), c.Times, c.Values))])).ToArray();
        var expressions = file.Expressions.Select(e => new PuppetExpression(
            e.Name, e.FadeIn, e.FadeOut,
            [.. e.Entries.Select(x => new ExpressionEntry(Param(x.Param, $"expression \"{e.Name}\""), ParseBlend(x.Blend, $"{where}: expression \"{e.Name}\""), x.Value))])).ToArray();
        // Costume and expression names must be unique, as the constructor keys dictionaries by
        // them and a repeat throws ArgumentException. Motions may share a group.
        return new PuppetRig(parts, rules, new RigClips(costumes, motions, expressions, file.MotionsJson), pages, file.AtlasScale);
    }

    private static RigParts BuildParts(RigFile file, string where, Func<string, string, int> param, Func<SkinFile, int[], string, PartSkin> skin)
    {
        var byName = new Dictionary<string, PartFile>(StringComparer.Ordinal);
        foreach (var p in file.Parts)
        {
            if (!byName.TryAdd(p.Name, p))
            {
                throw new FormatException($"{where}: part \"{p.Name}\" is declared twice.");
            }
        }

        // Parents first, keeping the file's order otherwise, so one pass evaluates the tree.
        var ordered = new List<PartFile>();
        var placed = new HashSet<string>(StringComparer.Ordinal);
        // Places a part after its ancestors by recursing up the parent chain. If the file lists
        // hand, arm, body, each the child of the next, the result is body, arm, hand.
        void Place(PartFile p, int depth)
        {
            if (placed.Contains(p.Name))
            {
                return;
            }

            // A part is marked placed only after its parent, so a cycle never meets the return
            // above. Without a cycle, n parts reach depth n - 1 at most; two parts that are each
            // other's parent reach depth 3 and throw here.
            if (depth > file.Parts.Count)
            {
                throw new FormatException($"{where}: part \"{p.Name}\" is its own ancestor.");
            }

            if (p.Parent is not null)
            {
                Place(byName.TryGetValue(p.Parent, out var parent) ? parent : throw new FormatException($"{where}: part \"{p.Name}\" has parent \"{p.Parent}\", which the rig does not have."), depth + 1);
            }

            placed.Add(p.Name);
            ordered.Add(p);
        }

        foreach (var p in file.Parts)
        {
            Place(p, 0);
        }

        var groups = file.Groups.ToArray();
        var indexOf = new Dictionary<string, int>(StringComparer.Ordinal);
        var parts = new PuppetPart[ordered.Count];
        for (var i = 0; i < ordered.Count; i++)
        {
            var p = ordered[i];
            var owner = $"part \"{p.Name}\"";
            var group = p.Group is null ? -1 : Array.IndexOf(groups, p.Group);
            // A part without a group keeps -1 legitimately; only a named group that is not found
            // is an error.
            if (p.Group is not null && group < 0)
            {
                throw new FormatException($"{where}: {owner} is in group \"{p.Group}\", which the rig does not list.");
            }

            // Warps need vertices to move, so a warped part with no mesh of its own gets a 4 by 4
            // grid, which is 5 × 5 = 25 vertices. A mesh given in the file is kept as it is.
            var mesh = p.Mesh ?? (p.Warps.Count > 0 ? [4, 4] : []);
            // The lookup of the parent's index relies on the order made above: the parent was
            // built in an earlier pass of this loop.
            parts[i] = new PuppetPart(
                p.Name, i, p.Parent is null ? -1 : indexOf[p.Parent], group, p.Order, p.Depth, new Vector2(p.Pivot[0], p.Pivot[1]), mesh,
                p.Skin is null ? null : skin(p.Skin, mesh, owner),
                [.. p.Bindings.Select(b => new PartBinding(param(b.Param, owner), Keyed.Parse(b.Interp, $"{where}: {owner}"), b.Keys, [.. b.Frames.Select(f => new PartPose(f.X, f.Y, f.Rot, f.Sx, f.Sy, f.Opacity))]))],
                [.. p.Warps.Select(w => new MeshWarp(param(w.Param, owner), ParseWarp(w.Kind, $"{where}: {owner}"), w.Keys, w.Amounts))]);
            indexOf[p.Name] = i;
        }

        // Clips wait until every part has its index, because a clipping part may come later in the
        // list than the part it clips.
        foreach (var p in ordered.Where(p => p.Clip is not null))
        {
            parts[indexOf[p.Name]].Clip = indexOf.TryGetValue(p.Clip!, out var c) ? c : throw new FormatException($"{where}: part \"{p.Name}\" is clipped by \"{p.Clip}\", which the rig does not have.");
        }

        // Lower orders are drawn first, and ties go by part index, so a parent lies behind its
        // child. Orders 5, 0, 5 give the indices 1, 0, 2.
        var drawOrder = Enumerable.Range(0, parts.Length).OrderBy(i => parts[i].Order).ThenBy(i => i).ToArray();
        // The parameters must keep the file's order, since the indices resolved in Build point
        // into this array once the rig holds it.
        return new RigParts(file.Name, [.. file.Parameters.Select(p => new PuppetParameter(p.Id, p.Min, p.Max, p.Default))], groups, parts, drawOrder);
    }

    /// <summary>
    /// The file stores x, y, width and height, while SKRect takes edges: 10, 20, 30, 40 becomes
    /// left 10, top 20, right 40, bottom 60. A mesh without exactly two numbers gives 0 columns and
    /// rows, the same test PuppetPose uses to allocate no vertices.
    /// </summary>
    private static PartSkin MakeSkin(SkinFile s, int[] mesh) => new(
        new SKRect(s.Source[0], s.Source[1], s.Source[0] + s.Source[2], s.Source[1] + s.Source[3]),
        new SKRect(s.Rect[0], s.Rect[1], s.Rect[0] + s.Rect[2], s.Rect[1] + s.Rect[3]),
        mesh.Length == 2 ? mesh[0] : 0,
        mesh.Length == 2 ? mesh[1] : 0,
        s.Page);

    private static ExpressionBlend ParseBlend(string name, string where) => name switch
    {
        "add" => ExpressionBlend.Add,
        "multiply" => ExpressionBlend.Multiply,
        "set" => ExpressionBlend.Set,
        _ => throw new FormatException($"{where}: blend \"{name}\" is not one of add, multiply, set."),
    };

    private static WarpKind ParseWarp(string name, string where) => name switch
    {
        "turnX" => WarpKind.TurnX,
        "turnY" => WarpKind.TurnY,
        "sway" => WarpKind.Sway,
        _ => throw new FormatException($"{where}: warp \"{name}\" is not one of turnX, turnY, sway."),
    };
}
