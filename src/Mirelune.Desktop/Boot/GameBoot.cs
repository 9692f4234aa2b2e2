using Mirelune.Desktop.Audio;
using Mirelune.Desktop.Launch;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;

namespace Mirelune.Desktop.Boot;

/// <summary>
/// Where the window hands over to the game: registers the scenes, loads the first one, and gives
/// back what the sound device should play. Until the game is wired in, this shows the pointer demo.
/// </summary>
public static class GameBoot
{
    /// <summary>Starts the game on a fresh host; returns the mix for the sound device, or null for silence.</summary>
    public static IAudioSource? Start(GameHost host, LaunchOptions options)
    {
        host.Scenes.Register(PointerDemoScene.Name, PointerDemoScene.Build);
        var first = PointerDemoScene.Name;
        if (options.Scene is { } asked)
        {
            if (host.Scenes.IsRegistered(asked))
            {
                first = asked;
            }
            else
            {
                Log.Warning(nameof(GameBoot), $"There is no scene '{asked}'; opening {first}.");
            }
        }

        host.Scenes.Load(first);
        return new MixerAudioSource(host.Audio);
    }
}
