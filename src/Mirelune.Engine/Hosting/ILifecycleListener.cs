namespace Mirelune.Engine.Hosting;

/// <summary>A component that hears the application go to the background, come back, and close.</summary>
public interface ILifecycleListener
{
    void OnApplicationPause(bool paused);

    void OnApplicationQuit();
}
