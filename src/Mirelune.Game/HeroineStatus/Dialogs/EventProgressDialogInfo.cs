using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.HeroineStatus.Dialogs;

/// <summary>What the event progress dialog shows: whose progress, its rows, and the handler of its close button.</summary>
public sealed record EventProgressDialogInfo : DialogInfo
{
    public required string heroineId { get; init; }

    public required IReadOnlyList<EventProgressInfo> rows { get; init; }

    public required Action<ButtonData> buttonEventHandler { get; init; }
}
