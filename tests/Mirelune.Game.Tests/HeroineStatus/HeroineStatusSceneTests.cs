using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.HeroineStatus;
using Mirelune.Game.HeroineStatus.Dialogs;
using Mirelune.Game.HeroineStatus.Widgets;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Status;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.HeroineStatus;

[Collection(HostCollection.Name)]
public sealed class HeroineStatusSceneTests
{
    [Fact]
    public void A_costume_she_already_wears_opens_the_curtain_again()
    {
        using var game = new HeroineStatusGame();
        game.Open("01");
        var presenter = game.Presenter!;
        var curtain = presenter.Curtain!;
        curtain.StartAnim(close: true);
        game.Until(() => curtain is { isClose: true, isAnim: false });

        presenter.LoadPuppetModel(new CostumeData(presenter.PuppetModel!.CostumeId!, false));

        game.Until(() => curtain is { isClose: false, isAnim: false } && !curtain.IsVisible());
        Assert.True(presenter.PuppetModel!.Node.ActiveInHierarchy);
    }

    [Fact]
    public void A_scene_whose_pictures_cannot_be_had_says_so_and_goes_back()
    {
        using var game = new HeroineStatusGame(withBundles: false);
        game.Open("02");

        var dialog = game.Until(() => game.Dialog<SimpleDialog>() is not null).Dialog<SimpleDialog>()!;
        Assert.Contains("won't open", dialog.Message!.Text, StringComparison.Ordinal);
        game.Dialogs.Close(DialogIds.SimpleDialog, "button_confirm");
        game.Until(() => game.Started(HeroineStatusGame.Home));
    }

    [Fact]
    public void A_second_zoom_press_during_the_zoom_is_ignored_and_taken_after_it()
    {
        using var game = new HeroineStatusGame();
        game.Open("03");
        var presenter = game.Presenter!;

        game.Tap(HeroineButtonPanel.ZOOM_BUTTON);
        Assert.True(presenter is { IsZoomed: true, IsZooming: true });
        game.Steps(5).Tap(HeroineButtonPanel.ZOOM_BUTTON);
        Assert.True(presenter.IsZoomed);

        game.Steps(30).Tap(HeroineButtonPanel.ZOOM_BUTTON);
        Assert.False(presenter.IsZoomed);
    }

    [Fact]
    public void Presents_stop_at_the_top_level_and_the_result_keeps_the_shared_message_format()
    {
        using var game = new HeroineStatusGame();
        var heroine = HeroineStatusManager.Instance.GetHeroineInfo("02")!;
        heroine.FeelingLevel = 49;
        heroine.StateInfo.FeelingExp = Mirelune.Game.Status.Rules.HeroineLevels.GetRequiredExpForNextLevel(49) - 1;
        InventoryManager.Instance.PushItem(310, 3, ItemSource.BUY);
        var shared = (UIHelper.TEXT_FORMAT_SIMPLE_MESSAGE.WordWrap, UIHelper.TEXT_FORMAT_SIMPLE_MESSAGE.FontSize, UIHelper.TEXT_FORMAT_SIMPLE_MESSAGE.ContentRect);
        game.Open("02").Tap(HeroineButtonPanel.PRESENT_BUTTON).Until(() => game.Find("PresentListItem_0") is not null)
            .Tap("PresentListItem_0").Until(() => game.Find(HeroineItemDataView.CONFIRM_BUTTON) is not null)
            .Tap(HeroineItemDataView.CONFIRM_BUTTON).Until(() => game.Dialog<HeroinePresentDialog>() is not null)
            .Tap(HeroinePresentDialog.ID_BTN_MAX).Tap(HeroinePresentDialog.ID_BTN_CONFIRM);

        var result = game.Until(() => game.Dialog<SimpleDialog>() is not null).Dialog<SimpleDialog>()!;
        Assert.Equal(50, heroine.FeelingLevel);
        Assert.Equal(2, InventoryManager.Instance.GetItemCountById(310));
        Assert.Contains("Kept back for another day: 2.", result.Message!.Text, StringComparison.Ordinal);
        Assert.Equal(shared, (UIHelper.TEXT_FORMAT_SIMPLE_MESSAGE.WordWrap, UIHelper.TEXT_FORMAT_SIMPLE_MESSAGE.FontSize, UIHelper.TEXT_FORMAT_SIMPLE_MESSAGE.ContentRect));
    }

    [Fact]
    public void A_costume_bought_with_ruby_is_paid_for_kept_and_put_on()
    {
        using var game = new HeroineStatusGame();
        PlayerStatusManager.Instance.Info.Ruby = 400;
        game.Open("03").Tap(HeroineButtonPanel.COSTUME_BUTTON).Until(() => game.Find("CostumeListItem_0") is not null);
        var list = game.Find<HeroineStatusList>(HeroineStatusSceneView.LIST)!;
        list.ListNode!.GetComponent<Mirelune.Engine.UI.RecyclingList>()!.ScrollTo(7);
        game.Steps(2).Tap("CostumeListItem_7").Tap(HeroineItemDataView.CONFIRM_BUTTON)
            .Until(() => game.Dialog<HeroineCostumeBuyDialog>() is not null)
            .Tap(HeroineCostumeBuyDialog.ID_BTN_CONFIRM);

        game.Until(() => game.Presenter!.PuppetModel is { CostumeId: "yukata_01", Node.ActiveInHierarchy: true } && game.Presenter.Curtain is { isAnim: false, isClose: false });
        Assert.Equal(50, PlayerStatusManager.Instance.Info.Ruby);
        Assert.True(InventoryManager.Instance.HasIvItem(125));
        Assert.True(game.Presenter!.Costume.isFixed);
    }
}
