namespace Mirelune.Game.Framework.Dialogs;

/// <summary>The statuses of the dialog manager's events.</summary>
public static class DialogStatus
{
    public const string PreOpen = "preOpen";
    public const string Open = "open";
    public const string Close = "close";
    public const string CloseAll = "closeAll";
}
