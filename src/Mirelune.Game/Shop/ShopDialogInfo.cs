using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Shop;

/// <summary>What a shop dialog is opened with: what close, OK and a tab do, and the opener's handler for its cards.</summary>
public sealed record ShopDialogInfo : DialogInfo
{
    /// <summary>Close or OK.</summary>
    public Action OnClose { get; init; } = static () => { };

    /// <summary>A tab chosen, by its index.</summary>
    public Action<int> OnTab { get; init; } = static _ => { };

    public Action<string, ShopCell>? listEventHandler { get; init; }
}
