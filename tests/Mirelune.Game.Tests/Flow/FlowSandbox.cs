using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Flow;

/// <summary>Device folders under one temporary root and a server that tells the time, both gone at the end.</summary>
internal sealed class FlowSandbox : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "flow-" + Guid.NewGuid().ToString("N"));

    public StubServer Server { get; } = new(200, "{\"now\": 1775462400000}");

    /// <summary>A game on the named device folder; the same name is the same device after a restart.</summary>
    public FlowGame Game(string device, ulong seed = 1, bool baked = false) => new(Path.Combine(_root, device), Server, seed, baked);

    public void Dispose()
    {
        Server.Dispose();
        if (Directory.Exists(_root))
        {
            Directory.Delete(_root, recursive: true);
        }
    }
}
