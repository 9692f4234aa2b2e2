using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Shop;

/// <summary>What a shop dialog is opened with: the opener's handlers for its buttons and tabs, and for its cards.</summary>
public sealed record ShopDialogInfo : DialogInfo
{
    public Action<ButtonData>? buttonEventHandler { get; init; }

    public Action<string, ShopCell>? listEventHandler { get; init; }
}
