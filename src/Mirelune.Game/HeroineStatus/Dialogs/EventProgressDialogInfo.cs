using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.HeroineStatus.Dialogs;

/// <summary>What the event progress dialog shows: whose progress, its rows, and what its close button does.</summary>
public sealed record EventProgressDialogInfo : DialogInfo
{
    public required string heroineId { get; init; }

    public required IReadOnlyList<EventProgressInfo> rows { get; init; }

    public Action OnClose { get; init; } = static () => { };
}
