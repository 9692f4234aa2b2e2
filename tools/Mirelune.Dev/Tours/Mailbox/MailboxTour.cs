/*
 * Drives the login card and the mailbox from end to end against a running server, and throws as
 * soon as a result differs from what was expected. Prepare has ServerHome build the home scene,
 * with the server's login reply applied just before it loads. Walk then closes the login card,
 * signs in, writes four mails beside the login mail through TourMail, and receives them through
 * the dialogs. Balances are noted before the receipts and compared after them, so those readings
 * must stay ahead of the taps.
 */
using Mirelune.Dev.Tours.Shops;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Mailbox;
using Mirelune.Game.Mailbox.Attendance;
using Mirelune.Game.Mailbox.Dialogs;
using Mirelune.Game.MainPanel;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Profile;

namespace Mirelune.Dev.Tours.Mailbox;

/// <summary>
/// The day's first visit home against the real server: the login card with its first day stamped,
/// then the mailbox from the status panel, one mail received by itself and the rest all at once.
/// </summary>
internal static class MailboxTour
{
    public static Tour Tour { get; } = new("mailbox", "The login card on the day's first visit home, then the mailbox: receive one mail, then all.", Prepare, Walk);

    /// <summary>
    /// The twelfth of April goes in as weekday 0, a Sunday. ServerHome runs the callback after its
    /// own set-up and before it loads the home scene, so the login reply is in place when the scene
    /// starts.
    /// </summary>
    private static void Prepare(GameHost host) =>
        ServerHome.Prepare(host, "mailbox", day: 12, weekday: 0, holiday: true, () => UserData.Instance.SetUserInfoByLoginAPI(ShopsServer.Start(host).LoginReply));

    private static void Walk(TourDriver tour)
    {
        // The login card opens by itself on the day's first visit; the first day is stamped.
        tour.Until(Condition.Shown(AttendanceDialog.TITLE), 60).Step(70).Shot("attendance");
        // This also fails when the current dialog is not the login card, since AttendanceCard then
        // gives null.
        if (AttendanceCard(tour.Host) is not { } card || !card.Items[0].IsStamped || card.Items[1].IsStamped)
        {
            throw tour.Fail("the first login of the week should stamp the first day only");
        }

        tour.Tap(AttendanceDialog.BTN_CONFIRM).Until(Condition.Gone(AttendanceDialog.TITLE)).Step(10);

        var server = ShopsServer.Start(tour.Host);
        ServerHome.SignIn(server);
        // TourMail copies the account and expiry of the login mail and throws when there is none,
        // so these sends need that mail to exist. They come before the mailbox is opened so that
        // its list can hold them.
        TourMail.Send(server, FixedItemID.RUBY, 30, "buy");
        TourMail.Send(server, FixedItemID.REINFORCING_STONE, 3, "gacha");
        TourMail.Send(server, FixedItemID.SECRET_BOOK_FOR_LITERATURE, 1, "package_15days");
        TourMail.Send(server, FixedItemID.MIRE, 1234, "buy");
        var status = PlayerStatusManager.Instance;
        var (ruby, mire) = (status.ruby, status.mire);

        tour.Tap(MainUIPanelView.TAG_BUTTON + "Face" + MainUIPanelView.TYPE_MAIL_BOX).Until(Condition.Shown(MailboxDialog.LIST), 120).Step(15).Shot("mailbox");
        if (MailBoxManager.Instance.GetItemSize() != 5)
        {
            throw tour.Fail($"the mailbox should list the login mail and four more, not {MailBoxManager.Instance.GetItemSize()}");
        }

        // The ruby is the second mail: received by itself, with its receipt.
        tour.Tap(MailboxListItem.RECEIVE_BUTTON + "_1").Until(Condition.Shown(ReceiveSingleItemDialog.MESSAGE), 120).Step(20).Shot("received-ruby");
        if (status.ruby != ruby + 30 || MailBoxManager.Instance.GetItemSize() != 4)
        {
            throw tour.Fail($"receiving the ruby mail should add 30 ruby and leave four mails, not {status.ruby - ruby} and {MailBoxManager.Instance.GetItemSize()}");
        }

        tour.Tap(ReceiveSingleItemDialog.BTN_CONFIRM).Until(Condition.Gone(ReceiveSingleItemDialog.MESSAGE)).Step(5).Shot("after-one");

        // Counted just before the rest is received, so the differences checked below are three
        // stones and one book.
        var stones = InventoryManager.Instance.GetItemCountById(FixedItemID.REINFORCING_STONE);
        var books = InventoryManager.Instance.GetItemCountById(FixedItemID.SECRET_BOOK_FOR_LITERATURE);
        tour.Tap(MailboxDialog.BTN_RECEIVE_ALL).Until(Condition.Shown(ReceiveAllItemDialog.LIST), 120).Step(20).Shot("received-all");
        // Receiving all takes the login mail too, whose reward is the entry with the lowest
        // sortIndex. If that is Mire it adds to the 1234 sent: a reward of 500 would make the
        // expected gain 1734.
        var login = SpecificItemData.Instance.GetDailyRewardItems()!.OrderBy(static r => r.sortIndex).First();
        if (status.mire != mire + 1234 + (login.itemId == FixedItemID.MIRE ? login.count : 0)
            || InventoryManager.Instance.GetItemCountById(FixedItemID.REINFORCING_STONE) != stones + 3
            || InventoryManager.Instance.GetItemCountById(FixedItemID.SECRET_BOOK_FOR_LITERATURE) != books + 1)
        {
            throw tour.Fail("receiving all should pay the Mire, the stones and the book, each once");
        }

        tour.Tap(ReceiveAllItemDialog.BTN_CONFIRM).Until(Condition.Gone(ReceiveAllItemDialog.LIST)).Step(5)
            .Until(Condition.Shown(Texts.Get("mailbox_noitem"))).Shot("empty")
            .Tap(MailboxDialog.BTN_CLOSE).Until(Condition.Gone(MailboxDialog.BG)).Step(10).Shot("home");
    }

    private static AttendanceDialog? AttendanceCard(GameHost host) =>
        Game.Framework.Dialogs.DialogManager.Instance.GetDialog() as AttendanceDialog;
}
