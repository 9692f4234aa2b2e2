namespace Mirelune.Game.Scenario.Readers;

/// <summary>The question a heroine asks when the player may move on on the date map.</summary>
public sealed class DateMapConversation : ConversationParser
{
    public const string FOLDER = "datemap";
    public const string MOVE_QUESTION = "movequestion";

    /// <summary>The most times a date comes back to the map after a spot: after each of its spots but the last.</summary>
    public const int AFTER_SPOT_TURNS = 4;

    /// <summary>
    /// Appends her question; the list keeps what earlier calls added. After a spot her words go round
    /// with the spots seen so far: the key after the first, then the same key with "_2", "_3" and on,
    /// as far as the file has them, so one date does not hear the same words after every spot.
    /// </summary>
    public List<SimpleScript> GetMoveQuestion(string characterId, bool isFirst, int spotsSeen = 1)
    {
        ParseSimpleScript(MOVE_QUESTION);
        var key = MOVE_QUESTION + (isFirst ? "_isfirst" : "") + HeroineSuffix(characterId);
        AddKey(isFirst ? key : InTurn(key, spotsSeen), characterId);
        return scriptlist ?? [];
    }

    private string InTurn(string key, int spotsSeen)
    {
        var variants = 1;
        while (scriptNodeMap.ContainsKey(Variant(key, variants + 1)))
        {
            variants++;
        }

        return Variant(key, ((Math.Max(spotsSeen, 1) - 1) % variants) + 1);
    }

    private static string Variant(string key, int number) =>
        number == 1 ? key : key + "_" + number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override void OnReadyToLoadXML() => LoadXML(FOLDER, MOVE_QUESTION);
}
