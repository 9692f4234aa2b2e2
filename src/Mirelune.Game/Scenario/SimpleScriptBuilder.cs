/*
 * Gathers values in one private SimpleScript and copies them into a new command at each Build.
 * Setters return the same builder, so calls chain in any order and the last value given to a field
 * wins. Nothing is cleared by Build: a second Build repeats every earlier value that was not set
 * again.
 */
namespace Mirelune.Game.Scenario;

/// <summary>Builds a scenario command in code, mostly the closing command of a run. It can be reused.</summary>
public sealed class SimpleScriptBuilder
{
    /// <summary>
    /// Stays inside the builder; handing it out would let later setters change a command already
    /// built.
    /// </summary>
    private readonly SimpleScript _fields = new();

    public SimpleScriptBuilder name(string value) => Set(s => s.name = value);

    public SimpleScriptBuilder message(string value) => Set(s => s.message = value);

    public SimpleScriptBuilder expression(string value) => Set(s => s.expression = value);

    public SimpleScriptBuilder motion(string value) => Set(s => s.motion = value);

    public SimpleScriptBuilder action(string value) => Set(s => s.action = value);

    public SimpleScriptBuilder targetId(string value) => Set(s => s.targetId = value);

    public SimpleScriptBuilder costumeId(string value) => Set(s => s.costumeId = value);

    public SimpleScriptBuilder backgroundId(string value) => Set(s => s.backgroundId = value);

    public SimpleScriptBuilder decorationType(string value) => Set(s => s.decorationType = value);

    public SimpleScriptBuilder effectTarget(string value) => Set(s => s.effectTarget = value);

    public SimpleScriptBuilder effectName(string value) => Set(s => s.effectName = value);

    public SimpleScriptBuilder sound(string soundId, string soundType) => Set(s => (s.soundId, s.soundType) = (soundId, soundType));

    /// <summary>A built command can only be made to go straight on; waiting is the default.</summary>
    public SimpleScriptBuilder parseNext() => Set(static s => s.parseNext = true);

    /// <summary>
    /// The caller's list is held, not copied, until Build, so items added to it before then are
    /// included.
    /// </summary>
    public SimpleScriptBuilder selectMenuInfos(List<SelectMenuInfo> value) => Set(s => s.selectMenuInfos = value);

    /// <summary>
    /// Build passes on the same reference, so commands built from one builder share a mutable
    /// param.
    /// </summary>
    public SimpleScriptBuilder param(object? value) => Set(s => s.param = value);

    public SimpleScriptBuilder duration(float value) => Set(s => s.duration = value);

    /// <summary>
    /// Each property is copied by hand, so one added to SimpleScript must be added here too or its
    /// value is lost. The choice list is copied, yet its SelectMenuInfo items are shared between
    /// builds.
    /// </summary>
    public SimpleScript Build() => new()
    {
        name = _fields.name,
        message = _fields.message,
        expression = _fields.expression,
        targetId = _fields.targetId,
        costumeId = _fields.costumeId,
        motion = _fields.motion,
        action = _fields.action,
        soundId = _fields.soundId,
        soundType = _fields.soundType,
        backgroundId = _fields.backgroundId,
        decorationType = _fields.decorationType,
        selectMenuInfos = [.. _fields.selectMenuInfos],
        parseNext = _fields.parseNext,
        param = _fields.param,
        effectTarget = _fields.effectTarget,
        effectName = _fields.effectName,
        duration = _fields.duration,
    };

    private SimpleScriptBuilder Set(Action<SimpleScript> set)
    {
        set(_fields);
        return this;
    }
}
