using Mirelune.Engine.Rendering;
using SkiaSharp;

namespace Mirelune.Engine.Tests.Rendering;

/// <summary>
/// Keeps every picture decoder busy until disposed, with pictures of its own queued first: a
/// picture asked for ahead meanwhile waits in the queue, not started. Disposing lets the
/// decoders go and waits until each of them has finished everything queued before it.
/// </summary>
internal sealed class HeldDecoders : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly ManualResetEventSlim _gate = new();
    private readonly Texture[] _holders;

    public HeldDecoders()
    {
        _holders = Queue(() => _gate.Wait(Patience));
    }

    public void Dispose()
    {
        _gate.Set();
        Await(_holders);

        // Each decoder's last job waits for all the others' to start: once they are all there,
        // no job queued before is still under way.
        using var together = new Barrier(PictureDecoder.Workers);
        Await(Queue(() => together.SignalAndWait(Patience)));
        _gate.Dispose();
    }

    private static Texture[] Queue(Action wait)
    {
        var queued = new Texture[PictureDecoder.Workers];
        for (var i = 0; i < queued.Length; i++)
        {
            queued[i] = new Texture(1, 1, () =>
            {
                wait();
                using var bitmap = new SKBitmap(1, 1);
                return SKImage.FromBitmap(bitmap);
            });
            queued[i].DecodeAhead();
        }

        return queued;
    }

    private static void Await(Texture[] textures)
    {
        foreach (var texture in textures)
        {
            Assert.True(SpinWait.SpinUntil(() => texture.IsAheadDone, Patience), "a picture decoder did not get through its queue");
            texture.Dispose();
        }
    }
}
