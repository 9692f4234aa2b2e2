using Mirelune.Engine.Timing;

namespace Mirelune.Baker.Audio.Effects;

/// <summary>A layer's settings for one copy of it: every range drawn once, glides kept as from and to.</summary>
internal sealed class LayerSettings(RecipeLayer layer, GameRandom random, double length)
{
    private readonly Dictionary<string, (double From, double To)> _values = layer.Settings
        .Where(s => s.Value.Word is null)
        .ToDictionary(s => s.Key, s => s.Value.IsRange ? Draw(s.Value, random) : (s.Value.From, s.Value.To), StringComparer.Ordinal);

    public RecipeLayer Layer => layer;

    /// <summary>Seconds the copy lasts; a bed lasts the whole sound, a layer with a decay six decays.</summary>
    public double Length { get; } = layer.IsBed ? length
        : layer.Settings.ContainsKey("length") ? 0 : -1;

    public double Number(string key, double fallback) => _values.TryGetValue(key, out var v) ? v.From : fallback;

    public (double From, double To) Glide(string key, double fallback) => _values.GetValueOrDefault(key, (fallback, fallback));

    public string Word(string key, string fallback) => layer.Settings.TryGetValue(key, out var v) && v.Word is { } w ? w : fallback;

    public double Seconds() => Length > 0 ? Length : Length == 0 ? Number("length", 0.2) : Number("decay", 0.05) * 6;

    private static (double, double) Draw(RecipeValue value, GameRandom random)
    {
        var v = value.From + ((value.To - value.From) * random.NextDouble());
        return (v, v);
    }
}
