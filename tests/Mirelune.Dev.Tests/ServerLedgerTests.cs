using Mirelune.Dev.Commands.CrashTest;

namespace Mirelune.Dev.Tests;

public sealed class ServerLedgerTests
{
    // Each close in turn: the play time of the device's save, and the keys the server's copy differs
    // in ("" when it is that save); the failure expected of the last close, if any.
    [Theory]
    [InlineData("10:;20:", null)] // each close uploaded
    [InlineData("20:;10:", "over the server's newer one of 20")] // an older save went up over a newer
    [InlineData("20:;10:gameStatus", null)] // the device is behind, and the server kept its newer save
    [InlineData("10:;20:heroineStateInfo,inventoryItems", "differs in heroineStateInfo, inventoryItems")] // a newer save never went up
    [InlineData("10:;10:gameStatus", "differs in gameStatus")]
    public void After_a_close_the_server_holds_the_newest_save_there_has_been(string closes, string? failure)
    {
        var ledger = new ServerLedger();
        string? last = null;
        foreach (var close in closes.Split(';'))
        {
            var (clock, differs) = (close[..close.IndexOf(':', StringComparison.Ordinal)], close[(close.IndexOf(':', StringComparison.Ordinal) + 1)..]);
            last = ledger.Closed(long.Parse(clock, System.Globalization.CultureInfo.InvariantCulture), differs.Split(',', StringSplitOptions.RemoveEmptyEntries));
        }

        if (failure is null)
        {
            Assert.Null(last);
        }
        else
        {
            Assert.Contains(failure, last);
        }
    }
}
