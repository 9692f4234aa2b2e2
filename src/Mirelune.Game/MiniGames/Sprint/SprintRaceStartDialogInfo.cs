using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.MiniGames.Sprint;

/// <summary>What the start card shows, and what a touch on it does as it goes down and lifts.</summary>
public sealed record SprintRaceStartDialogInfo : DialogInfo
{
    public Sprite? bgImg { get; init; }

    public IReadOnlyList<Sprite> touchAnimPAck { get; init; } = [];

    public Action OnPressed { get; init; } = static () => { };

    public Action OnReleased { get; init; } = static () => { };
}
