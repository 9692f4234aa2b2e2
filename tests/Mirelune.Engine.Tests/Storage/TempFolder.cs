namespace Mirelune.Engine.Tests.Storage;

/// <summary>A fresh folder under the system temp folder, removed with everything in it.</summary>
internal sealed class TempFolder : IDisposable
{
    public TempFolder() => Root = Directory.CreateTempSubdirectory("mirelune-store-").FullName;

    public string Root { get; }

    /// <summary>A path inside the folder that does not exist yet.</summary>
    public string Store => Path.Combine(Root, "save");

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
