/*
 * Renders a voice line dry, adds reverb and fades the end. One seeded generator serves the line
 * maker and then the synth, so an extra draw in the first changes the second.
 */
using Mirelune.Baker.Audio.Synth;
using Mirelune.Engine.Audio;
using Mirelune.Engine.Timing;

namespace Mirelune.Baker.Audio.Voices;

/// <summary>Renders every line of a voice script, each as the sound "v" + speaker + id, in a small room.</summary>
internal static class VoiceRenderer
{
    private const float Room = 0.08f;

    public static RenderedSound Render(VoiceScript script, VoiceLine line, ulong seed)
    {
        var random = new GameRandom(seed);
        var syllables = VoiceLineMaker.Make(script, line, random);
        var lead = 0.03;
        var seconds = lead + VoiceSynth.Length(syllables) + VoiceSynth.ReleaseSeconds + 0.15;
        var dry = new StereoBuffer(AudioFormat.FramesOf(seconds));
        new VoiceSynth(script.Profile, random).Render(dry, lead, syllables, 1f, 0f);
        // Process only adds the wet part, so this copy supplies the dry voice while the reverb
        // reads an unchanged input.
        var wet = dry.Slice(dry.Frames);
        new Reverb(0.55, 0.5).Process(dry, wet, Room);
        wet.FadeOut(AudioFormat.FramesOf(0.08));
        return new RenderedSound("v" + script.Speaker + line.Id, SoundKind.Voice, wet.Interleave(), Loops: false, 0);
    }
}
