/*
 * Builds a visit to the café from Count: six milestone counts go to AddHistory, the others to
 * AddIntro and AddSubstance. Whether the player can pay is fixed in _enough during Initialize and
 * used when OnAnswer settles a purchase. State tells OnAnswer which question was asked, except on
 * the first visit, which is recognised by Count. Refusing the shift leads to a purchase offer and
 * so to a second answer; the other replies continue to AddBackHomeScript. State also affects the
 * encounter keys and the finish.
 */
using System.Globalization;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status;

namespace Mirelune.Game.GoOut.Weekend.Scripts;

/// <summary>
/// Café Halfmoon on Crescent Row: a slice and a pot of tea offered, on the odd morning a shift for
/// Mrs Halloran first, and on the way home a battle or a heroine, Otti among them on a morning.
/// A purchase is paid when the player had the price on arriving.
/// </summary>
public sealed class StreetCoffeeShopModel(OutingDice? dice = null) : BaseGooutScriptModel(dice)
{
    public const int PRICE = 1000;

    private static readonly string PriceText = PRICE.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Taken once from Balance in Initialize. OnAnswer relies on it and does not read the balance
    /// again, so code that spends Mire between the two would have to update it.
    /// </summary>
    private bool _enough;

    public override void Initialize(GooutSpotInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        _enough = Balance >= PRICE;
        UseSpotSpeakers(allByIndex: false);
        // Gives visits that ask nothing, such as counts 49 and 99, a definite State before the
        // walk home.
        State = STATE_NONE;
        Step(SimpleScript.ACTION_SET_BACKGROUND, goOn: true);
        if (Count is 0 or 49 or 99 or 149 or 199 or 249)
        {
            AddHistory("history_count_" + Count.ToString(CultureInfo.InvariantCulture));
            return;
        }

        IsNormal = true;
        AddIntro();
        AddSubstance();
    }

    /// <summary>
    /// The key already holds the count, as in "history_count_49". Counts 49 and 99 ask nothing and
    /// walk home from here; 0 and 149 ask through their own "_sm" line; the default case, reached
    /// by 199 and 249, uses the ordinary offer.
    /// </summary>
    private void AddHistory(string key)
    {
        AddWeatherDecoration();
        Lines(key + "_start");
        switch (Count)
        {
            case 0:
                Lines(key + "_start_0", PriceText);
                Lines(key + "_end");
                State = STATE_PARAM_HANDLING;
                Lines(key + "_sm", PriceText);
                break;
            case 49 or 99:
                Lines("levelup");
                if (Count == 49)
                {
                    Lines(key + "_end");
                }

                Step(SimpleScript.ACTION_HIDE_NPC);
                AddBackHomeScript();
                break;
            case 149:
                Lines("levelup");
                State = STATE_PARAM_HANDLING;
                Lines(key + "_end");
                Lines(key + "_sm", PriceText);
                break;
            default:
                Lines("levelup");
                Lines(key + "_end");
                AddParamHandling();
                break;
        }
    }

    private void AddIntro()
    {
        AddWeatherDecoration();
        if (IsSnow || IsRain)
        {
            Lines(IsSnow ? "intro_weather_snow" : "intro_weather_rain");
            return;
        }

        AddSeasonIntro("intro_default");
    }

    private void AddSubstance()
    {
        StopDecoration();
        Background();
        Lines("sb_start");
        if (Season is 3 or 1)
        {
            Lines(Season == 3 ? "sb_start_winter" : "sb_start_summer");
        }

        Lines("sb_start_end");
        Lines(Variant(IsMorning ? "sb_start_m_" : "sb_start_"));
        // The draw stands before the IsMorning test, so it uses up a roll in the evening too.
        // Swapping the operands would shift the later rolls of a seeded run.
        if (Dice.Draw() == 7 && IsMorning)
        {
            State = STATE_ARBEIT;
            Lines("sb_m_7");
            Lines("sb_m_sm");
            return;
        }

        Lines("sb_end");
        AddParamHandling();
    }

    /// <summary>
    /// Shared by ordinary visits, counts 199 and 249, and a refused shift. Setting State here is
    /// what moves the last of these from the job branch to the purchase branch.
    /// </summary>
    private void AddParamHandling()
    {
        State = STATE_PARAM_HANDLING;
        Lines("param_handling_0");
        Lines("param_handling_1", PriceText);
    }

    protected override void OnAnswer(int value)
    {
        // Tested before State because the first visit also sets STATE_PARAM_HANDLING but has reply
        // lines of its own.
        if (Count == 0)
        {
            if (value == 0)
            {
                Lines("up_sh_0_sm_0", PriceText);
                Lines("up_sh_0_sm_0_0");
            }
            else if (_enough)
            {
                Lines("up_sh_0_sm_1_enough");
                ChangeMire(-PRICE);
                Lines("up_sh_0_sm_1_enough_0");
            }
            else
            {
                Lines("up_sh_0_sm_1");
            }

            Lines("up_sh_0_sm_end");
        }
        else if (State == STATE_ARBEIT)
        {
            if (value == 0)
            {
                Lines("up_alba_sm_0");
                AddParamHandling();
                // Leaves the walk home to the next answer, since the purchase question has just
                // been asked.
                return;
            }

            Lines("up_alba_sm_1_start");
            // One level is measured, so the divisor is 250: a charm level of 100 gives 0.4, still
            // within PartTimePay's band "p4".
            AddPartTimePay("up_alba_sm_1_", PlayerStatusManager.Instance.charmLevel / 250f);
        }
        else if (State == STATE_PARAM_HANDLING)
        {
            if (value == 0)
            {
                State = STATE_NONE;
                Lines("up_hdling_sm_0");
            }
            else if (_enough)
            {
                Lines("up_hdling_sm_1_enough");
                ChangeMire(-PRICE);
                Lines("up_hdling_sm_1_enough_0");
            }
            else
            {
                // Being short of the price ends in the same State as a refusal, so AddCondition
                // treats both alike.
                State = STATE_NONE;
                Lines("up_hdling_sm_1");
            }
        }

        AddBackHomeScript();
    }

    /// <summary>
    /// Heroine "03" has a key only on a morning when no shift was worked: "heroine_c_0" if the 0.3
    /// chance succeeds, otherwise "heroine_c_1". The chance is not rolled when the first test
    /// fails.
    /// </summary>
    protected override string? EncounterKey(string heroineId) =>
        heroineId == "03"
            ? IsMorning && State != STATE_ARBEIT ? Chance(0.3f) ? "heroine_c_0" : "heroine_c_1" : null
            : base.EncounterKey(heroineId);

    protected override bool HasEncounterEpilogue(string heroineId) => heroineId != "03";

    protected override void AddFinish()
    {
        Background();
        AddWeatherDecoration();
        if (IsMorning)
        {
            Finish("finish_m_start");
            AddCondition();
            Finish(IsSnow ? "finish_m_snow" : IsRain ? "finish_m_rain" : "finish_m_end");
        }
        else
        {
            Finish("finish_start");
            AddCondition();
            Finish(IsSnow ? "finish_snow" : IsRain ? "finish_rain" : "finish_sunny");
        }

        EndVisit();
    }

    /// <summary>
    /// Depends on State as it stands when the finish is built, so State must not be reset before
    /// AddFinish runs.
    /// </summary>
    private void AddCondition()
    {
        if (State == STATE_NONE)
        {
            Lines("condition");
        }
    }
}
