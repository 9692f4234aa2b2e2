/*
 * Checks how a process's memory map is sorted into kinds of memory, using one hand-written map in
 * the smaps format. Both tests read the same text and differ only in the address passed along with
 * it, which picks out the collector's range. The expected figures are sums of the Rss lines, in kB
 * or in MB.
 */
using Mirelune.Dev.Bench;

namespace Mirelune.Dev.Tests;

public sealed class MappingsTests
{
    // A thread stack, then the collector's range (bookkeeping, a committed piece, the reserve),
    // a thread arena, a picture-sized block, a small block, the C heap, the GL driver, compiled code
    // in both its views, and a library.
    private const string Smaps = """
        7f0000001000-7f0000801000 rw-p 00000000 00:00 0
        Size:               8192 kB
        Rss:                  64 kB
        7f1000000000-7f1000100000 rw-p 00000000 00:00 0
        Rss:                1024 kB
        7f1000100000-7f1002100000 rw-p 00000000 00:00 0
        Rss:               32768 kB
        7f1002100000-7f1100000000 ---p 00000000 00:00 0
        Rss:                   0 kB
        7f2000000000-7f2000a00000 rw-p 00000000 00:00 0
        Rss:               10240 kB
        7f2000a00000-7f2004000000 ---p 00000000 00:00 0
        Rss:                   0 kB
        7f3000001000-7f3001401000 rw-p 00000000 00:00 0
        Rss:               20480 kB
        7f3001402000-7f3001502000 rw-p 00000000 00:00 0
        Rss:                1024 kB
        55d000000000-55d002000000 rw-p 00000000 00:00 0                          [heap]
        Rss:               32768 kB
        7f4000000000-7f4003800000 r-xp 00000000 08:01 42                         /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1
        Rss:               51200 kB
        7f4100000000-7f4100400000 r-xs 00000000 00:01 7                          /memfd:doublemapper (deleted)
        Rss:                2048 kB
        7f4200000000-7f4200400000 rw-s 00000000 00:01 7                          /memfd:doublemapper (deleted)
        Rss:                2048 kB
        7f5000000000-7f5000400000 r-xp 00000000 08:01 43                         /usr/share/dotnet/shared/libcoreclr.so
        Rss:                4096 kB
        """;

    [Fact]
    public void The_collectors_range_and_the_arenas_are_told_apart_from_native_blocks()
    {
        // The address falls inside the 32768 kB piece. The 1024 kB piece before it ends exactly
        // where that one starts, so the two count as one range.
        var mappings = Mappings.Read(Smaps.Split('\n'), 0x7f1000200000);

        Assert.Equal(1024 + 32768, mappings.CollectorKb);
        // The 10 MB in use and the reserve behind it touch and together span 64 MB, from
        // 7f2000000000 to 7f2004000000.
        Assert.Equal((1, 10240L), (mappings.Arenas, mappings.ArenaKb));
        Assert.Equal([20.0], mappings.BigMb);
        Assert.Equal(64 + 1024, mappings.OtherAnonKb);
        // The stack's 64 kB is in the total above but is not listed as a block.
        Assert.Equal([1.0], mappings.OtherAnonBlockMb);
        Assert.Equal(32768, mappings.CHeapKb);
        Assert.Equal(51200, mappings.DriverKb);
        Assert.Equal(2048 + 2048, mappings.CompiledCodeKb);
        Assert.Equal(4096, mappings.FileKb);
    }

    [Fact]
    public void Without_an_address_in_an_anonymous_mapping_there_is_no_collector_range()
    {
        // This address lies in libcoreclr.so, a file mapping, so the 32768 kB piece is reported as
        // a big block of 32.0 MB instead.
        var mappings = Mappings.Read(Smaps.Split('\n'), 0x7f5000000100);

        Assert.Equal(0, mappings.CollectorKb);
        Assert.Contains(32.0, mappings.BigMb);
    }
}
