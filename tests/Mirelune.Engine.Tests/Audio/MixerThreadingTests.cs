/*
 * Plays the parts of a game and its audio device against one mixer. One thread renders buffers
 * without pause while the test thread plays, fades, sets volumes and updates. Errors and the
 * render count pass between them through captured locals, which are judged once the device thread
 * has been joined. A second test checks that a warmed-up Render allocates no memory.
 */
using Mirelune.Engine.Audio;
using Mirelune.Engine.Timing;

namespace Mirelune.Engine.Tests.Audio;

public sealed class MixerThreadingTests
{
    [Fact]
    public void Rendering_on_another_thread_while_the_game_plays_and_stops_sources_is_safe()
    {
        var mixer = new Mixer(MixerOutput.Device);
        var clip = MixerTests.Constant(300, 0.01f);
        using var done = new CancellationTokenSource();
        Exception? failure = null;
        var renders = 0;
        var device = new Thread(() =>
        {
            var buffer = new float[512 * 2];
            try
            {
                while (!done.IsCancellationRequested)
                {
                    mixer.Render(buffer);
                    Interlocked.Increment(ref renders);
                    if (buffer.Any(s => float.IsNaN(s) || Math.Abs(s) > 1f))
                    {
                        throw new InvalidOperationException("bad sample");
                    }
                }
            }
            catch (Exception e)
            {
                // An exception that left the thread's body would end the test process, so it is
                // kept here and asserted after Join.
                failure = e;
            }
        });
        device.Start();

        var ended = 0;
        var started = 0;
        // Runs at least 20000 steps, and longer if needed, until 200 buffers are rendered, so the
        // two threads really overlap.
        for (var step = 0; step < 20000 || Volatile.Read(ref renders) < 200; step++)
        {
            var source = mixer.Play(clip, (AudioGroup)(step % 3), loop: step % 5 == 0, volume: 0.5f, fadeInSeconds: step % 2 * 0.1f);
            source.Ended += _ => ended++;
            started++;
            // The looping sources, which would not run out by themselves, are the ones faded out.
            if (step % 5 == 0)
            {
                source.FadeOut(0.05f);
            }

            if (step % 7 == 0)
            {
                mixer.SetVolume(AudioGroup.Music, step % 11 / 10f);
            }

            mixer.Update(StepClock.StepSeconds);
        }

        mixer.StopAll(AudioGroup.Music);
        mixer.StopAll(AudioGroup.Effects);
        mixer.StopAll(AudioGroup.Voice);
        // StopAll is followed by one more Update, so that the last ends are reported before the
        // counts are compared.
        mixer.Update(StepClock.StepSeconds);
        done.Cancel();
        device.Join();

        Assert.Null(failure);
        Assert.Equal(started, ended);
        Assert.Equal(0, mixer.SourceCount);
    }

    [Fact]
    public void Render_allocates_nothing()
    {
        var mixer = new Mixer(MixerOutput.Device);
        for (var i = 0; i < 8; i++)
        {
            mixer.Play(MixerTests.Constant(1000, 0.05f), AudioGroup.Effects, loop: i % 2 == 0);
        }

        var buffer = new float[480 * 2];
        // The first render may allocate; the count starts after it.
        mixer.Render(buffer);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            mixer.Render(buffer);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
