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
        var left = KWeight(interleaved, 0);
        var right = KWeight(interleaved, 1);
        const int block = Rate * 4 / 10;
        const int hop = block / 4;
        var powers = new List<double>();
        for (var start = 0; start == 0 || start + block <= frames; start += hop)
        {
            var sum = 0.0;
            for (var i = start; i < Math.Min(frames, start + block); i++)
            {
                sum += (left[i] * left[i]) + (right[i] * right[i]);
            }

            powers.Add(sum / block);
        }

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
    private static double[] KWeight(float[] interleaved, int channel)
    {
        var output = new double[interleaved.Length / 2];
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0, z1 = 0, z2 = 0;
        for (var i = 0; i < output.Length; i++)
        {
            double x = interleaved[(2 * i) + channel];
            var y = (1.53512485958697 * x) - (2.69169618940638 * x1) + (1.19839281085285 * x2) + (1.69065929318241 * y1) - (0.73248077421585 * y2);
            x2 = x1;
            x1 = x;
            var z = y - (2 * y1) + y2 + (1.99004745483398 * z1) - (0.99007225036621 * z2);
            y2 = y1;
            y1 = y;
            z2 = z1;
            z1 = z;
            output[i] = z;
        }

        return output;
    }
}
