namespace Mirelune.Game.Status.Rules;

/// <summary>
/// What a command changes: condition, the seven subjects' experience, stress and acting power (a
/// negative acting power is the command's cost). A row of the command table, and also the record of
/// what a command actually applied.
/// </summary>
public sealed record CommandParams(
    int Condition,
    int Literature,
    int MathAndScience,
    int Art,
    int Strength,
    int GeneralKnowledge,
    int Charm,
    int Patience,
    int Stress,
    int ActingPower)
{
    public static readonly CommandParams Zero = new(0, 0, 0, 0, 0, 0, 0, 0, 0, 0);

    /// <summary>The subject's experience change, by subject id; 0 for any other id.</summary>
    public int GetSubject(string subjectId) =>
        subjectId switch
        {
            ParameterID.LITERATURE => Literature,
            ParameterID.MATH_AND_SCIENCE => MathAndScience,
            ParameterID.ART => Art,
            ParameterID.STRENGTH => Strength,
            ParameterID.GENERAL_KNOWLEDGE => GeneralKnowledge,
            ParameterID.CHARM => Charm,
            ParameterID.PATIENCE => Patience,
            _ => 0,
        };

    /// <summary>The same changes with the subjects replaced, in subject order.</summary>
    public CommandParams WithSubjects(IReadOnlyList<int> subjects)
    {
        ArgumentNullException.ThrowIfNull(subjects);
        return this with
        {
            Literature = subjects[0],
            MathAndScience = subjects[1],
            Art = subjects[2],
            Strength = subjects[3],
            GeneralKnowledge = subjects[4],
            Charm = subjects[5],
            Patience = subjects[6],
        };
    }
}
