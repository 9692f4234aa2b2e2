using Mirelune.Game.Status.Rules;

namespace Mirelune.Dev.Autoplay.Policies;

/// <summary>The ways of playing by name, as <c>--policy</c> takes them.</summary>
internal static class Policies
{
    private static readonly Dictionary<string, Func<IAutoplayPolicy>> _all = new(StringComparer.OrdinalIgnoreCase)
    {
        ["loner"] = static () => new StudyPolicy([], courted: null),
        [CharacterID.HEROINE_A] = static () => new StudyPolicy([CommandID.ART, CommandID.LITERATURE], CharacterID.HEROINE_A),
        [CharacterID.HEROINE_B] = static () => new StudyPolicy([CommandID.EXERCISE], CharacterID.HEROINE_B),
        [CharacterID.HEROINE_C] = static () => new StudyPolicy([CommandID.MATH_AND_SCIENCE], CharacterID.HEROINE_C),
        ["monkey"] = static () => new MonkeyPolicy(),
    };

    public static IReadOnlyCollection<string> Names => _all.Keys;

    public static IAutoplayPolicy? Find(string name) => _all.TryGetValue(name, out var make) ? make() : null;
}
