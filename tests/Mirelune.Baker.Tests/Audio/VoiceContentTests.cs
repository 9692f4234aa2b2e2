/*
 * Renders the voices of three heroines once into a static table that the voice tests share, since
 * rendering is the costly part. The tests check that the asked ids exist and differ, that each
 * voice keeps its length and level, and that the three registers stay in order; the songs are
 * rendered separately from their score files. The helpers at the end estimate syllables and pitch
 * straight from the samples, reading only the left channel of the interleaved stereo.
 */
using Mirelune.Baker.Audio;
using Mirelune.Baker.Audio.Synth;
using Mirelune.Engine.Audio;

namespace Mirelune.Baker.Tests.Audio;

/// <summary>The heroines' voices and songs as the game asks for them, rendered and measured.</summary>
public sealed class VoiceContentTests
{
    // The voice ids the screens and scenes ask of every heroine: greetings by the time of day, the
    // touches and presents of her status screen, meetings and dates, and the good-night call.
    private static readonly string[] _asked =
    [
        "501", "502", "503", "504", "505", "506", "507", "508", "509", "510", "511", "512",
        "001", "002", "003", "004", "005", "006", "008", "010", "013", "015", "016", "018", "020",
        "030", "032", "033", "034", "035", "042", "043", "044", "304", "403", "415", "902", "916", "922", "927", "928",
        "007", "026", "201", "204", "205", "206", "207", "208", "209", "212", "213", "214", "215", "218", "219", "220", "221",
        "402", "920", "923",
        .. Enumerable.Range(1, 20).Select(i => $"cafe{i:000}"), .. Enumerable.Range(36, 5).Select(i => $"cafe{i:000}"),
    ];

    /// <summary>
    /// Keyed by the heroine's two digits, which the theories pass in. The inner ToList renders
    /// everything up front, so the tests do not render again on each pass over the list.
    /// </summary>
    private static readonly Dictionary<string, List<RenderedSound>> _voices = new[] { "01", "02", "03" }.ToDictionary(
        h => h, h => AudioBaker.RenderVoices(Path.Combine(SoundSources.Root, "voice", "v" + h, $"v{h}.voices"), Environment.ProcessorCount).ToList());

    [Theory]
    [InlineData("01")]
    [InlineData("02")]
    [InlineData("03")]
    public void Every_voice_the_game_asks_for_is_there_and_no_two_sound_alike(string heroine)
    {
        var voices = _voices[heroine];

        // Except leaves just the missing names, so a failure lists them; voices beyond the asked
        // ones are allowed.
        Assert.Empty(_asked.Select(id => "v" + heroine + id).Except(voices.Select(v => v.Name)));
        // Two voices count as alike when they have the same sample count and the same peak to 0.01
        // dB, a cheap fingerprint that avoids comparing samples pair by pair.
        var prints = voices.GroupBy(v => (v.Samples.Length, Math.Round(AudioMeasure.PeakDbfs(v.Samples), 2))).Where(g => g.Count() > 1).Select(g => string.Join(" ", g.Select(v => v.Name)));
        Assert.Empty(prints);
    }

    [Theory]
    [InlineData("01")]
    [InlineData("02")]
    [InlineData("03")]
    public void A_voice_is_short_soft_syllabic_and_ends_in_silence(string heroine)
    {
        // The mouth follows the loudness: nearly every line opens and closes at least twice (a
        // sleepy hum may flow as one).
        var flowing = _voices[heroine].Where(v => Syllables(v.Samples) < 2).Select(v => v.Name).ToList();
        // Whole-number division: of 64 voices, at most 12 may flow as one.
        Assert.True(flowing.Count <= _voices[heroine].Count / 5, "one long opening: " + string.Join(" ", flowing));
        foreach (var voice in _voices[heroine])
        {
            var seconds = voice.Samples.Length / 2.0 / AudioFormat.SampleRate;
            Assert.False(voice.Loops);
            Assert.InRange(seconds, 0.4, 4.5);
            Assert.InRange(AudioMeasure.PeakDbfs(voice.Samples), -20, -4.9);
            Assert.InRange(AudioMeasure.IntegratedLoudness(voice.Samples), -22, -18.5);
            Assert.True(Math.Abs(voice.Samples[^1]) < 0.001, $"{voice.Name} ends on a click");
        }
    }

    [Fact]
    public void Each_heroine_speaks_in_her_own_register_otti_lowest_and_juno_highest()
    {
        // The median is taken within each voice and then across voices, so a few odd lines or
        // misread windows do not move a heroine's figure.
        var pitch = _voices.ToDictionary(v => v.Key, v => Median(v.Value.Select(s => MedianPitch(s.Samples))));

        Assert.InRange(pitch["03"], 180, 270);
        Assert.InRange(pitch["01"], 260, 360);
        Assert.InRange(pitch["02"], 290, 420);
        // The ranges above overlap, for instance between 290 and 360, so they alone would not
        // prove the order.
        Assert.True(pitch["03"] < pitch["01"] && pitch["01"] < pitch["02"], string.Join(", ", pitch));
    }

    [Theory]
    [InlineData("01")]
    [InlineData("02")]
    [InlineData("03")]
    public void Each_heroine_hums_five_songs_of_half_a_minute_to_a_minute(string heroine)
    {
        var songs = SoundSources.In(Path.Combine("voice", "v" + heroine, $"v{heroine}song"), "*.score").ToList();

        // Compares the whole sorted list, so a missing, extra or misnamed song fails before
        // anything is rendered.
        Assert.Equal(Enumerable.Range(1, 5).Select(i => $"s{heroine}{i:000}"), songs.Select(Path.GetFileNameWithoutExtension));
        Parallel.ForEach(songs, path =>
        {
            var song = AudioBaker.Render(path);
            Assert.False(song.Loops);
            Assert.Equal(SoundKind.Voice, song.Kind);
            Assert.InRange(song.Samples.Length / 2.0 / AudioFormat.SampleRate, 30, 60);
            Assert.InRange(AudioMeasure.IntegratedLoudness(song.Samples), -20, -18.5);
            Assert.True(Math.Abs(song.Samples[^1]) < 0.001, $"{song.Name} is cut off");
        });
    }

    // Rises of a 20 ms loudness envelope through half its peak, after falling under a third of it.
    private static int Syllables(float[] samples)
    {
        const int window = 960;
        var envelope = new List<double>();
        // A last stretch shorter than a window is dropped. A sound under 960 frames leaves the
        // envelope empty, and Max below then throws.
        for (var at = 0; at + window <= samples.Length / 2; at += window)
        {
            var sum = 0.0;
            for (var i = at; i < at + window; i++)
            {
                sum += samples[2 * i] * samples[2 * i];
            }

            envelope.Add(Math.Sqrt(sum / window));
        }

        var half = envelope.Max() * 0.5;
        var rises = 0;
        var open = false;
        foreach (var e in envelope)
        {
            if (!open && e > half)
            {
                rises++;
            }

            // Two thresholds keep a wavering level from counting twice. With a peak of 1, the
            // levels 0.6, 0.4, 0.6, 0.3, 0.7 give two rises: 0.4 lies between 0.35 and 0.5 and
            // stays open, 0.3 closes, and 0.7 opens again.
            open = e > half ? true : e < half * 0.7 ? false : open;
        }

        return rises;
    }

    private static double MedianPitch(float[] samples)
    {
        // Windows of 1920 frames are 40 ms, taken every 80 ms to halve the work.
        const int window = 1920;
        var pitches = new List<double>();
        for (var at = 0; at + window < samples.Length / 2; at += window * 2)
        {
            var best = 0;
            var bestValue = 0.0;
            // Searches for the shift at which the wave best matches itself, which is its period.
            // At 48,000 frames a second the lags run from 68 to 399, or about 706 down to 120 Hz;
            // a pitch outside that cannot be found.
            for (var lag = AudioFormat.SampleRate / 700; lag < AudioFormat.SampleRate / 120; lag++)
            {
                var c = 0.0;
                for (var i = 0; i < window - lag; i++)
                {
                    // Longer lags add up fewer products, which favours one period over two or
                    // three and so guards against reading an octave too low.
                    c += samples[2 * (at + i)] * samples[2 * (at + i + lag)];
                }

                (best, bestValue) = c > bestValue ? (lag, c) : (best, bestValue);
            }

            // The sum is not normalised, so it grows with loudness, and this floor drops silent
            // and faint windows. A best lag of 160 gives 300 Hz.
            if (bestValue > 0.5 && best > 0)
            {
                pitches.Add(AudioFormat.SampleRate / (double)best);
            }
        }

        return Median(pitches);
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        // An even count takes the upper of the two middle values, so 1, 2, 3, 4 gives 3. No values
        // give 0, as for a voice with no window loud enough to read, and that 0 still enters the
        // heroine's median.
        return sorted.Count == 0 ? 0 : sorted[sorted.Count / 2];
    }
}
