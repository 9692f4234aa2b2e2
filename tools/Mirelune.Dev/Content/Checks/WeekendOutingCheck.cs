using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Assets;
using Mirelune.Game.Battle;
using Mirelune.Game.Events;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.GoOut;
using Mirelune.Game.GoOut.Weekend;
using Mirelune.Game.GoOut.Weekend.Scripts;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// Each weekend spot's script, played over its real file in every season, weather and time of day,
/// at every milestone and on ordinary visits, with every opening variant, both answers to each
/// choice and every battle result, finds each key it asks for and ends the visit. On the way it
/// holds the spots to two rules of play: an offer ends in a choice whose value 0 declines, and two
/// gauges or two Mire changes never follow each other without a line between (the second would be
/// refused while the first still moves); a morning's outing keeps to the later day once its spot is
/// on screen; and in spring and summer, when the sun is high till well after five, neither a day out
/// from its spot on nor an evening out's opening at home speaks of sundown. A summer visit does not
/// wrap the player in a coat, scarf or gloves, and a clear day's visit sees no heavy or grey sky. A battle's result lines are picked by how many battles
/// the player has fought, not how many were won or lost, so those of a later battle say neither
/// "again" nor "another": the battle before may have gone the other way. The pictures the scene
/// shows are checked against the bake.
/// </summary>
internal sealed partial class WeekendOutingCheck : IContentCheck
{
    private const int RunsPerVariant = 3;

    private static readonly int[] _ordinaryCounts = [5, 300];
    private static readonly string[] _results = [BattleResults.PLAYER_WIN, BattleResults.ENEMY_RUN, BattleResults.PLAYER_RUN, BattleResults.ENEMY_WIN];

    public string Name => "weekend outings";

    public string Run(ContentContext context, ContentReport report)
    {
        using var host = new GameHost(new HostOptions { DrawsPixels = false, Seed = 7 });
        GameRegistry.InstallAll(host);
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        CalendarManager.Instance.Initialize(-1, -1);
        foreach (var heroine in CharacterIds)
        {
            HeroineStatusManager.Instance.AddHeroineConnection(heroine);
            var info = HeroineStatusManager.Instance.GetHeroineInfo(heroine)!;
            (info.FeelingLevel, info.Heartbeat) = (60, 90);
        }

        var visits = 0;
        foreach (var spotId in WeekendSpots.Ids)
        {
            var name = WeekendSpots.ScriptName(spotId)!;
            var path = Path.Combine(context.ContentFolder, "scenescripts", WeekendSpots.SCRIPT_FOLDER, name + ".xml");
            if (!File.Exists(path))
            {
                report.Error(context.Relative(path), "expected the lines of a weekend spot; found no file");
                continue;
            }

            visits += DriveSpot(host, spotId, context.Relative(path), File.ReadAllText(path), report);
        }

        var pictures = CheckPictures(context, report);
        return $"{WeekendSpots.Ids.Count()} weekend spots, {visits} visits, {pictures} pictures";
    }

    private static IEnumerable<string> CharacterIds => ["01", "02", "03"];

    private static int DriveSpot(GameHost host, string spotId, string file, string text, ContentReport report)
    {
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        var faults = new SortedSet<string>(StringComparer.Ordinal);
        var mornings = new SortedDictionary<string, string>(StringComparer.Ordinal);
        var dusks = new SortedDictionary<string, string>(StringComparer.Ordinal);
        var wraps = new SortedDictionary<string, string>(StringComparer.Ordinal);
        var clouds = new SortedDictionary<string, string>(StringComparer.Ordinal);
        var visits = 0;
        var counts = Milestones.Concat(_ordinaryCounts).ToArray();
        foreach (var count in counts)
        {
            for (var season = 0; season < 4; season++)
            {
                foreach (var weather in (int[])[Weather.CLEAR, Weather.RAINY, Weather.SNOWY])
                {
                    foreach (var hour in (int[])[10, 17])
                    {
                        for (var opening = 0; opening < 8 * RunsPerVariant; opening++)
                        {
                            var model = Visit(host, spotId, count, season, weather, hour, opening % 8, text, faults);
                            missing.UnionWith(model.MissingKeys);
                            if (season is 0 or 1)
                            {
                                foreach (var (line, words) in WeekendDaylight.DuskLinesInDaylight(model.GetSimpleScripts(), dayOut: hour < 12))
                                {
                                    dusks.TryAdd(line, words);
                                }
                            }

                            // Snow falls only from December to February, so a summer sweep in snow is no visit anyone plays.
                            if (season == 1 && weather != Weather.SNOWY)
                            {
                                foreach (var step in model.GetSimpleScripts())
                                {
                                    if (step.action == SimpleScript.ACTION_MESSAGE && ColdWear().Match(step.message) is { Success: true } found)
                                    {
                                        wraps.TryAdd(step.message, found.Value);
                                    }
                                }
                            }

                            if (weather == Weather.CLEAR)
                            {
                                foreach (var step in model.GetSimpleScripts())
                                {
                                    if (step.action == SimpleScript.ACTION_MESSAGE && SkyWords.Overcast().Match(step.message) is { Success: true } found)
                                    {
                                        clouds.TryAdd(step.message, found.Value);
                                    }
                                }
                            }

                            if (hour < 12)
                            {
                                foreach (var (line, words) in WeekendDaylight.MorningLinesAtTheSpot(model.GetSimpleScripts()))
                                {
                                    mornings.TryAdd(line, words);
                                }
                            }

                            visits++;
                        }
                    }
                }
            }
        }

        foreach (var key in missing)
        {
            report.Error(file, $"expected the key \"{key}\" that the spot's script asks for; found none");
        }

        foreach (var fault in faults)
        {
            report.Error(file, fault);
        }

        foreach (var (line, words) in mornings.OrderBy(m => WeekendDaylight.Offset(text, m.Key)))
        {
            report.Error(WeekendDaylight.Place(file, text, line), $"says \"{words}\" at the spot of a day out, but from the spot on a morning's outing is read in the afternoon and the way home at dusk; write it for the later day");
        }

        foreach (var (line, words) in dusks.OrderBy(m => WeekendDaylight.Offset(text, m.Key)))
        {
            report.Error(WeekendDaylight.Place(file, text, line), $"says \"{words}\" where a spring or summer outing is read by five o'clock, when the sun is still high; write it for the afternoon");
        }

        foreach (var (line, words) in wraps.OrderBy(m => WeekendDaylight.Offset(text, m.Key)))
        {
            report.Error(WeekendDaylight.Place(file, text, line), $"says \"{words}\" in a line a summer visit reads; the player wears no coat, scarf or gloves from June to August, so name a bag, shoes or a sleeve");
        }

        foreach (var (line, words) in clouds.OrderBy(m => WeekendDaylight.Offset(text, m.Key)))
        {
            report.Error(WeekendDaylight.Place(file, text, line), $"says \"{words}\" in a line a clear day reads; the day's sky is clear whenever it is not raining or snowing, so leave the clouds out");
        }

        CheckLaterBattles(file, text, report);
        return visits;
    }

    // The result lines of the second battle on ("_1" and up) may follow a battle that went the other way.
    private static void CheckLaterBattles(string file, string text, ContentReport report)
    {
        XDocument document;
        try
        {
            document = XDocument.Parse(text, LoadOptions.SetLineInfo);
        }
        catch (XmlException)
        {
            return;
        }

        foreach (var key in document.Descendants("key"))
        {
            if (LaterBattleKey().IsMatch((string?)key.Attribute("id") ?? ""))
            {
                foreach (var script in key.Elements("script"))
                {
                    if (RepeatWords().Match((string?)script.Attribute("message") ?? "") is { Success: true } found)
                    {
                        report.Error($"{file}:{((IXmlLineInfo)script).LineNumber}", $"says \"{found.Value}\" in the result of a later battle, but these lines are picked by the battles fought, and the one before may have gone the other way; say what happened this time");
                    }
                }
            }
        }
    }

    [GeneratedRegex(@"\b(your|my) (winter )?(coat|scarf|gloves|mittens|blazer|duffel)\b|\bhang up your (coat|jacket)\b", RegexOptions.IgnoreCase)]
    private static partial Regex ColdWear();

    [GeneratedRegex(@"^(update_script_)?battle_(player_win|enemy_run|player_lose|player_run)_[1-9]$")]
    private static partial Regex LaterBattleKey();

    [GeneratedRegex(@"\b(again|another)\b", RegexOptions.IgnoreCase)]
    private static partial Regex RepeatWords();

    // The counts of the spots' milestone visits, all spots together: a count that is ordinary at one spot is a milestone at another.
    private static IEnumerable<int> Milestones => [0, 1, 49, 99, 149, 199, 249];

    private static BaseGooutScriptModel Visit(GameHost host, string spotId, int count, int season, int weather, int hour, int opening, string text, ISet<string> faults)
    {
        var random = host.Random;
        WeatherManager.Instance.UpdateSeason(season);
        WeatherManager.Instance.UpdateWeather(weather);
        CalendarManager.Instance.SetTime(hour, 0);
        var player = PlayerStatusManager.Instance;
        player.mire = random.Inclusive(0, 3000);
        (player.strengthLevel, player.artLevel, player.mathAndScienceLevel, player.charmLevel) =
            (random.Inclusive(1, 160), random.Inclusive(1, 160), random.Inclusive(1, 160), random.Inclusive(1, 160));
        EventHistoryManager.Instance.GetBattleCountInfo()["total"] = random.Inclusive(-1, 3);
        var spot = SpotDataHelper.GetGooutSpotInfo(spotId, false);
        spot.Count = count;

        // Each visit of the sweep opens on the variant it names, whatever the visit before it drew.
        RecentVariants.Current.Clear();
        var model = WeekendSpots.CreateModel(spotId, new SweepDice(opening))!;
        model.Initialize(spot, text);
        for (var answers = 0; answers < 6; answers++)
        {
            var steps = model.GetSimpleScripts();
            var last = steps.Count > 0 ? steps[^1] : null;
            if (last?.action == SimpleScript.ACTION_SHOW_SELECT_MENU)
            {
                var values = last.selectMenuInfos.Select(static c => c.param as string ?? "").ToList();
                if (!values.Contains("0") || values.All(static v => v == "0"))
                {
                    faults.Add($"expected an offer to end in a choice of a decline (value 0) and an acceptance; found values {string.Join(", ", values)} after \"{Describe(steps)}\"");
                }

                var pick = last.selectMenuInfos[random.Inclusive(0, last.selectMenuInfos.Count - 1)];
                model.UpdateSimpleScript(new Dictionary<string, object> { ["index"] = 0, ["value"] = pick.param ?? "" });
            }
            else if (last?.action == SimpleScript.ACTION_BATTLE_START)
            {
                model.UpdateSimpleScript(new Dictionary<string, object> { ["enemyID"] = "e000", ["result"] = _results[random.Inclusive(0, _results.Length - 1)] });
            }
            else
            {
                break;
            }
        }

        CheckEnd(model, faults);
        CheckFollowers(model.GetSimpleScripts(), faults);
        return model;
    }

    private static void CheckEnd(BaseGooutScriptModel model, ISet<string> faults)
    {
        var steps = model.GetSimpleScripts();
        if (steps.Count == 0 || steps[^1].action != SimpleScript.ACTION_MOVE_TO_NEXT_PHASE)
        {
            faults.Add($"expected every visit to end with \"move_to_next_phase\"; found one ending \"{(steps.Count > 0 ? steps[^1].action : "")}\" in state \"{model.state}\"");
        }

        if (model.state is BaseGooutScriptModel.STATE_ARBEIT or BaseGooutScriptModel.STATE_PARAM_HANDLING or BaseGooutScriptModel.STATE_GET_MIRE
            && !steps.Any(static s => s.action == SimpleScript.ACTION_SHOW_SELECT_MENU))
        {
            faults.Add($"expected an offer (state \"{model.state}\") to have shown its choice; found none");
        }
    }

    // A gauge or a Mire change still moving refuses the next; a line between them gives the player the tap that closes the first.
    private static void CheckFollowers(IReadOnlyList<SimpleScript> steps, ISet<string> faults)
    {
        string? pending = null;
        foreach (var step in steps)
        {
            if (step.action is SimpleScript.ACTION_MESSAGE or SimpleScript.ACTION_SHOW_SELECT_MENU or SimpleScript.ACTION_LEVEL_UP)
            {
                pending = null;
            }
            else if (step.action is SimpleScript.ACTION_MIRE_CHANGE or SimpleScript.ACTION_PARAMETER_HANDLING)
            {
                if (pending == step.action)
                {
                    faults.Add($"expected a line between two \"{step.action}\" steps; found them together in \"{Describe(steps)}\"");
                }

                pending = step.action;
            }
        }
    }

    private static string Describe(IReadOnlyList<SimpleScript> steps) =>
        string.Join(" ", steps.TakeLast(4).Select(static s => s.action == SimpleScript.ACTION_MESSAGE ? "message" : s.action));

    private static int CheckPictures(ContentContext context, ContentReport report)
    {
        var pictures = GooutWeekendSceneResources.GetViewAssetInfo()
            .Select(static a => (a.Bundle, a.Path, a.SubAsset))
            .Concat(WeekendSpots.Ids.SelectMany(SpotPictures))
            .Distinct()
            .ToList();
        foreach (var (bundle, path, isPack) in pictures)
        {
            if (!context.Baked.Has(bundle, path, isPack ? "sheet" : "sprite"))
            {
                report.Missing(ContentAreas.WeekendOutings, bundle, path);
            }
        }

        return pictures.Count;
    }

    // Each spot's backgrounds (the event background check holds a baked one to all its variants), its overlay, its people and its reward.
    private static IEnumerable<(string Bundle, string Path, bool IsPack)> SpotPictures(string spotId)
    {
        var spot = SpotDataHelper.GetGooutSpotInfo(spotId, false);
        foreach (var id in (string[])[GooutWeekendSceneModel.GATE_BG, spot.BgId, WeekendSpots.SecondBackground(spot.BgId)])
        {
            yield return (AssetPath.ID_ASSET_BUNDLE_EVENT_BG, AssetPath.GetBgPathWithCheckingId(id, 1, 0, 0), false);
        }

        if (AssetPath.GetOverBgPathById(spot.BgId) is { } overlay)
        {
            yield return (overlay.Bundle, overlay.Path, false);
        }

        foreach (var npc in spot.NpcIds)
        {
            yield return (AssetPath.ID_ASSET_BUNDLE_NPC, AssetPath.GetNPCImagePathById(npc, -1), false);
        }

        if (AssetPath.GetItemAssetInfo(WeekendSpots.RewardItem(spotId), true) is { } item)
        {
            yield return (item.Bundle, item.Path, false);
        }
    }

    /// <summary>The rolls of a visit with its opening line chosen: the first eight-sided draw gives <paramref name="opening"/>.</summary>
    private sealed class SweepDice(int opening) : OutingDice
    {
        private bool _openingDrawn;

        public override int Int(int min, int max)
        {
            if (!_openingDrawn && (min, max) == (0, 7))
            {
                _openingDrawn = true;
                return opening;
            }

            return base.Int(min, max);
        }
    }
}
