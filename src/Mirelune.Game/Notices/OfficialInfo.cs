using Mirelune.Engine.Rendering;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Notices;

/// <summary>One official notice from the server's list. It is read once its key is in the read times.</summary>
public sealed class OfficialInfo
{
    public const string TITLE = "title";
    public const string DESCRIPTION = "description";
    public const string TYPE = "type";
    public const string IMAGE_URL = "imageUrl";
    public const string REG_DATE = "regDate";
    public const string DESTINATION_SCENE = "destinationScene";
    public const string DESTINATION_URL = "destinationUrl";

    private bool _readed;

    /// <summary>Reads a notice object; a missing text reads as empty. Throws <see cref="FormatException"/> when "type" is not a whole number.</summary>
    public OfficialInfo(JObject json, IReadOnlyDictionary<string, long> readTimes)
    {
        ArgumentNullException.ThrowIfNull(json);
        ArgumentNullException.ThrowIfNull(readTimes);
        title = Text(json, TITLE);
        description = Text(json, DESCRIPTION);
        type = json[TYPE] is { Type: JTokenType.Integer } number && number.Value<long>() is >= int.MinValue and <= int.MaxValue
            ? number.Value<int>()
            : throw new FormatException($"the notice '{title}' has no whole-number type");
        imageUrl = Text(json, IMAGE_URL);
        regDate = Text(json, REG_DATE);
        destinationScene = Text(json, DESTINATION_SCENE);
        destinationUrl = Text(json, DESTINATION_URL);
        _readed = readTimes.ContainsKey(regDate);
    }

    public string title { get; }

    public string description { get; }

    public int type { get; }

    public string imageUrl { get; }

    /// <summary>The server's registration date; the key of the notice's read state.</summary>
    public string regDate { get; }

    public string destinationScene { get; }

    public string destinationUrl { get; }

    /// <summary>The picture once the notice dialog has fetched it.</summary>
    public Sprite? loadedImg { get; set; }

    /// <summary>Marking a notice read records when; setting the same value again does nothing.</summary>
    public bool readed
    {
        get => _readed;
        set
        {
            if (_readed != value)
            {
                _readed = value;
                OfficialHelper.Read(this);
            }
        }
    }

    /// <summary>Takes the read state of the same notice in an older list, without storing it again.</summary>
    internal void ReadElsewhere() => _readed = true;

    private static string Text(JObject json, string member) => json[member] is { Type: not JTokenType.Null } token ? token.ToString() : "";
}
