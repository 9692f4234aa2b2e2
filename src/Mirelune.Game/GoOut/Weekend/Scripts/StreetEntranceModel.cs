/*
 * Builds a visit to the busker's corner. Initialize picks a scene by Count, and AddChoiceScript
 * then asks a question while storing its kind in State; count 199 skips the question and goes
 * straight home. OnAnswer handles a refusal itself, passes an acceptance to AddStateScript, and in
 * both cases ends with AddBackHomeScript. An empty State means a plain refusal, and AddFinish uses
 * that to decide on the "condition" line.
 */
using System.Globalization;
using Mirelune.Game.Flow;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status;

namespace Mirelune.Game.GoOut.Weekend.Scripts;

/// <summary>
/// The mouth of Crescent Row, where Ludo Lark busks: his request of the day (the main offer), or
/// now and then a hand with his things for pay. Walking on past him sometimes finds money on the
/// pavement; the way home may bring a battle or a heroine.
/// </summary>
public sealed class StreetEntranceModel(OutingDice? dice = null) : BaseGooutScriptModel(dice)
{
    /// <summary>
    /// Initialize adds the weather decoration once, at the start, and AddFinish here does not add
    /// it again.
    /// </summary>
    protected override bool DecoratesWayBack => false;

    protected override bool HasMoneyWayBack => true;

    protected override bool HasTwoLaterWins => true;

    public override void Initialize(GooutSpotInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        UseSpotSpeakers(allByIndex: false);
        AddWeatherDecoration();
        Step(SimpleScript.ACTION_SET_BACKGROUND, goOn: true);
        var history = "sh_" + Count.ToString(CultureInfo.InvariantCulture);
        switch (Count)
        {
            case 0:
                Lines(history);
                AddChoiceScript(STATE_PARAM_HANDLING);
                break;
            // These counts play the intro, "sh_49" or its like, the level-up and then "sh_49_0".
            case 49 or 99 or 149 or 199:
                AddIntro();
                Lines(history);
                Lines("levelup");
                Lines(history + "_0");
                if (Count == 199)
                {
                    AddBackHomeScript();
                }
                else
                {
                    AddChoiceScript(STATE_PARAM_HANDLING);
                }

                break;
            default:
                IsNormal = true;
                AddIntro();
                AddSubstance();
                break;
        }
    }

    private void AddIntro()
    {
        if (IsSnow || IsRain)
        {
            Lines(IsSnow ? "intro_snow" : "intro_rain");
            return;
        }

        // Spring and summer close on the same line at both times of day, autumn and winter do not.
        // On a winter evening the closing line depends on temperature, with exactly 5 counted as
        // "overtemp".
        switch (Season, IsMorning)
        {
            case (0, _):
                Lines(Variant(IsMorning ? "intro_sp_m_" : "intro_sp_"));
                Lines("intro_sp_end");
                break;
            case (1, _):
                Lines(Variant(IsMorning ? "intro_sm_m_" : "intro_sm_"));
                Lines("intro_sm_end");
                break;
            case (2, _):
                Lines(Variant(IsMorning ? "intro_au_m_" : "intro_au_"));
                Lines(IsMorning ? "intro_au_m_end" : "intro_au_end");
                break;
            case (3, true):
                Lines(Variant("intro_wi_m_"));
                Lines("intro_wi_m_end");
                break;
            case (3, false):
                Lines(Variant("intro_wi_"));
                Lines(WeatherManager.Instance.temperature < 5 ? "intro_wi_undertemp_5" : "intro_wi_overtemp");
                break;
            default:
                Lines(IsMorning ? "intro_default_m" : "intro_default");
                break;
        }
    }

    private void AddSubstance()
    {
        Background();
        // One ordinary visit in eight offers the job instead of the request of the day.
        if (Dice.Draw() == 7)
        {
            Lines("substance_7");
            AddChoiceScript(STATE_ARBEIT);
            return;
        }

        // The key takes the season's number, not SeasonTag: season 2 gives "substance_season_2".
        Lines("substance_season_" + Season.ToString(CultureInfo.InvariantCulture));
        Lines("substance_season_end");
        AddChoiceScript(STATE_PARAM_HANDLING);
    }

    /// <summary>
    /// Stores the state and asks the matching question together, so OnAnswer cannot meet a choice
    /// whose kind was not recorded. A state other than these two would be stored without a
    /// question.
    /// </summary>
    private void AddChoiceScript(string state)
    {
        State = state;
        if (state == STATE_ARBEIT)
        {
            Lines("choice_arbeit");
        }
        else if (state == STATE_PARAM_HANDLING)
        {
            Lines("choice_ph");
        }
    }

    protected override void OnAnswer(int value)
    {
        // The first visit has its own replies and leaves State as it was, so neither answer makes
        // State empty.
        if (Count == 0)
        {
            Lines(value != 0 ? "sh_0_sm_1" : "sm_0_start");
            Lines("sh_0_sm_end");
        }
        else if (value != 0)
        {
            AddStateScript();
        }
        else
        {
            State = "";
            Lines("sm_0_start");
            // One refusal in five changes the empty State to STATE_GET_MIRE, which also keeps
            // AddCondition from adding its line.
            if (Chance(0.2f))
            {
                State = STATE_GET_MIRE;
                Lines("sm_0_p2");
            }
        }

        AddBackHomeScript();
    }

    private void AddStateScript()
    {
        if (State == STATE_ARBEIT)
        {
            Lines("sm_1_alba_start");
            // The band's tag completes the key: a strength level of 150 gives 0.6, which is still
            // "p6", and so "sm_1_alba_p6".
            Lines("sm_1_alba_" + PartTimePay.For(PlayerStatusManager.Instance.strengthLevel / 250f).Tag);
        }
        else if (State == STATE_PARAM_HANDLING)
        {
            // The two rolls are chained: 10% end here, 0.9 × 0.2 = 18% take the plain season line,
            // and the remaining 72% take an "_r" line.
            if (Chance(0.1f))
            {
                Lines("sm_1_ph_p1");
                return;
            }

            if (!Chance(0.8f))
            {
                Lines("sm_1_ph_" + SeasonTag);
                return;
            }

            var m = IsMorning ? "_m" : "";
            // Autumn rolls once more for a "_half" ending, so an autumn morning can give
            // "sm_1_ph_au_r_m_half". Other seasons make no third roll.
            Lines(Season switch
            {
                2 => "sm_1_ph_au_r" + m + (Chance(0.5f) ? "_half" : ""),
                _ => "sm_1_ph_" + SeasonTag + "_r" + m,
            });
        }
    }

    protected override void AddFinish()
    {
        Background();
        Finish("finish_middle_start");
        // Count 199 ends here, without the time of day, weather or condition lines. EndVisit is
        // called before returning because the call at the bottom is not reached.
        if (Count == 199)
        {
            Lines("finish_count_199");
            EndVisit();
            return;
        }

        if (Count == 0)
        {
            Lines("finish_count_0");
        }

        if (IsMorning)
        {
            // A clear morning has no weather line, while an evening has one for clear weather too.
            if (IsSnow || IsRain)
            {
                Finish(IsRain ? "finish_am_rain" : "finish_am_snow");
            }

            AddCondition();
            Finish("finish_am_end");
        }
        else
        {
            Finish(IsRain ? "finish_rain" : IsSnow ? "finish_snow" : "finish_sunny");
            AddCondition();
            Finish("finish_end");
        }

        EndVisit();
    }

    /// <summary>
    /// Tests for an empty State, which is what OnAnswer assigns on a refusal.
    /// </summary>
    private void AddCondition()
    {
        if (State.Length == 0)
        {
            Lines("condition");
        }
    }
}
