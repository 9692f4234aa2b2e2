using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.MiniGames.Lullaby;

/// <summary>What the stop question shows: its message and the two buttons' pictures, and who hears them.</summary>
public sealed record LullabyStopDialogInfo : DialogInfo
{
    public string message { get; init; } = "";

    public IReadOnlyList<Sprite> confirmBtnPack { get; init; } = [];

    public Action<ButtonData>? buttonEventHandler { get; init; }
}
