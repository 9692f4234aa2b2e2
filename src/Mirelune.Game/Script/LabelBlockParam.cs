namespace Mirelune.Game.Script;

/// <summary>
/// The parameter record of an instruction. The nested records are the parameters of the script's
/// statements; <see cref="IfOperator"/> and <see cref="SoundPlayInfo"/> are the two that live on their
/// own because the event scene uses them beyond one instruction. Fields a later <c>with</c> line
/// changes are settable; the rest are fixed by the parser.
/// </summary>
public abstract class LabelBlockParam
{
    public sealed class Scene : LabelBlockParam, ITransitioned
    {
        public string ImageName { get; init; } = "";
        public string Transition { get; set; } = "";
        public int TransitionPause { get; set; }

        /// <summary>0xRRGGBB; used instead of a picture when <see cref="UseColor"/> is set.</summary>
        public uint Color { get; init; }
        public bool UseColor { get; init; }
    }

    public sealed class Show : LabelBlockParam, ITransitioned
    {
        public string? Align { get; init; }
        public string? Fit { get; init; }
        public string Name { get; init; } = "";
        public string? Transition { get; set; }
        public int TransitionPause { get; set; }

        /// <summary>The <c>key=value</c> settings after the name; keys as written, values as text.</summary>
        public IReadOnlyDictionary<string, string>? Values { get; init; }
    }

    public sealed class Hide : LabelBlockParam, ITransitioned
    {
        public string Name { get; init; } = "";
        public string Transition { get; set; } = "";
        public int TransitionPause { get; set; }
    }

    public sealed class Stop : LabelBlockParam, ITransitioned
    {
        public string? SoundName { get; init; }
        public string Type { get; init; } = "";
        public string? Transition { get; set; }
        public int TransitionPause { get; set; }
    }

    public sealed class Pause(int delay, string music) : LabelBlockParam
    {
        /// <summary>Milliseconds.</summary>
        public int Delay { get; } = delay;
        public string Music { get; } = music;
    }

    public sealed class SoundVolume : LabelBlockParam
    {
        public string? SoundName { get; init; }
        public string Type { get; init; } = "";
        public double Volume { get; init; }
        public string? Transition { get; init; }
    }

    public sealed class Zoom(string type, int speedUnit) : LabelBlockParam
    {
        public string Type { get; } = type;
        public int SpeedUnit { get; } = speedUnit;
    }

    public sealed class Jump(string labelName) : LabelBlockParam
    {
        public string LabelName { get; } = labelName;
    }

    public sealed class Decoration(string switchValue, string? name) : LabelBlockParam
    {
        public string SwitchValue { get; } = switchValue;
        public string? Name { get; } = name;
    }

    public sealed class PuppetMotion(string name, string motion, int index) : LabelBlockParam
    {
        public string Name { get; } = name;
        public string Motion { get; } = motion;

        /// <summary>The motion's index in its group; -1 for any.</summary>
        public int Index { get; } = index;
    }

    public sealed class PuppetCostume(string name, string costumeName) : LabelBlockParam
    {
        public string Name { get; } = name;
        public string CostumeName { get; } = costumeName;
    }

    /// <summary>Puts on or takes off one of a model's part groups, such as a hair pin.</summary>
    public sealed class PuppetWear(string name, string group, bool worn) : LabelBlockParam
    {
        public string Name { get; } = name;
        public string Group { get; } = group;
        public bool Worn { get; } = worn;
    }

    public sealed class PuppetExpression(string name, string expression) : LabelBlockParam
    {
        public string Name { get; } = name;
        public string Expression { get; } = expression;
    }

    public sealed class Effect(string name, string motion, double duration, bool cancelable) : LabelBlockParam
    {
        /// <summary>The duration of a line that gives none: 500 milliseconds.</summary>
        public const double DefaultDuration = 500;

        /// <summary>The target: a picture or model id, or <c>bg</c>.</summary>
        public string Name { get; } = name;

        /// <summary>The effect's name.</summary>
        public string Motion { get; } = motion;
        public double Duration { get; } = duration;

        /// <summary>The line gave no duration (or not a number): the effect lasts half a second.</summary>
        public bool IsDefaultDuration { get; init; }
        public bool Cancelable { get; } = cancelable;
    }

    public sealed class Menu(ChoiceMenuInfo menuInfo) : LabelBlockParam
    {
        public ChoiceMenuInfo MenuInfo { get; } = menuInfo;
    }

    public sealed class GlobalValue(string targetId, string variable, string value) : LabelBlockParam
    {
        public string TargetId { get; } = targetId;
        /// <summary>The property name on the target.</summary>
        public string VariableName { get; } = variable;
        public string Value { get; } = value;
    }

    public sealed class Return(string result) : LabelBlockParam
    {
        public string Result { get; } = result;
    }

    public sealed class TextFromChar(string? text, CharacterInfo character) : LabelBlockParam
    {
        public string? Text { get; } = text;
        public CharacterInfo Character { get; } = character;
    }

    public sealed class TextFromNarrotor(string? text) : LabelBlockParam
    {
        public string? Text { get; } = text;
    }

    public sealed class Variable(string varName, string varValue) : LabelBlockParam
    {
        public string VarName { get; } = varName;

        /// <summary>The value expression as written; the variable command gives it its meaning.</summary>
        public string VarValue { get; } = varValue;
    }

    public sealed class SetTimeValue(int hour, int minute) : LabelBlockParam
    {
        public int Hour { get; } = hour;
        public int Minute { get; } = minute;
    }

    public sealed class MoveToOtherScene(string sceneName) : LabelBlockParam
    {
        public string SceneName { get; } = sceneName;
    }

    public sealed class Print(string destination) : LabelBlockParam
    {
        public string Destination { get; } = destination;
    }
}
