/*
 * Turns the text of a voice script into a VoiceScript in one pass, then makes the checks that need
 * the whole script. Parse switches on each line's first word and hands mood settings to Mood and
 * syllables with a contour to Phrase. The moods read so far are the shared state: a phrase or line
 * may only use a mood written above it. The first mistake ends the parse, as each one is thrown as
 * a ScoreFormatException.
 */
using System.Globalization;
using Mirelune.Baker.Audio.Scores;

namespace Mirelune.Baker.Audio.Voices;

/// <summary>Reads a speaker's voice script; every mistake names its file and line.</summary>
internal static class VoiceScriptParser
{
    private static readonly string[] _moodSettings = ["pitch", "range", "speed", "breath", "level", "end"];

    public static VoiceScript Parse(string text, string file)
    {
        string? speaker = null;
        var moods = new Dictionary<string, VoiceMood>(StringComparer.Ordinal);
        var phrases = new List<VoicePhrase>();
        var lines = new List<VoiceLine>();
        var ids = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (number, words) in SourceLines.Read(text))
        {
            // Captures the current line's number, so Mood and Phrase can report a mistake at the
            // right place without knowing the file.
            ScoreFormatException Error(string message) => new(file, number, message);
            switch (words[0])
            {
                case "speaker":
                    // Only an ID found in VoiceProfile.Speakers is accepted, so the lookup at the
                    // end of Parse cannot miss. A second speaker line replaces the first.
                    speaker = words.Count == 2 && VoiceProfile.Speakers.ContainsKey(words[1]) ? words[1]
                        : throw Error($"expected 'speaker ID', one of {string.Join(", ", VoiceProfile.Speakers.Keys)}");
                    break;
                case "mood":
                    var mood = Mood(words, Error);
                    // A mood written twice keeps its later settings, since the name is the key.
                    moods[mood.Name] = mood;
                    break;
                case "phrase":
                    phrases.Add(Phrase(number, words.Skip(1).ToList(), moods, Error));
                    break;
                case "line":
                    if (words.Count < 3)
                    {
                        throw Error("expected 'line ID... MOOD', or 'line ID MOOD \"syl-la-bles\" \"contour\"'");
                    }

                    // One id with its own phrase, or ids sharing a mood: "line 209 shy \"a-a\" \"0 2\"", "line 001 004 greet".
                    var quoted = words.Count == 5 && moods.ContainsKey(words[2]) && !moods.ContainsKey(words[4]);
                    var own = quoted ? Phrase(number, words.Skip(2).ToList(), moods, Error) : null;
                    var lineMood = own?.Mood ?? words[^1];
                    if (!moods.ContainsKey(lineMood))
                    {
                        throw Error($"no mood '{lineMood}' written above");
                    }

                    foreach (var id in quoted ? words.Skip(1).Take(1) : words.Skip(1).SkipLast(1))
                    {
                        if (!ids.Add(id))
                        {
                            throw Error($"voice {id} is given twice");
                        }

                        lines.Add(new VoiceLine(number, id, lineMood, own));
                    }

                    break;
                default:
                    throw Error($"'{words[0]}' is not a setting; use speaker, mood, phrase or line");
            }
        }

        if (speaker is null)
        {
            throw new ScoreFormatException(file, 1, "a voice script starts with 'speaker ID'");
        }

        // This waits until all lines are read because a phrase may come after the lines that rely
        // on it. Lines with a phrase of their own do not need one from the mood.
        if (moods.Keys.FirstOrDefault(m => !phrases.Any(p => p.Mood == m) && lines.Any(l => l.Mood == m && l.Own is null)) is { } bare)
        {
            throw new ScoreFormatException(file, lines.First(l => l.Mood == bare).Line, $"mood '{bare}' has lines but no phrase to vary");
        }

        return new VoiceScript(speaker, VoiceProfile.Speakers[speaker], moods, phrases, lines);
    }

    private static VoiceMood Mood(List<string> words, Func<string, ScoreFormatException> error)
    {
        // The count includes "mood" and the name, so whole pairs leave it even: "mood shy pitch 2"
        // has four words, and "mood shy" alone is valid with every setting at its default.
        if (words.Count < 2 || words.Count % 2 != 0)
        {
            throw error("expected 'mood NAME' and any of pitch, range, speed, breath, level, end, each with a number");
        }

        var values = new Dictionary<string, double>(StringComparer.Ordinal);
        for (var i = 2; i < words.Count; i += 2)
        {
            if (!_moodSettings.Contains(words[i]) || !double.TryParse(words[i + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out var v))
            {
                throw error($"'{words[i]}' should be one of {string.Join(", ", _moodSettings)}, each followed by a number");
            }

            values[words[i]] = v;
        }

        // Settings left out change nothing by default: range and speed fall back to 1, the others
        // to 0.
        return new VoiceMood(words[1], values.GetValueOrDefault("pitch"), values.GetValueOrDefault("range", 1), values.GetValueOrDefault("speed", 1),
            values.GetValueOrDefault("breath"), values.GetValueOrDefault("level"), values.GetValueOrDefault("end"));
    }

    // words: MOOD "syllables" "contour"
    private static VoicePhrase Phrase(int number, List<string> words, Dictionary<string, VoiceMood> moods, Func<string, ScoreFormatException> error)
    {
        if (words.Count != 3 || !moods.ContainsKey(words[0]))
        {
            throw error("expected 'phrase MOOD \"syl-la-bles\" \"0 2 4\"' with a mood written above");
        }

        var syllables = SyllableText.Split(words[1], error);
        var contour = new List<double>();
        foreach (var step in words[2].Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Parsed with the invariant culture, so "1.5" reads the same on every machine.
            contour.Add(double.TryParse(step, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : throw error($"'{step}' in the contour is not a number of steps"));
        }

        // Steps and syllables pair up one to one, so two syllables with "0 2 4" are refused here.
        if (contour.Count != syllables.Count)
        {
            throw error($"the contour has {contour.Count} steps for {syllables.Count} syllables");
        }

        return new VoicePhrase(number, words[0], words[1], contour);
    }
}
