/*
 * Reads a script element by walking SimpleScript.VARIABLES in order, so that action and targetId
 * are known when param, name and expression are resolved. Texts that hold variables go through
 * Fill, which asks GetRepStringByVar for each value. The current target and pre-processed name
 * outlast a call: they stay until a caller passes new ones, and an "npcId_" target also replaces
 * the current one. The order in which elements are read therefore matters.
 */
using System.Globalization;
using System.Xml.Linq;
using Mirelune.Game.Framework.Text;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Scenario;

/// <summary>
/// Turns one script element of a scenario file into a <see cref="SimpleScript"/>: resolves the special
/// target, name and expression values, fills the text variables against the reader's current target,
/// and reads the choice list and key:value parameters. Each reader owns one.
/// </summary>
public sealed class SimpleScriptHelper(IScenarioWorld world)
{
    /// <summary>
    /// What follows the prefix is a string table key: "getstring:player" looks up "player".
    /// </summary>
    public const string ID_GETSTRING = "getstring:";
    public const string ID_PREPROCESSED_NAME = "PREPROCESSED_NAME";
    public const string ID_REFERENCE_HEROINE = "heroineId";
    public const string ID_REFERENCE_EXPRESSION = "curExpression";
    public const string ID_SELECT_MENU_CHECK = "check";
    public const string ID_SELECT_MENU_COUNT = "count";
    public const string ID_CONNECTED_HEROINE = "connection";
    public const string ID_REFERENCE_NPC_NAME = "npc_name";
    public const string ID_REFERENCE_NPC = "npcId";
    public const string ID_REFERENCE_MULTI_NPC = "npcId_";
    public const string ID_FEELING_VALUE = "getFeelingValueStr";
    public const string ID_CHARMLEVEL_DATE = "getCharmLevelForDate";
    public const string ID_REFUTATION_VALUE = "getReputationValueStr";
    /// <summary>
    /// Contains ID_CALLMETHOD as its beginning, so any substring test must try this longer word
    /// first.
    /// </summary>
    public const string ID_CALLMETHOD_TYPE = "getHeroineCallNameType";
    public const string ID_CALLMETHOD = "getHeroineCallName";

    /// <summary>
    /// Words that send a choice or message text to Fill; they are searched for anywhere in the
    /// text, with or without brackets.
    /// </summary>
    private static readonly string[] _specificKeywords =
    [
        ID_REFERENCE_HEROINE, ID_CALLMETHOD, ID_CALLMETHOD_TYPE, ID_FEELING_VALUE, ID_CHARMLEVEL_DATE,
        ID_REFERENCE_NPC_NAME, ID_PREPROCESSED_NAME, ID_GETSTRING, ID_REFUTATION_VALUE,
    ];

    /// <summary>
    /// Positions match CharacterID.Heroines: "HEROINE_B" is at 1 and names the heroine at index 1.
    /// </summary>
    private static readonly string[] _heroineVariables = ["HEROINE_A", "HEROINE_B", "HEROINE_C"];

    private readonly TextKoJosaHelper _filler = new(world);
    private readonly TextDataHelper _textData = new(world);
    private List<string>? _targetIds;

    public SimpleScriptHelper()
        : this(new ScenarioWorld())
    {
    }

    /// <summary>The reader's current heroine or NPC; the text variables are filled against it.</summary>
    public string targetId { get; private set; } = "";

    public string preProcessedName { get; private set; } = "";

    public bool supportedMultipleTargetId { get; private set; }

    /// <summary>Reads one element; a target or pre-processed name given here becomes the current one.</summary>
    public SimpleScript? GetSimpleScript(XElement? element, string? targetId = null, string? preprocessedName = null)
    {
        // Null keeps the earlier target, while an empty string replaces it.
        if (targetId is not null)
        {
            this.targetId = targetId;
        }

        if (preprocessedName is not null)
        {
            preProcessedName = preprocessedName;
        }

        // A null element yields no command, but the target and name given with it have already
        // taken effect.
        return element is null ? null : Read(element);
    }

    /// <summary>Outings name their NPCs "npcId_0", "npcId_1"…; this gives the list those indices point into.</summary>
    public void SetMuiltipleTargetId(List<string>? ids)
    {
        // Null keeps the list set before; indexed targets are switched on either way.
        if (ids is not null)
        {
            _targetIds = ids;
        }

        supportedMultipleTargetId = true;
    }

    /// <summary>
    /// Null for a missing list or an index out of range, on which ResolveTarget keeps the value as
    /// written.
    /// </summary>
    public string? GetTaregtIdByIndex(int index) =>
        _targetIds is { } ids && index >= 0 && index < ids.Count ? ids[index] : null;

    public static bool HasSpecificKeyword(string? text) =>
        text is not null && _specificKeywords.Any(word => text.Contains(word, StringComparison.Ordinal));

    /// <summary>
    /// The record is not consulted; the answer is the reader's current target, even when the
    /// command names another.
    /// </summary>
    public string GetCurrentHeroineId(SimpleScript? record) => targetId;

    /// <summary>Fills every bracketed variable of <paramref name="text"/> with this reader's own values.</summary>
    public string Fill(string text) => _filler.ReplaceVarWithJosa(text, GetRepStringByVar);

    /// <summary>
    /// Null when the count is missing, no integer or not positive; an empty list when every choice
    /// was skipped. Read treats both as no choices.
    /// </summary>
    public List<SelectMenuInfo>? GetSelectMenuInfo(XElement element)
    {
        ArgumentNullException.ThrowIfNull(element);
        if (!int.TryParse(Attr(element, ID_SELECT_MENU_COUNT), NumberStyles.Integer, CultureInfo.InvariantCulture, out var count) || count <= 0)
        {
            return null;
        }

        // With check="connection", choice number i stands for the heroine at index i and is
        // offered only while she is connected.
        var connection = Attr(element, ID_SELECT_MENU_CHECK) == ID_CONNECTED_HEROINE;
        var list = new List<SelectMenuInfo>();
        for (var i = 0; i < count; i++)
        {
            var index = i.ToString(CultureInfo.InvariantCulture);
            // A skipped choice does not end the loop: with a count of 3 and no selectText1,
            // choices 0 and 2 remain. The result can thus be shorter than the count, and a
            // choice's place in it is not its number.
            if (Attr(element, SimpleScript.XmlNode.SELECT_TEXT + index) is not { } text
                || Attr(element, SimpleScript.XmlNode.SELECT_PARAM + index) is not { } param
                || (connection && (i >= CharacterID.Heroines.Count || !world.IsConnectedHeroine(CharacterID.Heroines[i]))))
            {
                continue;
            }

            list.Add(new SelectMenuInfo(HasSpecificKeyword(text) ? Fill(text) : text, param));
        }

        return list;
    }

    /// <summary>Reads "{stress:-5,condition:10}"; entries without a value or with a value that is no integer are skipped.</summary>
    public static Dictionary<string, int>? GetParams(string? text)
    {
        // Empty text gives null, whereas "{}" gives an empty map.
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        var map = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var entry in text.Replace("{", "", StringComparison.Ordinal).Replace("}", "", StringComparison.Ordinal).Split(','))
        {
            var parts = entry.Split(':');
            if (parts.Length >= 2 && int.TryParse(parts[1].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
            {
                // The first of two equal keys wins: "{stress:-5,stress:3}" gives -5.
                map.TryAdd(parts[0].Trim(), value);
            }
        }

        return map;
    }

    /// <summary>The value of one text variable, always against the current target.</summary>
    public string? GetRepStringByVar(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (name.Contains(ID_CALLMETHOD_TYPE, StringComparison.Ordinal))
        {
            // Takes the last character as a digit: "getHeroineCallNameType3" gives 3. Without a
            // digit the name ends in 'e', which gives 53, outside 1 to 8, and so yields empty
            // text.
            var type = name[^1] - '0';
            return type is >= 1 and <= 8 ? _textData.GetHeroineCallNameByType(targetId, type) ?? "" : "";
        }

        if (name.Contains(ID_CALLMETHOD, StringComparison.Ordinal))
        {
            return _textData.GetHeroineCallName(targetId) ?? "";
        }

        if (name.Contains(ID_GETSTRING, StringComparison.Ordinal))
        {
            var id = name.Replace(ID_GETSTRING, "", StringComparison.Ordinal);
            // An unknown key is shown as itself, without the prefix.
            return world.GetText(id) ?? id;
        }

        // Is -1 for other names, which the guard in the switch below rejects; a name that no arm
        // knows comes back unchanged.
        var heroine = Array.IndexOf(_heroineVariables, name);
        return name switch
        {
            ID_REFERENCE_HEROINE => world.CharacterName(targetId),
            "GRADE" => _filler.GetRepStringByVar(name),
            ID_PREPROCESSED_NAME => preProcessedName,
            "PLAYER_NAME" => world.PlayerNameFor(targetId),
            ID_FEELING_VALUE => world.FeelingConditionText(targetId) ?? "",
            ID_REFUTATION_VALUE => world.ReputationText(targetId) ?? "",
            ID_REFERENCE_NPC_NAME => world.NpcName(targetId),
            ID_CHARMLEVEL_DATE => HeroineStatusHelper.GetCharmLevelForDate(world.Grade).ToString(CultureInfo.InvariantCulture),
            _ when heroine >= 0 => world.HeroineName(CharacterID.Heroines[heroine]) ?? name,
            _ => name,
        };
    }

    private SimpleScript Read(XElement element)
    {
        var script = new SimpleScript();
        foreach (var variable in SimpleScript.VARIABLES)
        {
            var value = Attr(element, variable);
            // Tested before the null check because choices sit in numbered attributes such as
            // selectText0, so a plain selectText is not needed.
            if (variable == SimpleScript.XmlNode.SELECT_TEXT)
            {
                if (GetSelectMenuInfo(element) is { Count: > 0 } choices)
                {
                    script.selectMenuInfos = choices;
                }
            }
            else if (value is not null)
            {
                ReadAttribute(script, variable, value);
            }
        }

        return script;
    }

    private void ReadAttribute(SimpleScript script, string variable, string value)
    {
        switch (variable)
        {
            case SimpleScript.XmlNode.ACTION: script.action = value; break;
            case SimpleScript.XmlNode.TARGET_ID: script.targetId = ResolveTarget(value); break;
            case SimpleScript.XmlNode.COSTUME_ID: script.costumeId = value; break;
            // Uses the target resolved just before; it is empty when the element has no targetId.
            case SimpleScript.XmlNode.NAME: script.name = ResolveName(value, script.targetId); break;
            case SimpleScript.XmlNode.MESSAGE: script.message = ResolveMessage(value); break;
            case SimpleScript.XmlNode.EXPRESSION: script.expression = ResolveExpression(value, script.targetId); break;
            case SimpleScript.XmlNode.MOTION: script.motion = value; break;
            case SimpleScript.XmlNode.SOUND_TYPE: script.soundType = value; break;
            case SimpleScript.XmlNode.SOUND_ID: script.soundId = value; break;
            case SimpleScript.XmlNode.BACKGROUND: script.backgroundId = value; break;
            case SimpleScript.XmlNode.DECORATION_TYPE: script.decorationType = value; break;
            case SimpleScript.XmlNode.PARAM:
                script.param = script.action is SimpleScript.ACTION_UPDATE_HEALTH_STATE or SimpleScript.ACTION_PARAMETER_HANDLING ? GetParams(value) : value;
                break;
            // Any value but exactly "false" counts as true, even an empty one; without the
            // attribute it stays false.
            case SimpleScript.XmlNode.PARSE_NEXT: script.parseNext = value != "false"; break;
            case SimpleScript.XmlNode.EFFECT_TARGET: script.effectTarget = value; break;
            case SimpleScript.XmlNode.EFFECT_NAME: script.effectName = value; break;
            case SimpleScript.XmlNode.DURATION:
                // The invariant culture reads "0.5" alike in every locale; text that is no number
                // gives 0.
                script.duration = float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var d) ? d : 0f;
                break;
        }
    }

    private string ResolveTarget(string value)
    {
        if (value is ID_REFERENCE_HEROINE or ID_REFERENCE_NPC)
        {
            return targetId;
        }

        if (supportedMultipleTargetId && value.Contains(ID_REFERENCE_MULTI_NPC, StringComparison.Ordinal)
            && int.TryParse(value.Replace(ID_REFERENCE_MULTI_NPC, "", StringComparison.Ordinal), NumberStyles.Integer, CultureInfo.InvariantCulture, out var index)
            && GetTaregtIdByIndex(index) is { } id)
        {
            // For "npcId_1" this is the second id of the list. Making it current lets this
            // element's name and message, read later, be filled for that NPC.
            targetId = id;
            return id;
        }

        return value;
    }

    // The "npc_name" and "heroineId" names take the command's own speaker; variables and texts
    // ("[getstring:player]", the player's own tag) take the reader's target.
    private string ResolveName(string value, string recordTarget) =>
        TextKoJosaHelper.HasTargetString(value) || value.Contains(ID_GETSTRING, StringComparison.Ordinal) ? Fill(value)
        : value.Contains(ID_REFERENCE_NPC_NAME, StringComparison.Ordinal) ? world.NpcName(recordTarget)
        : value.Contains(ID_REFERENCE_HEROINE, StringComparison.Ordinal) ? world.CharacterName(recordTarget)
        : value;

    private string ResolveMessage(string value) =>
        TextKoJosaHelper.HasTargetString(value) || HasSpecificKeyword(value) ? Fill(value) : value;

    /// <summary>
    /// Only the whole word "curExpression" is replaced. The command's own target goes before the
    /// reader's, and the word itself stays when that heroine has no info.
    /// </summary>
    private string ResolveExpression(string value, string recordTarget) =>
        value == ID_REFERENCE_EXPRESSION
            ? world.HeroineExpression(recordTarget.Length > 0 ? recordTarget : targetId) ?? value
            : value;

    /// <summary>
    /// Null means the attribute is absent; one present but empty gives "" and is still read.
    /// </summary>
    private static string? Attr(XElement element, string name) => element.Attribute(name)?.Value;
}
