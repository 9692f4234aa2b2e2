/*
 * Runs the debug start of a scene against a debug server and checks what it leaves behind. Each
 * test builds a host with a new store folder, points the static server settings at the fixture's
 * server, starts the data model and steps the host until a condition holds or the steps run out.
 * With bundles the start should reach the simulator and its monitor; without them it should stop
 * short.
 */
using Mirelune.Engine.Hosting;
using Mirelune.Game.Debug;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Platform.Adverts;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.Tests.Assets;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Debug;

/// <summary>The start of a scene opened by itself in a debug run, against the real debug server.</summary>
[Collection(HostCollection.Name)]
public sealed class SimulationStartTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public void A_debug_start_signs_in_loads_the_game_and_makes_the_monitor()
    {
        using var host = Host(AssetsGame.BakedBundles());
        var model = new SimulationDataModel(ApplicationContext.Instance);
        var ready = 0;
        // Readiness adds 10 and a successful callback 1, so 11 means exactly one of each; a failed
        // callback would add 100, and a repeat would show as 21 or 12.
        model.Changed += data => ready += data.ModelTag == SimulationDataModel.ON_READY ? 10 : 0;
        model.Initialize(ok => ready += ok ? 1 : 100);

        Assert.True(Run(host, () => GameSimulator.RunningMonitor is not null), "the simulator should be made once the weekly quests answer");
        Assert.Equal(11, ready);
        Assert.False(AdsManager.Instance.IsEnabled);
        Assert.Equal(13, Mirelune.Game.Market.KelvoMarketManager.Instance.ageLevel);
        Assert.False(string.IsNullOrEmpty(HttpRequestManager.Instance.serverToken));
    }

    [Fact]
    public void Without_bundles_the_start_stops_and_never_calls_the_scene_back()
    {
        using var host = Host(null);
        var called = false;
        new SimulationDataModel(ApplicationContext.Instance).Initialize(_ => called = true);

        // The result is dropped because running out of steps is the expected end here.
        Run(host, () => called, steps: 300);
        Assert.False(called);
        Assert.Null(GameSimulator.RunningMonitor);
    }

    private GameHost Host(string? bundles)
    {
        var host = new GameHost(new HostOptions { DrawsPixels = false, BundlesFolder = bundles });
        host.OpenStore(server.NewStoreFolder());
        GameRegistry.InstallAll(host);
        ServerSettings.Current = ServerSettings.For(server.BaseUrl, debug: true);
        HttpRequestManager.Instance.userAgent = "Mirelune/test";
        return host;
    }

    private static bool Run(GameHost host, Func<bool> until, int steps = 1800)
    {
        for (var i = 0; i < steps && !until(); i++)
        {
            // The server answers in real time while steps run as fast as they can, so waiting for
            // an open transfer keeps the step limit from being used up before the reply comes.
            if (HttpRequestManager.Instance.TransfersInFlight > 0)
            {
                HttpRequestManager.Instance.WaitForTransfer(TimeSpan.FromSeconds(10));
            }

            host.Step();
        }

        return until();
    }
}
