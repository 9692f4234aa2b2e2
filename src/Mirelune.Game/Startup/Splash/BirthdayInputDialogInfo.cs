using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Startup.Splash;

/// <summary>What the birthday dialog starts at: the month and day shown first (1 and 1 when none was chosen).</summary>
public sealed record BirthdayInputDialogInfo : DialogInfo
{
    public int month { get; init; } = 1;

    public int day { get; init; } = 1;
}
