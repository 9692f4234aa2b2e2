namespace Mirelune.Game.Framework.Dialogs;

/// <summary>One event of the dialog manager: the status, the dialog's id, the dialog (on opening) and the value given to close.</summary>
public sealed record DialogManagerData(string Status, string? Id, Dialog? Dialog, object? UserParam);
