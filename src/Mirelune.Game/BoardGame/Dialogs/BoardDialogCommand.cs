using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.BoardGame.Dialogs;

/// <summary>
/// A board dialog: its own bundles, the board's and the mini-games', are let go when it closes.
/// The board presenter hears the same close first and reacts by the dialog's id.
/// </summary>
public abstract class BoardDialogCommand : DialogCommand<Dialog>
{
    /// <summary>Board dialogs open under the ids the board gives them.</summary>
    public abstract override string DialogId { get; }

    protected override bool OwnsBundle(string bundle) => bundle is BoardArt.Bundle or BoardArt.MiniGameBundle;
}
