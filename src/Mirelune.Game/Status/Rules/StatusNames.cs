/*
 * Builds two tables, one for the player's record and one for a heroine's, that tie a text name to
 * a getter and, where writing is allowed, a setter. Both are built once, when the class is first
 * used, and are then shared; they hold no player or heroine, since each accessor is handed the
 * record to work on. Fixed names are added first, then names generated from the story choices or
 * the subjects, so a new entry in those lists becomes reachable without a change here.
 */
using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.Status.Rules;

/// <summary>
/// The names by which scripts and the debug monitor reach status values. Only the values listed
/// here can be reached, and writes go through the same rules as the game's own: bounds, and the level
/// carry of experience. Acting power is read-only here; scripts change it through the acting-power rules.
/// </summary>
public static class StatusNames
{
    public static readonly NamedMemberTable<PlayerStatusInfo> Player = BuildPlayer();

    public static readonly NamedMemberTable<HeroineInfo> Heroine = BuildHeroine();

    private static NamedMemberTable<HeroineInfo> BuildHeroine()
    {
        // An entry without a setter, such as characterId or fullName, can only be read. Heroine
        // setters store what they are given, with no bounds; the profile texts alone turn null
        // into "", so a null write leaves an empty text.
        var table = new NamedMemberTable<HeroineInfo>()
            .Add("characterId", h => h.CharacterId)
            .Add("status", h => h.StateInfo.Status, (h, v) => h.StateInfo.Status = v)
            .Add("feelingLevel", h => h.FeelingLevel, (h, v) => h.FeelingLevel = v)
            .Add("feelingExp", h => h.FeelingExp, (h, v) => h.FeelingExp = v)
            .Add("heartbeat", h => h.Heartbeat, (h, v) => h.Heartbeat = v)
            .Add("heartBroken", h => h.HeartBroken, (h, v) => h.HeartBroken = v)
            .Add("costumeId", h => h.StateInfo.CostumeId, (h, v) => h.StateInfo.CostumeId = v)
            .Add("hasBeenSuggestedDate", h => h.StateInfo.HasBeenSuggestedDate, (h, v) => h.StateInfo.HasBeenSuggestedDate = v)
            .Add("isConnected", h => h.IsConnected, (h, v) => h.IsConnected = v)
            .Add("continuousDateCount", h => h.StateInfo.ContinuousDateCount, (h, v) => h.StateInfo.ContinuousDateCount = v)
            .Add("continuousPlaceCount", h => h.StateInfo.ContinuousPlaceCount, (h, v) => h.StateInfo.ContinuousPlaceCount = v)
            .Add("lastDatePlaceId", h => h.StateInfo.LastDatePlaceId, (h, v) => h.StateInfo.LastDatePlaceId = v)
            .Add("isFixedCostume", h => h.StateInfo.IsFixedCostume, (h, v) => h.StateInfo.IsFixedCostume = v)
            .Add("hintIndex", h => h.StateInfo.HintIndex, (h, v) => h.StateInfo.HintIndex = v)
            .Add("name", h => h.Profile.Name, (h, v) => h.Profile.Name = v ?? "")
            .Add("age", h => h.Profile.Age, (h, v) => h.Profile.Age = v)
            .Add("photoAlbumCount", h => h.Profile.PhotoAlbumCount, (h, v) => h.Profile.PhotoAlbumCount = v)
            .Add("birthDay", h => h.Profile.BirthDay, (h, v) => h.Profile.BirthDay = v ?? "")
            .Add("familyName", h => h.Profile.FamilyName, (h, v) => h.Profile.FamilyName = v ?? "")
            .Add("zodiac", h => h.Profile.Zodiac, (h, v) => h.Profile.Zodiac = v ?? "")
            .Add("bloodType", h => h.Profile.BloodType, (h, v) => h.Profile.BloodType = v ?? "")
            .Add("height", h => h.Profile.Height, (h, v) => h.Profile.Height = v)
            .Add("weight", h => h.Profile.Weight, (h, v) => h.Profile.Weight = v)
            .Add("fullName", h => h.FullName);
        foreach (var choice in StoryChoices.All)
        {
            // Each pass has its own choice variable, so the two lambdas keep to their own choice.
            // A write replaces the number: 2 written to umbrellaAnswer over 1 reads back as 2, not
            // 3.
            table.Add(choice.Name, h => choice.Get(h.StateInfo), (h, v) => choice.Set(h.StateInfo, v));
        }

        return table;
    }

    private static NamedMemberTable<PlayerStatusInfo> BuildPlayer()
    {
        // A bounded setter corrects the value instead of refusing it: -5 written to mire stores 0.
        // Writing stress or condition here leaves healthState as it was, because only
        // UpdateHealthState works it out again.
        var table = new NamedMemberTable<PlayerStatusInfo>()
            .Add("alreadySeenPrologue", p => p.AlreadySeenPrologue, (p, v) => p.AlreadySeenPrologue = v)
            .Add("mire", p => p.Mire, PlayerStatusRules.SetMire)
            .Add("ruby", p => p.Ruby, PlayerStatusRules.SetRuby)
            .Add("nightPoint", p => p.NightPoint, (p, v) => p.NightPoint = v)
            .Add("stress", p => p.Stress, PlayerStatusRules.SetStress)
            .Add("condition", p => p.Condition, PlayerStatusRules.SetCondition)
            .Add("healthState", p => p.HealthState, (p, v) => p.HealthState = v)
            .Add("actingPower", p => p.ActingPower)
            .Add("actingPowerInfinite", p => p.ActingPowerInfinite, (p, v) => p.ActingPowerInfinite = v);
        foreach (var subject in PlayerSubject.All)
        {
            // The level is stored as given, but writing experience can change the level too, since
            // SetExp carries it over the level held at that moment. To set both, write the level
            // first.
            table.Add(subject.Id + "Level", subject.GetLevel, subject.SetLevel)
                .Add<float>(subject.Id + "Exp", subject.GetExp, (p, v) => PlayerStatusRules.SetExp(p, subject, v));
        }

        return table;
    }
}
