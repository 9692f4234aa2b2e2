using Mirelune.Engine.Scenes;

namespace Mirelune.Game.UI.Effects.Decorations;

/// <summary>Makes decorations by name, for the event scripts, the weekend outings and the lunch-time scene.</summary>
public static class DecorationHelper
{
    public const string DecoSunshine = "sunshine";
    public const string DecoRain = "rain";
    public const string DecoSnow = "snow";
    public const string DecoLeaves = "leaves";
    public const string DecoCherryBlossom = "cherryblossom";
    public const string DecoWhiteOut = "whiteout";
    public const string DecoDreamFrame = "dream_frame";

    private static readonly IReadOnlyList<(string Name, Func<Node, IDecoration> Add)> _decorations =
    [
        (DecoSunshine,       static n => n.AddComponent<Sunshine>()),
        (DecoRain,           static n => n.AddComponent<Rain>()),
        (DecoSnow,           static n => n.AddComponent<Snow>()),
        (DecoLeaves,         static n => n.AddComponent<AutumnLeaves>()),
        (DecoCherryBlossom,  static n => n.AddComponent<CherryBlossom>()),
        (DecoWhiteOut,       static n => n.AddComponent<WhiteOut>()),
        (DecoDreamFrame,     static n => n.AddComponent<DreamFrame>()),
    ];

    public static IEnumerable<string> Names => _decorations.Select(static d => d.Name);

    /// <summary>
    /// A new decoration on a new object under <paramref name="parent"/>, named as asked with
    /// "Container"; the name is matched in lower case. None, and no object, for an empty or unknown name.
    /// </summary>
    public static IDecoration? GetDecoration(string? name, Node parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }

        var lower = name.ToLowerInvariant();
        foreach (var (known, add) in _decorations)
        {
            if (known == lower)
            {
                var root = parent.CreateChild(name + "Container");
                root.Layer = parent.Layer;
                return add(root);
            }
        }

        return null;
    }
}
