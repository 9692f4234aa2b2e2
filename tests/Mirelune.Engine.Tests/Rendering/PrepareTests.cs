/*
 * Follows pictures from a Prepare or Capture request to the screen. Workers decode them first,
 * which sets IsAheadDone; then frames on the game's thread take them on, within a limit of bytes
 * and upload time, which sets IsDecoded; a later step answers the request. The tests drive this by
 * hand: they wait for the workers, then step or draw the host one frame at a time and note what
 * each frame took. The helpers at the end build pictures that record their decodes, and scenes
 * that show them.
 */
using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Tests.Assets;
using Mirelune.Engine.UI;
using SkiaSharp;

namespace Mirelune.Engine.Tests.Rendering;

public sealed class PrepareTests : IDisposable
{
    /// <summary>
    /// Lives as long as the test object. Each test disposes its host on leaving the method, so the
    /// host is gone before its folder is.
    /// </summary>
    private readonly BundleFolder _folder = new();
    /// <summary>
    /// Gets one thread id per decode: the count shows whether a picture was decoded twice, and the
    /// ids show whether the game's thread did the work. xUnit makes a new object for each test, so
    /// it starts empty.
    /// </summary>
    private readonly List<int> _decodedOn = [];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_camera_prepared_ahead_decodes_on_workers_and_takes_on_a_frames_share_at_a_time()
    {
        using var host = new GameHost(new HostOptions { BundlesFolder = _folder.Root, HasWindow = true });
        var pictures = host.Assets!.Pictures;
        var coral = Picture(pictures, SKColors.Coral);
        var teal = Picture(pictures, SKColors.Teal);
        var drawnBefore = Picture(pictures, SKColors.Gold);
        // Reading Image decodes this picture here and now. The list is then cleared, so that it
        // counts only the decodes Prepare causes.
        _ = drawnBefore.Image;
        _decodedOn.Clear();
        Camera camera = null!;
        host.Scenes.Register("Test", scene =>
        {
            camera = scene.CreateRoot("MainCamera").AddComponent<Camera>();
            camera.Node.LocalPosition = new Vector3(0, 0, -10);
            var canvas = Canvas.Create(scene.CreateRoot("Canvas"));
            Show(canvas, coral, -300);
            Show(canvas, teal, 0);
            Show(canvas, drawnBefore, 300);
        });
        host.Scenes.Load("Test");
        // The step after Load builds the scene, and only then is the camera variable set.
        host.Step();
        // A camera that is off draws nothing, so the frames below take pictures on for the request
        // alone and not because they are shown.
        camera.Enabled = false;

        var ready = 0;
        host.Graphics.PreparedBytesPerFrame = coral.PixelBytes;
        host.Graphics.Prepare(camera, () => ready++);

        // Nothing decodes on the game's thread, and nothing is answered before the pictures are there.
        Assert.Equal((0, false, false), (ready, coral.IsDecoded, teal.IsDecoded));
        // The workers finishing is not enough for IsDecoded, which stays false until a frame takes
        // the picture on.
        Assert.True(SpinWait.SpinUntil(() => coral.IsAheadDone && teal.IsAheadDone, TimeSpan.FromSeconds(10)));
        // Two and not three: the gold picture was decoded already and is not queued again.
        Assert.Equal(2, _decodedOn.Count);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, _decodedOn);

        // One picture's worth a frame: the first frame takes one, the second the other, and the answer
        // comes in the step after.
        var taken = new List<int>();
        for (var frame = 0; frame < 3; frame++)
        {
            // The bitmap itself is of no interest here; drawing is what moves the host on by a
            // frame.
            using var bitmap = DrawingTests.Draw(host, new SKSizeI(720, 1280));
            taken.Add((coral.IsDecoded ? 1 : 0) + (teal.IsDecoded ? 1 : 0));
        }

        Assert.Equal([1, 2, 2], taken);
        Assert.Equal(1, ready);
        Assert.Equal(2, _decodedOn.Count);

        // With them all decoded, the answer is at once.
        host.Graphics.Prepare(camera, () => ready++);
        Assert.Equal(2, ready);

        camera.Enabled = true;
        using var shown = DrawingTests.Draw(host, new SKSizeI(720, 1280));
        // Canvas y grows upwards and bitmap y downwards, so the picture placed at -300 appears 300
        // pixels below the centre.
        Assert.Equal(SKColors.Coral, shown.GetPixel(360, 640 + 300));
        Assert.Equal(SKColors.Teal, shown.GetPixel(360, 640));
        Assert.Equal(SKColors.Gold, shown.GetPixel(360, 640 - 300));
        Assert.Equal(2, _decodedOn.Count);
    }

    [Fact]
    public void Pictures_a_screen_has_loaded_are_decoded_on_workers_before_anything_draws_them()
    {
        using var host = new GameHost(new HostOptions { BundlesFolder = _folder.Root, HasWindow = true });
        var pictures = host.Assets!.Pictures;
        var coral = Picture(pictures, SKColors.Coral);
        var teal = Picture(pictures, SKColors.Teal);

        // Coral is listed twice but must be decoded once, which the count of two at the end
        // proves.
        host.Graphics.Prepare([coral, teal, coral]);

        Assert.True(SpinWait.SpinUntil(() => coral.IsAheadDone && teal.IsAheadDone, TimeSpan.FromSeconds(10)));
        using (DrawingTests.Draw(host, new SKSizeI(72, 128)))
        {
            Assert.True(coral.IsDecoded && teal.IsDecoded);
        }

        Assert.Equal(2, _decodedOn.Count);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, _decodedOn);
    }

    // A frame's share in halves of one picture, and how many of three like pictures are on the GPU
    // after each of three frames: one that would overrun what is left waits, unless it is the first.
    [Theory]
    [InlineData(3, new[] { 1, 2, 3 })]
    [InlineData(1, new[] { 1, 2, 3 })]
    [InlineData(4, new[] { 2, 3, 3 })]
    public void A_frame_takes_on_no_picture_past_its_share_but_its_first(int halves, int[] expected)
    {
        using var host = new GameHost(new HostOptions { BundlesFolder = _folder.Root, HasWindow = true });
        var pictures = host.Assets!.Pictures;
        Texture[] three = [Picture(pictures, SKColors.Coral), Picture(pictures, SKColors.Teal), Picture(pictures, SKColors.Gold)];
        // Multiplied before the division, so that one half does not round down to zero. With 3
        // halves, one picture goes and the half left over is too little for a second. With 1, the
        // first goes although it exceeds the share. With 4, two go in the first frame and the last
        // in the second.
        host.Graphics.PreparedBytesPerFrame = three[0].PixelBytes * halves / 2;
        host.Graphics.Prepare(three);
        Assert.True(SpinWait.SpinUntil(() => three.All(static t => t.IsAheadDone), TimeSpan.FromSeconds(10)));

        var taken = new List<int>();
        for (var frame = 0; frame < 3; frame++)
        {
            using var bitmap = DrawingTests.Draw(host, new SKSizeI(72, 128));
            taken.Add(three.Count(static t => t.IsDecoded));
        }

        Assert.Equal(expected, taken);
    }

    [Fact]
    public void No_frame_takes_on_more_than_its_share_and_steps_that_do_not_draw_share_the_next_frames()
    {
        using var host = new GameHost(new HostOptions { BundlesFolder = _folder.Root, HasWindow = true });
        var pictures = host.Assets!.Pictures;
        var small = Picture(pictures, SKColors.Coral, 64, 64);
        var share = Picture(pictures, SKColors.Teal, 128, 128);
        var large = Picture(pictures, SKColors.Gold, 256, 128);
        // The share equals the middle picture; the small one is a quarter of it and the large one
        // twice as much.
        host.Graphics.PreparedBytesPerFrame = share.PixelBytes;
        var ready = 0;
        // Asked for with the largest first, yet taken on from the smallest up, as the expected
        // list shows.
        host.Graphics.Prepare([large, share, small], () => ready++);
        Assert.True(SpinWait.SpinUntil(() => small.IsAheadDone && share.IsAheadDone && large.IsAheadDone, TimeSpan.FromSeconds(10)));

        string Taken() => $"{(small.IsDecoded ? "small " : "")}{(share.IsDecoded ? "share " : "")}{(large.IsDecoded ? "large" : "")}".Trim();
        var taken = new List<string>();
        // A step without a draw already takes the small picture. The first draw after it belongs
        // to the same frame's share, of which three quarters are left, so the list starts with
        // "small" twice.
        host.Step();
        taken.Add(Taken());
        for (var frame = 0; frame < 3; frame++)
        {
            using var bitmap = DrawingTests.Draw(host, new SKSizeI(72, 128));
            taken.Add(Taken());
        }

        // The small one leaves too little of the frame for the next, which waits for a frame of its
        // own; the one larger than a whole share goes alone in the frame after.
        Assert.Equal(["small", "small", "small share", "small share large"], taken);
        // The last draw took the large picture on, and the callback runs only in the step after
        // that.
        host.Step();
        Assert.Equal(1, ready);
    }

    [Fact]
    public void A_picture_bound_for_the_gpu_goes_a_share_of_rows_a_frame_and_is_answered_and_drawn_only_whole()
    {
        using var host = new GameHost(new HostOptions { BundlesFolder = _folder.Root, HasWindow = true });
        var pictures = host.Assets!.Pictures;
        var targets = 0;
        // With a target factory set, pictures are written to a surface in bands of rows. A plain
        // raster surface does for the test, and the counter shows how many targets were begun.
        pictures.Uploads = info =>
        {
            targets++;
            return SKSurface.Create(info);
        };
        // Four times the fewest rows a band may have, so that a quarter of the picture is still a
        // band that can be written.
        var page = Picture(pictures, SKColors.Coral, 64, 4 * PictureUpload.MinBandRows);
        var next = Picture(pictures, SKColors.Teal, 64, 4 * PictureUpload.MinBandRows);
        var camera = SceneShowing(host, next);
        host.Scenes.Load("Test");
        host.Step();
        // Off during the six frames, as a visible picture would be finished at once instead of
        // waiting for its share.
        camera().Enabled = false;

        host.Graphics.PreparedBytesPerFrame = page.PixelBytes / 4;
        var ready = 0;
        host.Graphics.Prepare([page], () => ready++);
        // A request of its own, so the answer for the page does not depend on this picture.
        host.Graphics.Prepare([next]);
        Assert.True(SpinWait.SpinUntil(() => page.IsAheadDone && next.IsAheadDone, TimeSpan.FromSeconds(10)));

        // A quarter of the page a frame: it is whole, and its request answered, only after the
        // fourth, and the next picture waits its turn meanwhile.
        var seen = new List<string>();
        for (var frame = 0; frame < 6; frame++)
        {
            using var bitmap = DrawingTests.Draw(host, new SKSizeI(72, 128));
            seen.Add($"{(page.IsDecoded ? "page" : "-")} {(next.IsDecoded ? "next" : "-")} {ready}");
        }

        // Frames one to four write the page, and frame five answers it. Frames five and six each
        // write a quarter of the next picture, which leaves that one half written.
        Assert.Equal(["- - 0", "- - 0", "- - 0", "page - 0", "page - 1", "page - 1"], seen);

        // Shown with half its rows in, the next is finished in that frame and drawn whole.
        camera().Enabled = true;
        using var shown = DrawingTests.Draw(host, new SKSizeI(720, 1280));
        Assert.True(next.IsDecoded);
        // The picture covers 50 pixels either side of the centre, so these two samples fall near
        // its top and bottom edges and would show a missing half.
        Assert.Equal(SKColors.Teal, shown.GetPixel(360, 640 - 45));
        Assert.Equal(SKColors.Teal, shown.GetPixel(360, 640 + 45));
        // One target and one decode for each picture: finishing the half-written one went on from
        // where it was and did not start again.
        Assert.Equal(2, targets);
        Assert.Equal(2, _decodedOn.Count);
    }

    [Fact]
    public void Pictures_bound_for_the_gpu_stop_going_once_the_frames_upload_time_is_spent_and_a_step_spends_the_next_frames()
    {
        using var host = new GameHost(new HostOptions { BundlesFolder = _folder.Root, HasWindow = true });
        var pictures = host.Assets!.Pictures;
        pictures.Uploads = SKSurface.Create;
        Texture[] three = [Picture(pictures, SKColors.Coral), Picture(pictures, SKColors.Teal), Picture(pictures, SKColors.Gold)];

        // Room in the share for all three, but each takes 0.6 ms of the frame's 1 ms: the second
        // still starts, the third waits for a frame with time.
        host.Graphics.PreparedBytesPerFrame = 3 * three[0].PixelBytes;
        host.Graphics.UploadClock = new SteppedClock { EachRead = TimeSpan.FromMilliseconds(0.6) };
        host.Graphics.UploadTimePerFrame = TimeSpan.FromMilliseconds(1);
        var ready = 0;
        host.Graphics.Prepare(three, () => ready++);
        Assert.True(SpinWait.SpinUntil(() => three.All(static t => t.IsAheadDone), TimeSpan.FromSeconds(10)));

        var taken = new List<string>();
        // The step takes two pictures, and the draw after it shares the same frame's time, so the
        // count stays at two until the second draw.
        host.Step();
        taken.Add($"{three.Count(static t => t.IsDecoded)} {ready}");
        for (var frame = 0; frame < 2; frame++)
        {
            using var bitmap = DrawingTests.Draw(host, new SKSizeI(72, 128));
            taken.Add($"{three.Count(static t => t.IsDecoded)} {ready}");
        }

        host.Step();
        taken.Add($"{three.Count(static t => t.IsDecoded)} {ready}");
        Assert.Equal(["2 0", "2 0", "3 0", "3 1"], taken);
    }

    [Fact]
    public void Bands_cut_small_by_the_upload_time_follow_one_another_in_a_frame_until_the_time_is_spent()
    {
        using var host = new GameHost(new HostOptions { BundlesFolder = _folder.Root, HasWindow = true });
        var pictures = host.Assets!.Pictures;
        SKSurface? target = null;
        // Keeps hold of the surface, so that the test can read it while the picture is still
        // incomplete.
        pictures.Uploads = info => target = SKSurface.Create(info);
        var page = Picture(pictures, SKColors.Coral, 256, 4 * PictureUpload.MinBandRows);

        // The share would take the whole page, but the time fits only the fewest rows a band, at
        // the cost of a byte first assumed; each band takes 50 us, so three go before the time is
        // spent, and the last in the next frame.
        host.Graphics.PreparedBytesPerFrame = page.PixelBytes;
        host.Graphics.UploadClock = new SteppedClock { EachRead = TimeSpan.FromMicroseconds(50) };
        // After two bands 100 us are gone, less than 131, so a third may start; it ends at 150,
        // and no fourth does.
        host.Graphics.UploadTimePerFrame = TimeSpan.FromMicroseconds(131);
        var ready = 0;
        host.Graphics.Prepare([page], () => ready++);
        Assert.True(SpinWait.SpinUntil(() => page.IsAheadDone, TimeSpan.FromSeconds(10)));

        using (var bitmap = DrawingTests.Draw(host, new SKSizeI(72, 128)))
        {
            using var written = new SKBitmap(256, 4 * PictureUpload.MinBandRows);
            Assert.True(target!.ReadPixels(written.Info, written.GetPixels(), written.RowBytes, 0, 0));
            var lastRowOfThree = (3 * PictureUpload.MinBandRows) - 1;
            // The last row of the third band is written and the row below is still clear, while
            // the picture as a whole does not yet count as decoded.
            Assert.Equal((false, SKColors.Coral, (byte)0), (page.IsDecoded, written.GetPixel(0, lastRowOfThree), written.GetPixel(0, lastRowOfThree + 1).Alpha));
        }

        using (var bitmap = DrawingTests.Draw(host, new SKSizeI(72, 128)))
        {
            Assert.True(page.IsDecoded);
        }

        host.Step();
        Assert.Equal(1, ready);
    }

    [Fact]
    public void A_picture_let_go_with_half_its_rows_in_is_decoded_again_and_still_answered_once_whole()
    {
        using var host = new GameHost(new HostOptions { BundlesFolder = _folder.Root, HasWindow = true });
        var pictures = host.Assets!.Pictures;
        pictures.Uploads = SKSurface.Create;
        var page = Picture(pictures, SKColors.Coral, 64, 4 * PictureUpload.MinBandRows);
        // A quarter of the page a frame, so the two frames drawn below leave it half written.
        host.Graphics.PreparedBytesPerFrame = page.PixelBytes / 4;
        var ready = 0;
        host.Graphics.Prepare([page], () => ready++);
        Assert.True(SpinWait.SpinUntil(() => page.IsAheadDone, TimeSpan.FromSeconds(10)));
        for (var frame = 0; frame < 2; frame++)
        {
            using var bitmap = DrawingTests.Draw(host, new SKSizeI(72, 128));
        }

        // Let go as a change of the window's scale would: the half written goes, and nothing is held.
        pictures.ReleaseAll();
        Assert.Equal((0, 0L, false), (pictures.Count, pictures.Bytes, page.IsDecoded));

        // The condition draws a frame each time it is tried, because the second decode and upload
        // move on only as frames pass.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            using var bitmap = DrawingTests.Draw(host, new SKSizeI(72, 128));
            return ready == 1;
        }, TimeSpan.FromSeconds(10)));
        Assert.True(page.IsDecoded);
        // One decode before the release and one after it.
        Assert.Equal(2, _decodedOn.Count);
        // The bytes held are those of one whole picture, with nothing left over from the abandoned
        // half.
        Assert.Equal(page.PixelBytes, pictures.Bytes);
    }

    [Fact]
    public void A_picture_waited_for_stays_through_the_sweeps_until_its_worker_gets_to_it_and_decodes_once()
    {
        using var host = new GameHost(new HostOptions { BundlesFolder = _folder.Root, HasWindow = true });
        var pictures = host.Assets!.Pictures;
        // The shortest limits, so that a picture nobody holds on to would go at the first sweep
        // that finds it.
        pictures.IdleFrames = 1;
        pictures.ClosedFrames = 1;
        using var busy = new ManualResetEventSlim();
        var slow = Picture(pictures, SKColors.Coral, until: busy);
        var ready = 0;
        host.Graphics.Prepare([slow], () => ready++);

        // The worker is held past two sweeps, as behind a long queue of other pictures: a sweep that
        // let the waiting picture go would have it decoded again behind its own first decode, for ever
        // under a queue that never empties.
        for (var frame = 0; frame < 130; frame++)
        {
            using var bitmap = DrawingTests.Draw(host, new SKSizeI(72, 128));
        }

        busy.Set();
        Assert.True(SpinWait.SpinUntil(() =>
        {
            using var bitmap = DrawingTests.Draw(host, new SKSizeI(72, 128));
            return ready == 1;
        }, TimeSpan.FromSeconds(10)));
        Assert.True(slow.IsDecoded);
        // One decode in all, so no sweep dropped the waiting picture and queued it anew.
        Assert.Single(_decodedOn);
    }

    [Fact]
    public void A_camera_whose_scene_is_left_before_its_pictures_are_ready_is_dropped_and_they_are_swept()
    {
        using var host = new GameHost(new HostOptions { BundlesFolder = _folder.Root, HasWindow = true });
        var pictures = host.Assets!.Pictures;
        pictures.IdleFrames = 1;
        using var busy = new ManualResetEventSlim();
        var slow = Picture(pictures, SKColors.Coral, until: busy);
        // The scene shows the slow picture, so preparing its camera has something to wait for.
        var camera = SceneShowing(host, slow);
        host.Scenes.Register("Next", scene => scene.CreateRoot("Empty"));
        host.Scenes.Load("Test");
        host.Step();
        camera().Enabled = false;
        var ready = 0;
        host.Graphics.Prepare(camera(), () => ready++);
        Assert.True(host.Graphics.IsPreparing);

        // Left while its worker is still busy: nobody will see those pictures now.
        host.Scenes.Load("Next");
        host.Step();
        // The helper still hands out the old camera object, which lets the test see that leaving
        // the scene destroyed it.
        Assert.True(camera().IsDestroyed);
        busy.Set();
        // The worker finishes its decode although the request is gone. The frames that follow give
        // the sweep time to let the result go.
        Assert.True(SpinWait.SpinUntil(() => slow.IsAheadDone, TimeSpan.FromSeconds(10)));
        for (var frame = 0; frame < 130; frame++)
        {
            using var bitmap = DrawingTests.Draw(host, new SKSizeI(72, 128));
        }

        // The request was dropped without an answer, and the decoded picture was neither taken on
        // nor kept.
        Assert.Equal((false, 0, false, 0L), (host.Graphics.IsPreparing, ready, slow.IsDecoded, pictures.Bytes));
    }

    [Fact]
    public void Without_a_window_a_camera_is_ready_at_once_and_its_pictures_wait_for_their_draw()
    {
        // HasWindow is not set, and that alone makes Prepare answer within the call and queue
        // nothing.
        using var host = new GameHost(new HostOptions { BundlesFolder = _folder.Root });
        var coral = Picture(host.Assets!.Pictures, SKColors.Coral);
        var camera = SceneShowing(host, coral);
        host.Scenes.Load("Test");
        host.Step();

        var ready = 0;
        host.Graphics.Prepare(camera(), () => ready++);

        Assert.Equal(1, ready);
        Assert.Empty(_decodedOn);
        // Still idle means that no worker was given the picture, so its first draw will have to
        // decode it.
        Assert.True(coral.IsIdleAhead);
    }

    [Fact]
    public void A_capture_waits_for_the_pictures_its_camera_shows_and_takes_them_without_a_decode_on_the_games_thread()
    {
        using var host = new GameHost(new HostOptions { BundlesFolder = _folder.Root, HasWindow = true, DrawsPixels = true });
        using var busy = new ManualResetEventSlim();
        var slow = Picture(host.Assets!.Pictures, SKColors.Coral, until: busy);
        var camera = SceneShowing(host, slow);
        host.Scenes.Load("Test");
        host.Step();
        // Off, so that the ordinary draws do not show the picture and the capture is what asks for
        // it.
        camera().Enabled = false;

        Texture? captured = null;
        host.Graphics.Capture(camera(), picture => captured = picture);
        for (var step = 0; step < 5; step++)
        {
            host.Step();
        }

        // Its worker is still busy: the capture is not taken with a wait inside the step.
        Assert.Null(captured);
        Assert.Equal(0, host.Assets.Pictures.WaitedHere);
        busy.Set();
        Assert.True(SpinWait.SpinUntil(() => slow.IsAheadDone, TimeSpan.FromSeconds(10)));
        // At most five frames, ending as soon as the capture arrives, so a capture that never came
        // would fail the test and not hang it.
        for (var step = 0; step < 5 && captured is null; step++)
        {
            using var bitmap = DrawingTests.Draw(host, new SKSizeI(72, 128));
        }

        Assert.NotNull(captured);
        using var pixels = SKBitmap.FromImage(captured.Image);
        // The frames were drawn at 72 by 128, yet the centre is read at (360, 640): the capture
        // does not take its size from them.
        Assert.Equal(SKColors.Coral, pixels.GetPixel(360, 640));
        Assert.Equal((0L, 1), (host.Assets.Pictures.WaitedHere, _decodedOn.Count));
        // The picture handed to the callback belongs to the receiver, who disposes it.
        captured.Dispose();
    }

    [Fact]
    public void A_capture_whose_camera_goes_while_its_pictures_decode_is_still_answered()
    {
        using var host = new GameHost(new HostOptions { BundlesFolder = _folder.Root, HasWindow = true, DrawsPixels = true });
        using var busy = new ManualResetEventSlim();
        var camera = SceneShowing(host, Picture(host.Assets!.Pictures, SKColors.Coral, until: busy));
        host.Scenes.Register("Next", scene => scene.CreateRoot("Empty"));
        host.Scenes.Load("Test");
        host.Step();

        Texture? captured = null;
        host.Graphics.Capture(camera(), picture => captured = picture);
        // The scene is left while the worker is still held, so the camera goes before its picture
        // can be ready. Unlike a Prepare request, which is dropped in that case, a capture must
        // still call back.
        host.Scenes.Load("Next");
        host.Step();
        busy.Set();
        for (var step = 0; step < 200 && captured is null; step++)
        {
            using var bitmap = DrawingTests.Draw(host, new SKSizeI(72, 128));
            // Gives the worker, on its own thread, time to finish before the 200 frames run out.
            Thread.Sleep(1);
        }

        // The scene has gone: what it showed is no longer drawn, and the picture is blank.
        Assert.NotNull(captured);
        using var pixels = SKBitmap.FromImage(captured.Image);
        Assert.Equal(SKColors.Black, pixels.GetPixel(360, 640));
        captured.Dispose();
    }

    /// <summary>
    /// Makes a picture whose decode can be held back and is recorded. The delegate runs when the
    /// picture is decoded, not here, so the list stays empty until a worker or a direct read of
    /// Image gets to it.
    /// </summary>
    private Texture Picture(DecodedPictures pictures, SKColor color, int width = 64, int height = 64, ManualResetEventSlim? until = null) =>
        pictures.Texture(width, height, () =>
        {
            // Holds the worker until the test sets the event, for ten seconds at most, after which
            // the decode goes on regardless.
            until?.Wait(TimeSpan.FromSeconds(10));
            // Several workers may finish at once, and List does not allow concurrent adds.
            lock (_decodedOn)
            {
                _decodedOn.Add(Environment.CurrentManagedThreadId);
            }

            // The encoded data is disposed on return, so the image is made from an array copied
            // out of it.
            using var png = Texture.Solid(color, width, height).Image.Encode(SKEncodedImageFormat.Png, 100);
            return SKImage.FromEncodedData(png.ToArray());
        });

    // Registers the scene "Test": a camera over one picture, the camera handed out once the scene is built.
    private static Func<Camera> SceneShowing(GameHost host, Texture texture)
    {
        Camera? camera = null;
        host.Scenes.Register("Test", scene =>
        {
            camera = scene.CreateRoot("MainCamera").AddComponent<Camera>();
            camera.Node.LocalPosition = new Vector3(0, 0, -10);
            Show(Canvas.Create(scene.CreateRoot("Canvas")), texture, 0);
        });
        // A function and not the camera itself, because the camera exists only once the scene has
        // been loaded and stepped; called earlier, it would return null.
        return () => camera!;
    }

    /// <summary>
    /// Adds a picture 100 units square, centred at the given height. Pictures placed 300 apart
    /// therefore do not overlap.
    /// </summary>
    private static void Show(Canvas canvas, Texture texture, float y)
    {
        var image = canvas.Node.CreateChild("picture").AddComponent<Image>();
        image.Sprite = Sprite.Of(texture);
        image.AutoSize = false;
        image.Node.Rect!.SizeDelta = new Vector2(100, 100);
        image.Node.LocalPosition = new Vector3(0, y, 0);
    }
}
