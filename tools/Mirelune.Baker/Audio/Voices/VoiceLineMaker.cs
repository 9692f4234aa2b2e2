using Mirelune.Engine.Timing;

namespace Mirelune.Baker.Audio.Voices;

/// <summary>
/// Turns a voice line into timed, pitched syllables. A line without its own phrase takes one of
/// its mood's phrases and varies it by its id's seed: other consonants and vowels here and there,
/// a syllable dropped or doubled, steps nudged, a touch faster or slower, so every id is its own.
/// </summary>
internal static class VoiceLineMaker
{
    private static readonly char[] _vowels = ['a', 'e', 'i', 'o', 'u'];

    public static List<Syllable> Make(VoiceScript script, VoiceLine line, GameRandom random)
    {
        var mood = script.Moods[line.Mood];
        var profile = script.Profile;
        var own = line.Own is not null;
        var phrase = line.Own ?? Pick(script.Phrases.Where(p => p.Mood == line.Mood).ToList(), random);
        var marks = SyllableText.Split(phrase.Text, m => new Scores.ScoreFormatException("voice", phrase.Line, m));
        var contour = phrase.Contour.ToList();
        if (!own)
        {
            Vary(marks, contour, script, line.Mood, random);
        }

        var beat = 1 / (profile.Speed * mood.Speed * random.Range(0.92f, 1.08f));
        var offset = mood.Pitch + random.Range(-0.8f, 0.8f);
        var level = Math.Pow(10, mood.LevelDb / 20);
        var syllables = new List<Syllable>();
        for (var i = 0; i < marks.Count; i++)
        {
            var m = marks[i];
            var last = i == marks.Count - 1;

            // A phrase sinks a little as it goes and its last syllable is lengthened, as speech does.
            var semitones = offset + (contour[i] * profile.Range * mood.Range) - (0.25 * i);
            var seconds = beat * m.Length * (last ? 1.35 : 1) * random.Range(0.9f, 1.1f);
            var loud = level * (m.Accent ? 1.15 : 1) * random.Range(0.9f, 1.0f);
            semitones += (m.Accent ? 0.8 : 0) + m.Lift;
            if (last && mood.End != 0)
            {
                syllables.Add(new Syllable(m.Onset, m.Nucleus, semitones, seconds * 0.55, loud, 0));
                syllables.Add(new Syllable("", m.Nucleus, semitones + mood.End, seconds * 0.55, loud * 0.9, 0));
                continue;
            }

            syllables.Add(new Syllable(m.Onset, m.Nucleus, semitones, seconds, loud, m.Pause * beat));
        }

        return syllables;
    }

    private static VoicePhrase Pick(List<VoicePhrase> phrases, GameRandom random) => phrases[random.Next(0, phrases.Count)];

    private static void Vary(List<SyllableText.Mark> marks, List<double> contour, VoiceScript script, string mood, GameRandom random)
    {
        // The consonants she uses in this mood: a variation keeps to her own way of speaking.
        var onsets = script.Phrases.Where(p => p.Mood == mood)
            .SelectMany(p => SyllableText.Split(p.Text, m => new Scores.ScoreFormatException("voice", p.Line, m)))
            .Select(m => m.Onset).Distinct().ToList();
        for (var i = 0; i < marks.Count; i++)
        {
            var m = marks[i];
            if (random.NextDouble() < 0.35)
            {
                m = m with { Onset = onsets[random.Next(0, onsets.Count)] };
            }

            if (Vowel.IsVowel(m.Nucleus) && random.NextDouble() < 0.3)
            {
                m = m with { Nucleus = _vowels[random.Next(0, _vowels.Length)] };
            }

            marks[i] = m;
            contour[i] += random.Range(-1.2f, 1.2f);
        }

        if (marks.Count > 3 && random.NextDouble() < 0.3)
        {
            var drop = random.Next(1, marks.Count - 1);
            marks.RemoveAt(drop);
            contour.RemoveAt(drop);
        }
        else if (marks.Count < 7 && random.NextDouble() < 0.35)
        {
            var twin = random.Next(0, marks.Count - 1);
            marks.Insert(twin + 1, marks[twin] with { Pause = 0, Accent = false });
            contour.Insert(twin + 1, contour[twin] + random.Range(-2f, 2f));
        }
    }
}
