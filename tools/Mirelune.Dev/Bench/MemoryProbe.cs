using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mirelune.Dev.Bench;

/// <summary>
/// Where the process's memory lies, beyond the managed heap: its mappings by kind, the C allocator's
/// own account, and what Skia's GPU cache holds, told apart by whether it could be let go.
/// </summary>
internal static partial class MemoryProbe
{
    private const double Mb = 1024.0 * 1024.0;

    /// <summary>
    /// The resident megabytes of the process's mappings: the collector's heap, the C allocator's
    /// thread arenas, big anonymous blocks outside both (pictures' pixels, GL textures), the rest of
    /// the anonymous memory, the C heap, the GL driver's files and the other files.
    /// </summary>
    public static unsafe void AddMappings(Dictionary<string, object> into)
    {
        if (!File.Exists("/proc/self/smaps"))
        {
            return;
        }

        // Any managed array lies in the collector's reserved range; its address tells the range apart.
        var inHeap = new byte[16];
        ulong managed;
        fixed (byte* at = inHeap)
        {
            managed = (ulong)at;
        }

        var mappings = Mappings.Read(File.ReadLines("/proc/self/smaps"), managed);
        GC.KeepAlive(inHeap);
        mappings.AddTo(into);
    }

    /// <summary>The managed heap after the last collection, generation by generation, what lies unused inside it, and the collections of each generation so far.</summary>
    public static void AddCollector(Dictionary<string, object> into)
    {
        var info = GC.GetGCMemoryInfo(GCKind.Any);
        string[] names = ["gen0", "gen1", "gen2", "largeObjects", "pinnedObjects"];
        for (var i = 0; i < info.GenerationInfo.Length && i < names.Length; i++)
        {
            into[$"{names[i]}Mb"] = Math.Round(info.GenerationInfo[i].SizeAfterBytes / Mb, 1);
        }

        into["gcFragmentedMb"] = Math.Round(info.FragmentedBytes / Mb, 1);
        into["collections"] = $"{GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)}";
        into["gcHeapSizeMb"] = Math.Round(info.HeapSizeBytes / Mb, 1);
    }

    /// <summary>The C allocator's figures: bytes in use in its arenas, free there, and in blocks mapped on their own.</summary>
    public static void AddAllocator(Dictionary<string, object> into)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            var info = MallInfo2();
            into["mallocInUseMb"] = Math.Round(info.Uordblks / Mb, 1);
            into["mallocFreeMb"] = Math.Round(info.Fordblks / Mb, 1);
            into["mallocMappedMb"] = Math.Round(info.Hblkhd / Mb, 1);
            into["mallocMappedBlocks"] = (long)info.Hblks;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc: it keeps no such account.
        }
    }

    /// <summary>
    /// What SQLite holds now (the page caches of the device's store and the server's, and their
    /// statements), the most it has held, and how many of the stores' files are open, one a connection.
    /// </summary>
    public static void AddSqlite(Dictionary<string, object> into)
    {
        into["sqliteMb"] = Math.Round(SQLitePCL.raw.sqlite3_memory_used() / Mb, 1);
        into["sqliteMostMb"] = Math.Round(SQLitePCL.raw.sqlite3_memory_highwater(0) / Mb, 1);
        if (Directory.Exists("/proc/self/fd"))
        {
            into["sqliteConnections"] = new DirectoryInfo("/proc/self/fd").EnumerateFileSystemInfos()
                .Count(static fd => fd.LinkTarget is { } target && target.EndsWith(".db", StringComparison.Ordinal));
        }
    }

    /// <summary>What Skia's GPU cache holds, and how much of it nothing uses now; and Skia's own caches on the processor.</summary>
    public static void AddSkia(Dictionary<string, object> into, GRContext? gpu)
    {
        into["skiaFontCacheMb"] = Math.Round(SKGraphics.GetFontCacheUsed() / Mb, 1);
        into["skiaRasterCacheMb"] = Math.Round(SKGraphics.GetResourceCacheTotalBytesUsed() / Mb, 1);
        if (gpu is null)
        {
            return;
        }

        using var dump = new CacheDump();
        gpu.DumpMemoryStatistics(dump);
        into["gpuCachePurgeableMb"] = Math.Round(dump.Purgeable / Mb, 1);
        into["gpuCacheLargestMb"] = Math.Round(dump.Largest / Mb, 1);
        into["gpuCacheEntries"] = dump.Largest8();
        into["gpuResourcesByKindMb"] = dump.ByKind();
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static partial MallInfo MallInfo2();

    // glibc's struct mallinfo2, every field a size_t.
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct MallInfo
    {
        public readonly nuint Arena;
        public readonly nuint Ordblks;
        public readonly nuint Smblks;
        public readonly nuint Hblks;
        public readonly nuint Hblkhd;
        public readonly nuint Usmblks;
        public readonly nuint Fsmblks;
        public readonly nuint Uordblks;
        public readonly nuint Fordblks;
        public readonly nuint Keepcost;
    }

    private sealed class CacheDump() : SKTraceMemoryDump(detailedDump: true, dumpWrappedObjects: true)
    {
        public long Purgeable { get; private set; }

        public long Largest { get; private set; }

        private readonly Dictionary<string, (long Size, bool Purgeable)> _entries = [];
        private readonly Dictionary<string, string> _kinds = [];

        /// <summary>Every resource Skia knows of, in its cache or not, added up by kind, with how many there are.</summary>
        public string ByKind() => string.Join(' ', _entries.GroupBy(e => _kinds.GetValueOrDefault(e.Key, "other")).OrderByDescending(static g => g.Sum(static e => e.Value.Size))
            .Select(static g => $"{g.Key}:{Math.Round(g.Sum(static e => e.Value.Size) / Mb, 1).ToString(CultureInfo.InvariantCulture)}x{g.Count()}"));

        /// <summary>The eight largest entries, each as its kind, megabytes and "p" where nothing uses it now.</summary>
        public string Largest8() => string.Join(' ', _entries.OrderByDescending(static e => e.Value.Size).Take(8)
            .Select(e => $"{_kinds.GetValueOrDefault(e.Key, e.Key)}:{Math.Round(e.Value.Size / Mb, 1).ToString(CultureInfo.InvariantCulture)}{(e.Value.Purgeable ? "p" : "")}"));

        protected override void OnDumpStringValue(string dumpName, string valueName, string value)
        {
            if (valueName is "type" or "category")
            {
                _kinds[dumpName] = _kinds.TryGetValue(dumpName, out var known) ? $"{known}/{value}" : value;
            }
        }

        protected override void OnDumpNumericValue(string dumpName, string valueName, string units, ulong value)
        {
            var entry = _entries.GetValueOrDefault(dumpName);
            if (valueName == "purgeable_size")
            {
                Purgeable += (long)value;
                _entries[dumpName] = entry with { Purgeable = true };
            }
            else if (valueName == "size")
            {
                Largest = Math.Max(Largest, (long)value);
                _entries[dumpName] = entry with { Size = (long)value };
            }
        }
    }
}
