namespace Mirelune.Dev.Tours.Model;

/// <summary>A costume or an expression the stage offers, with the words its status line shows.</summary>
internal sealed record StageLook(string Button, string Id, string Words)
{
    public static IReadOnlyList<StageLook> Costumes { get; } =
    [
        new("Uniform", Game.Status.Rules.Costume.SCHOOL_UNIFORM_SUMMER, "summer uniform"),
        new("Café", Game.Status.Rules.Costume.CAFE_01, "café uniform"),
    ];

    public static IReadOnlyList<StageLook> Expressions { get; } =
    [
        new("Joy", "joy2", "joyful"),
        new("Sad", "sad1", "sad"),
        new("Surprised", "surprised1", "surprised"),
    ];
}
