/*
 * Opens the audio output on SDL's dummy driver and checks how it calls its source. The Counting
 * source records, from inside the device's callback, how often it was called, whether a buffer
 * held half a frame, and whether the call came on the test's thread. The test waits for three
 * calls and then reads those counters.
 */
using System.Diagnostics;
using Mirelune.Desktop.Audio;
using SDL;

namespace Mirelune.Desktop.Tests;

public sealed class AudioOutputTests
{
    private sealed class Counting : IAudioSource
    {
        private int _calls;

        public int Calls => Volatile.Read(ref _calls);

        public int OddLengths { get; private set; }

        public int GameThreadCalls { get; private set; }

        public int GameThread { get; init; }

        public void Render(Span<float> interleavedStereo)
        {
            if (interleavedStereo.Length % 2 != 0)
            {
                OddLengths++;
            }

            if (Environment.CurrentManagedThreadId == GameThread)
            {
                GameThreadCalls++;
            }

            interleavedStereo.Fill(0.25f);
            // Counting comes last, so a test that has seen this call in Calls also sees what it
            // wrote to the plain counters above.
            Interlocked.Increment(ref _calls);
        }
    }

    [Fact]
    public void The_device_pulls_whole_stereo_frames_from_the_source_on_its_own_thread()
    {
        // SDL's dummy driver plays into nothing at the real rate, so this runs on any machine.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        using var output = AudioOutput.TryOpen();
        Assert.NotNull(output);
        var source = new Counting { GameThread = Environment.CurrentManagedThreadId };
        output.Source = source;

        var waited = Stopwatch.StartNew();
        // Leaves at the third call; the 5 s limit only matters when the device stays silent.
        while (source.Calls < 3 && waited.Elapsed < TimeSpan.FromSeconds(5))
        {
            Thread.Sleep(10);
        }

        Assert.True(source.Calls >= 3, $"the device asked for samples {source.Calls} times in 5 s");
        Assert.Equal(0, source.OddLengths);
        Assert.Equal(0, source.GameThreadCalls);
    }
}
