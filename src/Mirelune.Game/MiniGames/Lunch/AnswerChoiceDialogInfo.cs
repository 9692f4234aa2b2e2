using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.MiniGames.Lunch;

/// <summary>The answers to offer, the seconds to answer in, and who hears the choice.</summary>
public sealed record AnswerChoiceDialogInfo : DialogInfo
{
    public IReadOnlyList<string> arrItemText { get; init; } = [];

    public float timeLimit { get; init; }

    public Action<int, IReadOnlyDictionary<string, object>?>? SelectedItemHandler { get; init; }
}
