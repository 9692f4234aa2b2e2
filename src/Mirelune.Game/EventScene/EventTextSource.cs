/*
 * Answers each question from the game's shared managers and tables at the moment of the call and
 * keeps no copy, so a text built later reads the values of that time.
 */
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Text;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Profile;

namespace Mirelune.Game.EventScene;

/// <summary>What the event texts read of the running game: the locale, the text table, the grade and the names.</summary>
internal sealed class EventTextSource : IGameTextSource
{
    public bool IsKoreanLocale => Localization.Instance.IsKOR();

    public int Grade => CalendarManager.Instance.grade;

    public string? GetText(string key)
    {
        var resources = BaseResource.Instance;
        // Text may be asked for before the resources are ready, so the first such call initializes
        // them.
        if (!resources.IsReady)
        {
            resources.Initialize();
        }

        return resources.StringTable?.GetString(key);
    }

    public string? PlayerName() => UserData.Instance.GetLocalizedName();

    public string? HeroineName(string heroineId) => HeroineStatusManager.Instance.GetLocalizedName(heroineId);

    /// <summary>
    /// The record is checked first, so a character outside the table gives null instead of reaching
    /// the lookup.
    /// </summary>
    public uint? NpcTextColor(string characterId) => NpcTable.HasRecord(characterId) ? NpcTable.GetNPCInfo(characterId).TextColor : null;
}
