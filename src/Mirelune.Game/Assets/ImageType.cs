namespace Mirelune.Game.Assets;

/// <summary>The kinds of picture that an event script's resource line names.</summary>
public static class ImageType
{
    public const string BACKGROUND = "BACKGROUND";
    public const string BACKGROUND_OBJECT = "BACKGROUND_OBJECT";
    public const string BACKGROUND_PEOPLE = "BACKGROUND_PEOPLE";
    public const string NPC = "NPC";
    public const string ILLUST = "ILLUST";
    public const string EXTERNAL = "EXTERNAL";
}
