namespace Mirelune.Baker.Audio.Effects;

/// <summary>
/// An effect or ambience as its recipe describes it: a length and a list of layers. An ambience
/// loops; its events fold over the seam and its beds (layers that last the whole length) cross
/// over it.
/// </summary>
internal sealed record Recipe(SoundKind Kind, double Length, double TrimDb, float Reverb, IReadOnlyList<RecipeLayer> Layers);

/// <summary>
/// One layer: its kind (tone, noise, bell, notes), how many copies are scattered at random times
/// or repeated at a fixed spacing, and its settings by name.
/// </summary>
internal sealed record RecipeLayer(int Line, string Kind, int Scatter, int Repeat, double Every, IReadOnlyDictionary<string, RecipeValue> Settings, string? Text)
{
    public bool IsBed => Settings.TryGetValue("length", out var length) && length.IsAll;
}

/// <summary>A setting: a number, a glide "a>b", a range "a..b" drawn anew for every copy, a word, or "all".</summary>
internal sealed record RecipeValue(double From, double To, bool IsRange, string? Word)
{
    public bool IsAll => Word == "all";

    public bool Glides => !IsRange && From != To;
}
