namespace Mirelune.Game.Scenario;

/// <summary>
/// One command of a scenario script: a line, a picture, a sound, a choice menu or the ending of a
/// scene. Readers build it from one script element; code builds closing commands with <see cref="Builder"/>.
/// </summary>
public sealed partial class SimpleScript
{
    /// <summary>
    /// The attribute names in the order they are read: param depends on action, and name and
    /// expression on targetId.
    /// </summary>
    public static readonly IReadOnlyList<string> VARIABLES =
    [
        XmlNode.ACTION, XmlNode.TARGET_ID, XmlNode.COSTUME_ID, XmlNode.NAME, XmlNode.MESSAGE, XmlNode.EXPRESSION,
        XmlNode.MOTION, XmlNode.SOUND_TYPE, XmlNode.SOUND_ID, XmlNode.BACKGROUND, XmlNode.DECORATION_TYPE,
        XmlNode.SELECT_TEXT, XmlNode.PARAM, XmlNode.PARSE_NEXT, XmlNode.EFFECT_TARGET, XmlNode.EFFECT_NAME, XmlNode.DURATION,
    ];

    public static SimpleScriptBuilder Builder => new();

    public string name { get; set; } = "";

    public string message { get; set; } = "";

    public string expression { get; set; } = "";

    public string targetId { get; set; } = "";

    public string costumeId { get; set; } = "";

    public string motion { get; set; } = "";

    public string action { get; set; } = "";

    public string soundId { get; set; } = "";

    public string soundType { get; set; } = "";

    public string backgroundId { get; set; } = "";

    public string decorationType { get; set; } = "";

    public List<SelectMenuInfo> selectMenuInfos { get; set; } = [];

    /// <summary>After this command the runner goes straight on instead of waiting.</summary>
    public bool parseNext { get; set; }

    /// <summary>The text as written, a key-to-integer map, an action code or a scene to move to.</summary>
    public object? param { get; set; }

    public string effectTarget { get; set; } = "";

    public string effectName { get; set; } = "";

    public float duration { get; set; }

    /// <summary>The attribute names of a script element.</summary>
    public static class XmlNode
    {
        public const string NAME = "name";
        public const string MESSAGE = "message";
        public const string EXPRESSION = "expression";
        public const string TARGET_ID = "targetId";
        public const string COSTUME_ID = "costumeId";
        public const string MOTION = "motion";
        public const string ACTION = "action";
        public const string SOUND_ID = "soundId";
        public const string SOUND_TYPE = "soundType";
        public const string BACKGROUND = "backgroundId";
        public const string DECORATION_TYPE = "decorationType";
        public const string PARSE_NEXT = "parseNext";
        public const string DURATION = "duration";
        public const string SELECT_TEXT = "selectText";
        public const string SELECT_PARAM = "selectParam";
        public const string PARAM = "param";
        public const string EFFECT_NAME = "effectName";
        public const string EFFECT_TARGET = "effectTarget";
    }
}
