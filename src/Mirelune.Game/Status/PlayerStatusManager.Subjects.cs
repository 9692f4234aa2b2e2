using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Status;

/// <summary>
/// The seven subjects, health and runes: experience written here carries into levels, and the daily
/// commands apply their rows through here.
/// </summary>
public sealed partial class PlayerStatusManager
{
    public int literatureLevel { get => Info.LiteratureLevel; set => Info.LiteratureLevel = value; }

    public int mathAndScienceLevel { get => Info.MathAndScienceLevel; set => Info.MathAndScienceLevel = value; }

    public int artLevel { get => Info.ArtLevel; set => Info.ArtLevel = value; }

    public int strengthLevel { get => Info.StrengthLevel; set => Info.StrengthLevel = value; }

    public int generalKnowledgeLevel { get => Info.GeneralKnowledgeLevel; set => Info.GeneralKnowledgeLevel = value; }

    public int charmLevel { get => Info.CharmLevel; set => Info.CharmLevel = value; }

    public int patienceLevel { get => Info.PatienceLevel; set => Info.PatienceLevel = value; }

    public float literatureExp { get => Info.LiteratureExp; set => SetExp(ParameterID.LITERATURE, value); }

    public float mathAndScienceExp { get => Info.MathAndScienceExp; set => SetExp(ParameterID.MATH_AND_SCIENCE, value); }

    public float artExp { get => Info.ArtExp; set => SetExp(ParameterID.ART, value); }

    public float strengthExp { get => Info.StrengthExp; set => SetExp(ParameterID.STRENGTH, value); }

    public float generalKnowledgeExp { get => Info.GeneralKnowledgeExp; set => SetExp(ParameterID.GENERAL_KNOWLEDGE, value); }

    public float charmExp { get => Info.CharmExp; set => SetExp(ParameterID.CHARM, value); }

    public float patienceExp { get => Info.PatienceExp; set => SetExp(ParameterID.PATIENCE, value); }

    /// <summary>Adds to stress and condition; 1 when a sick player got well, 0 when the player has just fallen sick, -1 otherwise.</summary>
    public int UpdateHealthState(int stressValue, int conditionValue)
    {
        var result = PlayerStatusRules.UpdateHealthState(Info, stressValue, conditionValue);
        NotifyChanged();
        return result;
    }

    /// <summary>
    /// Adds experience to one subject, with the rune bonus when asked; returns what was added. An id
    /// that is no subject changes nothing and returns the value as given.
    /// </summary>
    public float UpdateExpByParameterId(string paramId, float value, bool runeAdj, bool isSave)
    {
        if (PlayerSubject.Find(paramId) is not { } subject)
        {
            return value;
        }

        if (runeAdj)
        {
            value += GetBenefitExpWearingRune(value, subject.RuneId);
        }

        PlayerStatusRules.AddExp(Info, subject, value);
        if (isSave)
        {
            NotifyChanged();
        }

        return value;
    }

    /// <summary>
    /// Adds levels to one subject (returning its new level) or, with "all", to every subject below
    /// 500 (returning the value). Experience starts again at 0; no bound is applied until the next gain.
    /// </summary>
    public int UpdateLevel(string parameterId, int value)
    {
        if (parameterId == ParameterID.ALL)
        {
            foreach (var subject in PlayerSubject.All.Where(s => s.GetLevel(Info) < PlayerStatusHelper.MAX_LEVEL))
            {
                subject.SetLevel(Info, subject.GetLevel(Info) + value);
                subject.SetExp(Info, 0);
            }

            NotifyChanged();
            return value;
        }

        if (PlayerSubject.Find(parameterId) is not { } one)
        {
            return value;
        }

        one.SetExp(Info, 0);
        one.SetLevel(Info, one.GetLevel(Info) + value);
        NotifyChanged();
        return one.GetLevel(Info);
    }

    public int GetSumAllStatus() => PlayerSubject.All.Sum(s => s.GetLevel(Info));

    /// <summary>
    /// Applies a daily command at a grade (drawn when null), <paramref name="multiple"/> times over.
    /// The connected heroines react first, so they see the levels from before the command. The play
    /// history counts the command, which is how a run of the same command earns the favourite's cheer.
    /// </summary>
    public UpdatedExpInfo UpdateExpByCommand(string cmdType, string? achievement, int multiple)
    {
        var row = CommandHelper.GetCommandInfo(cmdType, achievement, GameHost.Current.Random);
        var heroines = HeroineStatusManager.Instance;
        foreach (var heroine in heroines.GetConnectedHeroineInfo(isSorting: false).ToList())
        {
            heroines.UpdateHeroineFeelingByCommand(heroine.CharacterId, cmdType);
            heroines.UpdateHeroineParameterByCommand(heroine.CharacterId, cmdType, 1);
        }

        var applied = CommandRules.GetAppliedParams(row, multiple, Info, RuneCatalogue);
        CommandRules.AddSubjects(Info, applied);
        var health = PlayerStatusRules.UpdateHealthState(Info, applied.Stress, applied.Condition);
        UpdateActingPower(applied.ActingPower);
        GameHistoryManager.Instance.UpdateCommandInfo(cmdType, achievement, GameEngine.DAY_PHASE);
        NotifyChanged();
        return new UpdatedExpInfo(applied, health);
    }

    /// <summary>After the advert of a result: the command's gains once more; losses are not repeated.</summary>
    public CommandParams BonusExpParameters(CommandParams result)
    {
        var bonus = CommandRules.GetBonusParams(result);
        CommandRules.AddSubjects(Info, bonus);
        NotifyChanged();
        return bonus;
    }

    public int GetRuneLevel(int runeItemId) => Rune.GetRuneLevel(Info, runeItemId);

    public void SetRuneLevel(int runeItemId, int value) => Rune.SetRuneLevel(Info, runeItemId, value);

    public float GetBenefitExpWearingRune(float expValue, int runeId) =>
        RuneRules.GetBenefitExpWearingRune(Info, RuneCatalogue, expValue, runeId);

    /// <summary>The experience bonus in percent that the worn runes give a subject, for display.</summary>
    public float GetBenefitExp(string parameterID) => RuneRules.GetBenefitExp(Info, RuneCatalogue, parameterID);

    private void SetExp(string subjectId, float exp) => PlayerStatusRules.SetExp(Info, PlayerSubject.Find(subjectId)!, exp);
}
