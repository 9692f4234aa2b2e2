using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.HeroineStatus;

/// <summary>
/// A heroine's names as the screens print them: the short name everyone calls her by, everywhere
/// but her profile card, which alone gives her full name.
/// </summary>
public static class HeroineNames
{
    /// <summary>The name of the text table ("Otti"), or her given name where the table has none.</summary>
    public static string Short(HeroineInfo heroine)
    {
        ArgumentNullException.ThrowIfNull(heroine);
        return CharacterID.GetString(heroine.CharacterId) is { Length: > 0 } name ? name : heroine.Profile.Name;
    }

    /// <summary>Given name, then family name, as an English reader expects them: the profile card's.</summary>
    public static string Full(HeroineInfo heroine)
    {
        ArgumentNullException.ThrowIfNull(heroine);
        var (family, given) = (heroine.Profile.FamilyName, heroine.Profile.Name);
        return family.Length == 0 ? given : given + " " + family;
    }
}
