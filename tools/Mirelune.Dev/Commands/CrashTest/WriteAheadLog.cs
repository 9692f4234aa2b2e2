using System.Buffers.Binary;
using System.Globalization;

namespace Mirelune.Dev.Commands.CrashTest;

/// <summary>
/// What a SQLite write-ahead log holds, read from its file: the salts of the log's present round
/// (a checkpoint starts a new round with new salts, writing over the old frames from the start), and
/// where each commit of that round ends. A frame whose salts are not the round's is left over from an
/// earlier round, and the log's valid part ends before it.
/// </summary>
internal sealed record WriteAheadLog(uint Salt1, uint Salt2, IReadOnlyList<long> CommitEnds)
{
    private const int HeaderBytes = 32;
    private const int FrameHeaderBytes = 24;

    /// <summary>The end of the last commit of the round; the header's end when there is none.</summary>
    public long ValidEnd => CommitEnds.Count > 0 ? CommitEnds[^1] : HeaderBytes;

    /// <summary>The log at <paramref name="path"/>; null when there is no log or it has no whole header.</summary>
    public static WriteAheadLog? Read(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        var bytes = File.ReadAllBytes(path);
        if (bytes.Length < HeaderBytes)
        {
            return null;
        }

        var pageSize = (int)BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(8));
        var salt1 = BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(16));
        var salt2 = BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(20));
        var ends = new List<long>();
        for (long at = HeaderBytes; pageSize > 0 && at + FrameHeaderBytes + pageSize <= bytes.Length; at += FrameHeaderBytes + pageSize)
        {
            var frame = bytes.AsSpan((int)at);
            if (BinaryPrimitives.ReadUInt32BigEndian(frame[8..]) != salt1 || BinaryPrimitives.ReadUInt32BigEndian(frame[12..]) != salt2)
            {
                break;
            }

            // A commit's last frame carries the size of the database after it.
            if (BinaryPrimitives.ReadUInt32BigEndian(frame[4..]) != 0)
            {
                ends.Add(at + FrameHeaderBytes + pageSize);
            }
        }

        return new WriteAheadLog(salt1, salt2, ends);
    }

    /// <summary>
    /// Where the part that a power loss cannot take ends, given the marks written before each commit
    /// that had to reach the disk (the round's salts and the log's valid end just before it): the end
    /// of the last such commit that was made. Commits of an earlier round were folded into the file
    /// by a checkpoint, which waits for the disk, so they need nothing here.
    /// </summary>
    public long DurableEnd(IEnumerable<DurableMark> marks)
    {
        var all = marks.ToList();
        long end = 0;
        foreach (var mark in all.Where(m => m.Salt1 == Salt1 && m.Salt2 == Salt2))
        {
            if (CommitEnds.FirstOrDefault(e => e > mark.Before) is > 0 and var made)
            {
                end = Math.Max(end, made);
            }
        }

        // The log starts its new round with the first write after a checkpoint, so the last mark may
        // have been taken in the old round for the commit that opened this one.
        if (all.Count > 0 && (all[^1].Salt1 != Salt1 || all[^1].Salt2 != Salt2) && CommitEnds.Count > 0)
        {
            end = Math.Max(end, CommitEnds[0]);
        }

        return end;
    }
}

/// <summary>A commit that must survive a power loss is about to be made on the log's round of these salts, whose valid part ends at <see cref="Before"/>.</summary>
internal readonly record struct DurableMark(uint Salt1, uint Salt2, long Before)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Salt1} {Salt2} {Before}");

    public static DurableMark? Parse(string line)
    {
        // What follows the three numbers says where the game stood, for whoever reads the file.
        var parts = line.Split(' ');
        return parts.Length >= 3 && uint.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var a) && uint.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var b) && long.TryParse(parts[2], NumberStyles.None, CultureInfo.InvariantCulture, out var before)
            ? new DurableMark(a, b, before)
            : null;
    }
}
