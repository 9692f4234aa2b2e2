using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Storage.Server;

/// <summary>The record of the error dialog: title, message and the text keys of its buttons, each also the value its click closes the dialog with.</summary>
public sealed record SimpleErrorDialogInfo : SimpleDialogInfo
{
    public TextFormat? TitleTxtInfo { get; init; }

    public IReadOnlyList<string> BtnTxts { get; init; } = [];

    /// <summary>The buttons' node names, in button order, for a dialog that others tap by name; each button is "SimpleErrorDialogButton" without.</summary>
    public IReadOnlyList<string>? ButtonNames { get; init; }

    /// <summary>Where the buttons sit below the centre; 0 puts them along the panel's lower edge.</summary>
    public float BtnYPos { get; init; }

    public string TitleString { get; init; } = "";

    public string MessageString { get; init; } = "";
}
