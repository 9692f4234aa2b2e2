using Mirelune.Baker.Audio.Synth;
using Mirelune.Engine.Audio;
using Mirelune.Engine.Timing;

namespace Mirelune.Baker.Audio.Scores;

/// <summary>
/// Plays a score through its voices into one loop: each part renders alone, then is mixed dry
/// and into the reverb, and the tail after the last bar is folded back over the first (or, played once, fades out).
/// </summary>
internal static class ScoreRenderer
{
    public const double TailSeconds = 4;

    public static float[] Render(Score score, ulong seed)
    {
        var loopFrames = AudioFormat.FramesOf(score.Seconds);
        var frames = loopFrames + AudioFormat.FramesOf(TailSeconds);
        var dry = new StereoBuffer(frames);
        var send = new StereoBuffer(frames);
        var part = new StereoBuffer(frames);
        var random = new GameRandom(seed);
        foreach (var p in score.Parts)
        {
            part.Clear();
            if (p.Voice == "drums")
            {
                var drums = new Drums(random);
                foreach (var (piece, start, velocity) in ScoreEvents.Drums(score, p, random))
                {
                    drums.Render(part, piece, start, velocity);
                }
            }
            else
            {
                var instrument = Instruments.Create(p.Voice)!;
                foreach (var note in ScoreEvents.Notes(score, p, random))
                {
                    instrument.Render(part, note);
                }
            }

            dry.Mix(part, p.Gain);
            send.Mix(part, p.Gain * p.Send);
        }

        new Reverb().Process(send, dry, score.Reverb * 3);
        if (score.Kind != ScoreKind.Loop)
        {
            // Played once: the last bar rings out into the tail, which fades to nothing.
            dry.FadeOut(AudioFormat.FramesOf(TailSeconds));
            return dry.Interleave();
        }

        return dry.InterleaveFolded(loopFrames);
    }
}
