namespace Mirelune.Baker.Audio.Voices;

/// <summary>
/// One sung or spoken syllable: the consonants before it ("", "m", "sh", "k"...), the sound that
/// carries its tone (a vowel, or "m" and "n" for a hum), its pitch in semitones from the speaker's
/// rest, its length in seconds, its loudness, and the pause after it.
/// </summary>
internal sealed record Syllable(string Onset, char Nucleus, double Semitones, double Seconds, double Level, double Pause);
