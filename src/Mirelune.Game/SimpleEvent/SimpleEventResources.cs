using Mirelune.Engine.Hosting;
using Mirelune.Game.Assets;

namespace Mirelune.Game.SimpleEvent;

/// <summary>The one loader the simple-event scene, its runner and its presenter share while the scene is on screen.</summary>
public sealed class SimpleEventResources
{
    public static SimpleEventResources Instance => GameHost.Current.Singletons.Get(static () => new SimpleEventResources());

    public CommonResourceLoader? loader { get; private set; }

    /// <summary>Creates the loader; a second call keeps the first.</summary>
    public CommonResourceLoader Initialize() => loader ??= new CommonResourceLoader();

    /// <summary>Lets go of the pictures; heroine models stay loaded for the next scene.</summary>
    public void Dispose()
    {
        loader?.Dispose();
        loader = null;
    }
}
