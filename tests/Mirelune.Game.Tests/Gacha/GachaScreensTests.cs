/*
 * Runs the gacha commands in a game with a scene, stepping it until a dialog opens or the command
 * gives up. StartAsync builds that game and points it at the server, or at a DroppingProxy that
 * loses the traffic of one path. The outcome is read from the command's OpenDialog, the dialog
 * stack, the loading view and the player's Ruby, and buttons are pressed through Tap. Two tests
 * change the scene while requests are under way, and the circle tests run an EffectCircleView
 * alone, without a draw.
 */
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Gacha;
using Mirelune.Game.Gacha.Probability;
using Mirelune.Game.Gacha.Result;
using Mirelune.Game.Gacha.Shop;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Gacha.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.Gacha;

/// <summary>The gacha's shop, draw and reveal played through their commands against the real server.</summary>
[Collection(HostCollection.Name)]
public sealed class GachaScreensTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    /// <summary>
    /// Turns seconds of animation into a number of frames for Step.
    /// </summary>
    private const int StepsPerSecond = 60;

    [Fact]
    public async Task A_draw_of_ten_is_charged_once_revealed_box_by_box_and_drawn_again_at_nine_tenths()
    {
        using var game = await StartAsync("ten");
        game.Player.Ruby = 1200;
        var command = game.Run(new CmdShowGachaResultDialog(10, GachaManager.Instance.GachaEventInfo!, []));
        game.Until(() => command.OpenDialog is not null);
        var dialog = command.OpenDialog!;
        // Ten cost 600, taken once from 1200; a second charge would leave 0.
        Assert.Equal(600f, game.Player.Ruby);
        Assert.Equal(10, dialog.Boxes.Count);

        // A tap three seconds into the spin opens the first box at once with its grade lit; the rest follow.
        game.Step(3 * StepsPerSecond);
        // During the spin the tapped index does not choose the box: a tap on 5 still opens box 0.
        dialog.SelectBox(5);
        Assert.True(dialog.Boxes[0].IsOpen);
        // There are six small circles, so a higher grade lights six.
        Assert.Equal(Math.Min(dialog.Boxes[0].Grade, 6), dialog.Circle!.LitCount);
        Assert.True(dialog.Circle.IsRunning);
        // 32 frames are a little over half a second, enough for the second box but not the third.
        game.Step((StepsPerSecond / 2) + 2);
        Assert.True(dialog.Boxes[1].IsOpen);
        Assert.False(dialog.Boxes[2].IsOpen);

        // Open all while they open one by one: nothing opens on its own afterwards, the buttons come.
        dialog.OpenAll();
        // Opening all also selects the last box, index 9, before any further tap.
        Assert.True(dialog.AreButtonsShown && dialog.Boxes.All(static b => b.IsOpen) && dialog.Boxes[9].Select);
        // With every box open, a tap now selects the box it names, unlike the tap during the spin.
        dialog.SelectBox(3);
        Assert.Equal(3, dialog.CurrentIndex);

        // One Ruby short of the repeat price, 600 × 0.9 = 540. The shortage must be caught before
        // a pending draw is recorded.
        game.Player.Ruby = 539;
        Tap(dialog, GachaResultDialog.RETRY_BUTTON, game);
        Assert.True(IsOpen(DialogIds.WarningLowGoodsDialog));
        Assert.Null(GachaManager.Instance.PendingDraw);
        Dialogs().Close(DialogIds.WarningLowGoodsDialog, null);

        // Owning no costume at all is no error: the draw again goes out and costs 540.
        game.Player.Ruby = 600;
        Tap(dialog, GachaResultDialog.RETRY_BUTTON, game);
        Assert.False(dialog.AreButtonsShown);
        // The spin starts again only when the new draw has been answered, so the charge is read
        // after this wait.
        game.Until(() => dialog.IsSpinning);
        Assert.Equal(60f, game.Player.Ruby);
        // A repeat plays in the dialog already open instead of stacking a second one.
        Assert.Same(dialog, command.OpenDialog);
    }

    [Fact]
    public async Task A_first_draw_that_fails_opens_no_result_and_charges_nothing()
    {
        // Only the draw's path is lost, so the calls that come before it still get their answers.
        using var proxy = new DroppingProxy(server.BaseUrl) { Path = "gacha/do", Mode = DropMode.Request };
        using var game = await StartAsync("fails", proxy.BaseUrl);
        game.Player.Ruby = 100;
        var command = game.Run(new CmdShowGachaResultDialog(1, GachaManager.Instance.GachaEventInfo!, []));
        // No result dialog will come to wait for, so the end of the command is taken from
        // IsListening.
        game.Until(() => !command.IsListening, 3000);

        Assert.Null(command.OpenDialog);
        Assert.False(IsOpen(DialogIds.GachaResultDialog));
        Assert.True(IsOpen(DialogIds.SimpleDialog));
        Assert.False(GlobalLoadingView.Instance.isShow);
        Assert.Equal(100f, game.Player.Ruby);
    }

    [Fact]
    public async Task The_shop_prints_and_checks_the_prices_it_charges()
    {
        using var game = await StartAsync("prices");
        // Prices unlike the usual 600 and 60 show that the labels and the Ruby check both read
        // this list.
        GachaManager.Instance.GachaEventInfo!.prices = [new() { price = 300, count = 10 }, new() { price = 30, count = 1 }];
        var shop = game.Run(new CmdShowGachaShopDialog());
        game.Until(() => shop.OpenDialog is not null, 3000);
        var root = shop.OpenDialog!.GetParent()!;

        Assert.Equal(["300 Ruby", "30 Ruby"], new[] { GachaShopDialog.GACHA_MULTI_BUTTON, GachaShopDialog.GACHA_ONCE_BUTTON }
            .Select(name => root.Find(name)!.Find("price")!.GetComponent<TextMeshView>()!.GetText()));
        Assert.False(GlobalLoadingView.Instance.isShow);
        Assert.Equal(0, shop.OpenDialog.CurrentCategoryIndex);
        // The shop opens on page 0, which has nothing to its left.
        Assert.False(root.Find(GachaShopDialog.LEFT_BUTTON)!.ActiveSelf);

        // One Ruby less than the 30 set above, so the single draw is refused with a warning and
        // none is left pending.
        game.Player.Ruby = 29;
        Tap(shop.OpenDialog, GachaShopDialog.GACHA_ONCE_BUTTON, game);
        Assert.True(IsOpen(DialogIds.WarningLowGoodsDialog));
        Assert.Null(GachaManager.Instance.PendingDraw);
    }

    [Fact]
    public async Task A_shop_whose_costume_list_cannot_be_read_closes_cleanly()
    {
        // Just one of the shop's readings is lost; the shop must still give up as a whole, tell
        // the player and take down the loading view.
        using var proxy = new DroppingProxy(server.BaseUrl) { Path = "me/mail-box/items/yukatas", Mode = DropMode.Request };
        using var game = await StartAsync("no-costumes", proxy.BaseUrl);
        var shop = game.Run(new CmdShowGachaShopDialog());
        game.Until(() => IsOpen(DialogIds.SimpleDialog), 3000);

        Assert.Null(shop.OpenDialog);
        Assert.False(IsOpen(DialogIds.GachaShopDialog));
        Assert.False(GlobalLoadingView.Instance.isShow);
    }

    [Fact]
    public async Task A_shop_whose_readings_come_back_after_the_player_left_the_scene_opens_nothing()
    {
        using var game = await StartAsync("left");
        var shop = game.Run(new CmdShowGachaShopDialog());

        // The player moves on before the current event and the owned costumes have come back.
        game.Host.Scenes.Register("Elsewhere", static scene => scene.CreateRoot("Elsewhere"));
        game.Host.Scenes.Load("Elsewhere");
        game.Host.Step();
        // Waiting for the last transfer and then ten more frames gives late callbacks time to run.
        // Checking sooner could pass before they had a chance to open a dialog in the wrong scene.
        game.Until(() => HttpRequestManager.Instance.TransfersInFlight == 0, 3000).Step(10);

        Assert.Null(shop.OpenDialog);
        Assert.False(GlobalLoadingView.Instance.isShow);
        // A callback that touches the scene already left would show up here as a recorded
        // exception.
        Assert.DoesNotContain(game.Host.Problems.Seen, static p => p.Kind == Engine.Diagnostics.ProblemKind.Exception);
    }

    [Fact]
    public async Task A_draw_answered_after_the_player_left_the_scene_is_granted_and_shown_nowhere()
    {
        using var game = await StartAsync("left-draw");
        game.Player.Ruby = 60;
        var draw = game.Run(new CmdShowGachaResultDialog(1, GachaManager.Instance.GachaEventInfo!, []));

        game.Host.Scenes.Register("Elsewhere", static scene => scene.CreateRoot("Elsewhere"));
        game.Host.Scenes.Load("Elsewhere");
        game.Host.Step();
        game.Until(() => !draw.IsListening, 3000).Step(10);

        Assert.Null(draw.OpenDialog);
        // The draw is charged, 60 - 60 = 0, although its result has no scene to appear in.
        Assert.Equal(0f, game.Player.Ruby);
        Assert.DoesNotContain(game.Host.Problems.Seen, static p => p.Kind == Engine.Diagnostics.ProblemKind.Exception);
    }

    [Fact]
    public async Task Pressing_a_row_of_the_odds_taps_like_every_list()
    {
        using var game = await StartAsync("odds-tap", withBundles: true);
        var odds = game.Run(new CmdShowGachaProbabilityDialog());
        // A row can be pressed only after the list has been filled, so wait for the first row and
        // not just for the dialog.
        game.Until(() => odds.OpenDialog?.GetItem(0) is not null, 3000);
        var effects = SoundManager.Instance.Effect;
        // Silences earlier effects, so that the id read below belongs to the press.
        effects.StopAll(fadeOut: false);

        odds.OpenDialog!.GetItem(0)!.OnPointerDown(new Engine.Input.PointerEventData());
        game.Step(6);

        Assert.Equal("effect00006", effects.GetCurrentPlayingId());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(9, 6)]
    public async Task The_circle_lights_one_small_circle_per_grade_during_its_seven_second_spin(int grade, int lit)
    {
        using var game = await StartAsync("circle-" + grade);
        var (circle, ends) = Circle();
        circle.StartAnimation(grade);

        // 204 frames are 3.4 seconds, by which at most three circles are lit. The next 192 reach
        // 6.6 seconds with the full number lit, and the last 30 pass the end at seven.
        game.Step((int)(3.4f * StepsPerSecond));
        Assert.Equal(Math.Min(lit, 3), circle.LitCount);
        game.Step((int)(3.2f * StepsPerSecond));
        Assert.True(circle.IsRunning);
        Assert.Equal(lit, circle.LitCount);
        game.Step(StepsPerSecond / 2);
        Assert.Equal((false, 1), (circle.IsRunning, ends()));
    }

    [Fact]
    public async Task A_spin_stopped_early_shows_its_grade_and_never_calls_back()
    {
        using var game = await StartAsync("circle-stopped");
        var (circle, ends) = Circle();
        circle.StartAnimation(5);
        game.Step(3 * StepsPerSecond);
        // The ease is slow at both ends: with x = 2 × 3 / 7, half of 1 - √(1 - x²) is about 0.242.
        // Of 15 × 360 = 5400 degrees that is about 1309, negative for the direction of the turn.
        var angle = circle.RingAngle;

        // Three seconds into the circular ease, the ring has made a little under a quarter of its fifteen turns.
        Assert.InRange(angle, -1340f, -1280f);
        circle.StopAnimation();
        // Three and six seconds together go past the seven-second end, so a callback that had
        // survived the stop would have fired.
        game.Step(6 * StepsPerSecond);

        // Stopping lights the whole grade and freezes the ring, yet IsRunning stays true, so it
        // cannot be used to tell that a spin was stopped.
        Assert.Equal((5, true, 0, angle), (circle.LitCount, circle.IsRunning, ends(), circle.RingAngle));
    }

    private static (EffectCircleView Circle, Func<int> Ends) Circle()
    {
        var circle = UIExtension.CreateView<EffectCircleView>(ApplicationContext.Instance.SceneController.GetSceneContext()!.Node, "circle").Create(new GachaResultDialogInfo());
        var ends = 0;
        circle.callback = () => ends++;
        // The count is handed out as a function because a plain int would be copied while still 0.
        return (circle, () => ends);
    }

    /// <summary>
    /// Sends down, up and click in the order of a real press, then steps two frames so the effects
    /// can take place. The button is looked up by name under the dialog's parent and must exist.
    /// </summary>
    private static void Tap(Dialog dialog, string button, EconomyGame game)
    {
        var target = dialog.GetParent()!.Find(button)!.GetComponent<UIButton>()!;
        target.OnPointerDown(new Engine.Input.PointerEventData());
        target.OnPointerUp(new Engine.Input.PointerEventData());
        target.OnPointerClick(new Engine.Input.PointerEventData());
        game.Step(2);
    }

    /// <summary>
    /// A dialog may be on top or covered by another, so both the current one and the stack are
    /// checked.
    /// </summary>
    private static bool IsOpen(string id) => Dialogs().GetDialog()?.GetDialogInfo()?.Id == id || Dialogs().ContainInStack(id);

    /// <summary>
    /// Looked up on each call because the manager belongs to the current scene, which tests
    /// replace.
    /// </summary>
    private static DialogManager Dialogs() => ((BaseSceneContext)ApplicationContext.Instance.SceneController.GetSceneContext()!).DialogManager;

    /// <summary>
    /// WithScene has to run before Multi, which reaches the dialog manager through the current
    /// scene.
    /// </summary>
    private async Task<EconomyGame> StartAsync(string uid, Uri? root = null, bool withBundles = false) =>
        Multi(new EconomyGame(server.NewStoreFolder(), root ?? server.BaseUrl, await server.SignInAsync("gacha-screen-" + uid), withBundles).WithScene());

    // As on every game scene, a dialog opens over the one below instead of replacing it.
    private static EconomyGame Multi(EconomyGame game)
    {
        Dialogs().IsAllowMultiOpen = true;
        return game;
    }
}
