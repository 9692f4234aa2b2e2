using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Accomplishment.Dialogs;

/// <summary>What the accomplishments open with: what its buttons do, and the opener's handlers for tabs and rows.</summary>
public sealed record AccomplishmentDialogInfo : DialogInfo
{
    public Action OnClose { get; init; } = static () => { };

    /// <summary>The arrows beside the tabs: the type before, the type after.</summary>
    public Action OnLeft { get; init; } = static () => { };

    public Action OnRight { get; init; } = static () => { };

    /// <summary>The web market's link button, where the market runs.</summary>
    public Action OnMarket { get; init; } = static () => { };

    public Action<string, AccomplishmentDialogTabListItem>? tabEventHandler { get; init; }

    public Action<string, int, AccomplishmentDialogListItem>? listEventHandler { get; init; }
}
