using System.Text.Json;
using Mirelune.Dev.Autoplay;
using Mirelune.Dev.Autoplay.Policies;
using Mirelune.Dev.Commands;
using Mirelune.Dev.Tours;
using Mirelune.Dev.Tours.Battle;
using Mirelune.Dev.Tours.Day;
using Mirelune.Dev.Tours.Messenger;
using Mirelune.Dev.Tours.Phone;
using Mirelune.Dev.Tours.Screens;
using Mirelune.Dev.Tours.Transitions;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Timing;
using Mirelune.Game.Battle;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Home;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Phone;
using Mirelune.Game.Phone.Dialogs;
using Mirelune.Game.Phone.Messenger;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Dev.Tests;

public sealed class AutoplayTests : IDisposable
{
    private readonly string _out = Directory.CreateTempSubdirectory("mirelune-autoplay-test-").FullName;

    // A few days of each kind of play on the real bake and the built-in server: the days pass by taps
    // alone, with no exception and no stall, and the last line is the report.
    [Theory]
    [InlineData("loner", 3UL, 4)]
    [InlineData("02", 2UL, 3)]
    [InlineData("monkey", 5UL, 3)]
    public void A_short_run_plays_its_days_by_taps_without_an_exception_or_a_stall(string policy, ulong seed, int days)
    {
        var bundles = Bundles();
        var output = new StringWriter();

        AutoplayCommand.Run(new AutoplayOptions { Seed = seed, Days = days, Policy = policy, Bundles = bundles, OutFolder = _out }, output);

        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var report = JsonSerializer.Deserialize<AutoplayReport>(lines[^1])!;
        Assert.True(report is { Exceptions: 0, Stalls: 0 }, output.ToString());
        Assert.Equal(days, report.Days);
        Assert.Null(report.Ending);
    }

    // A suitor courts from his first week: Rosalind is met, called and asked out on a free weekday,
    // and on the Sunday the alarm's Go takes him to the date map; his spare Mire goes on milk for
    // what she looks for, and the first morning's login reward is taken from the mailbox.
    [Fact]
    public void A_suitor_asks_her_out_by_phone_and_goes_on_the_date()
    {
        var output = new StringWriter();

        AutoplayCommand.Run(new AutoplayOptions { Seed = 1, Days = 8, Policy = "01", Bundles = Bundles(), OutFolder = _out }, output);

        var report = JsonSerializer.Deserialize<AutoplayReport>(output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1])!;
        Assert.True(report is { Exceptions: 0, Stalls: 0 }, output.ToString());
        Assert.Contains("scene DateMapScene", File.ReadAllText(Path.Combine(_out, "seed-1", "game.log")), StringComparison.Ordinal);
        Assert.Matches(@"bought [1-9]\d* of item 2\d\d, 0 left unused", output.ToString());
        Assert.Matches(@"[1-9]\d* mailbox visits", output.ToString());
    }

    // A player who only ever presses the back key gets nowhere: the run counts the stall three
    // times, leaves its evidence and ends early, and the report fails.
    // The menu lists the mountains, the sea, abroad and home, in that order; the suitor takes the
    // dearest trip his purse holds, and the loner leaves it to chance.
    [Theory]
    [InlineData(120000f, 2)]
    [InlineData(60000f, 1)]
    [InlineData(25000f, 0)]
    [InlineData(24999f, 3)]
    public void A_suitor_takes_the_dearest_vacation_he_can_pay_for(float mire, int expected)
    {
        int[] prices = [25000, 50000, 100000, 0];

        Assert.Equal(expected, Policies.Find("01")!.ChooseVacation(prices, mire));
        Assert.Null(Policies.Find("loner")!.ChooseVacation(prices, mire));
    }

    [Fact]
    public void A_game_that_does_not_move_on_is_reported_as_stalled_with_its_evidence()
    {
        var output = new StringWriter();

        var report = AutoplayRun.Play(new AutoplayOptions { Seed = 1, Days = 3, Bundles = Bundles(), OutFolder = _out, StallSeconds = 10 }, new BackKeyOnly(), output);

        Assert.Equal((0, 3, false), (report.Days, report.Stalls, report.Passed));
        Assert.Contains("the stall does not clear", output.ToString(), StringComparison.Ordinal);
        Assert.True(File.Exists(Path.Combine(_out, "seed-1", "failure-1.tree.txt")));
    }

    // A scuffle on a weekend outing comes only by chance, so the tours' road stage starts one: the
    // loner bonks the bench pigeon each turn and takes the end with OK, and the battle closes with
    // its result.
    [Fact]
    public void A_battle_is_played_by_taps_to_its_end()
    {
        using var screen = new HeadlessScreen();
        using var host = new GameHost(screen.Prepare(new HostOptions { Seed = 4, BundlesFolder = Bundles() }) with { DrawsPixels = false });
        host.OpenStore(Path.Combine(_out, "save"));
        BattleTour.Tour.Prepare(host);
        var driver = new TourDriver(host, screen, _out);
        driver.Until(Condition.Scene(RoadStage.Name)).Step(70);
        var player = PlayerStatusManager.Instance;
        (player.strengthLevel, player.condition) = (220, 100);
        var battle = new CmdShowBattleDialog(BattleEnemyID.E000, "10050", null);
        ApplicationContext.Instance.SceneController.GetSceneContext()!.ScenePresenter!.ExecuteCommand(battle);
        var autoplayer = new AutoPlayer(driver, new StudyPolicy([], courted: null), new PlayWallClock(AutoplayRun.FirstMorning), new AutoplayOptions { Bundles = Bundles(), OutFolder = _out }, TextWriter.Null);

        for (var turns = 0; turns < 400 && !battle.IsDisposed; turns++)
        {
            autoplayer.Turn();
        }

        Assert.True(battle is { IsDisposed: true, IsFinish: true }, "the battle did not come to its end by taps");
        Assert.Equal(0, EventHistoryManager.Instance.GetTotalBattleCount());
        Assert.Empty(host.Problems.Seen);
    }

    // Woken sick on a holiday, the player may only rest, and the study ring takes no touch while it
    // flies open: the loner waits for it and rests, rather than giving rest up for the day and
    // standing before a ring of greyed studies.
    [Fact]
    public void A_sick_player_rests_once_the_study_ring_has_opened()
    {
        using var screen = new HeadlessScreen();
        using var host = new GameHost(screen.Prepare(new HostOptions { Seed = 1, BundlesFolder = Bundles() }) with { DrawsPixels = false });
        host.OpenStore(Path.Combine(_out, "save"));
        DayWalk.NewGame(host, static () =>
        {
            DayWalk.PastThePrologueTo(static calendar => calendar.todayInfo.IsHoliday && calendar.todayInfo.DayName is null);
            PlayerStatusManager.Instance.healthState = HealthState.SICK;
        });
        var driver = new TourDriver(host, screen, _out);
        var autoplayer = new AutoPlayer(driver, new StudyPolicy([], courted: null), new PlayWallClock(AutoplayRun.FirstMorning), new AutoplayOptions { Bundles = Bundles(), OutFolder = _out }, TextWriter.Null);

        for (var turns = 0; turns < 300 && !Condition.Shown(DialogIds.ParameterUpdateDialog).Holds(host); turns++)
        {
            autoplayer.Turn();
        }

        Assert.True(Condition.Shown(DialogIds.ParameterUpdateDialog).Holds(host), "the sick player never got to rest");
        Assert.Empty(autoplayer.IdleCommands);
    }

    // Out of acting power with the bag drunk dry, a player spends the ruby earned in play on a drink
    // in the recovery shop, and waits only when the purse cannot pay for one either.
    [Theory]
    [InlineData(25f, 1, 15f)]
    [InlineData(9f, 0, 9f)]
    public void A_player_with_an_empty_bag_buys_a_drink_with_ruby_before_waiting(float ruby, int bought, float left)
    {
        using var screen = new HeadlessScreen();
        var wall = new PlayWallClock(AutoplayRun.FirstMorning);
        using var host = new GameHost(screen.Prepare(new HostOptions { Seed = 1, BundlesFolder = Bundles(), WallClock = wall }) with { DrawsPixels = false });
        wall.Follow(host.Clock);
        host.OpenStore(Path.Combine(_out, "save"));
        DayWalk.NewGame(host, () =>
        {
            DayWalk.PastThePrologueTo(static calendar => calendar.todayInfo.IsHoliday && calendar.todayInfo.DayName is null);
            // The explanation of a low gauge has been seen; the shop, not the story, answers now.
            EventHistoryManager.Instance.SetLastEventIndex("00", EventType.ILLUSION, 0);
        });
        var driver = new TourDriver(host, screen, _out);
        // The gauge is emptied once its clock has ticked: the start tops it up for a new player.
        driver.Step(180);
        var player = PlayerStatusManager.Instance;
        player.UpdateActingPower(-player.actingPower);
        player.ruby = ruby;
        var autoplayer = new AutoPlayer(driver, new StudyPolicy([], courted: null), wall, new AutoplayOptions { Bundles = Bundles(), OutFolder = _out }, TextWriter.Null);

        for (var turns = 0; turns < 300 && !Condition.Shown(DialogIds.ParameterUpdateDialog).Holds(host); turns++)
        {
            autoplayer.Turn();
        }

        Assert.True(Condition.Shown(DialogIds.ParameterUpdateDialog).Holds(host), "the player never got to study or rest");
        Assert.Equal((bought, left), (autoplayer.DrinksBought, player.ruby));
        Assert.Equal(bought == 0, autoplayer.WaitedForActingPower > TimeSpan.Zero);
    }

    // Her message is answered short of acting power: the reply opens the recovery shop over the
    // messenger, which hides the gauge, and the drink in the bag is drunk there before the reply
    // goes; the phone is never put down while a drink is held.
    [Fact]
    public void A_reply_short_of_acting_power_is_paid_for_with_a_drink_from_the_bag()
    {
        using var screen = new HeadlessScreen();
        using var host = new GameHost(screen.Prepare(new HostOptions { Seed = 1, BundlesFolder = Bundles() }) with { DrawsPixels = false });
        host.OpenStore(Path.Combine(_out, "save"));
        MessengerTour.Tour.Prepare(host);
        var driver = new TourDriver(host, screen, _out);
        driver.Until(Condition.Scene(IdleSceneContext.SceneName), 20).Step(30);
        var phone = PhoneManager.Instance;
        phone.ClearMessages();
        phone.SendMessage("01", MessageType.GENERAL_FROM_HEROINE, 0, DayPhase.PHASE_EVENING);
        // Low on acting power, and past the evening that explains it.
        EventHistoryManager.Instance.SetLastEventIndex("00", EventType.ILLUSION, 0);
        var player = PlayerStatusManager.Instance;
        player.Info.ActingPower = 4;
        InventoryManager.Instance.Initialize();
        InventoryManager.Instance.PushItem(FixedItemID.RECOVERY_DRINK, 1, null);
        driver.Tap(IdleSceneView.PHONE_BTN).Until(PhoneTourStage.PhoneOn(PhoneDialog.TYPE_MAIN), 20).Step(30)
            .Tap(Texts.Get("phone_btn_talk")).Until(Condition.Shown(MessengerDialog.CLOSE_BUTTON), 20).Step(10)
            .Tap("Rosalind").Step(10).Tap(MessengerDialog.BG).Until(Condition.Shown("Write back"));
        var autoplayer = new AutoPlayer(driver, new StudyPolicy([], courted: null), new PlayWallClock(AutoplayRun.FirstMorning), new AutoplayOptions { Bundles = Bundles(), OutFolder = _out }, TextWriter.Null);

        var replied = 4 + 30 - CmdShowMessengerDialog.USE_MESSAGE_VALUE;
        for (var turns = 0; turns < 60 && player.actingPower != replied; turns++)
        {
            autoplayer.Turn();
        }

        Assert.Equal((replied, 1), (player.actingPower, autoplayer.DrinksUsed));
        Assert.Equal(TimeSpan.Zero, autoplayer.WaitedForActingPower);
    }

    public void Dispose() => Directory.Delete(_out, recursive: true);

    private static string Bundles() =>
        DevOptions.BundlesOrDefault(null) ?? throw new InvalidOperationException("Bake the content first: dotnet run --project tools/Mirelune.Baker -c Release -- bake --content content --out out");

    private sealed class BackKeyOnly : IAutoplayPolicy
    {
        public string? Courted => null;

        public string ChooseCommand(HomeOffer offer, GameRandom chance) => offer.Commands[0];

        public int ChooseItem(Choice choice, GameRandom chance) => 0;

        public string? Visit(HomeOffer offer, IReadOnlyList<string> met) => null;

        public (int ItemId, string Subject, float Budget)? Shopping(float mire) => null;

        public bool Mischief(TourDriver driver, GameRandom chance)
        {
            driver.Back().Step(10);
            return true;
        }
    }
}
