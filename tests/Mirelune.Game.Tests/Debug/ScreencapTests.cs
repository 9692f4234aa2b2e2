/*
 * Checks the screenshot helper in two parts: the file name built from folder, size and time, and
 * the capture itself, where a Q key pushed into a running scene should leave one PNG only if the
 * Screenshots folder is already there.
 */
using System.Buffers.Binary;
using Mirelune.Engine.Input;
using Mirelune.Game.Debug;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Debug;

[Collection(HostCollection.Name)]
public sealed class ScreencapTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "screencap-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [Fact]
    public void The_name_carries_the_size_and_the_local_second()
    {
        // The name keeps the time's own offset: 15:06:07 at +9 stays 15-06-07 and isn't turned
        // into 06-06-07 UTC.
        var at = new DateTimeOffset(2021, 3, 4, 15, 6, 7, TimeSpan.FromHours(9));
        Assert.Equal("/data/Screenshots/screen_720x1280_2021-03-04_15-06-07.png", ScreencapUtil.ScreenShotName("/data", 720, 1280, at));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Q_saves_a_design_size_png_only_where_the_screenshots_folder_exists(bool folderExists, int files)
    {
        using var game = new StorageGame(_folder, null).WithScene();
        var camera = ApplicationContext.Instance.SceneController.GetSceneContext()!.GetMainCamera()!;
        camera.Node.AddComponent<ScreencapUtil>();
        var shots = Path.Combine(game.Host.Store!.Folder, "Screenshots");
        if (folderExists)
        {
            Directory.CreateDirectory(shots);
        }

        // Down and up are each followed by three steps, which gives the press frames to be seen
        // and the file a chance to be written before the count.
        game.Host.Input.Push(new KeyInput(Key.Q, Down: true));
        game.Step(3);
        game.Host.Input.Push(new KeyInput(Key.Q, Down: false));
        game.Step(3);

        // Directory.GetFiles throws on a missing folder, so that case counts as no files. Looking
        // again here also catches a helper that creates the folder itself and writes there.
        var written = Directory.Exists(shots) ? Directory.GetFiles(shots, "screen_720x1280_*.png") : [];
        Assert.Equal(files, written.Length);
        if (files == 1)
        {
            // The PNG header's width and height, big-endian at bytes 16 and 20.
            var head = File.ReadAllBytes(written[0]).AsSpan(16, 8).ToArray();
            Assert.Equal((720, 1280), (BinaryPrimitives.ReadInt32BigEndian(head), BinaryPrimitives.ReadInt32BigEndian(head.AsSpan(4))));
        }
    }
}
