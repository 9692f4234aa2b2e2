using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Timing;

namespace Mirelune.Desktop.Tests;

public sealed class FileLogSinkTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("mirelune-log-").FullName;
    private readonly ManualWallClock _clock = new(new DateTimeOffset(2026, 12, 30, 21, 0, 0, TimeSpan.Zero));

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Warnings_and_errors_are_kept_with_their_time_and_no_token()
    {
        var sink = new FileLogSink(_folder, _clock);
        const string token = "eyJhbGciOiJIUzI1NiJ9.eyJzdWIiOiJndWVzdC0xMjM0NTY3ODkwIn0.c2lnbmF0dXJlLXRoYXQtaXMtbG9uZw";

        sink.Write(LogLevel.Debug, "Steps", "not for the file");
        sink.Write(LogLevel.Warning, "GameDataDao", "The saved 'playerStatusInfo' cannot be read");
        sink.Write(LogLevel.Error, "HttpRequestManager", $"GET /me?token={token} failed with Authorization: Bearer {token}");

        var lines = File.ReadAllLines(Path.Combine(_folder, FileLogSink.FileName));
        Assert.Equal(2, lines.Length);
        Assert.Equal("2026-12-30T21:00:00.000Z warning [GameDataDao] The saved 'playerStatusInfo' cannot be read", lines[0]);
        Assert.DoesNotContain("eyJ", lines[1], StringComparison.Ordinal);
        Assert.Contains("token=[redacted]", lines[1], StringComparison.Ordinal);
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(_folder, FileLogSink.FileName)));
        }
    }

    [Fact]
    public void A_log_past_its_cap_starts_afresh_and_keeps_one_before_it()
    {
        var sink = new FileLogSink(_folder, _clock, cap: 400);
        for (var i = 0; i < 40; i++)
        {
            sink.Write(LogLevel.Warning, "Loop", $"line {i}");
        }

        var path = Path.Combine(_folder, FileLogSink.FileName);
        Assert.InRange(new FileInfo(path).Length, 1, 400);
        Assert.InRange(new FileInfo(path + ".1").Length, 1, 400);
        Assert.EndsWith("line 39", File.ReadAllLines(path)[^1], StringComparison.Ordinal);
        Assert.Equal(2, Directory.GetFiles(_folder).Length);
    }

    [Fact]
    public void An_entry_past_the_longest_kept_is_cut_so_one_message_cannot_fill_the_file()
    {
        var sink = new FileLogSink(_folder, _clock, cap: 64 * 1024);

        sink.Write(LogLevel.Error, "Huge", "start " + string.Concat(Enumerable.Repeat("word ", 40_000)));
        sink.Write(LogLevel.Warning, "After", "the next line");

        var lines = File.ReadAllLines(Path.Combine(_folder, FileLogSink.FileName));
        Assert.Equal(2, lines.Length);
        Assert.InRange(lines[0].Length, FileLogSink.MaxEntry, FileLogSink.MaxEntry + 100);
        Assert.EndsWith(" [cut]", lines[0], StringComparison.Ordinal);
        Assert.EndsWith("the next line", lines[1], StringComparison.Ordinal);
    }
}
