namespace Mirelune.Game.Conversations;

/// <summary>What the lunch-time lines read of the lunch break being played: its places and how the talks went.</summary>
public interface ILunchTimeTalks
{
    /// <summary>The backgrounds of the places chosen for today, in the order they are visited.</summary>
    IReadOnlyList<string> selectedBgs { get; }

    /// <summary>The sum of the talk results so far, each from 0 to 1.</summary>
    float totalResult { get; }

    int talkCount { get; }

    /// <summary>The topic button of the talk just made; empty before the first.</summary>
    string selectedBtn { get; }

    /// <summary>The result of the talk just made alone, from 0 to 1.</summary>
    float lastResult { get; }
}
