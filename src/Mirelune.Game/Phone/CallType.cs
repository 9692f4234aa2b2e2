namespace Mirelune.Game.Phone;

/// <summary>Why a heroine rings the player.</summary>
public static class CallType
{
    /// <summary>She asks the player out, to the place in the call's parameter.</summary>
    public const string ASKING_FOR_DATE = "askingForDate";

    /// <summary>She reminds the player that the exam is near.</summary>
    public const string EXAM_INFORM = "examInform";
}
