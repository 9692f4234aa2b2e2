using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.MiniGames.Lullaby;

/// <summary>What the stop question shows: its message and the two buttons' pictures, and what they do.</summary>
public sealed record LullabyStopDialogInfo : DialogInfo
{
    public string message { get; init; } = "";

    public IReadOnlyList<Sprite> confirmBtnPack { get; init; } = [];

    public Action OnCancel { get; init; } = static () => { };

    public Action OnConfirm { get; init; } = static () => { };
}
