/*
 * Builds a visit to the playground, most of which is settled by rolls before the player is asked
 * anything. Milestone counts play a fixed scene; other visits go through AddSubstance, which
 * branches on rain, season and time of day. The one question asked here comes from
 * AddGetMireScript, which keeps the amount in _mire and sets State so that OnAnswer can pay it.
 * The other paths call AddBackHomeScript directly, and AddFinish adds the closing lines.
 */
using System.Collections.Frozen;
using System.Globalization;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.GoOut.Weekend.Scripts;

/// <summary>
/// The Crescent Row playground, Poppy Lund's kingdom: no offer to buy, but a spring morning there
/// can teach art or charm, and an evening can turn up money in the sand. Every chance here is
/// compared with "at most".
/// </summary>
public sealed class StreetPlayGroundModel(OutingDice? dice = null) : BaseGooutScriptModel(dice)
{
    /// <summary>The experience a spring morning's game gives.</summary>
    public const int SPRING_GAIN = 40;

    private static readonly FrozenSet<int> _histories = FrozenSet.Create(49, 99, 149, 199);

    /// <summary>
    /// The amount rolled in AddGetMireScript, kept until OnAnswer so that the sum paid is the sum
    /// shown. It has meaning only while State is STATE_GET_MIRE.
    /// </summary>
    private int _mire;

    protected override bool ComparesAtMost => true;

    protected override bool DecoratesWayBack => false;

    protected override bool HasPartTimeWayBack => false;

    protected override bool HasMoneyWayBack => true;

    protected override string BattlePrefix => "update_script_";

    protected override bool HasTwoLaterWins => true;

    /// <summary>Money found in the sand: 500 to 1,000 Mire in hundreds, each as likely.</summary>
    public int GetRandomMireReward() => 500 + (100 * Dice.Int(0, 5));

    public override void Initialize(GooutSpotInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        UseSpotSpeakers(allByIndex: false);
        AddWeatherDecoration();
        Step(SimpleScript.ACTION_SET_BACKGROUND, goOn: true);
        if (_histories.Contains(Count))
        {
            var history = "history_count_" + Count.ToString(CultureInfo.InvariantCulture);
            AddIntro();
            Lines(history + "_start");
            Lines("levelup");
            Lines(history + "_end");
            AddBackHomeScript();
            return;
        }

        IsNormal = true;
        AddIntro();
        AddSubstance();
    }

    private void AddIntro()
    {
        if (IsSnow || IsRain)
        {
            Lines(IsSnow ? "intro_weather_snow" : "intro_weather_rain");
            return;
        }

        AddSeasonIntro("intro_de");
    }

    private void AddSubstance()
    {
        Background();
        // Rain ends the scene before season or time of day is considered. Snow does not, so a
        // snowy visit goes on to the season's lines.
        if (IsRain)
        {
            Lines("sb_rain");
            AddBackHomeScript();
            return;
        }

        // The keys below are built from SeasonTag, so without one there is nothing to play and the
        // visit goes home.
        if (SeasonTag.Length == 0)
        {
            AddBackHomeScript();
            return;
        }

        var tag = "sb_" + SeasonTag;
        if (!IsMorning)
        {
            // Three equal outcomes: 0 and 1 complete a "_random_" key, and 2 starts the search in
            // the sand.
            var k = Dice.Int(0, 2);
            if (k == 2)
            {
                AddGetMireScript();
                return;
            }

            Lines(tag + "_random_" + k.ToString(CultureInfo.InvariantCulture));
            AddBackHomeScript();
            return;
        }

        Lines(tag + "_m_start");
        // Half of the mornings stop at the "over" line. In spring the other half is split again
        // between art and charm, a quarter of all spring mornings for each.
        if (!Chance(0.5f))
        {
            Lines(tag + "_m_over_random");
        }
        else if (Season == 0)
        {
            var parameter = Chance(0.5f) ? ParameterID.ART : ParameterID.CHARM;
            Lines("sb_sp_m_under_random");
            Lines("sb_sp_m_under_random_" + parameter);
            // The gain is a scripted step placed between the lines that name it, so its place in
            // this sequence matters. The dictionary holds just the rolled parameter.
            AddSimpleScript(SimpleScript.Builder.action(SimpleScript.ACTION_PARAMETER_HANDLING)
                .param(new Dictionary<string, int> { [parameter] = SPRING_GAIN }).Build());
            Lines("sb_sp_m_under_random_end", Texts.Get(parameter));
        }
        else
        {
            Lines(tag + "_m_under_random");
        }

        AddBackHomeScript();
    }

    private void AddGetMireScript()
    {
        Lines("add_get_mire_start");
        // Half of the searches find money, which makes one evening in six that gets this far: 1/3
        // × 1/2.
        if (Chance(0.5f))
        {
            State = STATE_GET_MIRE;
            // Rolled once and stored before its text is made: a die of 3 gives 500 + 300 = 800,
            // used in both lines and in the payment.
            _mire = GetRandomMireReward();
            var amount = _mire.ToString(CultureInfo.InvariantCulture);
            Lines("add_get_mire_middle_0", amount);
            Lines("add_get_mire_select_menu", amount);
            return;
        }

        Lines("add_get_mire_middle_1");
        AddBackHomeScript();
    }

    protected override void OnAnswer(int value)
    {
        if (State == STATE_GET_MIRE)
        {
            if (value != 0)
            {
                Lines("update_script_get_mire_1_start");
                ChangeMire(_mire);
                Lines("update_script_get_mire_1_end");
            }
            else
            {
                // Leaving the money clears State, so what follows no longer sees a visit that
                // found Mire.
                State = "";
                Lines("update_script_get_mire_0");
            }
        }

        AddBackHomeScript();
    }

    /// <summary>
    /// Heroine "01" gets "heroine_a_0" when the 0.2 chance succeeds and "heroine_a_1" otherwise,
    /// with a new roll on each call.
    /// </summary>
    protected override string? EncounterKey(string heroineId) =>
        heroineId == "01" ? "heroine_a_" + (Chance(0.2f) ? 0 : 1) : base.EncounterKey(heroineId);

    protected override void AddFinish()
    {
        Background();
        Finish("finish_start");
        if (IsMorning)
        {
            // A morning has a middle line only in snow or rain; the evening falls back to
            // "finish_middle_common". Rain is tested first in both.
            if (IsSnow || IsRain)
            {
                Finish(IsRain ? "finish_middle_m_rain" : "finish_middle_m_snow");
            }

            Finish("finish_middle_m_end");
        }
        else
        {
            Finish(IsRain ? "finish_middle_rain" : IsSnow ? "finish_middle_snow" : "finish_middle_common");
            Finish("finish_middle_end");
        }

        EndVisit();
    }
}
