namespace Mirelune.Game.Framework.Dialogs;

/// <summary>An event of one of the simple dialog's buttons: the touch type, the object name, the index and the label's text key.</summary>
public sealed record SimpleDialogButtonData(string Status, string Name, int Index, string LabelKey);
