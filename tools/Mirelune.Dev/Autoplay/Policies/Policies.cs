using Mirelune.Game.Status.Rules;
using C = Mirelune.Game.Status.Rules.CommandID;
using P = Mirelune.Game.Status.Rules.ParameterID;

namespace Mirelune.Dev.Autoplay.Policies;

/// <summary>The ways of playing by name, as <c>--policy</c> takes them.</summary>
internal static class Policies
{
    private static readonly Dictionary<string, Func<IAutoplayPolicy>> _all = new(StringComparer.OrdinalIgnoreCase)
    {
        ["loner"] = static () => new StudyPolicy([], courted: null),

        // Each suitor aims a little above what she looks for, and at a job: Rosalind's concert planner,
        // Juno's trainer, Otti's public official.
        [CharacterID.HEROINE_A] = static () => new SuitorPolicy(CharacterID.HEROINE_A, C.ART,
            [(C.LITERATURE, P.LITERATURE, 265), (C.FASHION, P.CHARM, 185), (C.ART, P.ART, 215), (C.HOBBY, P.GENERAL_KNOWLEDGE, 215)]),
        [CharacterID.HEROINE_B] = static () => new SuitorPolicy(CharacterID.HEROINE_B, C.EXERCISE,
            [(C.EXERCISE, P.STRENGTH, 315), (C.EXERCISE, P.PATIENCE, 215), (C.FASHION, P.CHARM, 165), (C.HOBBY, P.GENERAL_KNOWLEDGE, 115)]),
        [CharacterID.HEROINE_C] = static () => new SuitorPolicy(CharacterID.HEROINE_C, C.MATH_AND_SCIENCE,
            [(C.MATH_AND_SCIENCE, P.MATH_AND_SCIENCE, 215), (C.FASHION, P.CHARM, 215), (C.HOBBY, P.GENERAL_KNOWLEDGE, 215), (C.LITERATURE, P.LITERATURE, 215)]),
        ["monkey"] = static () => new MonkeyPolicy(),
    };

    public static IReadOnlyCollection<string> Names => _all.Keys;

    public static IAutoplayPolicy? Find(string name) => _all.TryGetValue(name, out var make) ? make() : null;
}
