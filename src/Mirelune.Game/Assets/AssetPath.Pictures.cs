using Mirelune.Engine.Diagnostics;

namespace Mirelune.Game.Assets;

public static partial class AssetPath
{
    /// <summary>An NPC's picture; NPCs in seasonal uniform get "_0" (spring to autumn) or "_1" (winter). Season -1 is today's.</summary>
    public static string GetNPCImagePathById(string npcId, int season)
    {
        var suffix = "";
        if (AssetServices.Instance.HasSeasonUniform(npcId))
        {
            season = season == -1 ? AssetServices.Instance.Season() : season;
            suffix = season switch
            {
                0 or 1 or 2 => "_0",
                3 => "_1",
                _ => "",
            };
        }

        return PATH_NPC + npcId + suffix + EXT_PNG;
    }

    /// <summary>The devil costume of an NPC, without extension.</summary>
    public static string GsetDevilNPCImagePathById(string npcId) => PATH_NPC + npcId + "_4";

    public static string GetBattleEnemyImagePathById(string enemyId) => PATH_BATTLE_ENEMY + enemyId + EXT_PNG;

    /// <summary>An illustration; season 4 (common) has no suffix, any other season "_" and its number.</summary>
    public static string GetIllustrationPathById(string heroineId, string illustId, int season) =>
        PATH_ILLUST + heroineId + "/i" + illustId + (season == Flow.Calendar.Season.COMMON ? "" : "_" + season) + EXT_JPG;

    /// <summary>"model01" to "model03", or "modelsleep01" to "modelsleep03"; null for anyone but the three heroines.</summary>
    public static string? GetPuppetAssetBundleId(string heroineId, bool bSleep) =>
        heroineId is "01" or "02" or "03" ? (bSleep ? "modelsleep" : "model") + heroineId : null;

    /// <summary>The puppet asset of a heroine's model: the rig that the baker writes for the bundle's puppet folder.</summary>
    public static string? GetPuppetAssetPath(string heroineId, bool bSleep) =>
        GetPuppetAssetBundleId(heroineId, bSleep) is { } bundle ? PATH_PUPPET_MODEL + bundle : null;

    public static string GetServerItemPath() => PATH_SERVER + ID_ASSET_BUNDLE_SERVER_ITEMS + PATH_DIVIDER;

    public static string GetServerRunePath() => PATH_SERVER + ID_ASSET_BUNDLE_SERVER_RUNE + PATH_DIVIDER;

    public static string GetServerClothesPath() => PATH_SERVER + ID_ASSET_BUNDLE_SERVER_CLOTHES + PATH_DIVIDER;

    public static string GetServerAccomplishmentInfoPath() => PATH_SERVER + "accomplishment/accomplishment.json";

    public static string GetServerItemsInfoPath(string fileName) => PATH_SERVER + "itemsinfo/" + fileName;

    /// <summary>An item's small or large picture; dresses lie in the clothes folder. Null for item -1, an unknown item or a missing address.</summary>
    public static string? GetItemPathById(int itemId, bool isLarge)
    {
        if (itemId == -1)
        {
            return null;
        }

        if (AssetServices.Instance.Item(itemId) is not { } info)
        {
            Log.Error(nameof(AssetPath), "GetItemPathById >> itemInfo is null! " + itemId);
            return null;
        }

        var folder = info.Type == CataloguePictures.TypeDress ? GetServerClothesPath() : GetServerItemPath();
        return Relative(folder, isLarge ? info.LargeUrl : info.SmallUrl);
    }

    /// <summary>A costume's full-length picture, always in the clothes folder.</summary>
    public static string? GetCostumeFullIPathById(int itemId)
    {
        if (AssetServices.Instance.Item(itemId) is not { } info)
        {
            Log.Error(nameof(AssetPath), "GetCostumeFullIPathById >> itemInfo is null! " + itemId);
            return null;
        }

        return Relative(GetServerClothesPath(), info.FullUrl);
    }

    public static string? GetRuneImagePathById(int runeId, bool isLarge)
    {
        if (AssetServices.Instance.Rune(runeId) is not { } info)
        {
            Log.Error(nameof(AssetPath), "GetItemPathById >> itemInfo is null! " + runeId);
            return null;
        }

        return Relative(GetServerRunePath(), isLarge ? info.LargeUrl : info.SmallUrl);
    }

    /// <summary>The bundle and path of a catalogue picture by its address: one under "clothes" lies in the clothes bundle, any other in "items".</summary>
    public static (string Bundle, string Path) GetServerPicture(string url)
    {
        ArgumentNullException.ThrowIfNull(url);
        return url.Contains(ID_ASSET_BUNDLE_SERVER_CLOTHES, StringComparison.Ordinal)
            ? (ID_ASSET_BUNDLE_SERVER_CLOTHES, GetServerClothesPath() + CataloguePictures.RelativePath(url))
            : (ID_ASSET_BUNDLE_SERVER_ITEMS, GetServerItemPath() + CataloguePictures.RelativePath(url));
    }

    /// <summary>An item's picture request: a dress's from the clothes bundle, where its pictures are baked, any other item's from "items".</summary>
    public static AssetInfo? GetItemAssetInfo(int itemId, bool isLarge) =>
        GetItemPathById(itemId, isLarge) is { } path
            ? new AssetInfo(path.StartsWith(GetServerClothesPath(), StringComparison.Ordinal) ? ID_ASSET_BUNDLE_SERVER_CLOTHES : ID_ASSET_BUNDLE_SERVER_ITEMS,
                itemId.ToString(System.Globalization.CultureInfo.InvariantCulture), path, false)
            : null;

    private static string? Relative(string folder, string? url) => url is null ? null : folder + CataloguePictures.RelativePath(url);
}
