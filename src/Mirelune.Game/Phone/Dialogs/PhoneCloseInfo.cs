namespace Mirelune.Game.Phone.Dialogs;

/// <summary>
/// What the phone tells the home scene when it closes: whether the player set off on the day's
/// date (only from the alarm's go button), and the page it closed from ("TypeAlram" for the alarm).
/// </summary>
public sealed record PhoneCloseInfo(bool isDateGo, string? viewStatus);
