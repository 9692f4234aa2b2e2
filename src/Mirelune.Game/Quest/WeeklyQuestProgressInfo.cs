using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Quest;

/// <summary>
/// The saved progress of one week: the week, the pay-out position, how often each id was counted
/// and how often each mission's stamp was shown. A missing key reads as 0 or false.
/// </summary>
public sealed class WeeklyQuestProgressInfo
{
    private const string IS_QUEST = "isQuest";
    private const string WEEK = "WeekQuestWeeK";
    private const string OBTAINMENT_INDEX = "WeekQuestCompensationObtainmentIndex";
    private const string STAMP_PREFIX = "stamp_";

    public JObject obj { get; private set; } = [];

    public bool isQuest
    {
        get => obj.Value<bool?>(IS_QUEST) ?? false;
        set => obj[IS_QUEST] = value;
    }

    public int week
    {
        get => GetInt(WEEK);
        set => obj[WEEK] = value;
    }

    public int compensationObtainmentIndex
    {
        get => GetInt(OBTAINMENT_INDEX);
        set => obj[OBTAINMENT_INDEX] = value;
    }

    public void SetJObject(JObject loaded) => obj = loaded;

    public int GetQuestCount(string id) => GetInt(id);

    public void SetQuestCount(string id, int count) => obj[id] = count;

    public int GetCompleteStampViewCount(string id) => GetInt(STAMP_PREFIX + id);

    public void SetCompleteStampViewCount(string id, int count) => obj[STAMP_PREFIX + id] = count;

    public static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);

    // A number past what a count holds, which the game never writes, reads as none.
    private int GetInt(string key) =>
        obj[key] is JValue { Type: JTokenType.Integer or JTokenType.Float } value && value.Value<double>() is >= int.MinValue and <= int.MaxValue and var n ? (int)n : 0;
}
