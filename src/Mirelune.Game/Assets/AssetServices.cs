using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Areas;

namespace Mirelune.Game.Assets;

/// <summary>
/// What the asset paths, the music and the models read of the rest of the game: the day's season,
/// weather, hour and phase, NPC uniforms, catalogue pictures and the heroines' costumes. The areas
/// that own these facts set the members when they start; until then each answers a school-day
/// morning in spring and says which area it is waiting for.
/// </summary>
public sealed class AssetServices
{
    public static AssetServices Instance => GameHost.Current.Singletons.Get(static () => new AssetServices());

    /// <summary>The season of the current game day, 0 spring to 3 winter.</summary>
    public Func<int> Season { get; set; } = static () => Waiting("calendar: season", Flow.Calendar.Season.SPRING);

    /// <summary>The day's weather, a <see cref="Weather"/> value.</summary>
    public Func<int> Weather { get; set; } = static () => Waiting("calendar: weather", Flow.Calendar.Weather.CLEAR);

    /// <summary>The hour of the in-game clock, 0 to 23.</summary>
    public Func<int> Hour { get; set; } = static () => Waiting("calendar: hour", GameClock.START_HOUR);

    /// <summary>Whether today is a weekend day or a holiday.</summary>
    public Func<bool> IsHoliday { get; set; } = static () => Waiting("calendar: today", false);

    /// <summary>The current day phase, a <see cref="DayPhase"/> value.</summary>
    public Func<int> DayPhase { get; set; } = static () => Waiting("game flow: day phase", Flow.Calendar.DayPhase.PHASE_BEFORE_START);

    /// <summary>Whether an NPC's picture changes with the seasonal uniform.</summary>
    public Func<string, bool> HasSeasonUniform { get; set; } = static _ => Waiting("characters: NPC table", false);

    /// <summary>An item's catalogue pictures, or null when the catalogue has no such item.</summary>
    public Func<int, CataloguePictures?> Item { get; set; } = static _ => Waiting<CataloguePictures?>("catalogue: item pictures", null);

    /// <summary>A rune's catalogue pictures, or null when there is no such rune.</summary>
    public Func<int, CataloguePictures?> Rune { get; set; } = static _ => Waiting<CataloguePictures?>("catalogue: rune pictures", null);

    /// <summary>A heroine's costume record ("01" to "03"), or null for any other id.</summary>
    public Func<string, HeroineCostumeState?> Heroine { get; set; } = static id => Waiting("heroine status: costume", Stand(id));

    private static T Waiting<T>(string feature, T answer)
    {
        Pending.Feature(feature);
        return answer;
    }

    // Until heroine status exists, each heroine keeps a record of her own for the run.
    private static HeroineCostumeState? Stand(string id) =>
        id is "01" or "02" or "03"
            ? GameHost.Current.Singletons.Get(static () => new StandInHeroines()).For(id)
            : null;

    private sealed class StandInHeroines
    {
        private readonly Dictionary<string, HeroineCostumeState> _states = new(StringComparer.Ordinal);

        public HeroineCostumeState For(string id) => _states.TryGetValue(id, out var s) ? s : _states[id] = new HeroineCostumeState();
    }
}
