/*
 * Checks how OfficialHelper fetches notices and remembers which have been read.
 * RequestNotifications answers with a list and also keeps it in the static notifications, and
 * readedAll tells whether anything there is still unread. Setting readed on a notice records it in
 * the device store, so a later request finds it read. The tests use a new store folder each, and
 * the parsing test needs no server.
 */
using Mirelune.Game.Notices;
using Mirelune.Game.Storage;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Tests.Notices;

[Collection(HostCollection.Name)]
public sealed class OfficialHelperTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    /// <summary>
    /// The store keeps one JSON object under this key, with a notice's regDate as each property
    /// name.
    /// </summary>
    private const string Key = DataKey.GameContent.NOTIFICATION_READ_TIMES;

    [Fact]
    public void Notices_are_unread_until_tapped_and_stay_read_while_the_server_publishes_them()
    {
        using var game = new StorageGame(server.NewStoreFolder(), server.BaseUrl);
        // This entry matches no notice from the server, so the request must drop it from
        // readTimes.
        GameDataDao.PutData(Key, new JObject { ["withdrawn notice"] = 5 });

        var list = game.Await<IReadOnlyList<OfficialInfo>?>(answer => OfficialHelper.RequestNotifications(answer))!;
        Assert.Equal(4, list.Count);
        Assert.All(list, static n => Assert.False(n.readed));
        Assert.False(OfficialHelper.readedAll);
        Assert.False(OfficialHelper.readTimes.ContainsKey("withdrawn notice"));

        for (var i = 0; i < list.Count; i++)
        {
            list[i].readed = true;
            // With four notices readedAll stays false after the third and turns true on the
            // fourth.
            Assert.Equal(i == list.Count - 1, OfficialHelper.readedAll);
        }

        var again = game.Await<IReadOnlyList<OfficialInfo>?>(answer => OfficialHelper.RequestNotifications(answer))!;
        Assert.All(again, static n => Assert.True(n.readed));
        Assert.True(OfficialHelper.readedAll);
        // Comparing the stored names with the list also proves that the withdrawn entry has left
        // the store. Both sides are sorted, so their order does not matter.
        Assert.Equal(list.Select(static n => n.regDate).Order(), JObject.Parse(GameDataDao.GetData(Key, "")!).Properties().Select(static p => p.Name).Order());
    }

    [Fact]
    public void A_notice_read_from_a_list_that_a_newer_one_replaced_is_read_in_the_newer_one_and_the_mark_goes_out()
    {
        using var game = new StorageGame(server.NewStoreFolder(), server.BaseUrl);
        var shown = game.Await<IReadOnlyList<OfficialInfo>?>(answer => OfficialHelper.RequestNotifications(answer))!;
        // The status panel's own refresh lands while the dialog still shows the first list.
        var newer = game.Await<IReadOnlyList<OfficialInfo>?>(answer => OfficialHelper.RequestNotifications(answer))!;
        Assert.Same(newer, OfficialHelper.notifications);

        // The marks are set on the older objects, yet readedAll is judged on the newer list, so
        // each mark has to cross over by the notice's identity and not by reference.
        foreach (var notice in shown.Take(shown.Count - 1))
        {
            notice.readed = true;
        }

        Assert.False(OfficialHelper.readedAll);
        shown[^1].readed = true;
        Assert.True(OfficialHelper.readedAll);
        Assert.All(OfficialHelper.notifications, static n => Assert.True(n.readed));
    }

    /// <summary>
    /// One bad entry or a wrong kind makes the whole reply null, whereas an empty array is a valid
    /// empty list. A missing title and a null scene are accepted, and two notices may share a
    /// regDate.
    /// </summary>
    [Theory]
    [InlineData("""{"title":"not a list"}""", null)]
    [InlineData("""[{"title":"A","type":"1"}]""", null)]
    [InlineData("""[{"title":"A","type":1.5}]""", null)]
    [InlineData("""[1]""", null)]
    [InlineData("""[]""", "")]
    [InlineData("""[{"type":2,"regDate":"d1"},{"title":"B","type":0,"regDate":"d1","destinationScene":null}]""", "|2|d1|;B|0|d1|")]
    public void A_reply_is_a_list_of_notice_objects_with_whole_number_kinds(string body, string? read)
    {
        using var game = new StorageGame(server.NewStoreFolder(), null);
        var list = OfficialHelper.Parse(body, new Dictionary<string, long>());

        Assert.Equal(read, list is null ? null : string.Join(";", list.Select(static n => $"{n.title}|{n.type}|{n.regDate}|{n.destinationScene}")));
    }
}
