/*
 * Checks the lullaby mini-game in two ways: through a hosted scene, and through the payment rule
 * alone. Scene tests start with Call, which opens the scene for a heroine and waits for the
 * presenter's model; they then tap nodes by name or drive the presenter directly. The payment
 * theories build a host without opening a scene, because LullabyPayment.Pay works on what the
 * singleton managers hold. Coupons, ruby and voice volume are therefore set after the host is
 * built and before the payment.
 */
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.MiniGames.Lullaby;
using Mirelune.Game.Settings;
using Mirelune.Game.Status;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.MiniGames;

/// <summary>
/// xUnit runs the tests of one collection one after another, which matters here because the
/// managers are process-wide singletons.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class LullabyTests
{
    [Fact]
    public void A_song_is_sung_only_once_paid_and_a_refused_payment_spends_nothing()
    {
        using var game = Call("02");
        var presenter = game.Presenter<LullabyScenePresenter>()!;
        LocalSettingManager.Instance.volumeVoice = 1;
        // Half a ruby under the price of 15, and no coupon held, so both buttons must refuse.
        PlayerStatusManager.Instance.Info.Ruby = 14.5f;

        OpenRow(game, 0).Tap(LullabyListItem.TAG_COUPON_BTN).Tap(LullabyListItem.TAG_RUBY_BTN);
        Assert.False(presenter.IsPlaying);
        Assert.Equal(14.5f, PlayerStatusManager.Instance.Info.Ruby);

        InventoryManager.Instance.PushItem(FixedItemID.LULLABY_COUPON, 1, ItemSource.REWARD);
        // The coupon arrives while the list is already open, so the rows are laid out again and
        // given two steps before the tap.
        presenter.List!.Relayout();
        game.Steps(2).Tap(LullabyListItem.TAG_COUPON_BTN);
        Assert.True(presenter.IsPlaying);
        Assert.Equal(0, InventoryManager.Instance.GetItemCountById(FixedItemID.LULLABY_COUPON));
        Assert.Equal("s001", presenter.PlayingSongId);
    }

    /// <summary>
    /// A silent voice is turned down before a coupon is taken: with 0 volume and 5 coupons, all 5
    /// remain. Only the Paid case lowers the stock, here from 1 to 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 5, LullabyPay.NoVoice)]
    [InlineData(1f, 0, LullabyPay.Refused)]
    [InlineData(1f, 1, LullabyPay.Paid)]
    public void Paying_with_a_coupon(float voice, int coupons, LullabyPay expected)
    {
        using var game = new MiniGameHost();
        InventoryManager.Instance.PushItem(FixedItemID.LULLABY_COUPON, coupons, ItemSource.REWARD);

        Assert.Equal(expected, LullabyPayment.Pay(withCoupon: true, voice));
        Assert.Equal(expected == LullabyPay.Paid ? coupons - 1 : coupons, InventoryManager.Instance.GetItemCountById(FixedItemID.LULLABY_COUPON));
    }

    /// <summary>
    /// Holding exactly the price is enough: 15 leaves 0, while 14.5 gives LowRuby and stays whole.
    /// </summary>
    [Theory]
    [InlineData(15f, LullabyPay.Paid, 0f)]
    [InlineData(14.5f, LullabyPay.LowRuby, 14.5f)]
    public void Paying_with_ruby(float held, LullabyPay expected, float left)
    {
        using var game = new MiniGameHost();
        PlayerStatusManager.Instance.Info.Ruby = held;

        Assert.Equal(expected, LullabyPayment.Pay(withCoupon: false, 1f));
        Assert.Equal(left, PlayerStatusManager.Instance.Info.Ruby);
    }

    [Fact]
    public void A_song_that_cannot_be_played_ends_the_singing_and_gives_the_buttons_back()
    {
        using var game = Call("01");
        var presenter = game.Presenter<LullabyScenePresenter>()!;
        presenter.ListOpen();
        // Songs are picked by an index from zero while their ids count from one, so index 2 is
        // "s003", the id the error below must carry.
        presenter.PlayLullaby(2);
        Assert.True(presenter.IsPlaying);

        presenter.SoundPlayerEventCallBack(SoundPlayer.ERROR, "s003", null);

        Assert.False(presenter.IsPlaying);
        Assert.Null(presenter.PlayingSongId);
        Assert.NotNull(game.Find(LullabySceneView.VIEW_ID_BTN_LULLABY));
        Assert.Null(game.Find(LullabySceneView.VIEW_ID_BTN_STOP));
    }

    [Fact]
    public void The_list_holds_four_songs_by_her_own_titles_and_the_close_button_leaves()
    {
        using var game = Call("01");
        var presenter = game.Presenter<LullabyScenePresenter>()!;
        presenter.ListOpen();
        game.Steps(2);

        Assert.Equal(4, presenter.ListData.Count);
        Assert.Equal("1. Moon over the Shelf", game.Find("LullabyListItem_0")!.GetComponent<LullabyListItem>()!.NameText);
        // One button, two meanings: the first tap only closes the list, and the second, with the
        // list closed, returns to the home scene.
        game.Tap(LullabySceneView.VIEW_ID_BTN_CLOSE);
        Assert.False(presenter.IsListOpen);
        game.Tap(LullabySceneView.VIEW_ID_BTN_CLOSE).Until(() => game.Controller.GetSceneContext()?.Node.Scene.Name == MiniGameHost.Home);
    }

    private static MiniGameHost Call(string heroineId)
    {
        var game = new MiniGameHost();
        game.Open(SceneFactory.LullabyScene, heroineId).Until(() => game.Presenter<LullabyScenePresenter>()?.Model is not null);
        return game;
    }

    private static MiniGameHost OpenRow(MiniGameHost game, int index)
    {
        game.Tap(LullabySceneView.VIEW_ID_BTN_LULLABY).Steps(2);
        return game.Tap("LullabyListItem_" + index).Steps(2);
    }
}
