using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Home.Dialogs;

/// <summary>The study and rest result dialog's record: the command it shows and its buttons' handler.</summary>
public sealed record ParameterUpdateDialogInfo : DialogInfo
{
    public required string commandId { get; init; }

    public required Action<ButtonData> buttonEventHandler { get; init; }
}

/// <summary>What the home scene learns when the result dialog closes: which command ran and how health changed (1 well again, 0 fell sick, -1 neither).</summary>
public sealed record ParameterCloseInfo(string CommandId, bool Applied, int ChangedHealthState);
