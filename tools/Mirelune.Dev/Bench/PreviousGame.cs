namespace Mirelune.Dev.Bench;

/// <summary>
/// Each timed tour plays a whole game on a host of its own, and the one before it left its host,
/// stores, server and scenes behind as garbage: more than the game itself ever drops at once, as it
/// keeps one host for its whole run. That is collected before the next tour starts, outside its
/// timing, so that a full collection of the last game does not land in the first frames of the next.
/// </summary>
internal static class PreviousGame
{
    public static void Collect()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }
}
