using Mirelune.Engine.Hosting;

namespace Mirelune.Dev.Tours;

/// <summary>Something a tour waits for, with the words a failed wait reports.</summary>
public sealed record Condition(string Description, Func<GameHost, bool> Holds)
{
    public static Condition That(string description, Func<GameHost, bool> holds) => new(description, holds);

    /// <summary>The scene of that name is loaded.</summary>
    public static Condition Scene(string name) =>
        new($"scene '{name}' to load", host => host.Scenes.Find(name) is { IsLoaded: true });

    /// <summary>A live object named so, or a label showing that text, is on screen.</summary>
    public static Condition Shown(string nameOrText) =>
        new($"'{nameOrText}' to show", host => Targets.Find(host, nameOrText).Any(t => t.Node.ActiveInHierarchy));

    /// <summary>No live object named so, and no label showing that text, is left.</summary>
    public static Condition Gone(string nameOrText) =>
        new($"'{nameOrText}' to go", host => !Targets.Find(host, nameOrText).Any(t => t.Node.ActiveInHierarchy));
}
