using Mirelune.Game.Events.Registry;
using Mirelune.Game.SimpleEvent.Events;

namespace Mirelune.Game.SimpleEvent;

/// <summary>The simple events by type: the scenario file each one reads and the model that builds its script.</summary>
public static class SimpleEventTypes
{
    private static readonly (string Type, string Script, Func<SimpleEventModel> Model)[] _rows =
    [
        (EventType.GOTO_SCHOOL_DEFAULT, "defaultgotoschool", static () => new DefaultGotoSchoolModel()),
        (EventType.AFTER_SCHOOL_DEFAULT, "defaultafterschool", static () => new DefaultAfterSchoolEventModel()),
        (EventType.SCHOOL_COMMAND_DEFAULT, "defaultschool", static () => new DefaultSchoolEventModel()),
    ];

    /// <summary>The types that read a scenario file, with the file's name.</summary>
    public static IEnumerable<(string Type, string Script)> Scripted => _rows.Select(static r => (r.Type, r.Script));

    /// <summary>The file name of the type's script; null for a type that reads none.</summary>
    public static string? ScriptName(string? type) => _rows.FirstOrDefault(r => r.Type == type).Script;

    public static SimpleEventModel CreateModel(string? type) =>
        _rows.FirstOrDefault(r => r.Type == type).Model?.Invoke() ?? new UnbuiltEventModel();
}
