/*
 * Turns recipe text into the Recipe that RecipeRenderer takes. Parse walks the lines once: the
 * first word either sets a header field or, when it is none of those, sends the line to Layer.
 * Both read numbers through Value, which gives a plain number, glide or range the same From and To
 * pair. The first mistake ends the parse with a ScoreFormatException carrying the file and a line
 * number.
 */
using System.Globalization;
using Mirelune.Baker.Audio.Scores;

namespace Mirelune.Baker.Audio.Effects;

/// <summary>Reads an effect or ambience recipe; see content/sound/README.md.</summary>
internal static class RecipeParser
{
    private static readonly HashSet<string> _layerKinds = ["tone", "noise", "bell", "notes"];
    private static readonly HashSet<string> _words = ["wave", "filter", "voice"];
    private static readonly HashSet<string> _numbers =
        ["at", "length", "freq", "q", "attack", "decay", "gain", "pan", "tremolo", "flutter", "rate", "vibrato", "tempo"];

    public static Recipe Parse(string text, string file)
    {
        var kind = SoundKind.Effect;
        double? length = null;
        var trim = 0.0;
        var reverb = 0f;
        var layers = new List<RecipeLayer>();
        foreach (var (number, words) in SourceLines.Read(text))
        {
            switch (words[0])
            {
                case "kind":
                    kind = words.ElementAtOrDefault(1) switch
                    {
                        "effect" => SoundKind.Effect,
                        "ambience" => SoundKind.Ambience,
                        _ => throw new ScoreFormatException(file, number, "kind is 'effect' or 'ambience'"),
                    };
                    break;
                case "length":
                    length = Single(file, number, words);
                    break;
                case "trim":
                    trim = Single(file, number, words);
                    break;
                case "reverb":
                    reverb = (float)Single(file, number, words);
                    break;
                default:
                    layers.Add(Layer(file, number, words));
                    break;
            }
        }

        if (length is not > 0)
        {
            throw new ScoreFormatException(file, 1, "a recipe needs 'length SECONDS'");
        }

        if (layers.Count == 0)
        {
            throw new ScoreFormatException(file, 1, "a recipe needs at least one layer: " + string.Join(", ", _layerKinds));
        }

        return new Recipe(kind, length.Value, trim, reverb, layers);
    }

    private static RecipeLayer Layer(string file, int number, List<string> words)
    {
        var at = 0;
        var scatter = 0;
        var repeat = 1;
        var every = 0.0;
        // With 'scatter 12 tone freq 400..800', at moves to 2, so the kind is 'tone' and settings
        // start at index 3. Left at 0, scatter makes RecipeRenderer use repeat, whose default of 1
        // plays the layer once.
        if (words[at] == "scatter")
        {
            scatter = (int)Value(file, number, words.ElementAtOrDefault(at + 1), "scatter").From;
            at += 2;
        }

        var kind = words.ElementAtOrDefault(at) ?? "";
        if (!_layerKinds.Contains(kind))
        {
            throw new ScoreFormatException(file, number, $"'{kind}' is not a layer; layers are {string.Join(", ", _layerKinds)}, optionally after 'scatter N'");
        }

        var settings = new Dictionary<string, RecipeValue>(StringComparer.Ordinal);
        string? notes = null;
        // A branch that needs a value takes it with ++i, so the loop's own step lands on the next
        // key. ElementAtOrDefault gives null past the end, which Value turns into a format error
        // rather than an index exception. A key given twice keeps its last value.
        for (var i = at + 1; i < words.Count; i++)
        {
            var key = words[i];
            if (key == "repeat")
            {
                repeat = (int)Value(file, number, words.ElementAtOrDefault(++i), key).From;
                if (words.ElementAtOrDefault(++i) != "every")
                {
                    throw new ScoreFormatException(file, number, "write 'repeat N every SECONDS'");
                }

                every = Value(file, number, words.ElementAtOrDefault(++i), "every").From;
            }
            else if (_words.Contains(key))
            {
                settings[key] = new RecipeValue(0, 0, false, words.ElementAtOrDefault(++i));
            }
            else if (_numbers.Contains(key))
            {
                var value = words.ElementAtOrDefault(++i);
                // 'all' is kept as a word: that makes the layer a bed and stops LayerSettings from
                // reading its 0 as a number.
                settings[key] = key == "length" && value == "all" ? new RecipeValue(0, 0, false, "all") : Value(file, number, value, key);
            }
            else if (kind == "notes" && notes is null)
            {
                // Known keys are tested first, so only a word that is no setting can become the
                // notes, and only once.
                notes = key;
            }
            else
            {
                throw new ScoreFormatException(file, number, $"'{key}' is not a setting; use {string.Join(", ", _numbers.Concat(_words))}, repeat");
            }
        }

        return new RecipeLayer(number, kind, scatter, repeat, every, settings, notes);
    }

    /// <summary>
    /// Tries range, glide, then plain number; text without the separator splits into one piece and
    /// falls through. '0.2..0.5' sets IsRange, '1200&gt;600' does not, and '3' gives From and To
    /// both 3, so it does not glide.
    /// </summary>
    private static RecipeValue Value(string file, int number, string? text, string key)
    {
        static bool Num(string s, out double v) => double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out v);
        if (text is not null)
        {
            var range = text.Split("..");
            var glide = text.Split('>');
            if (range.Length == 2 && Num(range[0], out var a) && Num(range[1], out var b))
            {
                return new RecipeValue(a, b, true, null);
            }

            if (glide.Length == 2 && Num(glide[0], out a) && Num(glide[1], out b))
            {
                return new RecipeValue(a, b, false, null);
            }

            if (Num(text, out a))
            {
                return new RecipeValue(a, a, false, null);
            }
        }

        throw new ScoreFormatException(file, number, $"'{key}' takes a number, a glide such as 1200>600, or a range such as 0.2..0.5; found '{text}'");
    }

    private static double Single(string file, int number, List<string> words) =>
        words.Count == 2 ? Value(file, number, words[1], words[0]).From : throw new ScoreFormatException(file, number, $"'{words[0]}' takes one number");
}
