namespace Mirelune.Game.Phone.Dialogs;

/// <summary>What the phone's buttons and rows do, handed to its shell by the phone command; the pages only call them.</summary>
public sealed record PhoneActions
{
    public Action Close { get; init; } = static () => { };

    public Action Back { get; init; } = static () => { };

    /// <summary>The question box's left answer: no, or its only button.</summary>
    public Action No { get; init; } = static () => { };

    /// <summary>The question box's right answer: yes.</summary>
    public Action Yes { get; init; } = static () => { };

    /// <summary>An appointment's row on the home page, by its index.</summary>
    public Action<int> Appointment { get; init; } = static _ => { };

    /// <summary>An app of the home page's dock, by its index.</summary>
    public Action<int> App { get; init; } = static _ => { };

    /// <summary>A heroine's row in the contacts, by its index.</summary>
    public Action<int> Contact { get; init; } = static _ => { };

    /// <summary>The map's close button.</summary>
    public Action MapClose { get; init; } = static () => { };

    /// <summary>A place's button on the map, by its index.</summary>
    public Action<int> Place { get; init; } = static _ => { };

    /// <summary>The map's cancel button.</summary>
    public Action MapCancel { get; init; } = static () => { };

    /// <summary>The map's propose button.</summary>
    public Action Propose { get; init; } = static () => { };

    /// <summary>The scheduler's first button: cancel the appointment, or on the alarm let the date pass.</summary>
    public Action SchedulerFirst { get; init; } = static () => { };

    /// <summary>The scheduler's second button: close it, or on the alarm go.</summary>
    public Action SchedulerSecond { get; init; } = static () => { };

    /// <summary>The alarm's close button.</summary>
    public Action AlarmClose { get; init; } = static () => { };
}
