namespace Mirelune.Baker.Audio.Voices;

/// <summary>
/// How a mood moves a speaker: semitones up or down, how wide her contour swings, how fast she
/// goes, breath added, loudness in dB, and a bend in semitones on her last syllable (up for a
/// question or a surprise, down for a sigh).
/// </summary>
internal sealed record VoiceMood(string Name, double Pitch, double Range, double Speed, double Breath, double LevelDb, double End);

/// <summary>A hand-written phrase of a mood: syllables as the script writes them, and a contour in steps.</summary>
internal sealed record VoicePhrase(int Line, string Mood, string Text, IReadOnlyList<double> Contour);

/// <summary>
/// A voice id the game asks for, with its mood; its own text and contour when the script gives one,
/// otherwise a variation on one of the mood's phrases.
/// </summary>
internal sealed record VoiceLine(int Line, string Id, string Mood, VoicePhrase? Own);

/// <summary>The voices of one speaker's bundle; see content/sound/README.md.</summary>
internal sealed record VoiceScript(string Speaker, VoiceProfile Profile, IReadOnlyDictionary<string, VoiceMood> Moods, IReadOnlyList<VoicePhrase> Phrases, IReadOnlyList<VoiceLine> Lines);
