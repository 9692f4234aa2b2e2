using Mirelune.Engine.Text;

namespace Mirelune.Game.Framework.Dialogs;

/// <summary>What the generic message dialog shows: the message (already looked up), the label keys of its buttons, and how it is laid out.</summary>
public sealed record SimpleDialogRequest(string Message, IReadOnlyList<string> ButtonKeys)
{
    public string Background { get; init; } = SimpleDialogBackgrounds.Small;

    /// <summary>Where the buttons sit below the panel's centre; 0 chooses the panel's lower edge.</summary>
    public float ButtonY { get; init; }

    /// <summary>Turns the dialog for landscape reading.</summary>
    public bool IsHorizontal { get; init; }

    /// <summary>Centres the message; a message format of its own keeps its own alignment.</summary>
    public bool IsMessageCenterAlign { get; init; } = true;

    public TextFormat? MessageFormat { get; init; }

    public TextFormat? ButtonFormat { get; init; }

    /// <summary>One of the ids that show the simple dialog; empty for "SimpleDialog".</summary>
    public string? Id { get; init; }

    public int? BackButton { get; init; }
}
