namespace Mirelune.Game.Scenario.Readers;

/// <summary>The announcements of the go-out map: setting off in the morning or evening, going home, and falling ill.</summary>
public sealed class GooutMapConversation : ConversationParser
{
    public const string GOOUT_MAP = "gooutmap";

    /// <summary>The morning announcement; <paramref name="time"/> is the hour the outing ends.</summary>
    public void ParseMorning(string time) => Add("_morning", time);

    public void ParseMorningGoHome() => Add("_morning_gohome", null);

    public void ParseEvening(string time) => Add("_evening", time);

    public void ParseEveningGoHome() => Add("_evening_gohome", null);

    /// <summary>Uses the keys the announcement before it read; <paramref name="mire"/> is the Mire lost.</summary>
    public void ParseSick(string mire) => AddKeyWithName(GOOUT_MAP + "_sick", null, mire);

    public List<SimpleScript> GetScripts() => scriptlist ?? [];

    protected override void OnReadyToLoadXML() => LoadXML(GOOUT_MAP, GOOUT_MAP);

    private void Add(string piece, string? name)
    {
        ParseSimpleScript(GOOUT_MAP);
        AddKeyWithName(GOOUT_MAP + piece, null, name);
    }
}
