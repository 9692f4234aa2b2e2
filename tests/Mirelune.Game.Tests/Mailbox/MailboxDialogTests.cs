/*
 * Plays through the mailbox as the player sees it: its rows, the receipt for one mail, the summary
 * for many, and the texts they show. Most tests plant mails on the server before building the
 * game, run CmdShowMailboxDialog, and wait until the last expected row exists. Click then presses
 * a row's receive button or a named dialog button, and Top tells which dialog is in front. The
 * remaining tests need no server: they give the summary its lines directly or call MailboxTexts.
 */
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Mailbox;
using Mirelune.Game.Mailbox.Dialogs;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Gacha.Fixtures;
using Mirelune.Game.Tests.Inventory.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.Mailbox;

[Collection(HostCollection.Name)]
public sealed class MailboxDialogTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public async Task A_refused_mail_leaves_the_other_rows_to_be_received_one_at_a_time()
    {
        var token = await server.SignInAsync("mailbox-dialog-refused");
        var login = (await ServerMail.WaitingAsync(server, token)).Single();
        // Sending order fixes the rows: login mail at 0, package at 1, ruby at 2.
        ServerMail.Send(server, login.Id, FixedItemID.PACKAGE_15_DAY_I, 1);
        ServerMail.Send(server, login.Id, FixedItemID.RUBY, 30);
        using var game = new InventoryGame(server.NewStoreFolder(), serverRoot: server.BaseUrl, accessToken: token).Load().WithScene();
        var ruby = game.Player.Ruby;
        var command = Run(new CmdShowMailboxDialog());
        // Row 2 is the last one expected, so once it exists the list has arrived and the earlier
        // rows can be tapped.
        game.Until(() => command.Dialog?.GetListItem(2) is not null);

        // The package cannot be opened on the device: it stays, and the rows still take taps.
        Click(command.Dialog!.GetListItem(1)!);
        // Checked without stepping the game: a refusal on the device must leave the rows enabled
        // at once, with no receipt opened over the mailbox.
        Assert.True(command.IsItemClickEnabled);
        Assert.Equal(DialogIds.MailboxDialog, Top());

        // While one receive is on its way, a second tap sends nothing.
        Click(command.Dialog.GetListItem(2)!);
        // Taps are turned off from the moment the request is sent until its answer comes.
        Assert.False(command.IsItemClickEnabled);
        Click(command.Dialog.GetListItem(0)!);
        game.Until(() => Top() == DialogIds.ReceiveSingleMailboxItemDialog);

        Assert.Equal(ruby + 30, game.Player.Ruby);
        Assert.True(command.IsItemClickEnabled);
        // The login mail is still listed, which shows that the tap on row 0 was ignored and not
        // queued.
        Assert.Equal([login.ItemId, FixedItemID.PACKAGE_15_DAY_I], MailBoxManager.Instance.items.Select(static m => m.itemId));
    }

    [Fact]
    public async Task A_row_filled_again_for_a_mail_with_no_sender_or_an_unknown_item_keeps_nothing_of_the_last()
    {
        var token = await server.SignInAsync("mailbox-dialog-recycled");
        var login = (await ServerMail.WaitingAsync(server, token)).Single();
        ServerMail.Send(server, login.Id, FixedItemID.RUBY, 30);
        // An empty source stands for a mail with no sender.
        ServerMail.Send(server, login.Id, FixedItemID.REINFORCING_STONE, 2, source: "");
        ServerMail.Send(server, login.Id, 9999, 1);
        using var game = new InventoryGame(server.NewStoreFolder(), serverRoot: server.BaseUrl, accessToken: token, withBundles: true).Load().WithScene();
        var command = Run(new CmdShowMailboxDialog());
        // Four mails are expected here, so the wait is for row 3.
        game.Until(() => command.Dialog?.GetListItem(3) is not null);
        // Confirms that the row has a sender's name before it is reused; otherwise the empty title
        // below would prove nothing.
        Assert.Equal(Texts.Get("mailbox_from_mireship"), command.Dialog!.GetListItem(1)!.Title);

        // The ruby goes; each row below moves up into the row above it.
        Click(command.Dialog.GetListItem(1)!);
        game.Until(() => Top() == DialogIds.ReceiveSingleMailboxItemDialog).Step(2);

        // The stones have moved into the row that showed the ruby. The title is cleared while the
        // description is filled for the new item.
        var stones = command.Dialog.GetListItem(1)!;
        Assert.Equal("", stones.Title);
        Assert.Contains(ItemFormatHelper.GetMailboxItemName(AllItemsData.Instance.GetItemInfo(FixedItemID.REINFORCING_STONE)!), stones.Description, StringComparison.Ordinal);
        // Id 9999 has no item data, so sender, description, picture and new mark must all be
        // blank, although this row showed the stones before.
        var unknown = command.Dialog.GetListItem(2)!;
        Assert.Equal(("", "", null, false), (unknown.Title, unknown.Description, unknown.Thumbnail, unknown.IsNewShown));
    }

    [Fact]
    public async Task Receiving_all_shows_one_line_per_item_and_leaves_the_empty_mailbox()
    {
        var token = await server.SignInAsync("mailbox-dialog-all");
        var login = (await ServerMail.WaitingAsync(server, token)).Single();
        ServerMail.Send(server, login.Id, FixedItemID.REINFORCING_STONE, 2);
        // Uses the same item as the login mail, so that the summary has two mails to merge into
        // one line.
        ServerMail.Send(server, login.Id, login.ItemId, 1234);
        using var game = new InventoryGame(server.NewStoreFolder(), serverRoot: server.BaseUrl, accessToken: token, withBundles: true).Load().WithScene();
        var command = Run(new CmdShowMailboxDialog());
        game.Until(() => command.Dialog?.GetListItem(2) is not null);

        Click(command.Dialog!, MailboxDialog.BTN_RECEIVE_ALL);
        game.Until(() => Top() == DialogIds.ReceiveAllMailboxItemDialog).Step(2);

        var summary = (ReceiveAllItemDialog)DialogManager.Instance.GetDialog()!;
        // Asks for one row more than expected; the null in third place proves that three mails
        // gave two lines.
        var lines = Enumerable.Range(0, 3).Select(i => summary.GetListItem(i)).ToList();
        // The merged line shows login.Count + 1234 with thousands separators, and the currency
        // comes before the stones.
        Assert.Equal(["x " + (login.Count + 1234).ToString("n0", System.Globalization.CultureInfo.InvariantCulture), "x 2"], lines.Take(2).Select(static l => l!.CountText));
        Assert.Null(lines[2]);
        // The mailbox under the summary has already been emptied and shows its notice.
        Assert.True(command.Dialog!.IsNoItemShown);

        // The receipt is acknowledged with the plain button sound, not the closing one.
        Click(summary, ReceiveAllItemDialog.BTN_CONFIRM);
        game.Step(10);
        Assert.Equal(Mirelune.Game.Assets.Sound.SoundEffectID.COMMON_BTN_001, Mirelune.Game.Assets.Sound.SoundManager.Instance.Effect.GetCurrentPlayingId());
        Assert.Equal(DialogIds.MailboxDialog, Top());
    }

    [Fact]
    public async Task A_costume_shows_its_picture_from_the_clothes_and_a_yukata_that_of_its_package()
    {
        var token = await server.SignInAsync("mailbox-dialog-pictures");
        var login = (await ServerMail.WaitingAsync(server, token)).Single();
        // Item 100 is the costume, whose picture is looked up among the clothes under its own id.
        ServerMail.Send(server, login.Id, 100, 1);
        ServerMail.Send(server, login.Id, FixedItemID.YUKATA_HEROINE_A, 1);
        using var game = new InventoryGame(server.NewStoreFolder(), serverRoot: server.BaseUrl, accessToken: token, withBundles: true).Load().WithScene();
        var command = Run(new CmdShowMailboxDialog());
        game.Until(() => command.Dialog?.GetListItem(2) is not null);

        // Rows 0 to 2 are the login mail, the costume and the yukata.
        var rows = Enumerable.Range(0, 3).Select(i => command.Dialog!.GetListItem(i)!).ToList();
        Assert.All(rows, static r => Assert.NotNull(r.Thumbnail));
        // Assert.Same compares references, so the row must hold the very sprite that RewardArt
        // returns for this path; an equal copy would fail.
        Assert.Same(Mirelune.Game.Quest.Shared.RewardArt.Sprite("clothes", "Assets/bundles/server/clothes/small/100.png"), rows[1].Thumbnail);
        Assert.Same(Mirelune.Game.Quest.Shared.RewardArt.Sprite("items", "Assets/bundles/server/items/small/503.png"), rows[2].Thumbnail);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(9, true)]
    public void The_summary_shows_its_scroll_bar_only_when_its_lines_do_not_all_fit(int lines, bool shown)
    {
        using var game = new InventoryGame().WithScene();
        // Ids start at 100 and rise by one, so no two entries merge and the number of lines equals
        // the parameter.
        var command = Run(new CmdShowReceiveAllMailboxItem([.. Enumerable.Range(0, lines).Select(static i => new SimpleItemInfo(100 + i, 1))]));
        game.Until(() => command.OpenDialog is not null);
        var dialog = command.OpenDialog!;
        // Four lines still fit, and the fifth is the first to need the bar.
        Assert.Equal(shown, dialog.IsScrollbarShown);
        if (!shown)
        {
            return;
        }

        // The bar stands at the top of the list and goes to its foot with the view.
        var bar = Descendant(dialog.Node, ReceiveAllItemDialog.SCROLLBAR)!;
        // Y grows upwards, so the bar's value falls as it moves down.
        var top = bar.LocalPosition.Y;
        dialog.List!.ScrollTo(lines - 1);
        Assert.True(bar.LocalPosition.Y < top);
        // From top to foot the bar travels the list's height less its own, compared to one decimal
        // place.
        Assert.Equal(ReceiveAllItemDialog.ListSize.Y - bar.Rect!.SizeDelta.Y, top - bar.LocalPosition.Y, 1);
    }

    [Fact]
    public async Task Closing_everything_before_the_list_comes_cancels_it_and_never_opens_the_mailbox()
    {
        var token = await server.SignInAsync("mailbox-dialog-close-all");
        using var game = new InventoryGame(server.NewStoreFolder(), serverRoot: server.BaseUrl, accessToken: token).Load().WithScene();
        var command = Run(new CmdShowMailboxDialog());
        // Nothing has stepped the game since the command ran, so the list is still on its way when
        // everything is closed.
        DialogManager.Instance.CloseAll(null);
        // Gives a late answer time to arrive and open the mailbox, should the cancelling fail.
        game.Step(120);

        Assert.Null(command.Dialog);
        Assert.Null(Top());
        // The loading view must go as well, or it would stay up with no dialog to end it.
        Assert.False(GlobalLoadingView.Instance.isShow);
    }

    /// <summary>
    /// Item, count and the expected start of the row. A count of 1 shows no number; 1234 shows as
    /// 1,234.
    /// </summary>
    public static TheoryData<int, int, string> Rows => new()
    {
        { FixedItemID.RUBY, 1, "<color=#B21033>[Ruby]</color>" },
        { FixedItemID.MIRE, 1234, "<color=#B17590>[Mire 1,234]</color>" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_row_names_the_item_in_its_colour_with_its_count_from_two_on(int itemId, int count, string start)
    {
        using var game = new InventoryGame();
        var item = AllItemsData.Instance.GetItemInfo(itemId)!;

        // Only the coloured name is compared, since the rest of the sentence follows it.
        Assert.StartsWith(start, MailboxTexts.Description(item, count), StringComparison.Ordinal);
        // One item uses its own sentence without a number, while two or more put the count between
        // the name and another sentence. The literal "1,234" fits because that is the only count
        // above one in Rows.
        Assert.Equal(count < 2 ? item.name + Texts.Get("mailbox_receive_item1") : item.name + " 1,234 " + Texts.Get("mailbox_receive_item0"),
            MailboxTexts.Received(item, count));
    }

    [Theory]
    [InlineData("attendance", "mailbox_from_attendance")]
    [InlineData("package_15days", "mailbox_from_15days")]
    [InlineData("a friend", null)]
    [InlineData("", null)]
    public void The_sender_is_named_by_its_feature_or_as_it_stands(string from, string? key)
    {
        // A null key marks a sender with no text of its own. Such a name is returned unchanged,
        // and so is an empty one.
        using var game = new InventoryGame();
        Assert.Equal(key is null ? from : Texts.Get(key), MailboxTexts.Sender(from));
    }

    /// <summary>
    /// Names only the front dialog and gives null when none is open, so waiting on it also shows
    /// that nothing covers that dialog.
    /// </summary>
    private static string? Top() => DialogManager.Instance.GetDialog()?.GetDialogInfo()?.Id;

    /// <summary>
    /// Needs a game built with WithScene. The same command comes back, so a test can watch its
    /// Dialog property being filled.
    /// </summary>
    private static T Run<T>(T command)
        where T : Command
    {
        ApplicationContext.Instance.SceneController.GetSceneContext()!.ScenePresenter!.ExecuteCommand(command);
        return command;
    }

    /// <summary>
    /// Matches the button by the start of its name among the row's direct children, so a longer
    /// name with that beginning is found too. First throws if the row has no such button.
    /// </summary>
    private static void Click(MailboxListItem row) =>
        Press(row.Node.Children.First(static c => c.Name.StartsWith(MailboxListItem.RECEIVE_BUTTON, StringComparison.Ordinal)).GetComponent<UIButton>()!);

    private static void Click(Dialog dialog, string name) => Press(Descendant(dialog.Node, name)!.GetComponent<UIButton>()!);

    /// <summary>
    /// Press, release and click arrive in the order of a real tap.
    /// </summary>
    private static void Press(UIButton button)
    {
        button.OnPointerDown(new Engine.Input.PointerEventData());
        button.OnPointerUp(new Engine.Input.PointerEventData());
        button.OnPointerClick(new Engine.Input.PointerEventData());
    }

    /// <summary>
    /// Checks the node itself, then searches its children depth-first, and returns null when the
    /// name is nowhere below.
    /// </summary>
    private static Engine.Scenes.Node? Descendant(Engine.Scenes.Node node, string name) =>
        node.Name == name ? node : node.Children.Select(c => Descendant(c, name)).FirstOrDefault(static n => n is not null);
}
