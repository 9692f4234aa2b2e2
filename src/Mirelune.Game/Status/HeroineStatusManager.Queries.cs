using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Status;

/// <summary>What the rest of the game asks about the heroines. None of these changes anything.</summary>
public sealed partial class HeroineStatusManager
{
    private const int EVENING_PHASE = 5;
    private const float EVENING_PRESENCE = 0.9f;

    private readonly Dictionary<string, ProfileMessageInfo> _profileMessages = new(StringComparer.Ordinal);

    public HeroineInfo? GetHeroineInfo(string? characterId) => characterId is null ? null : _byId.GetValueOrDefault(characterId);

    public List<HeroineInfo> GetHeroines() => Heroines;

    /// <summary>The heroines the player has met, ordered by id. This is the live list; copy it before changing connections while walking it.</summary>
    public List<HeroineInfo> GetConnectedHeroineInfo(bool isSorting = false)
    {
        if (isSorting)
        {
            SortConnected();
        }

        return _connected;
    }

    public bool HasConnectedHeroine() => _connected.Count > 0;

    public bool IsConnected(string? characterId) => characterId is not null && _byId.TryGetValue(characterId, out var heroine) && heroine.IsConnected;

    /// <summary>One of the met heroines, drawn uniformly; null when the player has met none.</summary>
    public HeroineInfo? GetRandomHeroineInfo() =>
        _connected.Count == 0 ? null : _connected[MathUtil.RandomInt(GameHost.Current.Random, 0, _connected.Count - 1)];

    /// <summary>The met heroine with the most feeling (level plus experience); the first in the list wins a tie.</summary>
    public HeroineInfo? GetMostFavorableHeroine()
    {
        HeroineInfo? best = null;
        foreach (var heroine in Heroines.Where(static h => h.IsConnected))
        {
            if (best is null || heroine.FeelingLevel + heroine.FeelingExp > best.FeelingLevel + best.FeelingExp)
            {
                best = heroine;
            }
        }

        return best;
    }

    /// <summary>The heroine, met or not, whose birthday is <paramref name="mmdd"/>.</summary>
    public HeroineInfo? GetBirthDayHeroine(string mmdd) => Heroines.FirstOrDefault(h => h.Profile.BirthDay == mmdd);

    public bool HasHeartBrokenHeroine() => _connected.Any(static h => h.HeartBroken > 50);

    public int GetConditionOfFeeling(string characterId) => HeroineStatusHelper.GetConditionOfFeeling(Known(characterId));

    /// <summary>
    /// How the game names a main character in every locale: the short name of the text table that
    /// everybody calls her by ("Otti"), or her given name where the table has none. Only her profile
    /// card gives her full name.
    /// </summary>
    public string? GetLocalizedName(string targetId) =>
        CharacterID.GetString(targetId) is { Length: > 0 } name ? name : GetHeroineInfo(targetId)?.Profile.Name;

    /// <summary>The heroine a study command makes the player meet; null for other commands.</summary>
    public HeroineInfo? GetHeroineInfoByCommand(string commandId) =>
        HeroineStatusHelper.GetHeroineIdByCommand(commandId) is { } id ? GetHeroineInfo(id) : null;

    public int GetCurrentHeight(string characterId) =>
        HeroineStatusHelper.GetGrownValue(characterId, Known(characterId).Profile.Height, CalendarManager.Instance.grade);

    public int GetCurrentWeight(string characterId) =>
        HeroineStatusHelper.GetGrownValue(characterId, Known(characterId).Profile.Weight, CalendarManager.Instance.grade);

    /// <summary>Her birthday in the fixed birth year, the start of her biorhythm.</summary>
    public DateTime getBirthday(string characterId) => BiorhythmType.GetBirthday(Known(characterId).Profile.BirthDay);

    public float GetBiorhythm(string characterId, string type) =>
        HeroineStatusHelper.GetBiorhythm(Known(characterId), type, CalendarManager.Instance.date);

    public int GetPhotoAlbumCount(string characterId) => GetHeroineInfo(characterId)?.Profile.PhotoAlbumCount ?? 0;

    /// <summary>
    /// Her comment in the messenger's list. In a plain mood she keeps one seasonal comment for the
    /// in-game month; a strong mood has its own line.
    /// </summary>
    public string GetProfileMessage(string characterId) =>
        HeroineStatusHelper.GetProfileMessage(
            GetHeroineInfo(characterId),
            CalendarManager.Instance.month,
            WeatherManager.Instance.season,
            _profileMessages,
            Texts.Get,
            GameHost.Current.Random);

    /// <summary>Who is around this phase: in the evening each met heroine is away one time in ten. No event.</summary>
    public void SetHeroineStatusByDayPhase(int dayPhase)
    {
        foreach (var heroine in _connected)
        {
            heroine.StateInfo.Status = dayPhase != EVENING_PHASE || MathUtil.RandomFloat(GameHost.Current.Random, 0, 1) <= EVENING_PRESENCE ? 1 : 0;
        }
    }

    private HeroineInfo Known(string characterId) =>
        GetHeroineInfo(characterId) ?? throw new KeyNotFoundException($"There is no heroine '{characterId}'; pass one of 01, 02 and 03.");
}
