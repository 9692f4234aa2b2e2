using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.BoardGame.Start;

/// <summary>The start dialog's record: the acting-power line and the heroines who can be chosen, by button.</summary>
public sealed record BoardGameStartDialogInfo : DialogInfo
{
    public string description { get; set; } = "";

    /// <summary>The acting-power label and value; null hides the line (unlimited acting power).</summary>
    public (string Label, int Value)? actingPower { get; set; }

    /// <summary>The full name on each of the three cards, empty for a heroine not met yet.</summary>
    public string[] heroineNames { get; set; } = ["", "", ""];
}
