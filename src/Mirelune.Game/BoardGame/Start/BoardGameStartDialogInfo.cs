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

    /// <summary>Cancel clicked.</summary>
    public Action OnCancel { get; init; } = static () => { };

    /// <summary>Go clicked: the heroine cards.</summary>
    public Action OnGo { get; init; } = static () => { };

    /// <summary>A card clicked, by its place 0 to 2; a heroine not met is greyed and refuses the press by itself.</summary>
    public Action<int> OnHeroine { get; init; } = static _ => { };
}
