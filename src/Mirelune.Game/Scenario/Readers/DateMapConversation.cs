namespace Mirelune.Game.Scenario.Readers;

/// <summary>The question a heroine asks when the player may move on on the date map.</summary>
public sealed class DateMapConversation : ConversationParser
{
    public const string FOLDER = "datemap";
    public const string MOVE_QUESTION = "movequestion";

    /// <summary>Appends her question; the list keeps what earlier calls added.</summary>
    public List<SimpleScript> GetMoveQuestion(string characterId, bool isFirst)
    {
        ParseSimpleScript(MOVE_QUESTION);
        AddKey(MOVE_QUESTION + (isFirst ? "_isfirst" : "") + HeroineSuffix(characterId), characterId);
        return scriptlist ?? [];
    }

    protected override void OnReadyToLoadXML() => LoadXML(FOLDER, MOVE_QUESTION);
}
