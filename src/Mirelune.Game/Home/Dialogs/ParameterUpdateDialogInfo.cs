using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Home.Dialogs;

/// <summary>The study and rest result dialog's record: the command it shows and what each of its buttons does.</summary>
public sealed record ParameterUpdateDialogInfo : DialogInfo
{
    public required string commandId { get; init; }

    /// <summary>The preview's "do it": roll and apply the command.</summary>
    public Action OnConfirm { get; init; } = static () => { };

    /// <summary>The preview's cancel, also the back key before the roll.</summary>
    public Action OnCancel { get; init; } = static () => { };

    /// <summary>OK under the result, also the back key and Enter once it shows.</summary>
    public Action OnClose { get; init; } = static () => { };

    /// <summary>The offer to double the gains by a video.</summary>
    public Action OnDouble { get; init; } = static () => { };
}

/// <summary>What the home scene learns when the result dialog closes: which command ran and how health changed (1 well again, 0 fell sick, -1 neither).</summary>
public sealed record ParameterCloseInfo(string CommandId, bool Applied, int ChangedHealthState);
