using Mirelune.Dev.Tours.Day;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Dev.Tours.Mishaps;

/// <summary>Where the mishaps' tours start: a fresh game, its prologue behind it, on an ordinary school day's morning, on a server that can go away.</summary>
internal static class SchoolMorning
{
    public static void Prepare(GameHost host)
    {
        if (host.Assets is null)
        {
            throw new TourFailure("The mishaps' tours need the baked bundles: run the baker (./test does) or give --bundles");
        }

        AwayServer.Of(host);
        Autoplay.NewGame.Load(host, Localization.Japanese, (holds, what) => Loaded(host, holds) ? true : throw new TourFailure("The game did not load in a minute of game time: " + what));
        DayWalk.PastThePrologueTo(static calendar => !calendar.todayInfo.IsHoliday && calendar.todayInfo.DayName is null);
        Autoplay.NewGame.Start();
    }

    // The data load asks the server; its answers come in real time, the game's clock waiting meanwhile.
    private static bool Loaded(GameHost host, Func<bool> holds)
    {
        for (var i = 0; i < 3600 && !holds(); i++)
        {
            if (HttpRequestManager.Instance.TransfersInFlight > 0)
            {
                HttpRequestManager.Instance.WaitForTransfer(TimeSpan.FromSeconds(10));
            }

            host.Step();
        }

        return holds();
    }
}
