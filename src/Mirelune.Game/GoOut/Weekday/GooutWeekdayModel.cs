using System.Globalization;
using Mirelune.Game.EventScene;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Text;
using Mirelune.Game.Scenario;

namespace Mirelune.Game.GoOut.Weekday;

/// <summary>
/// The lines of one stop: the spot's background first, then the keys of whoever the player met,
/// with the spot of a heroine out today named in red where the extra lets it slip.
/// </summary>
public sealed class GooutWeekdayModel : SimpleScriptModel
{
    public const string TAG = nameof(GooutWeekdayModel);

    private readonly TextKoJosaHelper _josa = new(new EventTextSource());

    public string placeId { get; private set; } = "";

    /// <summary>The key of the spot's background in the scene's loader.</summary>
    public string backgroudId { get; set; } = "";

    /// <summary>"00" when the player met nobody, else the extra met.</summary>
    public string npcId => TargetId;

    public void Initialize(string targetId, string placeId, string? scenarioXml)
    {
        this.placeId = placeId;
        Initialize(targetId, scenarioXml);
        SetScript();
    }

    /// <summary>The line list: the background, then the keys <see cref="GooutWeekdayLines"/> names.</summary>
    public void SetScript()
    {
        var random = Engine.Hosting.GameHost.Current.Random;
        var coin = Framework.Util.MathUtil.RandomInt(random, 0, 1);
        var calendar = CalendarManager.Instance;
        var isNight = GameClock.GetDayNight(calendar.hour) == DayNight.DUSK;
        var hintSpot = GooutManager.Instance.GetRandomHeroineSpot();
        var manager = GooutManager.Instance;
        var alone = manager.aloneCount;
        if (TargetId == Status.Rules.CharacterID.COMMON)
        {
            manager.aloneCount++;
        }

        AddSimpleScript(SimpleScript.Builder.action(SimpleScript.ACTION_SET_BACKGROUND).parseNext().Build());
        foreach (var line in GooutWeekdayLines.For(TargetId, isNight, coin, hintSpot is not null, alone, calendar.hour))
        {
            if (GetScriptNodeList(line.Key) is not { } nodes)
            {
                continue;
            }

            if (line.NamesSpot && hintSpot is not null)
            {
                AddSimpleScriptByXmlNodesWithName(nodes, line.Particle is { } k ? GetSpotNameWithKojosa(hintSpot, k) : GetSpotName(hintSpot));
            }
            else
            {
                AddSimpleScriptByXmlNodes(nodes);
            }
        }
    }

    /// <summary>The spot's name in red.</summary>
    public static string GetSpotName(string spotId) => "<color=#ff0000>" + Place.GetSpotName(spotId) + "</color>";

    /// <summary>The red name with the particle that follows it, put in the form that fits the name.</summary>
    public string GetSpotNameWithKojosa(string spotId, int kojosaIndex) =>
        _josa.ReplaceVarWithJosa(GetSpotName(spotId) + Texts.Get("ko_josa_" + kojosaIndex.ToString(CultureInfo.InvariantCulture)));
}
