using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;

namespace Mirelune.Game.Framework.Areas;

/// <summary>
/// A call into an area of the game that is not built yet: it is logged once a run, and the caller
/// goes on as if that area had finished at once. The class goes with its last caller.
/// </summary>
public static class Pending
{
    public static void Feature(string name)
    {
        var seen = GameHost.IsRunning ? GameHost.Current.Singletons.Get(static () => new Seen()) : null;
        if (seen is null || seen.Names.Add(name))
        {
            Log.Warning(nameof(Pending), $"'{name}' is not built yet; going on as if it had finished.");
        }
    }

    private sealed class Seen
    {
        public HashSet<string> Names { get; } = new(StringComparer.Ordinal);
    }
}
