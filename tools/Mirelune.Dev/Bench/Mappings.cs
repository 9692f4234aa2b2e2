using System.Globalization;

namespace Mirelune.Dev.Bench;

/// <summary>
/// The process's mappings (as /proc/PID/smaps lists them) added up by what holds them. The
/// collector reserves one long range and commits pieces of it, so its heap is told by the range
/// around an address of a managed object; glibc's thread arenas are heaps of 64 MB, each starting
/// on a multiple of 64 MB. Big anonymous mappings outside both are pictures' pixels, GL textures
/// and other native blocks. The runtime maps its compiled code twice, writable and executable, from
/// one shared file; resident pages count in both, and the two are added up apart as compiled code.
/// </summary>
internal sealed class Mappings
{
    // A mapping this large is a picture's pixels or a GPU texture, mapped on its own.
    public const long BigBytes = 16L * 1024 * 1024;

    // glibc's largest heap of a thread arena, and the alignment of each.
    public const ulong ArenaBytes = 64UL * 1024 * 1024;

    public long CollectorKb { get; private set; }

    public long ArenaKb { get; private set; }

    public int Arenas { get; private set; }

    public long BigKb { get; private set; }

    public List<double> BigMb { get; } = [];

    public long OtherAnonKb { get; private set; }

    /// <summary>The resident megabytes of each other anonymous mapping of a megabyte or more: the C allocator's blocks mapped on their own (GL textures, pictures) among them.</summary>
    public List<double> OtherAnonBlockMb { get; } = [];

    public long CHeapKb { get; private set; }

    public long DriverKb { get; private set; }

    public long CompiledCodeKb { get; private set; }

    public long FileKb { get; private set; }

    /// <summary>Adds up <paramref name="smaps"/>; <paramref name="managedAddress"/> is an address inside the collector's heap.</summary>
    public static Mappings Read(IEnumerable<string> smaps, ulong managedAddress)
    {
        var all = new List<Mapping>();
        Mapping? current = null;
        foreach (var line in smaps)
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-', StringComparison.Ordinal) && !fields[0].EndsWith(':'))
            {
                var range = fields[0].Split('-');
                current = new Mapping(
                    ulong.Parse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture),
                    ulong.Parse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture),
                    fields.Length > 5 ? string.Join(' ', fields[5..]) : "");
                all.Add(current);
            }
            else if (current is not null && fields is ["Rss:", var value, "kB"])
            {
                current.RssKb = long.Parse(value, CultureInfo.InvariantCulture);
            }
        }

        var (heapStart, heapEnd) = CollectorRange(all, managedAddress);
        var result = new Mappings();
        for (var i = 0; i < all.Count; i++)
        {
            var m = all[i];
            if (m.Name == "")
            {
                if (m.Start >= heapStart && m.End <= heapEnd)
                {
                    result.CollectorKb += m.RssKb;
                }
                else if (m.Start % ArenaBytes == 0 && m.End - m.Start <= ArenaBytes)
                {
                    result.ArenaKb += m.RssKb;
                    result.Arenas++;
                }
                else if ((long)(m.End - m.Start) >= BigBytes && m.RssKb * 1024 >= BigBytes)
                {
                    result.BigKb += m.RssKb;
                    result.BigMb.Add(Math.Round(m.RssKb / 1024.0, 1));
                }
                else
                {
                    result.OtherAnonKb += m.RssKb;
                    if (m.RssKb >= 1024)
                    {
                        result.OtherAnonBlockMb.Add(Math.Round(m.RssKb / 1024.0, 1));
                    }
                }
            }
            else if (m.Name == "[heap]")
            {
                result.CHeapKb += m.RssKb;
            }
            else if (m.Name.Contains("LLVM", StringComparison.Ordinal) || m.Name.Contains("/dri/", StringComparison.Ordinal))
            {
                result.DriverKb += m.RssKb;
            }
            else if (m.Name.StartsWith("/memfd:doublemapper", StringComparison.Ordinal))
            {
                result.CompiledCodeKb += m.RssKb;
            }
            else
            {
                result.FileKb += m.RssKb;
            }
        }

        return result;
    }

    public void AddTo(Dictionary<string, object> into)
    {
        into["collectorHeapMappedMb"] = Mb(CollectorKb);
        into["mallocArenas"] = Arenas;
        into["mallocArenasMb"] = Mb(ArenaKb);
        into["bigAnonBlocks"] = BigMb.Count;
        into["bigAnonMb"] = Mb(BigKb);
        into["bigAnonBlockMb"] = string.Join(' ', BigMb.OrderDescending().Select(static mb => mb.ToString(CultureInfo.InvariantCulture)));
        into["otherAnonMb"] = Mb(OtherAnonKb);
        into["otherAnonBlockMb"] = string.Join(' ', OtherAnonBlockMb.OrderDescending().Select(static mb => mb.ToString(CultureInfo.InvariantCulture)));
        into["cHeapMb"] = Mb(CHeapKb);
        into["glDriverFilesMb"] = Mb(DriverKb);
        into["compiledCodeMb"] = Mb(CompiledCodeKb);
        into["otherFilesMb"] = Mb(FileKb);
    }

    private static double Mb(long kb) => Math.Round(kb / 1024.0, 1);

    // The unnamed mappings that follow one another without a gap around the managed address:
    // committed pieces and the reserve between them. Empty when the address is in none.
    private static (ulong Start, ulong End) CollectorRange(List<Mapping> all, ulong address)
    {
        var at = all.FindIndex(m => m.Start <= address && address < m.End);
        if (at < 0 || all[at].Name != "")
        {
            return (0, 0);
        }

        var first = at;
        while (first > 0 && all[first - 1].Name == "" && all[first - 1].End == all[first].Start)
        {
            first--;
        }

        var last = at;
        while (last + 1 < all.Count && all[last + 1].Name == "" && all[last + 1].Start == all[last].End)
        {
            last++;
        }

        return (all[first].Start, all[last].End);
    }

    private sealed class Mapping(ulong start, ulong end, string name)
    {
        public ulong Start { get; } = start;

        public ulong End { get; } = end;

        public string Name { get; } = name;

        public long RssKb { get; set; }
    }
}
