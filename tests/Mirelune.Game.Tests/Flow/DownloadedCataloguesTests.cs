/*
 * Passes catalogue paths to GameDataManager, as a finished download would, and checks that the
 * items and runes are filled from them or that the start-up answers false. The answer comes
 * through OnCompletedLoad during the call to Initialize, so the tests check it without stepping
 * the host.
 */
using Mirelune.Game.Flow;
using Mirelune.Game.Inventory.Runes;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Tests.Assets;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Settings.Fixtures;

namespace Mirelune.Game.Tests.Flow;

[Collection(HostCollection.Name)]
public sealed class DownloadedCataloguesTests
{
    /// <summary>
    /// The repository's own catalogues serve as the downloaded files, so the test follows their
    /// content.
    /// </summary>
    private static readonly string Catalogues = Path.Combine(AssetsGame.RepoRoot(), "content", "catalogues");

    [Fact]
    public void The_start_up_hands_the_downloaded_catalogue_files_to_the_items_and_the_runes()
    {
        using var game = new StateGame();
        bool? answer = null;
        // Subscribed before Initialize, because the answer is given inside that call and a later
        // handler would miss it.
        GameDataManager.Instance.OnCompletedLoad += ok => answer = ok;
        GameDataManager.Instance.Initialize(null, new Dictionary<string, string>
        {
            [ServerAppInfo.HashKey.ITEMS] = Path.Combine(Catalogues, "items.json"),
            [ServerAppInfo.HashKey.ALL_ITEMS] = Path.Combine(Catalogues, "all-items.json"),
        });

        Assert.True(answer);
        Assert.True(AllItemsData.Instance.Count > 100);
        // Single fails on an empty list, so the catalogue must hold at least one rune, which
        // RuneManager must know by the same id.
        var rune = Assert.Single(SpecificItemData.Instance.GetRuneItemInfo()!.Take(1));
        Assert.NotNull(RuneManager.Instance.GetRuneInfo(rune.itemId));
    }

    [Fact]
    public void A_downloaded_catalogue_that_has_gone_from_the_data_folder_fails_the_start_up_instead_of_hanging_it()
    {
        using var game = new StateGame();
        bool? answer = null;
        GameDataManager.Instance.OnCompletedLoad += ok => answer = ok;
        GameDataManager.Instance.Initialize(null, new Dictionary<string, string>
        {
            [ServerAppInfo.HashKey.ITEMS] = Path.Combine(game.Folder, "gone", "items.json"),
        });

        // A null fails this check as well, so a start-up that gave no answer would not pass as a
        // refusal.
        Assert.False(answer);
    }
}
