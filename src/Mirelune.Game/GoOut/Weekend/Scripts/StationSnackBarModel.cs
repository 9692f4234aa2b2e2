/*
 * Builds a visit to the snack bar, where each scene that Initialize can choose ends in the
 * purchase question from AddPurchase. OnAnswer works as a small state machine on State: the
 * purchase reply is settled first, then one draw in eight turns State to STATE_ARBEIT and returns
 * to wait for a second answer. When no question is left open it calls AddBackHomeScript. AddFinish
 * supplies the closing lines, and State, as the answers left it, decides whether "condition" is
 * among them.
 */
using System.Globalization;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Status;

namespace Mirelune.Game.GoOut.Weekend.Scripts;

/// <summary>
/// The Tin Kettle by the station: a bowl offered at the counter, now and then a shift at the stove
/// after it, and on the way home a battle or a heroine.
/// </summary>
public sealed class StationSnackBarModel(OutingDice? dice = null) : BaseGooutScriptModel(dice)
{
    public const int PRICE = 1500;

    /// <summary>
    /// Milestones that share the "_start", "_middle", "_end" pattern. Count 49 is handled apart
    /// because it opens with the ordinary intro and has no "_middle" line.
    /// </summary>
    private static readonly int[] _histories = [99, 149, 199];

    public override void Initialize(GooutSpotInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        UseSpotSpeakers(allByIndex: true);
        Step(Scenario.SimpleScript.ACTION_SET_BACKGROUND, goOn: true);
        if (Count == 49)
        {
            AddIntro();
            StopDecoration();
            Background();
            Lines("history_49_start");
            Lines("levelup");
            Lines("history_49_end");
            AddPurchase();
        }
        else if (_histories.Contains(Count))
        {
            var history = "history_" + Count.ToString(CultureInfo.InvariantCulture);
            AddWeatherDecoration();
            Lines(history + "_start");
            // The weather decoration belongs to the opening lines, so it is stopped before the
            // background changes for the rest of the scene.
            StopDecoration();
            Background();
            Lines(history + "_middle");
            Lines("levelup");
            Lines(history + "_end");
            AddPurchase();
        }
        else
        {
            IsNormal = true;
            AddIntro();
            StopDecoration();
            Background();
            Lines("substance");
            AddPurchase();
        }
    }

    private void AddIntro()
    {
        AddWeatherDecoration();
        if (IsSnow || IsRain)
        {
            Lines(IsSnow ? "intro_snow" : "intro_rain");
            return;
        }

        // Gives the stem for Variant and the closing key. Summer uses one closing line at both
        // times of day, winter uses its "_m" keys at both, and a season outside 0 to 3 gets an
        // empty closing key.
        var (variant, end) = (Season, IsMorning) switch
        {
            (0, true) => ("intro_sp_m_", "intro_sp_m_end"),
            (0, false) => ("intro_sp_", "intro_sp_end"),
            (1, true) => ("intro_sm_m_", "intro_sm_end"),
            (1, false) => ("intro_sm_", "intro_sm_end"),
            (2, true) => ("intro_au_m_", "intro_au_m_end"),
            (2, false) => ("intro_au_", "intro_au_end"),
            (3, _) => ("intro_wi_m_", "intro_wi_m_end"),
            (_, true) => ("intro_de_m", ""),
            _ => ("intro_de", ""),
        };
        // An empty closing key marks a complete key: it is played as it stands, without drawing a
        // variant.
        if (end.Length == 0)
        {
            Lines(variant);
            return;
        }

        Lines(Variant(variant));
        Lines(end);
    }

    private void AddPurchase()
    {
        // Routes the next answer to the purchase branch of OnAnswer.
        State = STATE_PARAM_HANDLING;
        Lines("purchase", PRICE.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnAnswer(int value)
    {
        if (State == STATE_PARAM_HANDLING)
        {
            if (value == 0)
            {
                State = STATE_NONE;
                Lines("up_ph_sm_0");
            }
            else if (Balance >= PRICE)
            {
                // State stays STATE_PARAM_HANDLING after a sale, while a refusal and a short
                // balance both set STATE_NONE, which AddCondition looks for.
                ChangeMire(-PRICE);
                Lines("up_ph_sm_1_over_price");
            }
            else
            {
                State = STATE_NONE;
                Lines("up_ph_sm_1_under_price");
            }

            // Drawn after all three purchase outcomes, so the shift can follow a refusal too.
            // Returning here keeps the walk home from being added before the second question is
            // answered.
            if (Dice.Draw() == 7)
            {
                State = STATE_ARBEIT;
                Lines("up_ph_sm_1_p7");
                return;
            }
        }
        else if (State == STATE_ARBEIT)
        {
            if (value == 0)
            {
                State = STATE_NONE;
                Lines("up_alba_sm_0");
            }
            else
            {
                Lines("up_alba_sm_1_start");
                var player = PlayerStatusManager.Instance;
                // The sum of two levels over 500: 150 and 150 give 0.6, the inclusive top of band
                // "p6" in PartTimePay.
                AddPartTimePay("up_alba_sm_1_", (player.strengthLevel + player.artLevel) / 500f);
            }
        }

        AddBackHomeScript();
    }

    /// <summary>
    /// Heroine "02" has no encounter key here under the Japanese localization; other cases keep the
    /// base class's key.
    /// </summary>
    protected override string? EncounterKey(string heroineId) =>
        heroineId == "02" && Localization.Instance.IsJPN() ? null : base.EncounterKey(heroineId);

    protected override void AddFinish()
    {
        Background();
        AddWeatherDecoration();
        if (IsMorning)
        {
            Finish("finish_m_start");
            AddCondition();
            Finish(IsSnow ? "finish_m_snow" : IsRain ? "finish_m_rain" : "finish_m_sunny");
            Finish("finish_m_end");
        }
        else
        {
            Finish("finish_start");
            AddCondition();
            if (IsSnow || IsRain)
            {
                Finish(IsSnow ? "finish_snow" : "finish_rain");
            }

            Finish("finish_sunny");
        }

        EndVisit();
    }

    /// <summary>
    /// Called from both finishes after their start line; it adds nothing unless the last answer
    /// left State at STATE_NONE.
    /// </summary>
    private void AddCondition()
    {
        if (State == STATE_NONE)
        {
            Lines("condition");
        }
    }
}
