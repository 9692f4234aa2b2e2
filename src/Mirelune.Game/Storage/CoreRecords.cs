using Mirelune.Game.Status.Rules;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Storage;

/// <summary>
/// The heroines and the player's record, without which the game cannot start: read from the store
/// and rebuilt with the defaults standing in for what cannot be read.
/// </summary>
internal static class CoreRecords
{
    /// <summary>
    /// The three heroines. What cannot be read is kept aside and marked broken, and every heroine
    /// missing from what could be read gets her starting state, so the list is always whole.
    /// </summary>
    public static List<HeroineInfo> Heroines(Func<string, string?> text, bool splitAtBar)
    {
        var key = DataKey.GameContent.HEROINE_STATE;
        var stored = GameDataDao.GetData(key, "") ?? "";
        var states = new Dictionary<string, HeroineState>(StringComparer.Ordinal);
        if (SaveShapes.Problem(key, stored) is { } problem)
        {
            // An empty list or a stranger in it is no list the game writes: the heroines' progress is lost, not new.
            SaveDamage.MarkBroken(key, stored, problem);
        }

        if (stored.Length > 0)
        {
            try
            {
                foreach (var element in JArray.Parse(stored).Where(static e => e.Type != JTokenType.Null))
                {
                    if (element.ToObject<HeroineState>(JsonSerializer.Create(SaveJson.Indented)) is { CharacterId: { } id } state
                        && CharacterID.Heroines.Contains(id))
                    {
                        states.TryAdd(id, state);
                    }
                }
            }
            catch (Exception e) when (e is JsonException or ArgumentException or FormatException or InvalidCastException)
            {
                SaveDamage.MarkBroken(key, stored, e);
            }
        }

        return [.. CharacterID.Heroines.Select(id => new HeroineInfo(
            DefaultData.GetHeroineProfile(id, text, splitAtBar),
            states.GetValueOrDefault(id) ?? DefaultData.GetHeroineState(id)))];
    }

    /// <summary>The player's record; the starting record when it is missing or cannot be read (then kept aside and marked broken).</summary>
    public static PlayerStatusInfo PlayerStatus()
    {
        var key = DataKey.GameContent.PLAYER_STATUS;
        var stored = GameDataDao.GetData(key, "") ?? "";
        if (SaveShapes.Problem(key, stored) is { } problem)
        {
            // "null" or a list reads as no record, yet it was written: the player is not new.
            SaveDamage.MarkBroken(key, stored, problem);
        }
        else if (stored.Length > 0 && JsonConvert.DeserializeObject<PlayerStatusInfo>(stored, SaveJson.Indented) is { } status)
        {
            return status;
        }

        return DefaultData.GetPlayerStatusInfo();
    }
}
