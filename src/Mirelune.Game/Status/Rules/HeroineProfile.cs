namespace Mirelune.Game.Status.Rules;

/// <summary>A heroine's fixed profile, rebuilt from the defaults on every load and never saved. Birthday is "MMDD".</summary>
public sealed class HeroineProfile
{
    public string BirthDay { get; set; } = "";

    public int Age { get; set; }

    public int PhotoAlbumCount { get; set; }

    public string Zodiac { get; set; } = "";

    public string BloodType { get; set; } = "";

    public int Height { get; set; }

    public int Weight { get; set; }

    public string FamilyName { get; set; } = "";

    public string Name { get; set; } = "";
}
