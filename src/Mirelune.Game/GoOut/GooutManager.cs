using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Status;

namespace Mirelune.Game.GoOut;

/// <summary>
/// One weekday outing on the street: which heroines stand out today and where, the extras not met
/// yet, and how many stops went by with nobody. It lives from the outing's first map until the
/// player goes home, and is never saved.
/// </summary>
public sealed class GooutManager
{
    /// <summary>The extras of the street, in the order the pool starts; "000" is drawn like the others.</summary>
    public static readonly IReadOnlyList<string> Extras = [DILYS, "104", "105", "110", "111", "112", "000"];

    private const string DILYS = "103";

    // Which weekdays (0 Sunday) each heroine walks the street, and her two spots (a draw of 1, then of 0).
    private static readonly (string Heroine, int[] Days, string One, string Zero)[] _street =
    [
        ("01", [1, 5], "05000", "05001"),
        ("02", [2, 4], "05000", "05003"),
        ("03", [3, 5], "05002", "05004"),
    ];

    // Heroine to spot, in the order they were placed; a heroine leaves it once met.
    private readonly List<(string Heroine, string Spot)> _heroineSpotIds = [];
    private readonly List<string> _npces = [.. Extras];

    private GooutManager()
    {
        var day = CalendarManager.Instance.dayOfWeek;
        foreach (var heroine in HeroineStatusManager.Instance.GetConnectedHeroineInfo())
        {
            var id = heroine.CharacterId;
            if (Array.Exists(_street, s => s.Heroine == id && s.Days.Contains(day)) && !_heroineSpotIds.Exists(h => h.Heroine == id))
            {
                _heroineSpotIds.Add((id, GetHeroineSpot(id)));
            }
        }

        // Otti's cousin is away at college in the third year and home only for a weekend; the street is a weekday's.
        if (GameClock.GetSchoolYear(CalendarManager.Instance.date, CalendarManager.Instance.zeroDate) > 2)
        {
            _npces.Remove(DILYS);
        }
    }

    public static GooutManager Instance => GameHost.Current.Singletons.Get(static () => new GooutManager());

    /// <summary>Stops of this outing at which the player met nobody.</summary>
    public int aloneCount { get; set; }

    /// <summary>Drops the outing; the next use builds a new one for the day it is then.</summary>
    public static void Clear() => GameHost.Current.Singletons.Drop<GooutManager>();

    /// <summary>A random street spot of the heroine; empty for anyone who never walks the street.</summary>
    public static string GetHeroineSpot(string? heroineId)
    {
        var row = Array.Find(_street, s => s.Heroine == heroineId);
        return row.Heroine is null ? "" : MathUtil.RandomInt(GameHost.Current.Random, 0, 1) == 1 ? row.One : row.Zero;
    }

    /// <summary>Who stands where today, in the order they were placed.</summary>
    public IReadOnlyList<(string Heroine, string Spot)> GetHeroineSpotIds() => _heroineSpotIds;

    /// <summary>Draws an extra not met yet in this outing; null once all seven were met.</summary>
    public string? GetRandomNpc()
    {
        if (_npces.Count == 0)
        {
            return null;
        }

        var index = GameHost.Current.Random.Next(0, _npces.Count);
        var id = _npces[index];
        _npces.RemoveAt(index);
        return id;
    }

    /// <summary>The heroine standing at the spot; null when nobody does.</summary>
    public string? GetHeroinIdBySpotId(string? spotId) => _heroineSpotIds.Find(h => h.Spot == spotId).Heroine;

    public bool IsHeroineExist() => _heroineSpotIds.Count > 0;

    /// <summary>The spot of one heroine still out, each as likely; null when none is.</summary>
    public string? GetRandomHeroineSpot() =>
        _heroineSpotIds.Count == 0 ? null : _heroineSpotIds[MathUtil.RandomInt(GameHost.Current.Random, 0, _heroineSpotIds.Count - 1)].Spot;

    /// <summary>She has been met: her spot holds nobody for the rest of the outing.</summary>
    public void Meet(string? heroineId) => _heroineSpotIds.RemoveAll(h => h.Heroine == heroineId);
}
