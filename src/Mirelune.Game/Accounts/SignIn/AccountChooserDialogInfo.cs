using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Accounts.SignIn;

/// <summary>What the account chooser is opened with: who hears the account chosen, or null when the player backs out.</summary>
public sealed record AccountChooserDialogInfo : DialogInfo
{
    public Action<SignInInfo?>? Finished { get; init; }
}
