namespace Mirelune.Baker.Audio.Synth;

/// <summary>The measurements every baked sound must pass: peak, integrated loudness and the loop seam.</summary>
public static class AudioMeasure
{
    private const int Rate = Mirelune.Engine.Audio.AudioFormat.SampleRate;

    /// <summary>Highest absolute sample, in dB below full scale.</summary>
    public static double PeakDbfs(float[] interleaved)
    {
        var peak = 0f;
        foreach (var s in interleaved)
        {
            peak = Math.Max(peak, Math.Abs(s));
        }

        return peak > 0 ? 20 * Math.Log10(peak) : double.NegativeInfinity;
    }

    /// <summary>
    /// Gated integrated loudness in LUFS: K-weighted mean square over 400 ms blocks that overlap by
    /// three quarters, blocks under -70 LUFS and then under the ungated mean less 10 LU left out.
    /// A sound shorter than a block is measured as one block padded with silence.
    /// </summary>
    public static double IntegratedLoudness(float[] interleaved)
    {
        var frames = interleaved.Length / 2;
        const int block = Rate * 4 / 10;
        const int hop = block / 4;

        // One pass: each K-weighted frame's power goes into the (at most four) blocks that hold it,
        // in frame order, so every block sums exactly what a pass over that block alone would.
        var sums = new double[frames >= block ? ((frames - block) / hop) + 1 : 1];
        var left = new KWeighting();
        var right = new KWeighting();
        for (var i = 0; i < frames; i++)
        {
            var l = left.Next(interleaved[2 * i]);
            var r = right.Next(interleaved[(2 * i) + 1]);
            var power = (l * l) + (r * r);
            var last = Math.Min(sums.Length - 1, i / hop);
            for (var k = i < block ? 0 : ((i - block) / hop) + 1; k <= last; k++)
            {
                sums[k] += power;
            }
        }

        var powers = sums.Select(sum => sum / block).ToList();
        var absolute = powers.Where(p => Lufs(p) > -70).ToList();
        if (absolute.Count == 0)
        {
            return double.NegativeInfinity;
        }

        var threshold = Lufs(absolute.Average()) - 10;
        var gated = absolute.Where(p => Lufs(p) > threshold).ToList();
        return Lufs(gated.Average());
    }

    /// <summary>The jump from the last frame of a loop back to its first, largest of the two sides.</summary>
    public static float SeamJump(float[] interleaved)
    {
        var n = interleaved.Length;
        return Math.Max(Math.Abs(interleaved[0] - interleaved[n - 2]), Math.Abs(interleaved[1] - interleaved[n - 1]));
    }

    /// <summary>The given quantile of the frame-to-frame jumps inside the sound, both sides.</summary>
    public static float StepQuantile(float[] interleaved, double quantile)
    {
        var steps = new float[interleaved.Length - 2];
        for (var i = 2; i < interleaved.Length; i++)
        {
            steps[i - 2] = Math.Abs(interleaved[i] - interleaved[i - 2]);
        }

        Array.Sort(steps);
        return steps[(int)Math.Min(steps.Length - 1, quantile * steps.Length)];
    }

    private static double Lufs(double power) => power > 0 ? -0.691 + (10 * Math.Log10(power)) : double.NegativeInfinity;

    // The two filters of the K-weighting, with their published coefficients at 48 kHz.
    private struct KWeighting
    {
        private double _x1, _x2, _y1, _y2, _z1, _z2;

        public double Next(double x)
        {
            var y = (1.53512485958697 * x) - (2.69169618940638 * _x1) + (1.19839281085285 * _x2) + (1.69065929318241 * _y1) - (0.73248077421585 * _y2);
            _x2 = _x1;
            _x1 = x;
            var z = y - (2 * _y1) + _y2 + (1.99004745483398 * _z1) - (0.99007225036621 * _z2);
            _y2 = _y1;
            _y1 = y;
            _z2 = _z1;
            _z1 = z;
            return z;
        }
    }
}
