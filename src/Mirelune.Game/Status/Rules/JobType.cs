namespace Mirelune.Game.Status.Rules;

/// <summary>The jobs the player's levels can lead to at the end.</summary>
public static class JobType
{
    public const int PUBLIC_OFFICIAL = 1;
    public const int CONCERT_PLANNER = 2;
    public const int GAME_DEVELOPER = 3;
    public const int COMIC_ARTIST = 4;
    public const int FASHION_MODEL = 5;
    public const int TRAINER = 6;
    public const int OUT_OF_WORK = 7;
}
