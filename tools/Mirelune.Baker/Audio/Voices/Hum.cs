using Mirelune.Baker.Audio.Synth;
using Mirelune.Engine.Timing;

namespace Mirelune.Baker.Audio.Voices;

/// <summary>
/// A speaker humming a melody, for the songs: short notes on a closed "mm", held ones opening
/// into a soft "oo", an accented one sung out on "la". Her pitch is the note's; her timbre, breath
/// and vibrato are her own.
/// </summary>
internal sealed class Hum(string speaker) : Instrument
{
    private readonly VoiceProfile _profile = VoiceProfile.Speakers[speaker];

    public override double Release => VoiceSynth.ReleaseSeconds;

    public override void Render(StereoBuffer target, Note note)
    {
        var semitones = 12 * Math.Log2(note.Frequency / _profile.Pitch);
        var (onset, nucleus) = note.Velocity >= 0.95f ? ("l", 'a') : note.Held > 0.8 ? ("m", 'u') : ("", 'm');
        var syllable = new Syllable(onset, nucleus, semitones, note.Held, 1, 0);

        // Each note breathes its own noise, drawn from where it falls, so a song renders the same every time.
        var synth = new VoiceSynth(_profile with { Range = 1 }, new GameRandom((ulong)(note.Start * 1000) + (ulong)note.Midi));
        synth.Render(target, note.Start, [syllable], note.Velocity, note.Pan);
    }
}
