using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory;
using Mirelune.Game.Platform.Adverts;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Home;
using Mirelune.Game.Work;

namespace Mirelune.Game.Tests.Work;

/// <summary>A shift played by taps from a holiday afternoon at home, on the real bake.</summary>
[Collection(HostCollection.Name)]
public sealed class ArbeitWorkTests
{
    private static HomeGame Home()
    {
        var game = new HomeGame(DayPhase.PHASE_AFTERNOON_COMMNAD, holiday: true, areas: [new WorkRegistration()]);
        var assets = game.Host.Assets!;
        AllItemsData.Instance.Initialize(assets.LoadText("catalogues", "Assets/bundles/catalogues/items.json"));
        InventoryManager.Instance.Initialize();
        AdsManager.Instance.Initialize(true);
        var player = PlayerStatusManager.Instance;
        (player.stress, player.condition, player.mire, player.ruby) = (95, 5, 1000, 0);
        (player.generalKnowledgeLevel, player.charmLevel, player.patienceLevel) = (0, 0, 0);
        return game;
    }

    private static ArbeitStartDialog Offer(HomeGame game, bool? enableAds = null)
    {
        if (enableAds is null)
        {
            game.Tap("arbeit");
        }
        else
        {
            game.Presenter!.ExecuteCommand(new CmdShowArbeitStartDialog("arbeit", enableAds));
        }

        game.Until(() => game.TopDialog is ArbeitStartDialog { StartView: not null });
        return (ArbeitStartDialog)game.TopDialog!;
    }

    // The bonus button opens the desktop's stand-in video, which the player ends by a button of its own.
    private static HomeGame WatchTheVideo(HomeGame game, ArbeitStartDialog dialog, AdvertOutcome outcome)
    {
        game.Tap(dialog.ResultDialog!.Buttons[0].Node).Until(() => game.TopDialog is SimpleDialog);
        var panel = (SimpleDialog)game.TopDialog!;
        return game.Tap(panel.Buttons[(int)outcome].Node).Until(() => game.TopDialog != panel);
    }

    [Theory]
    [InlineData(AdvertOutcome.Skipped)]
    [InlineData(AdvertOutcome.Failed)]
    public void A_video_not_watched_to_the_end_pays_no_bonus_and_keeps_the_offer(AdvertOutcome outcome)
    {
        using var game = Home();
        var dialog = Offer(game);
        Work(game, dialog);

        WatchTheVideo(game, dialog, outcome);

        Assert.Equal(1000f + 3600, PlayerStatusManager.Instance.mire);
        Assert.Equal(ArbeitResultDialog.TYPE_AD, dialog.GetResultDialogType());
        Assert.Equal(25, AdsCountManager.Instance.GetRemainAdsCount());
        Assert.Equal(0, GameHistoryManager.Instance.GetShowAdCount());
        Assert.False(AdsManager.Instance.Platform.IsShow);
    }

    private static void Work(HomeGame game, ArbeitStartDialog dialog)
    {
        game.Tap(ArbeitStartView.OK);
        game.Until(() => dialog.GetResultDialogType() is not null, 60 * 8);
    }

    [Fact]
    public void A_shift_pays_wears_saves_the_next_phase_and_ok_ends_the_phase_after_closing()
    {
        using var game = Home();
        var player = PlayerStatusManager.Instance;
        var power = player.actingPower;
        var dialog = Offer(game);
        var table = dialog.StartView!.InfoTexts!;

        Assert.Equal("3,000 Mire", table.ObtainText);
        Assert.Equal("+200 Mire | +200 Mire | +200 Mire", table.BonusTexts);
        Assert.Equal("3,600 Mire", table.TotalText);
        Assert.Equal("95 -> 100", table.StressText);
        Assert.Equal("5 -> 0", table.ConditionText);

        game.Tap(ArbeitStartView.OK);
        Assert.Equal((4600f, 100, 0, power - 10), (player.mire, player.stress, player.condition, player.actingPower));
        Assert.Equal(1, GameHistoryManager.Instance.GetArbeitCount("arbeit"));
        Assert.Contains(GameNotification.SAVE_GAME_STATUS, game.Sent);
        Assert.False(dialog.StartView.IsVisible());

        // A second tap on a start button that is gone starts nothing more.
        dialog.StartView.Node.SetActive(true);
        game.Tap(ArbeitStartView.OK);
        dialog.StartView.Node.SetActive(false);
        Assert.Equal(4600f, player.mire);

        game.Until(() => dialog.GameView!.IsVisible());
        var counts = new List<string>();
        var pictures = new HashSet<int>();
        game.Until(() =>
        {
            pictures.Add(dialog.GameView!.Picture);
            if (dialog.GameView!.CountText is { Length: > 0 } shown && (counts.Count == 0 || counts[^1] != shown))
            {
                counts.Add(shown);
            }

            return dialog.GetResultDialogType() is not null;
        }, 60 * 6);
        Assert.Equal(["3", "2", "1", "All done!"], counts);
        Assert.Equal([0, 1, 2, 3], pictures.Order());
        Assert.Equal(ArbeitResultDialog.TYPE_AD, dialog.GetResultDialogType());
        Assert.Equal("Videos left today: 25", dialog.ResultDialog!.CountText);
        Assert.Equal("Mire earned: 3,600\n", dialog.ResultDialog.ObtainText);
        Assert.DoesNotContain(GameNotification.NEXT_PHASE, game.Sent);

        game.Tap(dialog.ResultDialog.Buttons[1].Node);
        Assert.Null(game.TopDialog);
        Assert.Equal(GameNotification.NEXT_PHASE, game.Sent[^1]);
        Assert.Equal(4600f, player.mire);
    }

    [Fact]
    public void Cancelling_or_the_back_key_on_the_offer_changes_nothing_but_later_the_key_is_swallowed()
    {
        using var game = Home();
        var player = PlayerStatusManager.Instance;
        var before = (player.mire, player.stress, player.condition, player.actingPower);

        Offer(game);
        game.Tap(ArbeitStartView.CANCEL).Until(() => game.TopDialog is null);
        Offer(game);
        game.Back().Until(() => game.TopDialog is null);

        Assert.Equal(before, (player.mire, player.stress, player.condition, player.actingPower));
        Assert.Equal(0, GameHistoryManager.Instance.GetArbeitCount("arbeit"));
        Assert.Empty(game.Sent);

        var dialog = Offer(game);
        game.Tap(ArbeitStartView.OK).Back().Back();
        Assert.Same(dialog, game.TopDialog);
        game.Until(() => dialog.GetResultDialogType() is not null, 60 * 8).Back();
        Assert.Same(dialog, game.TopDialog);
    }

    [Fact]
    public void The_video_bonus_pays_half_again_gives_both_items_and_uses_an_advert()
    {
        using var game = Home();
        var dialog = Offer(game);
        Work(game, dialog);

        WatchTheVideo(game, dialog, AdvertOutcome.Finished).Until(() => dialog.GetResultDialogType() == ArbeitResultDialog.TYPE_CONFIRM);
        Assert.NotNull(dialog.ResultDialog);

        Assert.Equal(1000f + 3600 + 1800, PlayerStatusManager.Instance.mire);
        Assert.True(dialog.ResultDialog.ShowsRewards);
        Assert.Equal("Mire earned: 3,600 + 1,800 (clean-up)\n", dialog.ResultDialog.ObtainText);
        Assert.Equal(24, AdsCountManager.Instance.GetRemainAdsCount());
        Assert.Equal(1, GameHistoryManager.Instance.GetShowAdCount());
        var weekday = CalendarManager.Instance.dayOfWeek;
        Assert.Equal(1, InventoryManager.Instance.GetItemCountById(ArbeitRules.Rewards(weekday, false)[0].itemId));
        Assert.Equal(1, InventoryManager.Instance.GetItemCountById(408));
        Assert.True(GameHistoryManager.Instance.GetLastArbeitInfo("arbeit")!.IsSuccess);

        // Paid once: the panel is the confirmation now, and its one button ends the phase.
        game.Tap(dialog.ResultDialog.Buttons[0].Node);
        Assert.Equal(1000f + 3600 + 1800, PlayerStatusManager.Instance.mire);
        Assert.Equal(GameNotification.NEXT_PHASE, game.Sent[^1]);

        // The same day's next shift offers the weekday's milk instead of its book.
        var again = Offer(game);
        var milk = ArbeitRules.Rewards(weekday, true)[0];
        Assert.Equal(milk.itemId, AllItemsData.Instance.GetItemInfo(milk.itemId)!.itemId);
        Assert.StartsWith(AllItemsData.Instance.GetItemInfo(milk.itemId)!.name!, again.StartView!.RewardItems!.Items[0].Name, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(30f, 0f, true)]
    [InlineData(29f, 29f, false)]
    public void Without_adverts_the_bonus_costs_thirty_ruby_and_still_uses_an_advert(float ruby, float rubyAfter, bool paid)
    {
        using var game = Home();
        PlayerStatusManager.Instance.ruby = ruby;
        var dialog = Offer(game, enableAds: false);
        Assert.Contains("30 Ruby", dialog.StartView!.Description, StringComparison.Ordinal);
        Work(game, dialog);
        Assert.Equal("", dialog.ResultDialog!.CountText);

        game.Tap(dialog.ResultDialog.Buttons[0].Node).Host.StepUntil(static () => false, 5);

        Assert.Equal(rubyAfter, PlayerStatusManager.Instance.ruby);
        Assert.Equal(paid ? ArbeitResultDialog.TYPE_CONFIRM : ArbeitResultDialog.TYPE_AD, dialog.GetResultDialogType());
        Assert.Equal(paid ? 24 : 25, AdsCountManager.Instance.GetRemainAdsCount());
        Assert.Equal(paid ? 1000f + 3600 + 1800 : 1000f + 3600, PlayerStatusManager.Instance.mire);
        if (!paid)
        {
            Assert.NotSame(dialog, game.TopDialog);
        }
    }

    [Fact]
    public void With_no_advert_left_today_the_shift_ends_on_the_plain_confirmation()
    {
        using var game = Home();
        AdsCountManager.Save(new AdsCountInfo { Date = AdsCountManager.GetServerTime(), Count = 25 });
        var dialog = Offer(game, enableAds: false);
        Work(game, dialog);

        Assert.Equal(ArbeitResultDialog.TYPE_CONFIRM, dialog.GetResultDialogType());
        Assert.False(dialog.ResultDialog!.ShowsRewards);
        Assert.Equal("Mire earned: 3,600", dialog.ResultDialog.ObtainText);
    }
}
