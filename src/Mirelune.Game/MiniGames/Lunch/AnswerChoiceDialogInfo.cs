using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.MiniGames.Lunch;

/// <summary>The answers to offer, the seconds to answer in, and what the choice does with the row's index.</summary>
public sealed record AnswerChoiceDialogInfo : DialogInfo
{
    public IReadOnlyList<string> arrItemText { get; init; } = [];

    public float timeLimit { get; init; }

    public Action<int> OnChoose { get; init; } = static _ => { };
}
