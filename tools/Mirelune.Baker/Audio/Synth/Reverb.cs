/*
 * Adds a reverberated copy of one stereo buffer to another, sending each side through parallel
 * combs and then all-passes in series. Process adds only the wet signal, so a caller who wants the
 * dry sound must already have it in the output. Delay lines are new for each call, so no tail
 * carries over.
 */
namespace Mirelune.Baker.Audio.Synth;

/// <summary>
/// A small room: eight damped comb filters and four all-passes per side, the right side a few
/// samples longer so the tail is wide. Linear and time-invariant, so a loop's tail folds exactly.
/// </summary>
internal sealed class Reverb(double roomSize = 0.78, double damping = 0.35)
{
    private static readonly int[] _combLengths = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] _allPassLengths = [556, 441, 341, 225];
    private const int Spread = 23;

    public void Process(StereoBuffer input, StereoBuffer output, float wet)
    {
        ProcessSide(input.Left, output.Left, 0, wet);
        ProcessSide(input.Right, output.Right, Spread, wet);
    }

    private void ProcessSide(float[] input, float[] output, int spread, float wet)
    {
        var scale = Mirelune.Engine.Audio.AudioFormat.SampleRate / 44100.0;
        // Lengths count samples at 44.1 kHz and are rescaled: at 48 kHz the first comb holds 1214
        // samples on the left and, with Spread, 1239 on the right.
        var combs = _combLengths.Select(l => new float[(int)((l + spread) * scale)]).ToArray();
        var combFilter = new float[combs.Length];
        var combAt = new int[combs.Length];
        var passes = _allPassLengths.Select(l => new float[(int)((l + spread) * scale)]).ToArray();
        var passAt = new int[passes.Length];
        var n = Math.Min(input.Length, output.Length);
        for (var i = 0; i < n; i++)
        {
            var x = input[i] * 0.015f;
            var sum = 0f;
            for (var c = 0; c < combs.Length; c++)
            {
                var buffer = combs[c];
                var y = buffer[combAt[c]];
                // This low-pass sits inside the feedback loop, so highs die sooner than lows;
                // roomSize must stay below 1 for the tail to decay.
                combFilter[c] = (float)((y * (1 - damping)) + (combFilter[c] * damping));
                buffer[combAt[c]] = x + (float)(combFilter[c] * roomSize);
                combAt[c] = combAt[c] + 1 == buffer.Length ? 0 : combAt[c] + 1;
                sum += y;
            }

            for (var p = 0; p < passes.Length; p++)
            {
                var buffer = passes[p];
                var y = buffer[passAt[p]];
                buffer[passAt[p]] = sum + (y * 0.5f);
                sum = y - sum;
                passAt[p] = passAt[p] + 1 == buffer.Length ? 0 : passAt[p] + 1;
            }

            output[i] += sum * wet;
        }
    }
}
