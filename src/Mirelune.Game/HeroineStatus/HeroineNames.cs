using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.HeroineStatus;

/// <summary>A heroine's names as the status screens print them.</summary>
public static class HeroineNames
{
    public static string Given(HeroineInfo heroine)
    {
        ArgumentNullException.ThrowIfNull(heroine);
        return heroine.Profile.Name;
    }

    /// <summary>Given name, then family name, as an English reader expects them.</summary>
    public static string Full(HeroineInfo heroine)
    {
        ArgumentNullException.ThrowIfNull(heroine);
        var (family, given) = (heroine.Profile.FamilyName, heroine.Profile.Name);
        return family.Length == 0 ? given : given + " " + family;
    }
}
