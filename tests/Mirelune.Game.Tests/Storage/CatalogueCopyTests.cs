/*
 * Starts the item and achievement catalogues from the baked copies in three locales and checks
 * known contents, so a copy that does not decipher or parse fails here. The game comes first, then
 * the locale, then the loads, because the locale picks the copy.
 */
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Tests.Assets;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.Storage;

/// <summary>The enciphered catalogue copies of the real bake, as the game starts from them.</summary>
[Collection(HostCollection.Name)]
public sealed class CatalogueCopyTests
{
    [Theory]
    [InlineData(Localization.Japanese)]
    [InlineData(Localization.Korean)]
    [InlineData(Localization.English)]
    public void Every_copy_the_game_starts_from_deciphers_into_its_catalogue(int locale)
    {
        using var game = new AssetsGame();
        Localization.Instance.Locale = locale;

        AllItemsData.Instance.Initialize("built-in", isHttpUrl: false);
        SpecificItemData.Instance.Initialize("built-in", isHttpUrl: false);
        Assert.Equal("Mire", AllItemsData.Instance.GetItemInfo(700)?.name);
        Assert.Equal(8, SpecificItemData.Instance.GetRuneItemInfo()?.Count);

        using var helper = new ItemsInfoLoadHelper();
        bool? loaded = null;
        // No step is run between this call and the check, so the helper has to answer before it
        // returns.
        helper.LoadFromAssetBundles(ok => loaded = ok);
        Assert.True(loaded);
        Assert.Equal([SpecificItemData.ID_ASSET, AllItemsData.ID_ASSET], helper.CachedItemsInfo!.Keys.Order());

        var achievements = new AccomplishmentData();
        achievements.Initialize(null);
        Assert.NotEmpty(achievements.infos!);
    }
}
