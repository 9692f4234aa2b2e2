/*
 * Builds one visit to the store as a run of scripted lines, with Count choosing the scene in
 * Initialize. Milestone counts play a fixed scene and hand over to AddBackHomeScript; the rest
 * play AddIntro and then AddSubstance, which ends on a question. AddSubstance records in State
 * whether that question is a job or a purchase, and OnAnswer reads it back to interpret the reply
 * before going straight to AddFinish. The flag _isMetHer carries the choice of ending from
 * Initialize to AddFinish.
 */
using System.Globalization;
using Mirelune.Game.Flow;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status;

namespace Mirelune.Game.GoOut.Weekend.Scripts;

/// <summary>
/// Lanternmart by the station: a snack of the season offered at the till, or now and then a shift
/// on the shelves. An ordinary visit ends straight after the answer, so the store never leads to a
/// battle or a heroine; only its milestone visits walk home.
/// </summary>
public sealed class StationConvenienceModel(OutingDice? dice = null) : BaseGooutScriptModel(dice)
{
    public const int PRICE = 1500;

    /// <summary>
    /// Set for counts 0, 49, 99 and 199, and left false for 1, 149 and ordinary visits. AddFinish
    /// tests it before the time of day, so a true value replaces both the morning and the evening
    /// finish.
    /// </summary>
    private bool _isMetHer;

    public override void Initialize(GooutSpotInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        UseSpotSpeakers(allByIndex: true);
        Step(SimpleScript.ACTION_SET_BACKGROUND, goOn: true);
        switch (Count)
        {
            case 0:
                _isMetHer = true;
                AddWeatherDecoration();
                Lines(IsSnow ? "history_0_snow" : IsRain ? "history_0_rain" : "history_0_sunny");
                Lines("history_0");
                AddBackHomeScript();
                break;
            case 1:
                AddWeatherDecoration();
                // Clear weather adds no line of its own on the second visit, whereas the first has
                // a sunny line as well.
                if (IsSnow || IsRain)
                {
                    Lines(IsSnow ? "history_1_snow" : "history_1_rain");
                }

                Lines("history_1");
                AddBackHomeScript();
                break;
            case 49 or 99:
                _isMetHer = true;
                AddIntro();
                Lines("history_" + Count.ToString(CultureInfo.InvariantCulture));
                Lines("levelup");
                AddBackHomeScript();
                break;
            // Two history lines surround the level-up here: count 149 plays "history_149_0",
            // "levelup", "history_149_1".
            case 149 or 199:
                _isMetHer = Count == 199;
                AddIntro();
                Lines("history_" + Count.ToString(CultureInfo.InvariantCulture) + "_0");
                Lines("levelup");
                Lines("history_" + Count.ToString(CultureInfo.InvariantCulture) + "_1");
                AddBackHomeScript();
                break;
            default:
                IsNormal = true;
                AddIntro();
                AddSubstance();
                break;
        }
    }

    /// <summary>
    /// The checks run from special to general: bad weather, then a season outside 0 to 3, then a
    /// winter visit that is not in the morning. What reaches the end has season lines keyed by
    /// SeasonTag.
    /// </summary>
    private void AddIntro()
    {
        AddWeatherDecoration();
        if (IsSnow || IsRain)
        {
            Lines((IsSnow ? "intro_snow" : "intro_rain") + (IsMorning ? "_m" : ""));
            return;
        }

        if (Season is < 0 or > 3)
        {
            Lines(IsMorning ? "intro_de_m" : "intro_de");
            return;
        }

        if (Season == 3 && !IsMorning)
        {
            var temperature = WeatherManager.Instance.temperature;
            Lines(Variant("intro_wi_"));
            Lines("intro_wi_end", temperature.ToString(CultureInfo.InvariantCulture));
            // A temperature of exactly 5 takes the "over" line; 4 takes the "under" one.
            Lines(temperature < 5 ? "intro_wi_under_5" : "intro_wi_over_5");
            return;
        }

        var key = "intro_" + SeasonTag + (IsMorning ? "_m_" : "_");
        Lines(Variant(key));
        Lines(key + "end");
    }

    private void AddSubstance()
    {
        StopDecoration();
        Background();
        LinesInTurn("substance_start");
        // The job comes up one time in eight. The second draw is separate, so "substance_hd_7"
        // plays on 7/8 × 1/8, or 7 visits in 64, and the remaining 49 in 64 take the line in turn.
        if (Dice.Draw() == 7)
        {
            State = STATE_ARBEIT;
            Lines("substance_alba_7");
            return;
        }

        if (Dice.Draw() == 7)
        {
            Lines("substance_hd_7");
        }
        else
        {
            LinesInTurn("substance_hd_0");
        }

        Lines("substance_hd_end");
        // State has to be set by the time the question is answered, since OnAnswer cannot
        // otherwise tell this offer from the shift.
        State = STATE_PARAM_HANDLING;
        Lines("substance_sm", PRICE.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnAnswer(int value)
    {
        if (value == 0)
        {
            // The reply depends on which offer was refused, so it is picked before State is reset
            // on the next line.
            Lines(State == STATE_ARBEIT ? "up_sm_0_alba" : "up_sm_0_none");
            State = STATE_NONE;
            AddFinish();
            return;
        }

        if (State == STATE_ARBEIT)
        {
            Lines("up_sm_1_alba_start");
            var player = PlayerStatusManager.Instance;
            // Two levels are summed, hence 500: levels of 120 and 80 give 0.4, which
            // PartTimePay.For still places in band "p4" because its upper ends are inclusive.
            AddPartTimePay("up_sm_1_alba_", (player.strengthLevel + player.mathAndScienceLevel) / 500f);
        }
        else if (State == STATE_PARAM_HANDLING)
        {
            // The balance is read when the answer comes, and a balance equal to PRICE is enough.
            if (Balance < PRICE)
            {
                Lines("up_sm_1_hd_under_price");
            }
            else
            {
                var key = "up_sm_1_hd_" + SeasonTag + "_";
                Lines(key + "0");
                ChangeMire(-PRICE);
                Lines(key + "1");
                Lines("up_sm_1_hd_end");
            }
        }

        Step(SimpleScript.ACTION_CLEAR_DIM, goOn: true);
        AddFinish();
    }

    protected override void AddFinish()
    {
        Background();
        AddWeatherDecoration();
        if (_isMetHer)
        {
            Finish("finish_mether_start");
            if (State.Length == 0)
            {
                Finish("finish_mether_none_state");
            }

            Finish("finish_mether_end");
        }
        else if (IsMorning)
        {
            Finish("finish_m_start");
            AddCondition();
            Finish(IsSnow ? "finish_m_snow" : IsRain ? "finish_m_rain" : "finish_m_sunny");
        }
        else
        {
            AddCondition();
            Finish("finish_start");
            Finish(IsSnow ? "finish_snow" : IsRain ? "finish_rain" : "finish_sunny");
        }

        EndVisit();
    }

    /// <summary>
    /// Adds its line when State is STATE_NONE, the value OnAnswer leaves after a refusal.
    /// </summary>
    private void AddCondition()
    {
        if (State == STATE_NONE)
        {
            Lines("condition");
        }
    }
}
