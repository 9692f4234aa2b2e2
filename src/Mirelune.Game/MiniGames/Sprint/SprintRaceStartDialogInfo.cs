using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.MiniGames.Sprint;

/// <summary>What the start card shows, and who hears a touch on it.</summary>
public sealed record SprintRaceStartDialogInfo : DialogInfo
{
    public Sprite? bgImg { get; init; }

    public IReadOnlyList<Sprite> touchAnimPAck { get; init; } = [];

    public Action<string, PointerEventData, Node>? TouchEvent { get; init; }
}
