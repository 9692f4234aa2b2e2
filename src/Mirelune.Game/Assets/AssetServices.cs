using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow;
using Mirelune.Game.Inventory.Runes;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.Assets;

/// <summary>
/// What the asset paths, the music and the models read of the rest of the game: the day's season,
/// weather, hour and phase, NPC uniforms, catalogue pictures and the heroines' costumes. Each member
/// reads its owner by default; a test or a tool may set one to stage a moment.
/// </summary>
public sealed class AssetServices
{
    public static AssetServices Instance => GameHost.Current.Singletons.Get(static () => new AssetServices());

    /// <summary>The season of the current game day, 0 spring to 3 winter.</summary>
    public Func<int> Season { get; set; } = static () => WeatherManager.Instance.season;

    /// <summary>The day's weather, a <see cref="Flow.Calendar.Weather"/> value.</summary>
    public Func<int> Weather { get; set; } = static () => WeatherManager.Instance.weather;

    /// <summary>The hour of the in-game clock, 0 to 23.</summary>
    public Func<int> Hour { get; set; } = static () => CalendarManager.Instance.hour;

    /// <summary>Whether today is a weekend day or a holiday.</summary>
    public Func<bool> IsHoliday { get; set; } = static () => CalendarManager.Instance.todayInfo?.IsHoliday ?? false;

    /// <summary>The current day phase, a <see cref="Flow.Calendar.DayPhase"/> value.</summary>
    public Func<int> DayPhase { get; set; } = static () => GameEngine.DAY_PHASE;

    /// <summary>Whether an NPC's picture changes with the seasonal uniform.</summary>
    public Func<string, bool> HasSeasonUniform { get; set; } = static npcId => NpcTable.GetNPCInfo(npcId).HasSeasonUniform;

    /// <summary>An item's catalogue pictures, or null when the catalogue has no such item.</summary>
    public Func<int, CataloguePictures?> Item { get; set; } = static itemId =>
        AllItemsData.Instance.GetItemInfo(itemId) is { } item ? new CataloguePictures(item.type, item.imageSmallUrl, item.imageLargeUrl, item.imageFullUrl) : null;

    /// <summary>A rune's catalogue pictures, or null when there is no such rune.</summary>
    public Func<int, CataloguePictures?> Rune { get; set; } = static runeId =>
        RuneManager.Instance.GetRuneInfo(runeId) is { } rune ? new CataloguePictures(0, rune.imageSmallUrl, rune.imageLargeUrl) : null;

    /// <summary>A heroine's costume record ("01" to "03"), or null for any other id: a view over her saved state.</summary>
    public Func<string, HeroineCostumeState?> Heroine { get; set; } = static id => CostumeOf(id);

    private static HeroineCostumeState? CostumeOf(string id)
    {
        var heroines = HeroineStatusManager.Instance;
        if (heroines.GetHeroineInfo(id) is not { } heroine)
        {
            return null;
        }

        var state = heroine.StateInfo;
        return new HeroineCostumeState(
            () => state.IsFixedCostume,
            v => state.IsFixedCostume = v,
            () => state.CostumeId,
            v => state.CostumeId = v,
            () => heroines.NotifyChanged());
    }
}
