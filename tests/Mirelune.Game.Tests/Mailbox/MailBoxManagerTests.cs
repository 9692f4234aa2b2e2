/*
 * Tests receiving mail through MailBoxManager against a running server. StartAsync signs in,
 * builds the game and records the manager's events in _events; ServerMail plants mails and reads
 * what still waits on the server. A test fetches the list first, because receiving works on
 * indexes into that fetched list, and then steps the game until the expected number of events has
 * arrived. Results are checked on three sides: the event, the player's goods and the remaining
 * mails.
 */
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Mailbox;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Gacha.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Mailbox;

[Collection(HostCollection.Name)]
public sealed class MailBoxManagerTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    /// <summary>
    /// Events in order of arrival. Tests wait on its count and then read by index, so an unexpected
    /// extra event would shift what they see.
    /// </summary>
    private readonly List<(string Type, HttpRequestResult Result, SimpleItemInfo? Item)> _events = [];

    [Fact]
    public void The_summary_puts_currencies_and_books_first_and_keeps_an_ordered_line_at_zero()
    {
        SimpleItemInfo[] received = [new(700, 100), new(190, 1), new(1001, 1), new(700, 50), new(306, 2), new(701, 0), new(5000, 0)];

        // The two entries for 700 merge into 100 + 50 = 150, and the others follow in the order
        // received.
        Assert.Equal([new(700, 150), new(190, 1), new(1001, 1), new(306, 2)], MailboxSummary.Build(received[..5]));
        // With the last two entries added, 701 comes before 700 and is kept although its count is
        // 0, while 5000, also at 0, is dropped.
        Assert.Equal([new(701, 0), new(700, 150), new(190, 1), new(1001, 1), new(306, 2)], MailboxSummary.Build(received));
    }

    [Fact]
    public async Task Receiving_all_uses_only_the_listed_mails_the_game_can_apply()
    {
        var (game, token) = await StartAsync("receive-all");
        using var _ = game;
        // A new account starts with exactly one waiting mail, and Single fails the test if that
        // changes. Its id is what the later sends refer to.
        var attendance = (await ServerMail.WaitingAsync(server, token)).Single();
        ServerMail.Send(server, attendance.Id, FixedItemID.RUBY, 30);
        ServerMail.Send(server, attendance.Id, FixedItemID.PACKAGE_15_DAY_I, 1);
        ServerMail.Send(server, attendance.Id, 9999, 1);
        var (ruby, mire) = (game.Player.Ruby, game.Player.Mire);

        MailBoxManager.Instance.RequestMailboxItemsFromServer();
        game.Until(() => _events.Count == 1);
        // The attendance mail plus the three sent above.
        Assert.Equal(4, MailBoxManager.Instance.GetItemSize());

        // Arrives after the list was fetched: it is not the player's to receive yet.
        ServerMail.Send(server, attendance.Id, FixedItemID.RUBY, 5);
        MailBoxManager.Instance.ReceiveAllItems();
        game.Until(() => _events.Count == 2);

        Assert.Equal(MailBoxManager.EventType.RECEIVE_ALL_ITEM, _events[1].Type);
        Assert.True(_events[1].Result.IsSuccess);
        // The attendance mail pays in Mire. Ruby grows by 30 and not 35, since the late mail was
        // not in the fetched list.
        Assert.Equal((ruby + 30, mire + attendance.Count), (game.Player.Ruby, game.Player.Mire));
        Assert.Equal([new(FixedItemID.RUBY, 30), new(FixedItemID.MIRE, attendance.Count)], MailBoxManager.Instance.summaries);
        // The package and the unknown id 9999 stay listed while the other two are received.
        Assert.Equal([FixedItemID.PACKAGE_15_DAY_I, 9999], MailBoxManager.Instance.items.Select(static m => m.itemId));

        // A mail the game cannot apply is refused on the device and stays in the mailbox.
        MailBoxManager.Instance.ReceiveOneItemByIndex(0, isNeedToUpdateEvent: true);
        // The event is read without stepping the game, so the refusal has to come within the call
        // itself.
        var refused = _events[2];
        Assert.Equal((MailBoxManager.EventType.RECEIVE_ITEM, false, null), (refused.Type, refused.Result.IsSuccess, refused.Item));
        // Lets outstanding requests finish before the server is asked, so a wrongly sent receive
        // would show up in the list below.
        game.Settle();
        Assert.Equal([FixedItemID.PACKAGE_15_DAY_I, 9999, FixedItemID.RUBY], (await ServerMail.WaitingAsync(server, token)).Select(static m => m.ItemId));
    }

    [Fact]
    public async Task Receiving_one_applies_it_once_then_removes_it_and_announces_it()
    {
        var (game, token) = await StartAsync("receive-one");
        using var _ = game;
        // The attendance mail takes index 0, which puts the stones sent next at index 1.
        var attendance = (await ServerMail.WaitingAsync(server, token)).Single();
        ServerMail.Send(server, attendance.Id, FixedItemID.REINFORCING_STONE, 3);
        MailBoxManager.Instance.RequestMailboxItemsFromServer();
        game.Until(() => _events.Count == 1);
        var stones = game.Inventory.GetItemCountById(FixedItemID.REINFORCING_STONE);

        // Left listed the first time, as a dialog that removes it itself asks; a second tap is refused.
        MailBoxManager.Instance.ReceiveOneItemByIndex(1, isNeedToUpdateEvent: false);
        // With isNeedToUpdateEvent false, the stones are added but no event is raised, so the
        // refusal below is the second event, after the list.
        game.Settle();
        Assert.Equal(stones + 3, game.Inventory.GetItemCountById(FixedItemID.REINFORCING_STONE));
        MailBoxManager.Instance.ReceiveOneItemByIndex(1, isNeedToUpdateEvent: true);
        game.Settle();
        Assert.Equal((2, false, null), (_events.Count, _events[1].Result.IsSuccess, _events[1].Item));
        Assert.Equal(stones + 3, game.Inventory.GetItemCountById(FixedItemID.REINFORCING_STONE));

        // Fetching again drops the mail already received, so after the next send index 1 stands
        // for the new mail.
        MailBoxManager.Instance.RequestMailboxItemsFromServer();
        game.Until(() => _events.Count == 3);
        ServerMail.Send(server, attendance.Id, FixedItemID.REINFORCING_STONE, 2);
        MailBoxManager.Instance.RequestMailboxItemsFromServer();
        game.Until(() => _events.Count == 4);
        MailBoxManager.Instance.ReceiveOneItemByIndex(1, isNeedToUpdateEvent: true);
        game.Until(() => _events.Count == 5);

        // The event carries the 2 stones of this mail, not the sum of both receipts.
        Assert.Equal(new SimpleItemInfo(FixedItemID.REINFORCING_STONE, 2), _events[4].Item);
        // The baseline grows by the second mail, and the 3 added below stand for the first: five
        // stones in total, so neither was applied twice.
        stones += 2;
        Assert.Equal(stones + 3, game.Inventory.GetItemCountById(FixedItemID.REINFORCING_STONE));
        Assert.Equal([attendance.ItemId], MailBoxManager.Instance.items.Select(static m => m.itemId));
        Assert.Empty(MailBoxManager.Instance.Receipts);
    }

    [Fact]
    public async Task The_lookup_sums_the_waiting_mails_of_one_item()
    {
        var (game, token) = await StartAsync("lookup");
        using var _ = game;
        var attendance = (await ServerMail.WaitingAsync(server, token)).Single();
        ServerMail.Send(server, attendance.Id, FixedItemID.RUBY, 30);
        ServerMail.Send(server, attendance.Id, FixedItemID.RUBY, 12);

        (HttpRequestResult Result, int ItemId, int Count)? ruby = null, stones = null;
        // The variables stay null until the callback runs, which lets the wait tell "no answer
        // yet" from an answer with count 0.
        MailBoxManager.Instance.RequestGetItemByItemId(FixedItemID.RUBY, (r, id, n) => ruby = (r, id, n));
        game.Until(() => ruby is not null);
        MailBoxManager.Instance.RequestGetItemByItemId(FixedItemID.REINFORCING_STONE, (r, id, n) => stones = (r, id, n));
        game.Until(() => stones is not null);

        // The two ruby mails add up: 30 + 12 = 42.
        Assert.Equal((true, FixedItemID.RUBY, 42), (ruby!.Value.Result.IsSuccess, ruby.Value.ItemId, ruby.Value.Count));
        // Finding no mail is still a success, but the answer holds item id 0 instead of the id
        // asked for.
        Assert.Equal((true, 0, 0), (stones!.Value.Result.IsSuccess, stones.Value.ItemId, stones.Value.Count));
    }

    [Fact]
    public async Task Requests_sent_while_others_are_on_their_way_each_hear_their_own_answer()
    {
        var (game, token) = await StartAsync("overlap");
        using var _ = game;
        var attendance = (await ServerMail.WaitingAsync(server, token)).Single();
        ServerMail.Send(server, attendance.Id, FixedItemID.RUBY, 30);
        ServerMail.Send(server, attendance.Id, FixedItemID.REINFORCING_STONE, 3);

        // Two lookups under the lookup's one id, sent in the same step.
        (int ItemId, int Count)? ruby = null, stones = null;
        MailBoxManager.Instance.RequestGetItemByItemId(FixedItemID.RUBY, (_, id, n) => ruby = (id, n));
        MailBoxManager.Instance.RequestGetItemByItemId(FixedItemID.REINFORCING_STONE, (_, id, n) => stones = (id, n));
        MailBoxManager.Instance.RequestMailboxItemsFromServer();
        // Waits for the three answers together, since nothing here depends on the order they come
        // in.
        game.Until(() => ruby is not null && stones is not null && _events.Count == 1);
        Assert.Equal((FixedItemID.RUBY, 30), ruby);
        Assert.Equal((FixedItemID.REINFORCING_STONE, 3), stones);

        // The same mail tapped twice before its answer: the second tap is refused at once, the first receives it.
        var index = MailBoxManager.Instance.items.ToList().FindIndex(static m => m.itemId == FixedItemID.REINFORCING_STONE);
        var before = game.Inventory.GetItemCountById(FixedItemID.REINFORCING_STONE);
        MailBoxManager.Instance.ReceiveOneItemByIndex(index, isNeedToUpdateEvent: true);
        MailBoxManager.Instance.ReceiveOneItemByIndex(index, isNeedToUpdateEvent: true);
        // The refusal overtakes the receipt: it is already event 1 here, while the first tap's
        // answer arrives later as event 2.
        Assert.Equal((2, false, null), (_events.Count, _events[1].Result.IsSuccess, _events[1].Item));
        // Settling after the third event gives a duplicate answer the chance to appear before the
        // count is checked again.
        game.Until(() => _events.Count == 3).Settle();

        Assert.Equal(new SimpleItemInfo(FixedItemID.REINFORCING_STONE, 3), _events[2].Item);
        Assert.Equal(before + 3, game.Inventory.GetItemCountById(FixedItemID.REINFORCING_STONE));
        Assert.Equal(3, _events.Count);
    }

    /// <summary>
    /// Uses a separate account and store folder for each test, so mails do not leak between them.
    /// The handler is attached before any request is made, so the first answer is event 0. The
    /// caller owns the returned game and disposes it.
    /// </summary>
    private async Task<(EconomyGame Game, string Token)> StartAsync(string uid)
    {
        var token = await server.SignInAsync("mail-" + uid);
        var game = new EconomyGame(server.NewStoreFolder(), server.BaseUrl, token);
        MailBoxManager.Instance.ResultEventCallback += (type, result, item) => _events.Add((type, result, item));
        return (game, token);
    }
}
