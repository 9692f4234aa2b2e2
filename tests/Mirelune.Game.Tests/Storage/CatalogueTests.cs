/*
 * Checks the rules by which catalogue texts are loaded, merged, deciphered and located. Most tests
 * feed small JSON texts straight to the item and achievement classes; the rest cover the cipher
 * key, the web page addresses and the path of each locale's copy. These work through static
 * instances and settings, so a test sets the locale, key or server it depends on before it asks
 * for a result.
 */
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Storage;

[Collection(HostCollection.Name)]
public sealed class CatalogueTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "mirelune-catalogue-" + Guid.NewGuid().ToString("N"));
    private readonly StorageGame _game;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each gets its own folder and
    /// a newly opened game, and Dispose runs after each.
    /// </summary>
    public CatalogueTests() => _game = new StorageGame(_folder, null);

    [Fact]
    public void Items_load_by_id_with_the_single_use_item_fixed_and_absent_flags_set()
    {
        // Item 223 is forced to 0 and 0 although its text says 1 and 1, while 700, which names
        // neither flag, gets 1 and 1. Of the two entries with id 5 the later one stands.
        AllItemsData.Instance.SetItemInfo("""
            [{"itemId":223,"name":"Ticket","sellable":1,"canMultiUse":1},
             {"itemId":700,"name":"Mire"},
             {"itemId":5,"name":"Old"},{"itemId":5,"name":"New","sellable":0}]
            """);
        Assert.Equal((0, 0), (AllItemsData.Instance.GetItemInfo(223)!.sellable, AllItemsData.Instance.GetItemInfo(223)!.canMultiUse));
        Assert.Equal((1, 1), (AllItemsData.Instance.GetItemInfo(700)!.sellable, AllItemsData.Instance.GetItemInfo(700)!.canMultiUse));
        Assert.Equal("New", AllItemsData.Instance.GetItemInfo(5)!.name);
        // An update only changes an item already loaded: id 9 is not in the list, so it is refused
        // and not added.
        Assert.False(AllItemsData.Instance.UpdateItemInfo(new ItemInfo { itemId = 9 }));
        // What remains of this address is the path after its first segment; an address with a
        // single segment has nothing left and gives empty text.
        Assert.Equal("b/c.png", AllItemsData.GetItemUrl("https://host/a/b/c.png"));
        Assert.Equal("", AllItemsData.GetItemUrl("https://host/a.png"));
    }

    [Fact]
    public void Special_items_replace_only_the_sections_a_load_holds()
    {
        var data = SpecificItemData.Instance;
        data.SetItemInfo("""{"present-items":[1,2],"rune-items":[{"itemId":1001,"name":"Rune"}],"other":[9]}""");
        // This load has no present or rune section, and the checks below show that the earlier
        // ones stay. A load therefore cannot clear a section by leaving it out.
        data.SetItemInfo("""{"dress-items":{"01":[30,31]}}""");
        Assert.Equal([1, 2], data.GetPresentItems());
        Assert.Equal(1001, data.GetRuneItemInfo()!.Single().itemId);
        Assert.Equal([30, 31], data.GetHeroineDressItem("01"));
        // Null stands both for a heroine without an entry in a loaded section and for a section
        // that was never loaded, so callers have to allow for it.
        Assert.Null(data.GetHeroineDressItem("04"));
        Assert.Null(data.GetRecoveryItems());
    }

    [Fact]
    public void Achievements_come_sorted_by_type_and_an_unreadable_text_keeps_the_list()
    {
        var data = new AccomplishmentData();
        data.SetInfo("""[{"typeId":3,"items":[]},{"typeId":1,"items":[]},{"typeId":2,"items":[]}]""");
        // The second text fails to parse and the three entries from the first remain, so a bad
        // load does not empty the list.
        data.SetInfo("not json");
        Assert.Equal([1, 2, 3], data.infos!.Select(i => i.typeId));
        Assert.False(data.SetInfoByUrl(Path.Combine(_folder, "missing.json")));
    }

    [Fact]
    public void The_copies_decipher_with_the_configured_key_of_which_only_sixteen_characters_count()
    {
        var plain = """[{"itemId":1}]""";
        // The copy is enciphered with the bare sixteen characters and deciphered with a longer key
        // that begins with them, so the texts agree only if the rest is ignored.
        EncipheredCopies.Settings = new CipherSettings("0123456789abcdefTHE-REST-IS-IGNORED-");
        var copy = StringUtil.Encrypt(plain, new CipherSettings("0123456789abcdef"));
        Assert.Equal(plain, EncipheredCopies.Decipher(copy));
        EncipheredCopies.Settings = new CipherSettings("another key entirely, 32 chars!");
        // A wrong key is only required not to give the plain text; null and garbled text both
        // pass, so callers should not count on null.
        Assert.NotEqual(plain, EncipheredCopies.Decipher(copy));
        Assert.Null(EncipheredCopies.Decipher("not base64!"));
    }

    // The desktop reads the same English pages in every locale, from the game's own server.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_terms_and_privacy_pages_are_the_game_servers_own_in_every_locale(int locale)
    {
        // The forum is set to a different host to show that it has no bearing on these two pages.
        // Only the addresses are built, so nothing has to listen on the port.
        Mirelune.Game.Storage.Server.ServerSettings.Current = Mirelune.Game.Storage.Server.ServerSettings.For(new Uri("http://127.0.0.1:5080")) with { Forum = new Uri("https://forum.example/") };
        Mirelune.Game.Framework.Resources.Localization.Instance.Locale = locale;
        Assert.Equal("http://127.0.0.1:5080/terms.html", ServerAppInfo.WebPageURL.GetServiceTermConditionUrl());
        Assert.Equal("http://127.0.0.1:5080/privacy.html", ServerAppInfo.WebPageURL.GetPrivacyTermConditionUrl());
    }

    [Theory]
    [InlineData(Mirelune.Game.Framework.Resources.Localization.Japanese, "items/jp/items.json")]
    [InlineData(Mirelune.Game.Framework.Resources.Localization.English, "items/en/items.json")]
    [InlineData(Mirelune.Game.Framework.Resources.Localization.Chinese, "items/cn/items.json")]
    [InlineData(Mirelune.Game.Framework.Resources.Localization.Korean, "items/kr/items.json")]
    [InlineData(9, "items/kr/items.json")]
    public void A_locale_reads_its_nations_copy_and_an_unknown_one_the_korean(int locale, string path)
    {
        Mirelune.Game.Framework.Resources.Localization.Instance.Locale = locale;
        Assert.Equal(path, EncipheredCopies.NationPath(AllItemsData.ID_ASSET));
    }

    public void Dispose()
    {
        // The game goes first because its store keeps the database in this folder open, and an
        // open file can stop the folder from being deleted.
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
