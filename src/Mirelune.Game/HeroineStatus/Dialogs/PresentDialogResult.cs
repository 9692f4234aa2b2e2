namespace Mirelune.Game.HeroineStatus.Dialogs;

/// <summary>How the present dialog closed: confirmed or not, and the count chosen.</summary>
public sealed record PresentDialogResult(bool isConfirm, int count);
