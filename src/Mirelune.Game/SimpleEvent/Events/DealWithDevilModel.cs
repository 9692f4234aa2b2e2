using System.Globalization;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>
/// The deal: a great deal of experience in the subject the player has worked at most, for a change
/// of acting power. It has no scenario file; the whole scene is one menu built here.
/// </summary>
public sealed class DealWithDevilModel : SimpleEventModel
{
    public const int EXP_STEP1 = 400;
    public const int EXP_STEP2 = 600;
    public const int AP_STEP1 = 50;

    private const string DeclineKey = "devildeal_2";

    private DealTarget? _targetParams;
    private int _variableExp;
    private int _variableAp;

    /// <summary>The subject on offer, its cumulative experience, and the step it has reached (0 below 400, 1, 2 from 600).</summary>
    public sealed record DealTarget(string Type, float Value, int Step);

    public DealTarget? Target => _targetParams;

    public override void Initialize(EventInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        SetTargetParameters();
        SetDecisionMenu();
        AddPreloadBackgrounds();
    }

    /// <summary>The subject with the most experience ever earned; the earlier one wins a tie.</summary>
    public void SetTargetParameters()
    {
        foreach (var (type, value) in PlayerStatusHelper.GetCumulativeExps(PlayerStatusManager.Instance.Info))
        {
            if (_targetParams is null || value > _targetParams.Value)
            {
                _targetParams = new DealTarget(type, value, value >= EXP_STEP2 ? 2 : value >= EXP_STEP1 ? 1 : 0);
            }
        }
    }

    public void SetDecisionMenu()
    {
        var choices = new List<SelectMenuInfo>();
        if (_targetParams is { Step: >= 1 } target)
        {
            _variableExp = target.Step == 1 ? EXP_STEP1 : EXP_STEP2;
            _variableAp = target.Step == 1 ? AP_STEP1 : -1;
            choices.Add(new SelectMenuInfo(OfferText(target), 0));
            choices.Add(new SelectMenuInfo(Texts.Get(DeclineKey), 1));
        }
        else
        {
            choices.Add(new SelectMenuInfo(Texts.Get(DeclineKey), 0));
        }

        AddSimpleScript(SimpleScript.Builder.action(SimpleScript.ACTION_SHOW_SELECT_MENU).selectMenuInfos(choices).Build());
    }

    public override void UpdateSimpleScript(IReadOnlyDictionary<string, object>? param)
    {
        if (param is not null && ChosenValue(param) == 0 && _targetParams is { Step: >= 1 } target)
        {
            var player = PlayerStatusManager.Instance;
            player.UpdateExpByParameterId(target.Type, _variableExp, runeAdj: true, isSave: true);
            player.UpdateActingPower(_variableAp);
        }

        AddAction(SimpleScript.ACTION_MOVE_TO_NEXT_PHASE);
    }

    // "Literature level 12 → 40, Acting power +50 → 130": the level the deal reaches, and acting power after it.
    private string OfferText(DealTarget target)
    {
        var player = PlayerStatusManager.Instance;
        var level = PlayerStatusHelper.GetLevelMatchingParameterType(player.Info, target.Type);
        var exp = PlayerStatusHelper.GetExpMatchingParameterType(player.Info, target.Type);
        var next = PlayerStatusHelper.GetPlayerNextStatus(level, exp + _variableExp).Level;

        // The figure after the arrow is what the player will really have: one point less than none is still none.
        return Texts.Get(target.Type) + Texts.Get("level") + " " + Number(level) + " → " + Number(next) + ", "
            + Texts.Get(ParameterID.ACTING_POWER) + " " + _variableAp.ToString("+0;-0", CultureInfo.InvariantCulture) + " → " + Number(player.ActingPowerAfter(_variableAp));
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
