using System.Globalization;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;

namespace Mirelune.Game.Debug;

/// <summary>
/// A testing tool on a scene's camera: each press of Q saves what that camera draws, at the design
/// size of 720 by 1280, as a PNG under "Screenshots" in the game's data folder. A missing folder
/// means no file.
/// </summary>
public sealed class ScreencapUtil : Component
{
    private Camera? _cam;

    /// <summary>The picture's path: width, height and the local time to the second, so two presses in one second share a name.</summary>
    public static string ScreenShotName(string dataFolder, int width, int height, DateTimeOffset localTime) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/Screenshots/screen_{1}x{2}_{3}.png", dataFolder, width, height, localTime.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture));

    protected override void OnCreate() => _cam = Node.GetComponent<Camera>();

    protected override void OnLateUpdate()
    {
        var host = GameHost.Current;
        if (_cam is null || !host.Input.WentDown(Key.Q) || host.Store?.Folder is not { } folder)
        {
            return;
        }

        var path = ScreenShotName(folder, (int)ScreenFit.DesignWidth, (int)ScreenFit.DesignHeight, host.Wall.Now.ToLocalTime());
        host.Graphics.Capture(_cam, texture =>
        {
            using (texture)
            {
                if (!Directory.Exists(Path.GetDirectoryName(path)))
                {
                    Log.Warning(nameof(ScreencapUtil), "There is no Screenshots folder; the screenshot was not written.");
                    return;
                }

                try
                {
                    texture.WritePng(path);
                    Log.Debug(nameof(ScreencapUtil), "Took screenshot to: " + path);
                }
                catch (IOException e)
                {
                    Log.Warning(nameof(ScreencapUtil), $"The screenshot could not be written: {e.Message}");
                }
            }
        });
    }
}
