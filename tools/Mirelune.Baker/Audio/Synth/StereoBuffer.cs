namespace Mirelune.Baker.Audio.Synth;

/// <summary>Two float channels at 48 kHz that instruments add into; writes past the end are dropped.</summary>
internal sealed class StereoBuffer(int frames)
{
    public float[] Left { get; } = new float[frames];

    public float[] Right { get; } = new float[frames];

    public int Frames => Left.Length;

    public void Add(int frame, float left, float right)
    {
        if ((uint)frame < (uint)Left.Length)
        {
            Left[frame] += left;
            Right[frame] += right;
        }
    }

    /// <summary>Adds a mono sample with an equal-power pan, -1 left to 1 right.</summary>
    public void AddPanned(int frame, float sample, float pan)
    {
        var (left, right) = PanGains(pan);
        Add(frame, sample * left, sample * right);
    }

    /// <summary>The equal-power gains of a pan, for voices that write many samples at one place.</summary>
    public static (float Left, float Right) PanGains(float pan)
    {
        var p = Math.Clamp(pan, -1, 1);
        return (MathF.Sqrt((1 - p) / 2), MathF.Sqrt((1 + p) / 2));
    }

    public void Mix(StereoBuffer other, float gain)
    {
        var n = Math.Min(Frames, other.Frames);
        for (var i = 0; i < n; i++)
        {
            Left[i] += other.Left[i] * gain;
            Right[i] += other.Right[i] * gain;
        }
    }

    public void Clear()
    {
        Array.Clear(Left);
        Array.Clear(Right);
    }

    public void Scale(float gain)
    {
        for (var i = 0; i < Frames; i++)
        {
            Left[i] *= gain;
            Right[i] *= gain;
        }
    }

    /// <summary>
    /// Folds everything from <paramref name="loopFrames"/> on back onto the start, as a loop
    /// played twice would hear it, and returns the loop alone: the seam then has no click.
    /// </summary>
    public StereoBuffer FoldTail(int loopFrames)
    {
        var loop = new StereoBuffer(loopFrames);
        for (var i = 0; i < Frames; i++)
        {
            var at = i % loopFrames;
            loop.Left[at] += Left[i];
            loop.Right[at] += Right[i];
        }

        return loop;
    }

    /// <summary>What <see cref="FoldTail"/> then <see cref="Interleave"/> give, without the loop's own buffer in between.</summary>
    public float[] InterleaveFolded(int loopFrames)
    {
        var samples = new float[loopFrames * 2];
        for (var i = 0; i < Frames; i++)
        {
            var at = 2 * (i % loopFrames);
            samples[at] += Left[i];
            samples[at + 1] += Right[i];
        }

        return samples;
    }

    /// <summary>Fades the last <paramref name="frames"/> down to silence along a quarter cosine.</summary>
    public void FadeOut(int frames)
    {
        var n = Math.Min(frames, Frames);
        for (var i = 0; i < n; i++)
        {
            var g = (float)Math.Cos(Math.PI / 2 * (i + 1) / n);
            Left[Frames - n + i] *= g;
            Right[Frames - n + i] *= g;
        }
    }

    public StereoBuffer Slice(int frames)
    {
        var cut = new StereoBuffer(frames);
        Array.Copy(Left, cut.Left, Math.Min(frames, Frames));
        Array.Copy(Right, cut.Right, Math.Min(frames, Frames));
        return cut;
    }

    public float[] Interleave()
    {
        var samples = new float[Frames * 2];
        for (var i = 0; i < Frames; i++)
        {
            samples[2 * i] = Left[i];
            samples[(2 * i) + 1] = Right[i];
        }

        return samples;
    }
}
